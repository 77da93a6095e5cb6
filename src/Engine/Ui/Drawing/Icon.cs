namespace Engine.Ui;

/// <summary>
/// A drawing made of filled and stroked figures, sharp at any size. What is drawn without a colour is white, and so
/// takes the tint of whoever shows it.
/// </summary>
public sealed class Icon(float width = 24, float height = 24)
{
    readonly List<Coat> coats = [];

    public Vector2 Size { get; } = new(width, height);

    /// <param name="grow">Fattens the figure, which also rounds its corners.</param>
    public Icon Fill(VectorPath path, Colour? colour = null, float grow = 0) =>
        Add(new(path, colour ?? Colour.White, grow, Filled: true));

    public Icon Stroke(VectorPath path, float lineWidth, Colour? colour = null) =>
        Add(new(path, colour ?? Colour.White, lineWidth / 2, Filled: false));

    /// <summary>Draws another icon on this one, round a point and so many units wide.</summary>
    public Icon Stamp(Icon other, float x, float y, float size, Colour? tint = null, float degrees = 0)
    {
        float scale = size / other.Size.X;
        var place =
            Matrix3x2.CreateTranslation(-other.Size / 2)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(degrees * Maths.ToRadians)
            * Matrix3x2.CreateTranslation(x, y);
        foreach (var coat in other.coats)
            Add(
                new(coat.Path.Transformed(place), coat.Colour * (tint ?? Colour.White), coat.Reach * scale, coat.Filled)
            );
        return this;
    }

    /// <summary>Puts an edge round everything drawn so far, like a sticker's.</summary>
    public Icon Edged(float edge, Colour colour)
    {
        coats.InsertRange(0, coats.ConvertAll(coat => coat with { Colour = colour, Reach = coat.Reach + edge }));
        return this;
    }

    /// <summary>The icon as a picture of that size, with a clear margin of so many more pixels all round.</summary>
    public Texture Rasterise(int pixelWidth, int pixelHeight, int margin = 0)
    {
        var texture = new Texture(pixelWidth + 2 * margin, pixelHeight + 2 * margin);
        var scale = new Vector2(pixelWidth, pixelHeight) / Size;
        var toPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(margin, margin);
        foreach (var coat in coats)
            Apply(coat with { Path = coat.Path.Transformed(toPixels), Reach = coat.Reach * scale.X }, texture);
        return texture;
    }

    /// <summary>The stencil is no larger than the coat, since most coats of a large drawing are small.</summary>
    static void Apply(Coat coat, Texture texture)
    {
        var touched = coat.Path.Bounds.Grown(coat.Reach + 1).Within(new Rect(0, 0, texture.Width, texture.Height));
        if (touched.IsEmpty)
            return;
        var (left, top) = ((int)touched.Min.X, (int)touched.Min.Y);
        var stencil = new Stencil((int)touched.Max.X - left, (int)touched.Max.Y - top);
        var path = coat.Path.Transformed(Matrix3x2.CreateTranslation(-left, -top));
        (coat.Filled ? stencil.Fill(path, coat.Reach) : stencil.Stroke(path, 2 * coat.Reach)).PaintOnto(
            texture,
            coat.Colour,
            left,
            top
        );
    }

    Icon Add(Coat coat)
    {
        coats.Add(coat);
        return this;
    }

    readonly record struct Coat(VectorPath Path, Colour Colour, float Reach, bool Filled);
}
