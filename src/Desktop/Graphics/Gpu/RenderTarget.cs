using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>An off-screen picture with depth and stencil, and several samples a pixel if edges are to be smooth.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    public const int SmoothSamples = 4;

    readonly uint colour;
    readonly uint depth;

    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        colour = Attach(Gl.ColourAttachment, Gl.Rgba8, samples);
        depth = Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, samples);
    }

    /// <summary>One sample a pixel, with colours that can be read as a texture.</summary>
    public RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        Picture = new PlainTexture(width, height, Gl.Rgba8, Gl.Rgba);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, Picture.Id, 0);
        depth = Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, samples: 0);
    }

    public uint Id { get; } = Rlgl.LoadFramebuffer();
    public int Width { get; }
    public int Height { get; }
    public PlainTexture? Picture { get; }

    /// <summary>Averages the samples into another framebuffer of the same size, which is left bound.</summary>
    public void ResolveInto(uint framebuffer)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColourBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        uint framebuffer = Id;
        uint* buffers = stackalloc[] { colour, depth };
        Gl.DeleteFramebuffers(1, &framebuffer);
        Gl.DeleteRenderbuffers(2, buffers);
        Picture?.Dispose();
        Handover.Deleted();
    }

    uint Attach(int attachment, int format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
