namespace Orvo.Desktop;

/// <summary>Smooths the edges of the picture just drawn. Without a graphics card this costs far less than multisampling.</summary>
sealed unsafe class EdgeFilter(Shaders shaders) : IDisposable
{
    readonly GpuMesh screen = ScreenTriangle.Make();
    PlainTexture? copy;

    public void Apply(in View view)
    {
        if (copy is null || (copy.Width, copy.Height) != (view.Width, view.Height))
        {
            copy?.Dispose();
            copy = new PlainTexture(view.Width, view.Height, Gl.Rgba8, Gl.Rgba);
        }
        copy.Bind(0);
        Gl.CopyTexSubImage2D(Gl.Texture2D, 0, 0, 0, 0, 0, view.Width, view.Height);
        Gl.Switch(Gl.Blend, false);
        Gl.Switch(Gl.DepthTest, false);
        Gl.Switch(Gl.CullFace, false);

        PixelMarks.Mark();
        shaders.Use(ShaderKind.Edges | ShaderKind.Marking);
        screen.Draw();
        PixelMarks.DrawWhere(marked: true);
        shaders.Use(ShaderKind.Edges);
        screen.Draw();
        PixelMarks.End();
    }

    public void Release()
    {
        copy?.Dispose();
        copy = null;
    }

    public void Dispose()
    {
        screen.Dispose();
        Release();
    }
}
