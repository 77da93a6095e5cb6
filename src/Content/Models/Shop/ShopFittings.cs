/*
 * Models the pieces that stand on the floor or on the counter, each round its own origin with what
 * it stands on at y = 0, for the room to turn and move into place. Those that are Scenery join
 * what is drawn to the boxes that stop people, and so are moved as one; the mat, the rug and the
 * computer are shapes alone and stop nobody. The computer is built once and kept, while the others
 * are built again at each read, so a caller that needs one often should keep it.
 */
using static Orvo.Content.Models.Masonry;
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>What stands on the barber shop's floor from the start.</summary>
static partial class ShopFittings
{
    /// <summary>
    /// The height of the counter's upper face. The board fills 0.94 to 1.02 and the post under it
    /// ends at 0.96, inside the board; the bell, the towels and the solid go by the same number.
    /// </summary>
    public const float CounterTop = 1.02f;

    /// <summary>
    /// The solid runs from -0.9 to 0.4 in z, though the post takes up only -0.35 to 0.35, so the
    /// strip behind the counter is closed to people as well.
    /// </summary>
    public static Scenery Counter =>
        new()
        {
            Fine =
                Post(2.1f, CounterTop - 0.06f, 0.7f).Painted(Cherry)
                + Ledge(0.17f, 0.8f, 0.02f).Row(6, new(0.34f, 0, 0)).At(0, 0.54f, 0.35f).Painted(Snow)
                + Post(2.14f, 0.14f, 0.76f).Painted(DarkWood)
                + Shape.Box(2.26f, 0.08f, 0.86f, 0.025f).At(y: CounterTop - 0.04f).Painted(Wood).Glossy(0.3f)
                + (Bell.At(0.85f, 0, 0.15f) + Toiletries.Towels(Mint, Snow).At(-0.85f)).At(y: CounterTop),
            Solids = [Bounds.Around(new(0, CounterTop / 2, -0.25f), new(2.2f, CounterTop, 1.3f))],
        };

    /// <summary>With the store's page on its screen.</summary>
    public static Shape Computer => field ??= BuildComputer();

    /// <summary>
    /// Only a column 0.5 wide round the pot is solid. The leaves reach 0.62 out from the middle,
    /// and people can brush through them.
    /// </summary>
    public static Scenery Palm
    {
        get
        {
            // Here u runs across the leaf and v from stem to tip. The width follows a sine from
            // 0.085 at the stem to nothing at v = 1, where the angle reaches pi. The height climbs
            // to about 0.77 at v = 0.75 and drops to 0.65 at the tip, so the leaf arches over. Its
            // edges are 0.04 higher than its middle, which folds it along the rib.
            var leaf = Shape
                .Surface(2, 4, (u, v) =>
                    new(
                        (u - 0.5f) * 0.34f * MathF.Sin(MathF.PI * (0.08f + 0.92f * v)),
                        1.5f * v - 0.85f * v * v * v + Math.Abs(u - 0.5f) * 0.08f,
                        0.62f * v * v
                    )
                )
                .Painted(Leaf.Darker(0.2f), YoungLeaf)
                .TwoSided();
            // The leaves start at 0.45, a little under the soil at 0.47, which hides their ends.
            // Five spread wide; the three between them are narrower, stand half as high again and
            // reach out only 0.37.
            return new Scenery
            {
                Fine =
                    Shape
                        .Lathe(
                            [new(0.19f, 0), new(0.27f, 0.4f), new(0.31f, 0.4f), new(0.31f, 0.5f), new(0.25f, 0.5f)],
                            9
                        )
                        .Painted(Terracotta)
                    + Shape.Disc(0.27f, 9).At(y: 0.47f).Painted(DarkWood)
                    + (leaf.Ring(5) + leaf.Scaled(0.7f, 1.5f, 0.6f).Ring(3).Turned(y: 30)).At(y: 0.45f),
                Solids = Scenery.Footing(0.5f, 1, 0.5f),
            };
        }
    }

