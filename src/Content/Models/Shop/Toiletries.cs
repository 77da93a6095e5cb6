/*
 * Models small props as shapes from lathed profiles, boxes and tubes in palette colours. Bottle,
 * Jar, Towels, Dryer and Mirror build a new shape at each call, since colours or outline come from
 * the caller. Bag takes nothing, so it is built on first use and the same shape is handed out from
 * then on.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The small things on a barber's shelves and tables. They stand on y = 0.</summary>
static class Toiletries
{
    /// <summary>
    /// The side is straight up to 0.17, yet has rings at 0.06 and 0.13: faces then end where the
    /// snow-coloured label does. The cap starts at 0.2, just under the neck's end at 0.21, so no
    /// gap shows.
    /// </summary>
    public static Shape Bottle(Colour colour) =>
        (
            Shape
                .Lathe(
                    [new(0.05f, 0), new(0.05f, 0.06f), new(0.05f, 0.13f), new(0.05f, 0.17f), new(0.022f, 0.21f)],
                    6,
                    crease: 70
                )
                .PaintedFaces(point => point.Y is > 0.06f and < 0.13f ? Snow : colour)
            + Shape.Lathe([new(0.026f, 0.2f), new(0.026f, 0.26f), new(0, 0.26f)], 5).Painted(Ink)
        ).Glossy();

    /// <summary>
    /// The ring at 0.08 parts the coloured side from the steel lid, whose faces all lie above it.
    /// </summary>
    public static Shape Jar(Colour colour) =>
        Shape
            .Lathe([new(0.062f, 0), new(0.062f, 0.08f), new(0.068f, 0.12f), new(0, 0.125f)], 7)
            .PaintedFaces(point => point.Y > 0.08f ? Steel : colour)
            .Glossy();

    /// <summary>
    /// The upper towel is raised by the thickness of the lower one, 0.06; change both together.
    /// </summary>
    public static Shape Towels(Colour lower, Colour upper) =>
        Towel.Painted(lower) + Towel.Turned(y: 8).At(y: 0.06f).Painted(upper);

    /// <summary>Lying on its side.</summary>
    public static Shape Dryer(Colour colour) =>
        (
            Shape
                .Lathe([new(0, -0.1f), new(0.06f, -0.08f), new(0.068f, 0), new(0.04f, 0.15f), new(0, 0.15f)], 8)
                .Turned(z: 90) + Shape.Rod(new(0.03f, 0, 0), new(0.07f, -0.035f, 0.19f), 0.026f, 6)
        )
            .At(y: 0.066f)
            .Painted(colour)
            .Glossy();

    /// <summary>Glass that faces +z, with the two streaks by which one knows a mirror.</summary>
    public static Shape Mirror(Vector2[] outline) =>
        (
            Shape.Polygon(outline).Painted(Glass, Horizon)
            + (Shape.Quad(0.08f, 0.55f) + Shape.Quad(0.03f, 0.36f).At(0.1f))
                .Turned(z: 35)
                .At(0.08f, 0.08f, 0.004f)
                .Painted(Colour.White)
        )
            .Glossy(1)
            .Glowing(0.5f);

    /// <summary>A customer's shopping, hanging from the origin.</summary>
    public static Shape Bag =>
        field ??=
            Shape.Box(0.1f, 0.24f, 0.26f).At(y: -0.24f).Painted(Sand)
            + Shape.Box(0.106f, 0.07f, 0.266f).At(y: -0.24f).Painted(Cherry)
            + Shape.Tube([new(0, -0.13f, -0.07f), new(0, 0, 0), new(0, -0.13f, 0.07f)], 0.01f, 4).Painted(DarkWood);

    /// <summary>
    /// Raised by half its thickness, so that its underside lies on y = 0.
    /// </summary>
    static Shape Towel => Shape.RoundedBox(0.32f, 0.06f, 0.24f, 0.03f, 1).At(y: 0.03f);
}
