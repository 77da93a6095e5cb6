namespace Engine.Ui;

/// <summary>The shapes and widths of letters, for type of size 1. It needs no window.</summary>
public sealed class Typeface
{
    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = 0.727f;

    readonly Lazy<TrueTypeFile> file;
    readonly Dictionary<char, Glyph> glyphs = [];
    readonly Dictionary<(char, char), float> kerning = [];

    Typeface(string name) => file = new(() => new TrueTypeFile(FontPackage.Read(name)));

    public static Typeface Bold { get; } = new("Inter-Bold");
    public static Typeface Medium { get; } = new("Inter-Medium");

    public Glyph this[char character] =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = file.Value.ReadGlyph(character);

    public bool Has(char character) => this[character].Index != 0;

    public float Width(ReadOnlySpan<char> line)
    {
        float width = 0;
        for (int i = 0; i < line.Length; i++)
            width += Advance(line, i);
        return width;
    }

    /// <summary>The outlines of one line of text that starts at the origin, on the baseline, with y down.</summary>
    public VectorPath Shape(string line)
    {
        var (shape, x) = (new VectorPath(), 0f);
        for (int i = 0; i < line.Length; x += Advance(line, i++))
            shape += this[line[i]].Shape.Transformed(Matrix3x2.CreateTranslation(x, 0));
        return shape;
    }

    /// <summary>The outlines of one line of text, as large as fits and centred in the area.</summary>
    public VectorPath Shape(string line, Rect area)
    {
        var shape = Shape(line);
        var bounds = shape.Bounds;
        float scale = bounds.IsEmpty ? 1 : area.Fitting(bounds.Size).Width / bounds.Width;
        return shape.Transformed(
            Matrix3x2.CreateTranslation(-bounds.Centre)
                * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateTranslation(area.Centre)
        );
    }

    /// <summary>A picture of one line of text for a sign, centred and as large as the margin allows.</summary>
    /// <param name="margin">As a share of the height.</param>
    public Texture Lettering(
        string line,
        int width,
        int height,
        Colour ink,
        Colour? ground = null,
        float margin = 0.18f
    )
    {
        // Clear pixels carry the ink's colour, or filtering would give the letters a dark rim.
        var texture = Texture.Paint(width, height, _ => ground ?? ink.WithAlpha(0));
        new Stencil(width, height)
            .Fill(Shape(line, new Rect(0, 0, width, height).Grown(-margin * height)))
            .PaintOnto(texture, ink);
        return texture;
    }

    /// <summary>How far the next letter starts after the one at <paramref name="index"/>.</summary>
    internal float Advance(ReadOnlySpan<char> line, int index) =>
        this[line[index]].Advance + (index + 1 < line.Length ? Kerning(line[index], line[index + 1]) : 0);

    internal float Kerning(char left, char right) =>
        kerning.TryGetValue((left, right), out float gap)
            ? gap
            : kerning[(left, right)] = file.Value.Kerning(this[left].Index, this[right].Index);
}
