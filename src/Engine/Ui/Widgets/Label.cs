namespace Engine.Ui;

/// <summary>
/// Wrapped text, which may hold <c>&lt;color=green&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c> spans. Text that does not fit its box is drawn smaller.
/// </summary>
public sealed class Label : Widget, IHuggable
{
    static readonly Colour Dusk = Colour.Hex(0x26304A);

    readonly TextBlock block = new();

    /// <summary>The text that is being typed. It is laid out whole, so that no word jumps to the next line.</summary>
    string? whole;
    int typedCount;

    public string Text
    {
        get;
        set => (field, whole) = (value, null);
    } = "";

    /// <summary>The text without its tags.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How far the colour is drawn towards white. Pure red is hard to read on a dark ground.</summary>
    public float Pallor { get; set; }

    /// <summary>The size of the type in design units.</summary>
    public float Size { get; set; } = 24;
    public Typeface Typeface { get; set; } = Typeface.Bold;

    /// <summary>Where the text lies in its box; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;
    public bool Wraps { get; set; } = true;

    /// <summary>Whether wrapped lines are made even, as for a message that is read at a glance.</summary>
    public bool Balanced { get; set; }
    public bool Rich { get; set; } = true;

    /// <summary>The width of an edge round the letters.</summary>
    public float Edge { get; set; }

    /// <summary>How far the letters' shadow drops.</summary>
    public float Shadow { get; set; }

    /// <summary>The colour of the edge and the shadow.</summary>
    public Colour EdgeColour { get; set; } = Dusk;

    /// <summary>How strongly the letters show that <see cref="Type"/> has yet to reach.</summary>
    public float UntypedAlpha { get; set; }

    internal bool ShowsCaret { get; set; }

    /// <summary>Types the text in from its first letter at an even pace, never showing half a tag.</summary>
    public Tween Type(string text, float duration) =>
        Tween
            .Custom(this, duration, () =>
            {
                int length = RichText.Strip(text).Length;
                var (count, typed) = (0, "");
                return fraction =>
                {
                    int reached = Math.Min(Math.Max((int)(fraction * length), 1), length);
                    if (reached != count)
                        (count, typed) = (reached, RichText.Beginning(text, reached));
                    Text = fraction < 1 ? typed : text;
                    (whole, typedCount) = (fraction < 1 ? text : null, count);
                };
            })
            .Eased(Ease.Linear);

    Vector2 IHuggable.Measure(Vector2 room) => Typeset(room.X).Extent * Size;

    protected internal override void Paint(Painter painter, Rect area)
    {
        if (area.IsEmpty || Size <= 0)
            return;
        var extent = Typeset(area.Width).Extent;
        float size = Math.Min(Size, Math.Min(area.Width / extent.X, area.Height / (extent.Y - TextBlock.Leading)));
        var place = new Rect(area.At(Align) - extent * size * Align, extent * size);

        var edge = EdgeColour.WithAlpha(EdgeColour.A * Colour.A);
        if (Shadow > 0)
            PaintLetters(painter, place.Moved(new Vector2(0, Shadow)), size, edge, Edge, spans: false);
        if (Edge > 0)
            PaintLetters(painter, place, size, edge, Edge, spans: false);
        PaintLetters(painter, place, size, Colour.Lighter(Pallor), 0, spans: true);
        if (ShowsCaret)
            painter.Plate(new Rect(place.Max.X + 1, place.Min.Y, 2, place.Height), 1, Colour);
    }

    TextBlock Typeset(float width) =>
        block.Set(whole ?? Text, Typeface, Wraps && width > 0 ? width / Size : float.MaxValue, Rich, Balanced);

    void PaintLetters(Painter painter, Rect place, float size, Colour colour, float grow, bool spans)
    {
        var letters = block.Letters;
        for (int i = 0; i < letters.Length; i++)
        {
            float alpha = colour.A * (whole is null || i < typedCount ? 1 : UntypedAlpha);
            if (alpha <= 0)
                return;
            var letter = letters[i];
            var ink = (spans && letter.Colour is { } own ? own : colour).WithAlpha(alpha);
            painter.Glyph(letter.Glyph, place.Min + block.OriginOf(letter, Align.X) * size, size, ink, grow);
        }
    }
}
