namespace Engine.Ui;

/// <summary>A rounded plate of colour, a picture or an icon.</summary>
public sealed class Image : Widget
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 9999;

    static readonly Colour ShadowColour = new(0.08f, 0.1f, 0.22f, 0.35f);

    /// <summary>The plate's colour, or the tint of the picture or icon.</summary>
    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Icon? Icon { get; set; }

    /// <summary>Whether a texture fills the box, losing its edges, instead of fitting inside it.</summary>
    public bool Covers { get; set; }
    public float Radius { get; set; }

    /// <summary>How much lighter the plate is at its top, from 0 to 1.</summary>
    public float Sheen { get; set; }

    /// <summary>The colour at the plate's bottom, where that is another.</summary>
    public Colour? BottomColour { get; set; }

    /// <summary>The height of a darker edge along the bottom, which makes the plate look thick.</summary>
    public float Lip { get; set; }
    public float Border { get; set; }
    public Colour BorderColour { get; set; } = Colour.White;

    /// <summary>How far the soft shadow spreads.</summary>
    public float Shadow { get; set; }

    protected internal override void Paint(Painter painter, Rect area)
    {
        if (area.IsEmpty)
            return;
        if (Shadow > 0)
        {
            var shadow = ShadowColour.WithAlpha(ShadowColour.A * Colour.A);
            painter.Plate(area.Moved(new Vector2(0, Shadow * 0.4f)), Radius, shadow, shadow, blur: Shadow);
        }

        if (Texture is not null)
            PaintTexture(painter, area, Texture);
        else if (Icon is not null)
            painter.Icon(Icon, area.Fitting(Icon.Size), Colour);
        else
            PaintPlate(painter, area);

        // A shade larger than the plate, whose soft edge would otherwise show round it.
        if (Border > 0)
            painter.Plate(area.Grown(0.5f), Radius + 0.5f, BorderColour, BorderColour, ring: Border + 0.5f);
    }

    void PaintTexture(Painter painter, Rect area, Texture texture)
    {
        var shape = new Vector2(texture.Width, texture.Height);
        var whole = Covers
            ? Rect.Around(area.Centre, shape * Math.Max(area.Width / shape.X, area.Height / shape.Y))
            : area.Fitting(shape);
        painter.Picture(texture, whole.Within(area), Radius, Colour, whole.MappedTo(new Rect(0, 0, 1, 1)));
    }

    void PaintPlate(Painter painter, Rect area)
    {
        var bottom = BottomColour ?? Colour;
        if (Lip > 0)
            painter.Plate(area, Radius, bottom.Darker(0.3f));
        painter.Plate(area with { Size = area.Size - new Vector2(0, Lip) }, Radius, Colour.Lighter(Sheen), bottom);
    }
}
