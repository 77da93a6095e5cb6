namespace Engine.Ui;

/// <summary>Lines up the active children in a column or a row. Across the line, each keeps to its own anchor.</summary>
public sealed class ListLayout : Component, IHuggable
{
    public bool Horizontal { get; set; }
    public float Gap { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Gather { get; set; }

    Vector2 Along => Horizontal ? Vector2.UnitX : Vector2.UnitY;
    Vector2 Across => Vector2.One - Along;

    Vector2 IHuggable.Measure(Vector2 room) => Extent(room - 2 * Padding) + 2 * Padding;

    /// <summary>How far along the line the first child lies.</summary>
    internal float Lead(Rect area) =>
        Gather == 0 ? 0 : Gather * Vector2.Dot(Inside(area).Size - Extent(Inside(area).Size), Along);

    internal Rect Place(LayoutBox child, Rect area, ref float along)
    {
        var inside = Inside(area);
        var free = child.PlaceWithin(inside);
        var min = free.Min * Across + (inside.Min + child.Offset + new Vector2(along)) * Along;
        along += Vector2.Dot(free.Size, Along) + Gap;
        return free with { Min = min };
    }

    Rect Inside(Rect area) => new(area.Min + Padding, area.Size - 2 * Padding);

    Vector2 Extent(Vector2 room)
    {
        var extent = -Gap * Along;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (
                Object.Children[i] is not { Active: true } child
                || child.Find<LayoutBox>() is not { Floats: false } box
            )
                continue;
            var size = box.SizeWithin(room);
            extent = (extent + size + new Vector2(Gap)) * Along + Vector2.Max(extent, size) * Across;
        }
        return Vector2.Max(extent, Vector2.Zero);
    }
}
