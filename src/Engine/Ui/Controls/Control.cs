namespace Engine.Ui;

/// <summary>A widget that takes input, but none while it is hidden, not interactable or behind a modal panel.</summary>
public abstract class Control : Widget
{
    const float HoverSwell = 0.05f;
    const float PressSwell = -0.06f;
    const float SwellPerSecond = 1.1f;
    const float UnavailableAlpha = 0.45f;

    float swell;

    public bool Interactable { get; set; } = true;

    /// <summary>The keys that work it as the pointer would.</summary>
    public Key[] Keys { get; set; } = [];
    public bool Available => Interactable && App.Current.Ui.IsReachable(this);
    public bool Hovered => Router.Hovered == this;

    /// <summary>The pointer went down on it and has not come up.</summary>
    public bool Grabbed => Router.Grabbed == this;

    /// <summary>Everything that can be read on it.</summary>
    public string Caption =>
        string.Join(' ', Object.AllBelow<Label>().Where(label => label.Visible).Select(label => label.PlainText));

    /// <summary>Whether it looks faint while it is not interactable.</summary>
    public bool FadesWhenOff { get; set; }

    internal virtual bool Swells => false;
    internal virtual bool LooksPressed => Grabbed && Hovered;

    private protected static InputRouter Router => App.Current.Ui.Router;

    public bool HasKey(Key key) => Array.IndexOf(Keys, key) >= 0;

    /// <summary>Whether its keys work it, rather than only telling what the game does with them.</summary>
    internal virtual bool TakesKeys => false;

    /// <summary>One of its keys went down while it was in front.</summary>
    internal virtual void PressKey(Key key) { }

    internal virtual void PointerDown(Vector2 point) { }

    /// <summary>Every frame while it is grabbed, and once more as it is let go.</summary>
    internal virtual void Drag(Vector2 point) { }

    internal void Animate()
    {
        if (Swells)
            swell = Maths.Approach(
                swell,
                LooksPressed ? PressSwell
                    : Hovered ? HoverSwell
                    : 0,
                SwellPerSecond * Clock.RealDelta
            );
    }

    /// <summary>Shows the control's state on everything it holds: larger and lighter under the pointer, and so on.</summary>
    internal Pen Dress(Pen pen, Rect area)
    {
        if (!Interactable)
            return FadesWhenOff ? pen.Faded(UnavailableAlpha) : pen;

        // A wide row grows by no more than a button does, or it would cover its neighbours.
        const float WidestSwelling = 160;
        float scale = 1 + swell * Math.Min(1, WidestSwelling / Math.Max(area.Width, 1));
        return pen.Scaled(new Vector2(scale), area.Centre) with { Brightness = pen.Brightness + swell * 1.5f };
    }

    private protected void Dip() => swell = 2 * PressSwell;
}
