namespace Orvo.Desktop;

/// <summary>
/// Hands the driver the frame in parts. Without a graphics card, OpenGL draws nothing until it is flushed, and then
/// keeps us waiting for all of it; handed a part at a time, its threads draw one while we send the next. A graphics
/// card's driver flushes often of its own accord, and these few more cost it next to nothing.
/// </summary>
static unsafe class Handover
{
    /// <summary>Measured at the square: smaller parts cost more in flushing than they gain, larger ones overlap less.</summary>
    public const int PartTriangles = 3000;

    /// <summary>
    /// Parts that may wait to be drawn at once. Software OpenGL holds a megabyte or more for each, and keeps it; this
    /// many keep its threads busy.
    /// </summary>
    const int PartsInFlight = 3;

    /// <summary>Long enough for any part to be drawn, short enough that a driver that never says so cannot hang us.</summary>
    const ulong LongestWait = 1_000_000_000;

    /// <summary>More than software OpenGL ever has waiting.</summary>
    const int QueueLength = 24;

    static readonly nint[] sent = new nint[PartsInFlight];
    static RenderTarget? blank;
    static bool recycleDue;
    static int unsent;
    static int newest;

    /// <summary>Counts a draw, and flushes once a part's worth has been sent.</summary>
    public static void Sent(int triangles)
    {
        Tally.CountDraw(triangles);
        Carry(triangles);
    }

    /// <summary>Flushes once a part's worth has been sent, counting no draw.</summary>
    public static void Carry(int triangles)
    {
        unsent += triangles;
        if (unsent >= PartTriangles)
            Now();
    }

    /// <summary>
    /// Flushes what has been sent, so that it is drawn while the next thing is being made ready. Waits first, if need
    /// be, until the part flushed so many parts ago has been drawn.
    /// </summary>
    public static void Now()
    {
        unsent = 0;
        newest = (newest + 1) % PartsInFlight;
        ref nint oldest = ref sent[newest];
        Forget(ref oldest, wait: true);
        oldest = Gl.FenceSync(Gl.SyncGpuCommandsComplete, 0);
        Gl.Flush();
    }

    /// <summary>Notes that something that was drawn into has been deleted, for <see cref="Recycle"/>.</summary>
    public static void Deleted() => recycleDue = true;

    /// <summary>
    /// Software OpenGL keeps hold of what each place in its queue last drew into until that place is used again, and
    /// always takes the first free one, so a shadow map or picture that was drawn while the queue was long stays in
    /// memory long after it was deleted. A run of empty drawings goes round the queue, if anything was deleted.
    /// </summary>
    public static void Recycle()
    {
        if (!recycleDue)
            return;
        recycleDue = false;
        blank ??= new RenderTarget(1, 1, samples: 0);
        Gl.BindFramebuffer(Gl.Framebuffer, blank.Id);
        for (int place = 0; place < QueueLength; place++)
        {
            Gl.Clear(Gl.ColourBit);
            Gl.Flush();
        }
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>Lets go of the parts' markers while their context still stands.</summary>
    public static void Close()
    {
        blank?.Dispose();
        blank = null;
        for (int part = 0; part < PartsInFlight; part++)
            Forget(ref sent[part], wait: false);
    }

    static void Forget(ref nint marker, bool wait)
    {
        if (marker == 0)
            return;
        if (wait)
            Gl.ClientWaitSync(marker, Gl.SyncFlushCommands, LongestWait);
        Gl.DeleteSync(marker);
        marker = 0;
    }
}
