using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>Lets one drawing decide where the next may go.</summary>
static unsafe class PixelMarks
{
    /// <summary>What is drawn from now on shows nothing, and marks its pixels even where it is hidden.</summary>
    public static void Mark()
    {
        Gl.Clear(Gl.StencilBit);
        Gl.Switch(Gl.StencilTest, true);
        Gl.StencilOp(Gl.Keep, Gl.Replace, Gl.Replace);
        Gl.StencilFunc(Gl.Always, 1, 1);
        Rlgl.ColorMask(false, false, false, false);
    }

    public static void DrawWhere(bool marked)
    {
        Rlgl.ColorMask(true, true, true, true);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
        Gl.StencilFunc(Gl.Equal, marked ? 1 : 0, 1);
    }

    public static void End() => Gl.Switch(Gl.StencilTest, false);
}
