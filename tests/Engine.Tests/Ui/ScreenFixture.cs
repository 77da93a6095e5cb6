namespace Engine.Tests;

/// <summary>An app with one canvas, and a hand on its mouse and keyboard.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected ScreenFixture() => Canvas = NewCanvas(0);

    protected App App { get; } = new();
    protected SceneObject Canvas { get; }

    /// <summary>The names of the buttons that were pressed, in order.</summary>
    protected List<string> Pressed { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneObject NewCanvas(int order) => App.Stage.Spawn(new SceneObject().With(new Canvas { Order = order }));

    protected Button AddButton(SceneObject parent, string name, params Key[] keys) =>
        parent.AddChild(name).Sized(200, 100).Add(new Button { Keys = keys, Clicked = { () => Pressed.Add(name) } });

    protected void Frame() => App.Frame(1 / 60.0);

    /// <summary>Down and up again within one frame.</summary>
    protected void Tap(Key key)
    {
        App.Input.Press(key);
        App.Input.Release(key);
        Frame();
    }

    protected void Click(float x = 640, float y = 360)
    {
        App.Input.PointAt(new Vector2(x, y));
        Tap(Key.MouseLeft);
    }

    protected void Drag(Vector2 from, Vector2 to, bool letGo = true)
    {
        App.Input.PointAt(from);
        App.Input.Press(Key.MouseLeft);
        Frame();
        App.Input.PointAt(to);
        if (letGo)
            App.Input.Release(Key.MouseLeft);
        Frame();
    }

    protected static Rect BoundsOf(Widget widget)
    {
        Screen.AvailableControls();
        return widget.Bounds;
    }
}
