using System.Diagnostics;
using Orvo.Content.Screens;
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>The window. A frame is <see cref="Poll"/>, the app's own frame, then <see cref="Draw"/>.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Orvo Town";

    /// <summary>Held pictures are shown after all once they have been held this long, so that the screen never freezes.</summary>
    static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(5);

    readonly Renderer renderer = new();
    readonly KeyboardAndMouse keyboardAndMouse = new();
    readonly ScreenPainter screenPainter;
    bool waiting;
    long? heldSince;
    bool settling;
    App? followed;

    GameWindow() => screenPainter = new ScreenPainter(Textures);

    /// <summary>In pixels, of which a dense display has more than it has points.</summary>
    public Vector2 Size => new(Width, Height);
    public TextureCache Textures => renderer.Textures;
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool Minimised => Raylib.IsWindowMinimized();

    /// <summary>Raised once, as soon as the screen shows a frame.</summary>
    public event Action? FirstFrameShown;

    static int Width => Math.Max(Raylib.GetRenderWidth(), 1);
    static int Height => Math.Max(Raylib.GetRenderHeight(), 1);

    /// <summary>Where no window can be had, says so in one line and ends the process with exit code 1.</summary>
    public static GameWindow Open(WindowSize size, bool vsync = false)
    {
        RaylibLog.Listen();
        Memory.TuneNativeHeap();
        // Elsewhere a window is measured in pixels anyway.
        var dense = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | dense | (vsync ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        if (!OperatingSystem.IsMacOS())
            Images.SetWindowIcon(AppIcon.Picture);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    /// <summary>Shrinks a window that is larger than its monitor to fit on it, and centres it there.</summary>
    public void FitOnMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = new WindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var asked = new WindowSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // A monitor that cannot be measured reads as 0x0.
        if (screen.Width <= 0 || screen.Height <= 0)
            return;
        var fitted = asked.FittedInto(screen);
        if (fitted == asked)
            return;
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition(
            (int)corner.X + (screen.Width - fitted.Width) / 2,
            (int)corner.Y + (screen.Height - fitted.Height) / 2
        );
        Log.Info($"The window of {asked} is larger than the screen of {screen}, so it is {fitted}.");
    }

    /// <summary>Hands the app what the player has done since the last frame.</summary>
    public void Poll(App app)
    {
        Raylib.PollInputEvents();
        Screen.PixelSize = Size;
        keyboardAndMouse.Poll(app.Input, Size);
        if (Minimised)
            app.Pause(this);
        else
            app.Resume(this);
    }

    /// <summary>Tells the player something in the title bar, where it stays.</summary>
    public void Remark(string text) => Raylib.SetWindowTitle($"{Title} ({text})");

    /// <summary>
    /// Shows the frame drawn last time, and sends this one. Without a graphics card, OpenGL draws it while the app works
    /// out the next frame; showing it at once would keep the app waiting meanwhile.
    /// </summary>
    public void Draw(App app)
    {
        Follow(app);
        ShowDrawn();
        // While the pictures are held nothing is drawn, so that the one on the screen stays whole. The first picture
        // after that makes everything it needs, which takes long enough for the bare sky it begins with to be seen,
        // so it is not shown either.
        if (Holds(app))
        {
            settling = true;
            return;
        }
        Compose(app);
        EndFrame();
        waiting = !settling;
        settling = false;
    }

    /// <summary>Draws the app and returns the picture, which is shown at once.</summary>
    public Texture Capture(App app)
    {
        ShowDrawn();
        Compose(app);
        var picture = new Texture(Width, Height);
        Images.ReadFramebuffer(picture);
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        EndFrame();
        Show();
        return picture;
    }

    /// <summary>Draws the app and saves the picture as a PNG, making its folder if need be.</summary>
    public void Screenshot(App app, string path) => Capture(app).SavePng(path);

    /// <summary>Puts the frame drawn last on the screen now, rather than when the next is drawn.</summary>
    public void ShowDrawn()
    {
        if (waiting)
            Show();
        waiting = false;
    }

    public void Dispose()
    {
        followed?.HeavyWorkComing -= ShowDrawn;
        keyboardAndMouse.Dispose();
        screenPainter.Dispose();
        renderer.Dispose();
        Handover.Close();
        Raylib.CloseWindow();
    }

    void Compose(App app)
    {
        Screen.PixelSize = Size;
        Raylib.BeginDrawing();
        // Raylib would scale flat drawing from points to pixels.
        Rlgl.LoadIdentity();
        do
        {
            renderer.Draw(app, Width, Height);
            screenPainter.PaintScreen();
        } while (renderer.TakeWantedPictures());
    }

    void EndFrame()
    {
        Rlgl.DrawRenderBatchActive();
        Handover.Now();
        renderer.EndFrame();
    }

    /// <summary>A long wait, as for a scene being built, would otherwise keep the picture before last on the screen.</summary>
    void Follow(App app)
    {
        if (followed == app)
            return;
        followed?.HeavyWorkComing -= ShowDrawn;
        followed = app;
        app.HeavyWorkComing += ShowDrawn;
    }

    /// <summary>Whether the app's pictures are held, and not yet for too long.</summary>
    bool Holds(App app)
    {
        if (!app.PicturesHeld)
        {
            heldSince = null;
            return false;
        }
        heldSince ??= Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(heldSince.Value) < LongestHold;
    }

    void Show()
    {
        Raylib.SwapScreenBuffer();
        FirstFrameShown?.Invoke();
        FirstFrameShown = null;
    }
}
