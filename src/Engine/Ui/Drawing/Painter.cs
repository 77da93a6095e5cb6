namespace Engine.Ui;

/// <summary>What widgets draw with, in design units. The platform supplies the four strokes everything is made of.</summary>
public abstract class Painter
{
    /// <summary>Set before each widget paints; a widget may change it for its own strokes.</summary>
    public Pen Pen { get; set; }

    /// <summary>A rounded rectangle, shaded from top to bottom.</summary>
    /// <param name="blur">How far the edge fades on either side.</param>
    /// <param name="ring">When above 0, only a band this wide inside the edge is painted.</param>
    public abstract void Plate(Rect area, float radius, Colour top, Colour bottom, float blur = 0, float ring = 0);

    /// <summary>A rounded rectangle of a texture.</summary>
    /// <param name="toTexture">Takes a point of the area to the texture, (0, 0) top left to (1, 1) bottom right.</param>
    public abstract void Picture(Texture texture, Rect area, float radius, Colour tint, Matrix3x2 toTexture);

    public abstract void Icon(Icon icon, Rect area, Colour tint);

    /// <param name="origin">On the baseline.</param>
    /// <param name="grow">How much the letter is fattened on every side.</param>
    public abstract void Glyph(Glyph glyph, Vector2 origin, float size, Colour colour, float grow);

    public void Plate(Rect area, float radius, Colour colour) => Plate(area, radius, colour, colour);

    public void Disc(Vector2 centre, float radius, Colour colour) =>
        Plate(Rect.Around(centre, new Vector2(2 * radius)), radius, colour);

    /// <summary>An icon round a point, turned by so many degrees clockwise.</summary>
    public void Icon(Icon icon, Vector2 centre, float size, Colour tint, float degrees = 0)
    {
        var before = Pen;
        Pen = Pen.Turned(degrees, centre);
        Icon(icon, Rect.Around(centre, new Vector2(size)).Fitting(icon.Size), tint);
        Pen = before;
    }

    /// <summary>A line with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Colour colour)
    {
        var (before, run, middle) = (Pen, to - from, (from + to) / 2);
        Pen = Pen.Turned(MathF.Atan2(run.Y, run.X) * Maths.ToDegrees, middle);
        Plate(Rect.Around(middle, new Vector2(run.Length() + width, width)), width / 2, colour);
        Pen = before;
    }

    public void Polyline(ReadOnlySpan<Vector2> points, float width, Colour colour)
    {
        for (int i = 1; i < points.Length; i++)
            Line(points[i - 1], points[i], width, colour);
    }

    /// <summary>One line of plain bold text round a point. </summary>
    public void Text(ReadOnlySpan<char> text, Vector2 centre, float size, Colour colour)
    {
        var face = Typeface.Bold;
        var origin = centre + new Vector2(-face.Width(text), Typeface.CapHeight) * size / 2;
        for (int i = 0; i < text.Length; i++)
        {
            Glyph(face[text[i]], origin, size, colour, grow: 0);
            origin.X += face.Advance(text, i) * size;
        }
    }
}
