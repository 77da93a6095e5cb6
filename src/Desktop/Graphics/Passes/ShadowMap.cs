using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>For each sunbeam through a rectangle of the ground, the height at which it first meets something.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>
    /// Software OpenGL compares heights kept as floats faster than it unpacks them from two bytes: with the moving
    /// shadows' map so kept, a frame at the square shades a thirtieth less. A larger map keeps to two bytes, which
    /// saves memory. Maps of one size always agree, so that one can be copied into another.
    /// </summary>
    const int LargestInFloats = 2048;

    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly PlainTexture heights;

    public ShadowMap(int size)
    {
        Size = size;
        heights = new PlainTexture(size, size, size <= LargestInFloats ? Gl.Depth32F : Gl.Depth16, Gl.DepthComponent);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, heights.Id, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public int Size { get; }

    /// <summary>Empties the map and directs drawing into it, all but a rim that keeps what lies outside it lit.</summary>
    public void Begin()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Rlgl.Viewport(1, 1, Size - 2, Size - 2);
        Gl.Clear(Gl.DepthBit);
    }

    /// <summary>Takes over the heights of a map of the same size. Call after <see cref="Begin"/>.</summary>
    public void CopyFrom(ShadowMap other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, Gl.DepthBit, Gl.Nearest);
    }

    public void Bind(int slot) => heights.Bind(slot);

    public void Dispose()
    {
        fixed (uint* id = &framebuffer)
            Gl.DeleteFramebuffers(1, id);
        heights.Dispose();
        Handover.Deleted();
    }
}
