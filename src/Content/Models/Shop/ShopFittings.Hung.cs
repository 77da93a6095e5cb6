/*
 * Models what hangs in and on the shop as plain shapes, which carry no solids, so nothing here
 * stops anybody. A piece for a wall is modelled with the wall at z = 0 and its front toward +z,
 * and the ceiling lamp hangs down from y = 0; whoever uses a piece turns and moves it into place.
 * Faces that lie over one another are set a few thousandths apart in z, so that they don't flicker
 * through each other. Nothing is kept: each read or call builds the shape again.
 */
using static Orvo.Content.Models.Masonry;
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

// What hangs from the ceiling, or on a wall at z = 0.
static partial class ShopFittings
{
    /// <summary>
    /// The stem ends at -0.45 and the shade's top comes to -0.68 + 0.3 * 0.8 = -0.44, so the two
    /// overlap and no gap shows. The disc and the bulb are turned over to be seen from below.
    /// </summary>
    public static Shape Pendant =>
        Sleeve(0.02f, 0.45f, 0.02f).At(y: -0.45f).Painted(Ink)
        + Shape.Dome(0.3f, 12).Scaled(1, 0.8f, 1).At(y: -0.68f).Painted(Cherry).Glossy()
        + (Shape.Disc(0.3f, 12).Painted(Lemon) + Shape.Dome(0.11f, 8).Painted(Colour.White))
            .Turned(z: 180)
            .At(y: -0.68f)
            .Glowing();

    /// <summary>A globe on an arm, screwed to a round plate that stands out from the wallpaper.</summary>
    public static Shape Sconce =>
        (
            Shape.Cylinder(0.12f, 0.03f, 18, 0.008f).Turned(x: 90).At(z: 0.015f)
            + Shape.Cylinder(0.055f, 0.08f, 12, 0.01f).At(0, 0.03f, 0.19f)
        )
            .Painted(Cherry)
            .Glossy()
        + (
            Shape.Rod(new(0, -0.02f, 0.03f), new(0, -0.02f, 0.21f), 0.022f, 8)
            + Shape.Torus(0.1f, 0.012f, 18, 4).Turned(x: 90).At(z: 0.032f)
        )
            .Painted(Ink)
            .Glossy()
        + Shape.Sphere(0.09f, 12, 8).At(0, 0.14f, 0.19f).Painted(Lemon, Colour.White).Glowing();

    /// <summary>
    /// It shows ten past ten: seen from the front a positive turn about z goes clockwise, so the
    /// long hand at 60 degrees is on 10 minutes and the short one at -55, or 305, is a sixth past
    /// 10.
    /// </summary>
    public static Shape Clock =>
        (
            Shape.Cylinder(0.36f, 0.1f, 18).Painted(Cherry)
            + Shape.Disc(0.3f, 18).At(y: 0.052f).Painted(Snow)
            + Shape.Tile(0.02f, 0.05f).At(0, 0.056f, 0.25f).Ring(12).Painted(Ink)
        ).Turned(x: 90)
        + (Shape.Quad(0.03f, 0.16f).At(y: 0.07f).Turned(z: -55) + Shape.Quad(0.022f, 0.24f).At(y: 0.1f).Turned(z: 60))
            .At(z: 0.06f)
            .Painted(Ink);

    /// <summary>A blackboard of what the barber offers.</summary>
    public static Shape Menu =>
        Ledge(1.4f, 1.2f, 0.05f).Painted(Wood)
        + (
            Shape.Quad(1.26f, 1.06f).Painted(Iron)
            + Lettering.Flat("TODAY", 0.15f).At(0, 0.33f, 0.005f).Painted(Lemon)
            + Shape
                .Join(
                    new[] { "Trim", "Wash & dry", "Hot shave" }.Select(
                        (line, i) => Lettering.Flat(line, 0.11f).At(0, 0.07f - i * 0.21f, 0.005f)
                    )
                )
                .Painted(Snow)
        ).At(z: 0.055f);

    /// <summary>
    /// The second contour cuts a hole in the first, which leaves a glowing tube 0.035 wide. The
    /// board's front is at 0.05, just behind the tube and the letters.
    /// </summary>
    public static Shape Neon =>
        Shape.Extrusion(Contour.Rectangle(2.7f, 0.8f, 0.3f), 0.1f).Painted(Ink)
        + (
            Shape.Polygon(Contour.Rectangle(2.56f, 0.66f, 0.24f), Contour.Rectangle(2.49f, 0.59f, 0.21f)).Painted(Water)
            + Lettering.Flat("Looking good!", 0.23f).Painted(Candy)
        )
            .At(z: 0.056f)
            .Glowing();

    /// <summary>
    /// The board's upper face is at y = 0, so the height it is placed at is the one things stand
    /// on.
    /// </summary>
    public static Shape Shelf(int seed)
    {
        // One generator serves the whole row, so an extra draw for one item changes the ones after
        // it.
        var dice = new Generator(seed);
        return Ledge(1.9f, 0.05f, 0.26f).At(y: -0.025f).Painted(Wood)
            + Ledge(0.04f, 0.14f, 0.18f).At(0.7f, -0.12f).BothSides().Painted(DarkWood)
            + Shape.Many(7, i =>
                (dice.Chance(0.6f) ? Toiletries.Bottle(dice.Pick(Paints)) : Toiletries.Jar(dice.Pick(Paints)))
                    .Scaled(1.25f)
                    .At((i - 3) * 0.25f, 0, 0.13f)
            );
    }

    /// <summary>A haircut to choose from, in relief.</summary>
    public static Shape Portrait(Look look, Colour ground) =>
        Frame(0.6f, 0.76f, 0.05f, 0.07f).Painted(DarkWood)
        + Shape.Quad(0.6f, 0.76f).At(z: 0.01f).Painted(ground)
        + Shape.Polygon(Contour.Arc(new(0, -0.38f), 0.2f, 0, 180, 6)).At(z: 0.02f).Painted(look.Top)
        + new HeadShape(look, near: true)
            .Build()
            .Where((centre, normal) => normal.Z > 0)
            .Scaled(0.78f, 0.78f, 0.2f)
            .At(0, -0.2f, 0.04f);
}
