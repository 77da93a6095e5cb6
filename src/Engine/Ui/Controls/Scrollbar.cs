namespace Engine.Ui;

/// <summary>An upright bar that shows and sets how far a <see cref="ScrollView"/> is scrolled.</summary>
public sealed class Scrollbar : Control
{
    const float SmallestThumb = 0.12f;

    /// <summary>Where the thumb is held, from its top (0) to its bottom (1).</summary>
    float grip;

    /// <summary>1 at the top of the list and 0 at its bottom.</summary>
    public float Value
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
    public LayoutBox? Thumb { get; set; }

    /// <summary>How much of the list is in view.</summary>
    internal float ShareInView
    {
        get;
        set => field = Math.Clamp(value, SmallestThumb, 1);
    } = 1;

    float ThumbHeight => Bounds.Height * ShareInView;
    float Travel => Bounds.Height - ThumbHeight;

    internal override void PointerDown(Vector2 point)
    {
        grip = (point.Y - Bounds.Min.Y - (1 - Value) * Travel) / ThumbHeight;
        if (grip is < 0 or > 1)
            grip = 0.5f;
    }

    internal override void Drag(Vector2 point)
    {
        if (Travel > 0)
            Value = 1 - (point.Y - grip * ThumbHeight - Bounds.Min.Y) / Travel;
    }

    protected internal override void Arrange(Rect area)
    {
        Thumb?.Share = new Vector2(1, ShareInView);
        Thumb?.Anchor = new Vector2(0.5f, 1 - Value);
    }
}
