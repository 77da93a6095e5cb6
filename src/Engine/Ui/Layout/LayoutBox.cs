namespace Engine.Ui;

/// <summary>
/// Where an object lies within its parent, in design units. An object without one fills its parent. Of the object's
/// own pose only its local scale counts, about the middle of the box.
/// </summary>
public sealed class LayoutBox : Component
{
    /// <summary>The point of the parent that the same point of this box is pinned to.</summary>
    public Vector2 Anchor { get; set; } = Ui.Anchor.Centre;

    /// <summary>The point of this box that is pinned, where that is not the anchor.</summary>
    public Vector2? Pivot { get; set; }
    public Vector2 Offset { get; set; }
    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's width and height that is added to <see cref="Size"/>.</summary>
    public Vector2 Share { get; set; }

    /// <summary>As wide as its label or list; a width that is given too is the most.</summary>
    public bool HugsWidth { get; set; }

    /// <summary>As tall as its label or list; a height that is given too is the least.</summary>
    public bool HugsHeight { get; set; }

    /// <summary>Keeps to its anchor even when the parent is a list.</summary>
    public bool Floats { get; set; }

    /// <summary>Degrees clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Cuts off whatever this object and its children paint outside the box.</summary>
    public bool Clips { get; set; }
    public float ClipRadius { get; set; }

    internal Vector2 SizeWithin(Vector2 room)
    {
        var size = Vector2.Max(room * Share + Size, Vector2.Zero);
        if (!(HugsWidth || HugsHeight) || Object.Find<IHuggable>() is not { } content)
            return size;
        var needed = content.Measure(size);
        return new Vector2(
            HugsWidth ? Math.Min(needed.X, size.X > 0 ? size.X : float.MaxValue) : size.X,
            HugsHeight ? Math.Max(needed.Y, size.Y) : size.Y
        );
    }

    internal Rect PlaceWithin(Rect room)
    {
        var size = SizeWithin(room.Size);
        return new Rect(room.At(Anchor) + Offset - size * (Pivot ?? Anchor), size);
    }
}
