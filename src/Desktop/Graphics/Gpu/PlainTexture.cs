using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>A texture for the renderer's own use: smoothly filtered, with no smaller copies and no repeats.</summary>
sealed unsafe class PlainTexture : IDisposable
{
    /// <summary>Leaves the texture bound. Pixels, if any, are given as one byte a channel.</summary>
    public PlainTexture(int width, int height, int storage, int channels, byte[]? pixels = null)
    {
        uint id;
        Gl.GenTextures(1, &id);
        (Id, Width, Height) = (id, width, height);
        Rlgl.EnableTexture(id);
        fixed (byte* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, channels, Gl.UnsignedByte, first);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagnifyFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Tally.LiveTextures++;
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Id);
        Tally.LiveTextures--;
    }
}
