using System.Runtime.InteropServices;

namespace Orvo.Desktop;

/// <summary>
/// Counts the clicks that begin and end within one frame, such as a tap on a touchpad. Raylib keeps only the button's
/// last state and offers no way to its events, so this asks the X server for a copy of them.
/// </summary>
sealed unsafe class QuickClicks : IDisposable
{
    const string X11 = "libX11.so.6";
    const string XInput = "libXi.so.6";
    const int GenericEvent = 35;
    const int RawPress = 15;
    const int RawRelease = 16;
    const int AllPointers = 1;

    readonly nint display;
    bool down;
    bool seenDown;
    int unseenPresses;

    QuickClicks(nint display) => this.display = display;

    /// <summary>Null where there is no X server to ask.</summary>
    public static QuickClicks? Listen()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || !NativeLibrary.TryLoad(XInput, out _))
            return null;
        nint display = XOpenDisplay(0);
        if (display == 0)
            return null;

        // Before 2.1 a captured cursor would keep the events from us.
        int major = 2,
            minor = 1;
        if (XIQueryVersion(display, &major, &minor) != 0 || (major == 2 && minor < 1))
        {
            _ = XCloseDisplay(display);
            return null;
        }
        int wanted = 1 << RawPress | 1 << RawRelease;
        var mask = new EventMask(AllPointers, sizeof(int), (nint)(&wanted));
        _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        return new QuickClicks(display);
    }

    /// <summary>The clicks that the window has missed. Call it once in every frame.</summary>
    /// <param name="windowSeesDown">The button's state as Raylib has it.</param>
    /// <param name="overWindow">The server tells of every click on the desktop, and only these are ours.</param>
    public int TakeMissed(bool windowSeesDown, bool overWindow)
    {
        ReadEvents(overWindow);
        if (windowSeesDown && !seenDown)
            unseenPresses--;
        seenDown = windowSeesDown;

        // The two hear of a press at slightly different times, so they are compared only when it is over for both.
        if (down || seenDown)
            return 0;
        (int missed, unseenPresses) = (Math.Max(unseenPresses, 0), 0);
        return missed;
    }

    public void Dispose() => _ = XCloseDisplay(display);

    void ReadEvents(bool overWindow)
    {
        while (XPending(display) > 0)
        {
            Event happening;
            _ = XNextEvent(display, &happening);
            if (happening.Type != GenericEvent || XGetEventData(display, &happening) == 0)
                continue;
            if (IsPrimary(happening.Data->Button))
            {
                down = happening.Kind == RawPress;
                unseenPresses += down && overWindow ? 1 : 0;
            }
            XFreeEventData(display, &happening);
        }
    }

    /// <summary>The events name the physical button, which for a left-handed mouse is another.</summary>
    bool IsPrimary(int button)
    {
        const int Buttons = 3;
        byte* meanings = stackalloc byte[Buttons];
        return button is >= 1 and <= Buttons
            && button <= XGetPointerMapping(display, meanings, Buttons)
            && meanings[button - 1] == 1;
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    static extern int XPending(nint display);

    [DllImport(X11)]
    static extern int XNextEvent(nint display, Event* happening);

    [DllImport(X11)]
    static extern int XGetEventData(nint display, Event* happening);

    [DllImport(X11)]
    static extern void XFreeEventData(nint display, Event* happening);

    [DllImport(X11)]
    static extern int XGetPointerMapping(nint display, byte* meanings, int count);

    [DllImport(XInput)]
    static extern int XIQueryVersion(nint display, int* major, int* minor);

    [DllImport(XInput)]
    static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    readonly record struct EventMask(int Device, int Length, nint Bits);

    /// <summary>What is needed of an XGenericEventCookie, with room for any other event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct Event
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public RawEvent* Data;
    }

    /// <summary>What is needed of an XIRawEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
