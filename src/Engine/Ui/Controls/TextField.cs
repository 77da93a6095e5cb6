namespace Engine.Ui;

/// <summary>One line to type into. It takes the keyboard when it appears and when it is clicked.</summary>
public sealed class TextField : Control
{
    const double BlinkPeriod = 1;

    /// <summary>Setting another text raises <see cref="Changed"/>, as typing does.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    } = "";

    public int MaxLength { get; init; } = 16;
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }
    public SceneEvent<string> Changed { get; } = new();
    public bool Focused => Router.Focus == this;

    internal void Type(char character)
    {
        if (Text.Length < MaxLength && !char.IsControl(character) && Label.Typeface.Has(character))
            Text += character;
    }

    /// <summary>While the player types, only Enter and Escape are left to the buttons.</summary>
    internal bool Takes(Key key)
    {
        if (key == Key.Backspace && Text != "")
            Text = Text[..^1];
        return key is not (Key.Enter or Key.Escape);
    }

    protected override void OnEnabled() => Router.Focus = this;

    protected internal override void Arrange(Rect area)
    {
        (Label.Rich, Label.Text) = (false, Text);
        Label.ShowsCaret = Focused && Clock.RealNow % BlinkPeriod < BlinkPeriod * 0.6;
        Placeholder?.Active = Text == "";
    }
}