    /// <summary>
    /// Both the drawn top and the solid are sized by this, which makes the solid a square of 0.84.
    /// The feet reach out only 0.33, so a solid fitted to them would end short of the top's edge.
    /// </summary>
    const float TableTopRadius = 0.42f;

    /// <summary>Solid as far as its top reaches, so that nobody stands with the top under their chin.</summary>
    public static Scenery MagazineTable =>
        new()
        {
            Fine =
                Shape.Cylinder(TableTopRadius, 0.05f, 14).At(y: 0.42f).Painted(Wood.Lighter(0.25f))
                + Shape.Rod(new(0, 0.4f, 0.2f), new(0, 0, 0.33f), 0.025f, 5).Ring(3).Painted(DarkWood)
                + Shape.Many(3, i =>
                    Post(0.22f, 0.015f, 0.3f)
                        .Painted(Paints[i])
                        .Turned(y: i * 25)
                        .At(i * 0.09f - 0.1f, 0.445f + i * 0.015f)
                ),
            Solids = Scenery.Footing(2 * TableTopRadius, 0.47f, 2 * TableTopRadius),
        };

    /// <summary>
    /// It has no solids, so it isn't among the room's fittings that stop people. The hat sits at x
    /// = -0.2 to rest on the hook whose tip is at -0.22; the two have to move together.
    /// </summary>
    public static Scenery CoatStand =>
        new()
        {
            Fine =
                (
                    Shape.Lathe([new(0.24f, 0), new(0.03f, 0.08f), new(0.025f, 1.8f), new(0, 1.83f)], 7)
                    + Shape.Rod(new(0, 1.5f, 0), new(0, 1.72f, 0.22f), 0.015f, 4).Ring(4)
                ).Painted(DarkWood)
                + Shape
                    .Lathe([new(0, 0), new(0.19f, 0), new(0.11f, 0.025f), new(0.1f, 0.12f), new(0, 0.16f)], 9)
                    .Turned(z: 35)
                    .At(-0.2f, 1.68f)
                    .Painted(Coin),
        };

    /// <summary>Where hair is washed. Its back is against a wall at z = 0.</summary>
    public static Scenery Basin =>
        new()
        {
            Fine =
                Post(1.5f, 0.78f, 0.56f).At(z: 0.28f).Painted(Cream)
                + Ledge(0.62f, 0.56f, 0.02f).At(0.35f, 0.42f, 0.56f).BothSides().Painted(Mint)
                + Shape.Box(1.6f, 0.06f, 0.62f, 0.02f).At(0, 0.81f, 0.31f).Painted(Wood)
                + Shape
                    .Lathe([new(0.14f, 0), new(0.26f, 0.16f), new(0.23f, 0.16f), new(0.13f, 0.05f), new(0, 0.04f)], 12)
                    .At(0, 0.84f, 0.35f)
                    .Painted(Snow)
                    .Glossy()
                + Shape
                    .Tube(
                        [new(0, 0.84f, 0.07f), new(0, 1.12f, 0.07f), new(0, 1.18f, 0.16f), new(0, 1.12f, 0.26f)],
                        0.018f,
                        5
                    )
                    .Painted(Coin)
                    .Glossy()
                + (Toiletries.Towels(Candy, Snow).At(0.55f) + Toiletries.Bottle(Emerald).At(-0.5f)).At(0, 0.84f, 0.3f)
                + (
                    Ledge(1.3f, 1.1f, 0.06f).Painted(Coin)
                    + Toiletries.Mirror(Contour.Rectangle(1.18f, 0.98f)).At(z: 0.065f)
                ).At(y: 1.9f),
            Solids = [Bounds.Around(new(0, 0.45f, 0.3f), new(1.6f, 0.9f, 0.6f))],
        };

    /// <summary>Long along x, and read from +z.</summary>
    public static Shape Mat =>
        (
            Shape.Polygon(Contour.Rectangle(2.4f, 1.5f, 0.2f)).Painted(Accent)
            + Shape
                .Polygon(Contour.Rectangle(2.2f, 1.3f, 0.12f), Contour.Rectangle(2.12f, 1.22f, 0.09f))
                .At(z: 0.004f)
                .Painted(Cream)
            + Lettering.Painted("DELIVERY", 0.26f, 2, 0.45f).At(z: 0.004f).Painted(Cream)
        )
            .Turned(x: -90)
            .At(y: 0.008f);

