using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>The graphics card's copies of textures, with straight alpha. Ask again in every frame.</summary>
public sealed class TextureCache : IDisposable
{
    static readonly Texture Blank = new(1, 1);

    readonly FadingCache<Texture, Texture2D> copies = new(Upload, Release);

    /// <summary>Pictures that were asked for while still blank.</summary>
    internal HashSet<ModelPicture> Wanted { get; } = [];

    public Texture2D Get(Texture texture)
    {
        if (texture is not ModelPicture { Taken: false } picture)
            return copies[texture];
        Wanted.Add(picture);
        return copies[Blank];
    }

    public void Dispose() => copies.Dispose();

    internal void Bind(Texture texture) => Rlgl.EnableTexture(Get(texture).Id);

    internal void Expire() => copies.Expire();

    /// <summary>Lets go of every copy at once; those still wanted are made again when next asked for.</summary>
    internal void Forget() => copies.Forget();

    internal void EndFrame() => copies.EndFrame();

    /// <summary>
    /// The smaller copies are made here rather than by the driver: software OpenGL spends a tenth of a second
    /// readying itself the first few times it is asked, which would hold back the first frame. They are handed over
    /// after the picture itself, which is not copied for them: a picture the size of the screen would otherwise be
    /// held three times over at once.
    /// </summary>
    static unsafe Texture2D Upload(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        int levels = Mipmaps.Count(width, height);
        long firstBytes = 4L * width * height;
        Texture2D copy;
        byte* smaller = (byte*)NativeMemory.Alloc((nuint)(Mipmaps.Bytes(width, height, levels) - firstBytes));
        try
        {
            fixed (byte* pixels = texture.Pixels)
            {
                copy = Raylib.LoadTextureFromImage(Images.Over(pixels, texture));
                Mipmaps.Fill(pixels, smaller, width, height, levels);
            }
            Rlgl.EnableTexture(copy.Id);
            byte* level = smaller;
            for (int number = 1; number < levels; number++)
            {
                (width, height) = (Math.Max(width >> 1, 1), Math.Max(height >> 1, 1));
                Gl.TexImage2D(Gl.Texture2D, number, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, level);
                level += 4L * width * height;
            }
            Rlgl.DisableTexture();
            copy.Mipmaps = levels;
        }
        finally
        {
            NativeMemory.Free(smaller);
        }
        // Blending two sizes of a tiled surface's picture costs software OpenGL a tenth of the scenery's shading, for
        // a change that cannot be seen in such fine patterns. Clouds and pictures would look softer.
        Raylib.SetTextureFilter(copy, texture.Repeats ? TextureFilter.Bilinear : TextureFilter.Trilinear);
        Raylib.SetTextureWrap(copy, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        Tally.LiveTextures++;
        if (texture is ModelPicture)
            texture.Shelve();
        return copy;
    }

    static void Release(Texture2D copy)
    {
        Raylib.UnloadTexture(copy);
        Tally.LiveTextures--;
    }
}
