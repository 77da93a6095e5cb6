namespace Orvo.Content.Screens;

/// <summary>Covers the screen, and the controls, for the moment in which a scene is still putting itself together.</summary>
public sealed class Curtain : Component
{
    const float LiftTime = 0.45f;

    public static SceneObject Drawn()
    {
        var canvas = Canvases.New("Curtain", Canvases.Panels + 1).With(new Modal(), new WidgetGroup(), new Curtain());
        canvas.AddChild("Sky").Filling().Add(new Image { Colour = Palette.Sky, BottomColour = Palette.Horizon });
        return canvas;
    }

    public void Lift()
    {
        Object.Get<Modal>().Enabled = false;
        var group = Object.Get<WidgetGroup>();
        Tween
            .Value(this, () => group.Alpha, alpha => group.Alpha = alpha, 0, LiftTime)
            .InRealTime()
            .OnComplete(() => Object.Destroy());
    }
}
