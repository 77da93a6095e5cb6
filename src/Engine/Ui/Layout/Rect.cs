namespace Engine.Ui;

/// <summary>An upright rectangle on the screen: x right, y down.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The point that far across and down, each from 0 to 1.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => !Within(other).IsEmpty;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Moved(Vector2 by) => this with { Min = Min + by };

    /// <summary>The part that lies inside another.</summary>
    public Rect Within(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The largest centred rectangle of the given shape that fits.</summary>
    public Rect Fitting(Vector2 shape) => Around(Centre, shape * Math.Min(Width / shape.X, Height / shape.Y));

    /// <summary>Takes every point of this rectangle to the same point of another.</summary>
    public Matrix3x2 MappedTo(Rect other) =>
        Matrix3x2.CreateTranslation(-Min)
        * Matrix3x2.CreateScale(other.Size / Size)
        * Matrix3x2.CreateTranslation(other.Min);

    /// <summary>The upright rectangle round this one once it is scaled and turned.</summary>
    public Rect Transformed(Matrix3x2 by) =>
        Around(
            Vector2.Transform(Centre, by),
            Vector2.Abs(new Vector2(by.M11, by.M12)) * Width + Vector2.Abs(new Vector2(by.M21, by.M22)) * Height
        );
}