    /// <summary>
    /// Discs of radius 1.1, 0.93 and 0.76 lie on one another, each 0.005 higher, so that the larger
    /// ones show as rings 0.17 wide.
    /// </summary>
    public static Shape Rug =>
        Shape.Many(3, i => Shape.Disc(1.1f - i * 0.17f, 20).At(y: 0.005f * (i + 1)).Painted(i == 1 ? Cream : Lemon));

    /// <summary>
    /// The order counts: the magazines take the first three, and the shelves draw from the whole
    /// list, so a colour added or moved can repaint both.
    /// </summary>
    static Colour[] Paints => [Cherry, Lemon, Cobalt, Emerald, Plum, Accent, Candy];

    /// <summary>
    /// The dome starts at 0.02, on top of its base, and the base stands on y = 0, so the counter
    /// can lift both by its own height.
    /// </summary>
    static Shape Bell =>
        (
            Shape.Dome(0.07f, 8).At(y: 0.02f).Painted(Coin) + Shape.Cylinder(0.085f, 0.02f, 8).At(y: 0.01f).Painted(Ink)
        ).Glossy();

    /// <summary>
    /// Called once, through Computer, which keeps the result. The screen and the keys face +z,
    /// where the user stands.
    /// </summary>
    static Shape BuildComputer()
    {
        // One article in the list, with its details 0.002 in front of the strip. Strips 0.075 high
        // are repeated every 0.1, which leaves gaps of 0.025.
        var row =
            Shape.Quad(0.46f, 0.075f).Painted(Snow)
            + Shape.Quad(0.09f, 0.04f).At(-0.17f, 0, 0.002f).Painted(Emerald)
            + Shape.Quad(0.07f, 0.055f).At(0.18f, 0, 0.002f).Painted(Periwinkle);
        // The layers go forward from the ground at 0 to the blocks at 0.002, the details of the
        // rows at 0.004 and the name at 0.005. Two at the same depth would flicker.
        var page =
            Shape.Quad(0.72f, 0.44f).Painted(Apricot)
            + (
                Shape.Quad(0.72f, 0.11f).At(y: 0.165f).Painted(Accent)
                + Shape.Quad(0.19f, 0.33f).At(0.265f, -0.055f).Painted(Slate)
                + row.Row(3, new(0, 0.1f, 0)).At(-0.095f, -0.055f)
            ).At(z: 0.002f)
            + Lettering.Flat("OrvoMart", 0.06f).At(0, 0.165f, 0.005f).Painted(Snow);
        // The case is 0.07 deep, so its front is at 0.035 and the page lies just before it.
        var monitor =
            Shape.Box(0.8f, 0.54f, 0.07f, 0.025f).Painted(Ink).Glossy(0.4f) + page.Glowing().At(0, 0.01f, 0.037f);
        // The negative turn about x tips the screen up toward the user's face. It comes before the
        // move, so the monitor tilts about its own middle and not about the counter.
        return monitor.Turned(x: -8).At(0, 0.42f, -0.1f)
            + (
                Post(0.1f, 0.3f, 0.04f).At(z: -0.16f) + Shape.Box(0.34f, 0.025f, 0.2f, 0.01f).At(0, 0.012f, -0.13f)
            ).Painted(Steel)
            + Shape.Box(0.56f, 0.03f, 0.19f, 0.01f).At(0, 0.015f, 0.22f).Painted(Snow)
            + Shape
                .Tile(0.04f, 0.036f)
                .Row(10, new(0.051f, 0, 0))
                .Row(3, new(0, 0, 0.05f))
                .At(0, 0.033f, 0.22f)
                .Painted(Slate)
            + Shape.Dome(0.04f, 8).Scaled(1, 0.9f, 1.5f).At(-0.4f, 0, 0.22f).Painted(Snow);
    }
}
