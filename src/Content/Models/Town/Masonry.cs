namespace Orvo.Content.Models;

/// <summary>Boxes that leave out the faces nobody sees.</summary>
static class Masonry
{
    /// <summary>The glow that stands in for light thrown back by the street, without which shaded walls look muddy.</summary>
    public const float Bounce = 0.28f;

    const float ScreenInset = 0.1f;

    static readonly Shape UnitLedge = Shape.Box(1, 1, 1).Without(-Vector3.UnitZ).At(z: 0.5f);
    static readonly Shape UnitPost = Shape.Box(1, 1, 1).Without(-Vector3.UnitY).At(y: 0.5f);
    static readonly Shape UnitSleeve = UnitPost.Without(Vector3.UnitY);

    /// <summary>Sticks out of a wall at z = 0.</summary>
    public static Shape Ledge(float width, float height, float depth) => UnitLedge.Scaled(width, height, depth);

    /// <summary>Stands on y = 0.</summary>
    public static Shape Post(float width, float height, float depth) => UnitPost.Scaled(width, height, depth);

    /// <summary>Four walls on y = 0, for something else to cover.</summary>
    public static Shape Sleeve(float width, float height, float depth) => UnitSleeve.Scaled(width, height, depth);

    /// <summary>The screen of a <see cref="Sleeve"/> that is closed all round: within its walls, so that nothing on
    /// them is hidden.</summary>
    public static Bounds[] Within(float width, float height, float depth) =>
        [Bounds.Around(new(0, height / 2, 0), new Vector3(width, height, depth) - new Vector3(ScreenInset))];

    /// <summary>A frame round an opening in a wall at z = 0.</summary>
    public static Shape Frame(float width, float height, float bar, float depth)
    {
        var (outer, inner) = (Contour.Rectangle(width + 2 * bar, height + 2 * bar), Contour.Rectangle(width, height));
        var (outerRim, innerRim) = (Contour.Level(outer, depth), Contour.Level(inner, depth));
        return Shape
            .Join(
                Shape.Band(Contour.Level(outer, 0), outerRim),
                Shape.Band(outerRim, innerRim),
                Shape.Band(innerRim, Contour.Level(inner, 0))
            )
            .Turned(x: 90);
    }

    /// <summary>A garden wall along x with a coping.</summary>
    public static Shape Wall(float length, float height, Colour colour) =>
        Sleeve(length, height, 0.35f).Painted(colour.Darker(0.15f), colour)
        + Shape.Box(length + 0.1f, 0.14f, 0.5f).Painted(Palette.Cream).At(y: height + 0.07f);

    /// <summary>A gatepost with a ball on top.</summary>
    public static Scenery Pier(float height, Colour colour, float width = 0.6f) =>
        new()
        {
            Mass = Post(width, height, width).Painted(colour.Darker(0.15f), colour),
            Trim = (
                Shape.Box(width + 0.16f, 0.14f, width + 0.16f).At(y: height + 0.05f)
                + Shape.Sphere(width * 0.36f, 8).At(y: height + 0.12f + width * 0.33f)
                + Post(width + 0.14f, 0.45f, width + 0.14f)
                + Shape.Many(3, i => Sleeve(width + 0.03f, 0.16f, width + 0.03f).At(y: height * (0.3f + 0.22f * i)))
            ).Painted(Palette.Cream),
        };
}
