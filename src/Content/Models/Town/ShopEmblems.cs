/*
 * Builds the emblem that hangs over a shop from the word on its sign. For asks Model for the shape
 * that goes with the word, moves it out from the wall and adds an iron bracket, or gives an empty
 * Scenery if there is no such shape. The emblem is Trim and the bracket Fine, so from further off
 * the emblem is drawn without what holds it. Apple makes the fruit that several signs share.
 */
namespace Orvo.Content.Models;

/// <summary>The big models of their wares that shops hang out over the street.</summary>
static class ShopEmblems
{
    /// <summary>On a bracket that is fixed to the wall at the origin.</summary>
    public static Scenery For(string sign) =>
        Model(sign) is { } model
            ? new Scenery
            {
                Trim = model.At(z: 0.95f),
                Fine = (
                    Masonry.Ledge(0.07f, 0.07f, 1.3f).At(y: 0.8f) + Masonry.Sleeve(0.04f, 0.8f, 0.04f).At(z: 0.95f)
                ).Painted(Palette.Iron),
            }
            : Scenery.None;

    /// <summary>A round fruit of radius 1 with a stalk and a leaf.</summary>
    public static Shape Apple(Colour skin, int sides)
    {
        // From the bottom up, as radius and height. The ends on the axis lie further in than the
        // points beside them, -0.78 against -0.9 and 0.68 against 0.88, which hollows the fruit
        // below and round the stalk.
        Vector2[] profile =
        [
            new(0, -0.78f),
            new(0.35f, -0.9f),
            new(0.8f, -0.5f),
            new(1.02f, 0.15f),
            new(0.82f, 0.72f),
            new(0.38f, 0.88f),
            new(0, 0.68f),
        ];
        // At least 4 sides, as a third of the 9 that the signs ask for would leave only 3.
        var leaf = Shape
            .Lathe([new(0, 0), new(0.2f, 0.22f), new(0.22f, 0.45f), new(0, 0.9f)], Math.Max(4, sides / 3), 180)
            .Scaled(1, 1, 0.3f);
        // Stalk and leaf are turned before they are lifted, so that they tilt about their own
        // origin and not about the middle of the fruit.
        return Shape
                .Lathe(profile, sides, 180)
                .Painted(skin.Darker(0.08f), Colour.Lerp(skin, Palette.Lemon, 0.18f))
                .Glossy(0.6f)
            + Shape.Cone(0.05f, 0.6f, 0.08f, 5).Painted(Palette.DarkWood).Turned(z: 10).At(-0.04f, 0.95f)
            + leaf.Painted(Palette.Leaf, Palette.YoungLeaf).Turned(z: -55).At(y: 0.95f);
    }

    /// <summary>
    /// The word must match exactly, capitals included; any other gives null. Shapes are built about
    /// the origin because For moves them out afterwards. Flat and ring-shaped ones get a quarter
    /// turn, so that their broad side looks along the street and not straight out from the wall.
    /// </summary>
    static Shape? Model(string sign) =>
        sign switch
        {
            "BAKERY" => (
                Shape.Torus(0.36f, 0.2f, 10, 5).Painted(Palette.Wood)
                + Shape.Torus(0.36f, 0.17f, 10, 4).Scaled(1, 1.45f, 1).Painted(Palette.Candy)
            ).Turned(z: 90),
            "ICE CREAM" => Shape.Cone(0.3f, 0.9f, sides: 8).Turned(x: 180).Painted(Palette.Wood).At(y: -0.5f)
                + Shape.Sphere(0.36f, 8).Painted(Palette.Candy).At(y: 0.08f)
                + Shape.Sphere(0.3f, 8).Painted(Palette.Cream).At(y: 0.48f),
            "CAFE" => (
                Shape.Lathe(
                    [new(0, -0.36f), new(0.55f, -0.28f), new(0.22f, -0.26f), new(0.4f, 0), new(0.43f, 0.3f)],
                    10
                ) + Shape.Torus(0.17f, 0.05f, 6, 4).Turned(z: 90).At(0, 0.04f, 0.46f)
            ).Painted(Palette.Snow) + Shape.Disc(0.43f, 10).Painted(Palette.DarkWood).At(y: 0.29f),
            "FRUIT" => Apple(Palette.Cherry, 9).Scaled(0.5f),
            "JUICE" or "MARKET" => Apple(Palette.Accent, 9).Scaled(0.5f),
            "TOYS" => Shape.Extrusion(Contour.Star(5, 0.62f, 0.3f), 0.18f).Painted(Palette.Coin).Turned(y: 90),
            "BOOKS" => Shape.Box(0.26f, 0.9f, 0.68f).Painted(Palette.Cherry)
                + Shape.Box(0.18f, 0.92f, 0.66f).Painted(Palette.Snow).At(z: 0.03f),
            "FLOWERS" => (
                Shape.Cylinder(0.2f, 0.08f, 6).Painted(Palette.Candy).At(z: 0.33f).Ring(5)
                + Shape.Cylinder(0.2f, 0.16f, 6).Painted(Palette.Lemon)
            ).Turned(z: 90),
            "PIZZA" => (
                Shape.Extrusion([new(-0.45f, 0.45f), new(0, -0.6f), new(0.45f, 0.45f)], 0.08f).Painted(Palette.Coin)
                + Shape.Box(1, 0.18f, 0.16f).Painted(Palette.Wood).At(y: 0.48f)
                + Shape
                    .Cylinder(0.09f, 0.12f, 6)
                    .Painted(Palette.Cherry)
                    .At(z: 0.18f)
                    .Ring(3)
                    .Turned(x: 90)
                    .At(y: 0.08f)
            ).Turned(y: 90),
            "BIKES" => (
                Shape.Torus(0.5f, 0.07f, 12, 4).Painted(Palette.Rubber)
                + Shape.Box(1, 0.03f, 0.03f).Ring(3).Painted(Palette.Steel)
            ).Turned(z: 90),
            "LAMPS" => Shape.Sphere(0.4f, 8).Painted(Palette.Lemon).Glowing(0.8f).At(y: -0.1f)
                + Shape.Cylinder(0.17f, 0.3f, 6).Painted(Palette.Steel).At(y: 0.38f),
            _ => null,
        };
}
