using Orvo.Content.Scenes;

namespace Orvo.Content.Screens;

/// <summary>The title over a picture of the town: the splash, and the menu's loading panel.</summary>
public static class TitleScreens
{
    const float LoadingSeconds = 3;

    /// <summary>Paints the town that the splash opens on; the splash waits for it if it is being painted meanwhile.</summary>
    public static void PaintBackdrop() => _ = PaintedTown.Picture;

    public static SceneObject SplashScreen()
    {
        var canvas = Canvases.New("Splash", Canvases.Hud);
        // Photographing the town takes a moment, so the window opens on a painting of it.
        var painted = canvas.AddChild("Painted town").Filling(-2);
        painted.AddPlate(Palette.Sky).BottomColour = Palette.Horizon;
        painted.AddPicture(PaintedTown.Picture, covers: true);
        canvas.AddPicture(Postcards.Town, covers: true).Object.With(new PhotographFadeIn(Postcards.Town, painted));
        AddTitle(canvas);

        var loading = canvas.AddChild("Loading").Sized(680, 96).Pinned(Anchor.Bottom, 0, 36).Hidden();
        var bar = loading.AddBar("Progress", Palette.Coin, Palette.Ink).Spanning(40).Pinned(Anchor.Bottom);
        (bar.Object.Get<Image>().Border, bar.Fill!.BottomColour) = (3, Palette.Accent);
        bar.Fill.Object.Parent!.Filling(7);
        return canvas.With(
            new Splash
            {
                InternetPanel = ConnectionNotices.AtTheGate(canvas),
                loadingScreen = loading,
                loadingSlider = bar,
                loadingMessageText = loading.AddTitle("", 24).Pinned(Anchor.BottomLeft, 14, 50),
                loadingProgressText = loading.AddTitle("", 28).Pinned(Anchor.BottomRight, 14, 48),
                initialFakeLoadingDuration = LoadingSeconds,
            }
        );
    }

    public static SceneObject AddLoadingPanel(this SceneObject canvas)
    {
        var panel = canvas.AddChild("Loading panel").Hidden().With(new Modal());
        panel.AddPicture(Postcards.Town, covers: true);
        AddTitle(panel);
        var line = panel.AddChild("Line").Sized(300, 50).Pinned(Anchor.Bottom, 0, 36).AsRow(12, gather: 0.5f);
        line.AddTitle("Loading", 38);
        line.AddWidget("Dots", new LoadingDots()).Sized(84, 44);
        return panel;
    }

    static void AddTitle(SceneObject parent)
    {
        var dusk = parent.AddPlate(Palette.Ink.WithAlpha(0)).Spanning(220, margin: -4).Pinned(Anchor.Bottom, 0, -4);
        dusk.BottomColour = Palette.Ink.WithAlpha(0.55f);
        parent.AddRays(900, Palette.Sun.WithAlpha(0.55f)).Pinned(Anchor.Centre, 0, -150);
        parent.AddLogo(1.05f).Pinned(Anchor.Centre, 0, -160);
    }
}
