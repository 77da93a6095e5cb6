using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>Draws what an app's live camera sees into the window.</summary>
sealed unsafe class Renderer : IDisposable
{
    static readonly Lighting Studio = new();

    readonly Drawables drawables = new();
    readonly WorldPainter painter;
    readonly SunShadows shadows;
    (Scene Scene, Quality Quality)? tidiedFor;
    App? followed;
    bool justChanged;

    public Renderer()
    {
        painter = new WorldPainter(Textures);
        shadows = painter.NewShadows();
    }

    public TextureCache Textures { get; } = new();

    public void Draw(App app, int width, int height)
    {
        Tally.BeginFrame();
        if (followed != app)
            Follow(app);
        drawables.Follow(app.Stage);
        TidyAfterChange(app);
        if (Camera.Live is not { } camera)
        {
            Rlgl.Viewport(0, 0, width, height);
            Raylib.ClearBackground(Color.Black);
            return;
        }

        var level = QualityLevel.Of(app.Quality);
        var view = new View(
            camera.Object.DrawnMatrix,
            camera.FieldOfViewAt(width / (float)Math.Max(height, 1)),
            camera.Near,
            width,
            height
        )
        {
            Lighting = app.Stage.Running<Lighting>().Newest ?? Studio,
            Lamplight = app.Stage.Running<Lamplight>().Newest,
            Grade = app.Stage.Running<PostVolume>().Newest?.Profile ?? PostProfile.Neutral,
            Level = level,
            Range = camera.Far,
            SeesThroughSlimmerThan = camera.SeesThroughSlimmerThan,
        };
        painter.Paint(drawables, view, shadows, framebuffer: 0);
    }

    void Follow(App app)
    {
        if (followed is { } old)
        {
            old.HeavyWorkComing -= MakeRoom;
            old.HeavyWorkDone -= Memory.Sweep;
        }
        followed = app;
        app.HeavyWorkComing += MakeRoom;
        app.HeavyWorkDone += Memory.Sweep;
    }

    /// <summary>Fills the pictures that were found blank while drawing; false when there were none.</summary>
    public bool TakeWantedPictures()
    {
        if (Textures.Wanted.Count == 0)
            return false;
        ModelPicture[] wanted = [.. Textures.Wanted];
        Textures.Wanted.Clear();
        // Such a picture is of a whole place, which had better not be drawn beside the one on show.
        if (Array.Exists(wanted, Photographer.OfAPlace))
            LetGo();
        foreach (var picture in wanted)
        {
            Memory.Tidy();
            Log.Guard((picture, painter, shadows), static job =>
                Photographer.Take(job.picture, job.painter, job.shadows)
            );
        }
        Handover.Recycle();
        Memory.Tidy();
        return true;
    }

    public void EndFrame()
    {
        painter.EndFrame();
        Textures.EndFrame();
        Handover.Recycle();
        if (justChanged)
            Memory.Tidy();
        justChanged = false;
    }

    public void Dispose()
    {
        shadows.Dispose();
        drawables.Dispose();
        painter.Dispose();
        Textures.Dispose();
    }

    /// <summary>
    /// A scene is about to be built in one go, or one built in steps is about to enter, most likely to replace the one
    /// on show, which would otherwise stay in memory beside it until the next picture. Whatever is still wanted then is
    /// made again.
    /// </summary>
    void MakeRoom()
    {
        Textures.Forget();
        LetGo();
    }

    /// <summary>Frees what the pictures of the scene on show hold on the card, and lets go of the scene.</summary>
    void LetGo()
    {
        drawables.Forget();
        shadows.Forget();
        painter.Forget();
        Handover.Recycle();
    }

    /// <summary>Lets go of what only the last scene or the last quality needed.</summary>
    void TidyAfterChange(App app)
    {
        if (tidiedFor == (app.Stage.Main, app.Quality))
            return;
        if (tidiedFor?.Quality != app.Quality)
        {
            painter.ForgetShaders();
            // Another level wants maps of another size, or none.
            shadows.Forget();
            Handover.Recycle();
        }
        tidiedFor = (app.Stage.Main, app.Quality);
        justChanged = true;
        painter.Expire();
        Textures.Expire();
        Memory.Tidy();
    }
}
