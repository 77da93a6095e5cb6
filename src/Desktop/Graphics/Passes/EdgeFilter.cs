namespace Orvo.Desktop;

/// <summary>
/// Smooths the edges of a picture as it copies it to where it is shown. Without a graphics card this costs far less
/// than multisampling.
/// </summary>
sealed unsafe class EdgeFilter(Shaders shaders) : IDisposable
{
    readonly GpuMesh screen = ScreenTriangle.Make();

    /// <summary>What the window's picture is drawn on first.</summary>
    RenderTarget? canvas;

    /// <summary>A copy of a model picture, which is drawn where it is kept.</summary>
    PlainTexture? copy;

    /// <summary>
    /// The framebuffer to draw the view's picture in, before it is smoothed into the one it is shown in. Software
    /// OpenGL copies a finished picture in a drawing of its own, and the app would wait for that in every frame. A
    /// model picture is taken once, and is copied instead, so that two of its size are never kept.
    /// </summary>
    public uint Canvas(in View view, uint shownIn)
    {
        if (shownIn != 0)
        {
            Release();
            return shownIn;
        }
        if (canvas is null || (canvas.Width, canvas.Height) != (view.Width, view.Height))
        {
            canvas?.Dispose();
            canvas = new RenderTarget(view.Width, view.Height);
        }
        return canvas.Id;
    }

    /// <summary>
    /// Draws the view's picture, smoothed, into the framebuffer that it is shown in, which is left bound. The copy
    /// marks the pixels on edges in the depth buffer, and only those are smoothed.
    /// </summary>
    public void Apply(in View view, uint shownIn)
    {
        if (canvas is null)
        {
            copy = new PlainTexture(view.Width, view.Height, Gl.Rgba8, Gl.Rgba);
            Gl.CopyTexSubImage2D(Gl.Texture2D, 0, 0, 0, 0, 0, view.Width, view.Height);
        }
        Gl.BindFramebuffer(Gl.Framebuffer, shownIn);
        (canvas?.Picture ?? copy)!.Bind(0);
        Gl.Switch(Gl.Blend, false);
        Gl.Switch(Gl.CullFace, false);
        Gl.Switch(Gl.DepthTest, true);
        Gl.DepthMask(1);
        Gl.DepthFunc(Gl.Always);
        shaders.Use(ShaderKind.Edges | ShaderKind.Marking);
        screen.Draw();
        Gl.DepthMask(0);
        Gl.DepthFunc(Gl.Greater);
        shaders.Use(ShaderKind.Edges);
        screen.Draw();
        Gl.DepthFunc(Gl.LessOrEqual);
        copy?.Dispose();
        copy = null;
    }

    public void Release()
    {
        canvas?.Dispose();
        canvas = null;
    }

    public void Dispose()
    {
        screen.Dispose();
        Release();
    }
}
