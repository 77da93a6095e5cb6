/*
 * Builds the bandstand once, as a single Scenery: platform, posts and roof as its Mass, railings
 * and cup as its Trim, and bunting strung round the eaves. The parts fit because they share one
 * eightfold plan about y. Corners, posts and bunting hooks lie at odd multiples of HalfSide, and
 * the railings at even ones, in the middle of the sides.
 */
namespace Orvo.Content.Models;

/// <summary>Eight posts under a striped roof, with the winner's cup where the band would sit.</summary>
static class Bandstand
{
    public const float Radius = 3.4f;

    const int Sides = 8;
    const float Floor = 0.6f;
    const float Eaves = 3.7f;
    const float PostRing = Radius - 0.45f;
    const float HalfSide = 180f / Sides;

    public static Scenery Scenery { get; } =
        new Scenery { Mass = Platform() + Posts() + Roof(), Trim = Railings() + Cup().At(y: Floor) }
        + Scenery.Many(Sides, i => StreetFurniture.Bunting(Hook(i), Hook(i + 1)) with { Fine = Shape.Empty });

    /// <summary>
    /// Post 0 is at 22.5 degrees and post 8 at 382.5, the same place, so the last string of bunting
    /// closes the ring.
    /// </summary>
    static Vector3 Hook(int post) => Turn.Yaw((2 * post + 1) * HalfSide).Rotate(new(0, Eaves, Radius + 0.3f));

    static Shape Octagon(params ReadOnlySpan<Vector2> profile) =>
        Shape.Lathe(profile, Sides).Faceted().Turned(y: HalfSide);

    static Shape Platform() =>
        Octagon(new(Radius, -0.4f), new(Radius - 0.1f, Floor - 0.15f)).Painted(Palette.Brick)
        + Octagon(
                new(Radius - 0.1f, Floor - 0.15f),
                new(Radius + 0.05f, Floor - 0.15f),
                new(Radius + 0.05f, Floor),
                new(0, Floor)
            )
            .Painted(Palette.Cream);

    static Shape Posts() =>
        Shape
            .Lathe([new(0.17f, Floor), new(0.1f, Floor + 0.4f), new(0.09f, Eaves - 0.4f), new(0.22f, Eaves)], 6)
            .Painted(Palette.Snow)
            .At(z: PostRing)
            .Ring(Sides)
            .Turned(y: HalfSide);

    /// <summary>
    /// The 16 sides are 22.5 degrees wide, one stripe each. Adding 360 keeps the heading positive:
    /// the cast rounds towards zero, so headings of -11 and 11 would both give 0 and two neighbours
    /// would match.
    /// </summary>
    static Shape Roof() =>
        Shape
            .Lathe(
                [
                    new(Radius + 0.4f, Eaves),
                    new(Radius + 0.4f, Eaves + 0.25f),
                    new(2.1f, Eaves + 0.95f),
                    new(0.8f, Eaves + 1.8f),
                    new(0, Eaves + 2.9f),
                ],
                2 * Sides
            )
            .Faceted()
            .PaintedFaces(point => (int)((point.Heading() + 360) / HalfSide) % 2 == 0 ? Palette.LabTeal : Palette.Snow)
        + Shape.Disc(Radius + 0.4f, 2 * Sides).InsideOut().Painted(Palette.Mint).Glowing(0.3f).At(y: Eaves)
        + Shape.Gem(0.26f).Painted(Palette.Coin).Glossy(1).At(y: Eaves + 2.95f);

    static Shape Railings()
    {
        // Half a side spans 22.5 degrees, so a rail between two posts is 2 × 2.95 × 0.383 = 2.26
        // long and lies 2.95 × 0.924 = 2.73 from the middle.
        var (sin, cos) = MathF.SinCos(HalfSide * Maths.ToRadians);
        var rail =
            Shape.Box(2 * PostRing * sin, 0.09f, 0.1f).Painted(Palette.LabTeal).At(y: 0.8f)
            + Shape.Quad(0.09f, 0.8f).TwoSided().Row(6, new(0.32f, 0, 0)).Painted(Palette.Snow).At(y: 0.4f);
        return rail.At(0, Floor, PostRing * cos).Ring(Sides);
    }

    static Shape Cup()
    {
        // The profile climbs the outside to the rim at 1.35, then dips to 1.2 at the axis, which
        // closes the cup with a shallow hollow.
        var bowl = Shape.Lathe(
            [new(0.36f, 0), new(0.1f, 0.18f), new(0.09f, 0.45f), new(0.42f, 0.72f), new(0.55f, 1.35f), new(0, 1.2f)],
            12
        );
        var handle = Shape.Torus(0.26f, 0.05f, 8, 4).Turned(x: 90).At(0.62f, 0.98f, 0);
        return Shape.Box(1.1f, 0.9f, 1.1f, 0.06f).Standing().Painted(Palette.Cherry)
            + (bowl + handle.BothSides()).Painted(Palette.Coin).Glossy(1).Glowing(0.4f).At(y: 0.9f);
    }
}
