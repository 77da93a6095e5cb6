/*
 * Models four pieces of garbage from formulas and outlines, each by a method that takes a flag for
 * the fine or the coarse version and keeps the main measurements the same in both. The eight
 * shapes are made once, when the class is first used, and then shared. Details are laid a few
 * thousandths above the surface they decorate, and bends and paint are applied while a piece is
 * still upright at the origin, because both go by its coordinates there.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>
/// What people leave lying on the square, large enough to be seen from across it. Each comes with a coarse twin of
/// the same outline and colours, which stands in for it from a few steps away.
/// </summary>
static class GarbageShapes
{
    public static readonly (Shape Near, Shape Far) Sack = (SackOf(fine: true), SackOf(fine: false));
    public static readonly (Shape Near, Shape Far) Can = (CanOf(fine: true), CanOf(fine: false));
    public static readonly (Shape Near, Shape Far) Peel = (PeelOf(fine: true), PeelOf(fine: false));
    public static readonly (Shape Near, Shape Far) PizzaBox = (PizzaBoxOf(fine: true), PizzaBoxOf(fine: false));

    static Shape SackOf(bool fine) => (
            Shape
                .Blob(
                    way =>
                    {
                        // At the very top and bottom the angle is simply 0, which does no harm as
                        // X and Z are 0 there too.
                        float around = MathF.Atan2(way.X, way.Z);
                        // Seven pleats start at way.Y = -0.3 and deepen to 0.09 × 1.3 = 0.117 at
                        // the top, as if gathered by the knot. Three broader swells twist round
                        // with height, so that the sack is not regular.
                        float folds =
                            1
                            + 0.09f * MathF.Sin(7 * around) * Math.Max(way.Y + 0.3f, 0)
                            + 0.06f * MathF.Sin(3 * around + 4 * way.Y);
                        float girth = 0.33f * folds * (1 - 0.3f * Math.Max(way.Y, 0));
                        // The lower half is only 0.2 deep against 0.34 above, which makes the sack
                        // sit squat.
                        return new Vector3(way.X * girth, way.Y * (way.Y > 0 ? 0.34f : 0.2f), way.Z * girth);
                    },
                    // Seven folds: with 14 sides every corner would fall where they cross the mean.
                    fine ? 28 : 21,
                    fine ? 12 : 8
                )
                .Painted(Rubber, Slate)
            + Shape
                // The knot's four ears: with 8 sides every corner would fall between them.
                .Lathe([new(0.04f, 0.31f), new(0.04f, 0.38f), new(0.12f, 0.49f), new(0, 0.43f)], fine ? 14 : 10)
                .Bent(point =>
                    point with
                    {
                        Y = point.Y + 0.25f * point.Flat().Length() * MathF.Sin(4 * MathF.Atan2(point.X, point.Z)),
                    }
                )
                .Painted(Slate)
            + Shape.Torus(0.045f, 0.018f, fine ? 10 : 6, fine ? 5 : 3).At(y: 0.36f).Painted(Lemon)
        ).Glossy().Standing();

    static Shape CanOf(bool fine)
    {
        // From afar the rim is one step, and the ring pull a few.
        Vector2[] rim = fine ? [new(0.11f, 0.235f), new(0.118f, 0.25f), new(0.1f, 0.24f)] : [new(0.115f, 0.24f)];
        // Rings at 0.07 either side of the middle are also the limits of the white band, so move
        // them together with the colour test. The fine can has one more ring at 0, where the dent
        // is deepest: it is pinched by the full 30 percent, the coarse one by about 17.
        var can =
            Shape
                .Lathe(
                    [
                        new(0, -0.22f),
                        new(0.11f, -0.24f),
                        new(0.14f, -0.2f),
                        new(0.14f, -0.07f),
                        .. fine ? (Vector2[])[new(0.14f, 0)] : [],
                        new(0.14f, 0.07f),
                        new(0.14f, 0.19f),
                        .. rim,
                        new(0, 0.24f),
                    ],
                    fine ? 14 : 9
                )
                .PaintedFaces(point =>
                    Math.Abs(point.Y) switch
                    {
                        > 0.195f => Steel,
                        < 0.07f => Snow,
                        _ => Cherry,
                    }
                )
            + Shape.Disc(0.035f, fine ? 8 : 5).At(0.045f, 0.244f).Painted(Ink)
            + Shape.Torus(0.025f, 0.008f, fine ? 8 : 5, fine ? 4 : 3).At(-0.02f, 0.25f).Painted(Snow);
        // The dent comes first because Dented takes y as the can's length, which holds only until
        // it is laid on its side.
        return can.Bent(Dented).Glossy(1).Turned(x: 90, y: 50).Standing();
    }

    /// <summary>
    /// Odd flaps are turned 18 degrees further, which puts the four at 0, 108, 180 and 288 so that
    /// they do not look evenly set.
    /// </summary>
    static Shape PeelOf(bool fine) =>
        (
            Shape.Many(4, flap => Flap(fine).Turned(y: flap * 90 + flap % 2 * 18))
            + Shape
                .Tube(
                    Curve.Through([new(0, 0.14f, 0), new(0.01f, 0.3f, 0), new(0.07f, 0.44f, 0)], fine ? 3 : 2),
                    along => 0.085f - 0.06f * along * along,
                    fine ? 8 : 5
                )
                .Painted(Lemon, Coin)
            + Shape.Rod(new(0.066f, 0.43f, 0), new(0.11f, 0.5f, 0), 0.022f, fine ? 6 : 4).Painted(Chestnut)
        ).Glossy(0.3f);

    /// <summary>Open, with a slice left in it. From afar the slice has no toppings and the logo fewer sides.</summary>
    static Shape PizzaBoxOf(bool fine) =>
        Tray.At(y: 0.035f)
        + Shape.Disc(0.2f, fine ? 14 : 9).At(y: 0.014f).Painted(Wood)
        + Slice(fine).Turned(y: 30).At(-0.06f, 0.016f, -0.08f)
        + (Shape.Box(0.56f, 0.015f, 0.56f).Painted(Cream) + Logo(fine).Turned(y: 180) + Logo(fine).Turned(x: 180))
            .At(z: 0.28f)
            .Turned(x: -58)
            .At(0, 0.07f, -0.28f);

    static Shape Flap(bool fine)
    {
        var outside = Shape.Surface(fine ? 4 : 2, fine ? 8 : 4, (across, along) =>
        {
            // Runs from -1 at one edge to 1 at the other.
            float side = 2 * across - 1;
            // Widest, 0.085, a little over a third of the way out. The sine's argument ends at
            // 0.995 of pi, just short of where it would cross zero, so the root never gets a
            // negative number and the tip keeps about 0.01 of half width.
            float width = 0.085f * MathF.Sqrt(MathF.Sin(MathF.PI * (0.2f + 0.795f * along)));
            // Falls from 0.24 at the middle of the peel to about 0.04, then the last term curls
            // the tip up to 0.07.
            float height = 0.02f + 0.22f * MathF.Pow(1 - along, 2.6f) + 0.05f * MathF.Pow(along, 5);
            // The middle is raised by 0.03 over the edges. Dropping the minus would mirror the
            // sheet and turn its faces the other way.
            return new Vector3(-side * width, height + 0.03f * (1 - side * side), 0.04f + 0.36f * along);
        });
        // The flap ends at z = 0.40, so its tip gets two thirds of the way to Ginger. The sheet
        // has one face only, hence the reversed copy for the inside.
        return outside.Painted(point => Colour.Lerp(Lemon, Ginger, Maths.ShareBetween(0.3f, 0.45f, point.Z)))
            + outside.InsideOut().Painted(Cream);
    }

    static Shape Logo(bool fine) =>
        Shape.Disc(0.22f, fine ? 20 : 12).At(y: 0.011f).Painted(Cherry)
        + Lettering.Flat("PIZZA", 0.085f).Turned(x: -90).At(y: 0.015f).Painted(Snow);

    /// <summary>
    /// The floor is 0.54 wide in a frame that is 0.53 inside, so its edges run into the walls and
    /// leave no gap.
    /// </summary>
    static Shape Tray =>
        (
            Shape.Extrusion(Contour.Rectangle(0.56f, 0.56f), 0.07f, 0, Contour.Rectangle(0.53f, 0.53f)).Turned(x: 90)
            + Shape.Tile(0.54f, 0.54f).At(y: -0.025f)
        ).Painted(Apricot);

    static Shape Slice(bool fine)
    {
        var slice =
            Shape.Prism([new(0, 0), new(0.12f, 0.27f), new(-0.12f, 0.27f)], 0.025f).Painted(Coin)
            + Shape.Capsule(0.028f, 0.29f, fine ? 8 : 4).Turned(z: 90).At(0, 0.025f, 0.27f).Painted(Ginger);
        // The toppings lie 0.003 above the cheese and inside its edges: at z = 0.11 the slice is
        // 0.049 to each side, and the disc there reaches 0.038.
        if (fine)
            slice += (Shape.Disc(0.03f, 8).At(0.04f, 0, 0.2f) + Shape.Disc(0.028f, 8).At(-0.01f, 0, 0.11f))
                .At(y: 0.028f)
                .Painted(Cherry);
        return slice;
    }

    /// <summary>
    /// Expects the can upright and centred on y = 0. The part that grows with the distance from the
    /// middle pushes both ends towards +x, by 0.072 at 0.24, so the can is bent as well as pinched.
    /// </summary>
    static Vector3 Dented(Vector3 point)
    {
        // A bell curve: 1 at the middle, 0.56 at 0.07 and under 0.01 at 0.2, so that the ends stay
        // round.
        float waist = MathF.Exp(-point.Y * point.Y * 120);
        return point with
        {
            X = point.X * (1 - 0.3f * waist) + 0.3f * Math.Abs(point.Y),
            Z = point.Z * (1 + 0.1f * waist),
        };
    }
}
