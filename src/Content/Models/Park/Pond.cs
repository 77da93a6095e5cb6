/*
 * Builds the still pond as Scenery, and the ducks as a separate Shape. Pieces are modelled at the
 * origin, pushed out along z and then turned about y, which spreads them round the centre.
 * WaterLevel sets the height of water, lilies and ducks alike. Stones, lilies and reeds draw from
 * one Generator, so their layout depends on the order in which they are built.
 */
namespace Orvo.Content.Models;

/// <summary>Water in a ring of stones, with lilies, reeds and ducks.</summary>
static class Pond
{
    const float WaterLevel = 0.05f;
    const int Stones = 34;

    /// <summary>
    /// Left unpainted, because DuckFamily gives mother and ducklings different colours.
    /// </summary>
    static readonly Shape Duck = (
        Shape.Ellipsoid(0.2f, 0.17f, 0.3f, 8).At(y: 0.07f)
        + Shape.Sphere(0.13f, 8).At(0, 0.32f, 0.19f)
        + Shape.Cone(0.1f, 0.22f, sides: 4).Turned(x: -55).At(0, 0.19f, -0.3f)
    );

    static readonly Shape DuckFace =
        Shape.Box(0.11f, 0.04f, 0.14f).Painted(Palette.Accent).At(0, 0.3f, 0.35f)
        + Shape.Box(0.03f, 0.04f, 0.03f).Painted(Palette.Ink).At(0.085f, 0.37f, 0.27f).BothSides();

    public static Scenery Scenery(float radius)
    {
        var dice = new Generator(3);
        Shape Stone(int i) =>
            Shape
                .Gem(1)
                .Turned(dice.Between(0f, 90f), dice.Between(0f, 90f))
                .Scaled(dice.Between(0.5f, 0.72f), dice.Between(0.25f, 0.48f), dice.Between(0.38f, 0.55f))
                .Painted(Palette.Stone.Darker(dice.Between(0f, 0.16f)))
                .At(0, 0.08f, radius + dice.Between(-0.15f, 0.1f))
                .Turned(y: 360f * i / Stones);
        // The sweep of 320 degrees leaves a notch in the pad. Each pad lies 0.002 above the one
        // before, so that overlapping pads do not share a plane. Steps of 137 degrees scatter
        // neighbours: pad 3 lands at 411, which is 51.
        Shape Lily(int i) =>
            (
                Shape.Lathe([new(0.36f, 0), new(0, 0)], 7, sweep: 320).Painted(Palette.Leaf)
                + (i % 3 == 0 ? Plants.Bloom(Palette.Candy).Scaled(2).At(y: 0.03f) : Shape.Empty)
            )
                .Turned(y: dice.Between(0f, 360f))
                .At(
                    0,
                    WaterLevel + 0.02f + 0.002f * i,
                    i % 4 == 0 ? dice.Between(0.4f, 1.6f) : radius - dice.Between(0.9f, 1.5f)
                )
                .Turned(y: 137 * i);
        // The remainder picks one of three clumps, centred at -100, 5 and 110 degrees, and the
        // dice add up to 9 degrees either way.
        Shape Reed(int i) =>
            (
                Shape.Cone(0.04f, 1.3f, sides: 3).Standing().Painted(Palette.Pine, Palette.YoungLeaf)
                + Shape.Cylinder(0.05f, 0.26f, 4).Painted(Palette.Chestnut).At(y: 1.05f)
            )
                .Scaled(dice.Between(0.8f, 1.25f))
                .Turned(dice.Between(-10f, 10f), 0, dice.Between(-10f, 10f))
                .At(0, 0, radius - dice.Between(0.5f, 0.9f))
                .Turned(y: i % 3 * 105 - 100 + dice.Between(-9f, 9f));
        // The water is painted before it is raised to WaterLevel, so point.Length() is the plain
        // distance from the pond's centre.
        return new()
        {
            Mass = Shape.Many(Stones, Stone),
            Skin = Shape
                .Lathe([new(radius, 0), new(radius - 1.3f, 0), new(0, 0)], 24)
                .Painted(point =>
                    Colour.Lerp(
                        Palette.Water.Darker(0.15f),
                        Palette.Water.Lighter(0.4f),
                        Maths.ShareBetween(radius - 1.6f, radius, point.Length())
                    )
                )
                .Glossy(1)
                .Glowing(0.3f)
                .At(y: WaterLevel),
            Trim = Shape.Many(14, Lily),
            Fine = Shape.Many(21, Reed),
        };
    }

    /// <summary>A mother with her ducklings behind her, swimming clockwise round the origin.</summary>
    public static Shape DuckFamily(float radius) =>
        Shape.Many(4, i =>
            (Duck.Painted(i == 0 ? Palette.Snow : Palette.Lemon) + DuckFace)
                .Scaled(i == 0 ? 1.5f : 0.8f)
                .Turned(y: 90)
                .At(0, WaterLevel, radius)
                .Turned(y: i == 0 ? 6 : -15 * i)
        );
}
