namespace Orvo.Desktop;

/// <summary>
/// Hands the driver the frame in parts. Without a graphics card, OpenGL draws nothing until it is flushed, and then
/// keeps us waiting for all of it; handed a part at a time, its threads draw one while we send the next. A graphics
/// card's driver flushes often of its own accord, and these few more cost it next to nothing.
/// </summary>
static unsafe class Handover
{
    /// <summary>Measured at the square: smaller parts cost more in flushing than they gain, larger ones overlap less.</summary>
    const int PartTriangles = 3000;

    static int unsent;

    /// <summary>Counts a draw, and flushes once a part's worth has been sent.</summary>
    public static void Sent(int triangles)
    {
        Tally.CountDraw(triangles);
        unsent += triangles;
        if (unsent >= PartTriangles)
            Now();
    }

    /// <summary>Flushes what has been sent, so that it is drawn while the next thing is being made ready.</summary>
    public static void Now()
    {
        unsent = 0;
        Gl.Flush();
    }
}
