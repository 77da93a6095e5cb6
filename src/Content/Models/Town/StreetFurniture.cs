/*
 * Builds street objects as Scenery values that keep what is drawn, in Trim, Fine and Skin, apart
 * from what blocks movement or the camera, in Solids, Pillars and CameraBlocks. The two are
 * written separately, so a change to a shape's size has to be carried over to its blocks by hand.
 * Fixed objects are made once and shared, while those that depend on a colour, a length or end
 * points are made anew at each call. Static initialisers run from top to bottom, so LampIron must
 * stay above the properties that paint with it.
 */
using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>What stands on the pavements.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Where the post ends and the lantern begins. The lantern's roof goes 1 m higher, to 5.3.
    /// </summary>
    public const float LampHeight = 4.3f;

    /// <summary>
    /// Bunting goes through these in order and starts again after the last: with seven colours,
    /// flag 7 has the colour of flag 0. The list must not be empty, as its length is a divisor.
    /// </summary>
    static readonly Colour[] Flags =
    [
        Palette.Cherry,
        Palette.Lemon,
        Palette.LabTeal,
        Palette.Snow,
        Palette.Accent,
        Palette.Cobalt,
        Palette.Candy,
    ];
    static readonly Colour LampIron = Palette.Slate.Darker(0.25f);

    /// <summary>
    /// Lathe profiles are pairs of radius and height. The roof's begins at radius 0, which closes
    /// it from below above the glass. The iron paint covers only the bracketed group, so the
    /// baskets, added after it, keep their own colours. They hang down to 4.3 - 0.4 - 0.55 - 0.2 =
    /// 3.15, just above the post's 3 m solid.
    /// </summary>
    public static Scenery Lamp { get; } =
        new()
        {
            Trim =
                Shape.Lathe([new(0.09f, 0), new(0.05f, LampHeight)], 5).Painted(LampIron)
                + Shape
                    .Lathe([new(0.16f, 0), new(0.29f, 0.55f)], 4)
                    .Faceted()
                    .Painted(Palette.Butter, Palette.Snow)
                    .Glowing(0.6f)
                    .At(y: LampHeight)
                + Shape
                    .Lathe([new(0, 0.55f), new(0.4f, 0.55f), new(0.08f, 0.8f), new(0, 1)], 4)
                    .Faceted()
                    .Painted(LampIron)
                    .At(y: LampHeight),
            Fine =
                (
                    Shape.Lathe(
                        [new(0.21f, 0), new(0.2f, 0.16f), new(0.14f, 0.26f), new(0.12f, 0.9f), new(0.07f, 1.05f)],
                        7
                    )
                    + Shape.Lathe([new(0.05f, -0.2f), new(0.19f, -0.02f), new(0, 0.04f)], 6).At(y: LampHeight)
                    + Shape.Box(0.8f, 0.05f, 0.05f).At(y: LampHeight - 0.4f)
                )
                    .Painted(LampIron)
                    .Glossy(0.3f) + HangingBasket().At(0.36f, LampHeight - 0.4f).BothSides(),
            Solids = Scenery.Footing(0.3f, 3, 0.3f),
        };

    /// <summary>
    /// The boards of the back and the rear legs are tilted before they are moved, so each leans
    /// about its own origin. Tilting them after the move would also shift them up or down and along
    /// z.
    /// </summary>
    public static Scenery Bench { get; } =
        new()
        {
            Trim =
                (
                    Shape.Box(1.8f, 0.06f, 0.23f).Row(2, new(0, 0, 0.26f)).At(y: 0.45f)
                    + Shape.Box(1.8f, 0.18f, 0.05f).Row(2, new(0, 0.22f, 0)).Turned(x: -12).At(0, 0.78f, -0.29f)
                ).Painted(Palette.Wood)
                + (
                    Post(0.07f, 0.66f, 0.07f).At(z: 0.22f)
                    + Post(0.07f, 0.98f, 0.07f).Turned(x: -8).At(z: -0.24f)
                    + Shape.Box(0.08f, 0.06f, 0.62f).At(0, 0.66f, -0.02f)
                )
                    .Painted(LampIron)
                    .At(x: 0.8f)
                    .BothSides(),
            // Out under the back, which leans out behind the legs; no higher than the seat's box was, for the camera.
            Solids = [new Bounds(new(-0.9f, 0, -0.42f), new(0.9f, 0.9f, 0.3f))],
        };

    /// <summary>
    /// The slot and the plate are 0.31 and 0.305 deep against a drum of radius 0.3, so they come
    /// out just in front of its curve. A wider drum would swallow them.
    /// </summary>
    public static Scenery PostBox { get; } =
        new()
        {
            Trim = Shape
                .Lathe([new(0.3f, 0), new(0.3f, 1.15f), new(0.36f, 1.18f), new(0.3f, 1.33f), new(0, 1.45f)], 10)
                .Painted(Palette.Cherry)
                .Grounded()
                .Glossy(0.4f),
            Fine =
                Ledge(0.3f, 0.06f, 0.31f).Painted(Palette.Ink).At(y: 1)
                + Ledge(0.2f, 0.24f, 0.305f).Painted(Palette.Snow).At(y: 0.7f),
            // As wide as its lip, at the height of a bike's handlebars.
            Solids = Scenery.Footing(0.72f, 1.4f, 0.72f),
        };

    /// <summary>The ring of earth and stone that a street tree grows from.</summary>
    public static Scenery TreePit { get; } =
        new()
        {
            Trim =
                Shape.Lathe([new(0.68f, 0), new(0.6f, 0.08f), new(0.52f, 0.04f)], 8).Painted(Palette.Stone)
                + Shape.Disc(0.54f, 8).Painted(Palette.Grass).At(y: 0.05f),
        };

    /// <summary>A blue sign with a white triangle, to go round a lamp post.</summary>
    public static Scenery CrossingSign { get; } =
        new()
        {
            Trim =
                Shape.Box(0.58f, 0.58f, 0.18f).Painted(Palette.Cobalt).At(y: 2.55f)
                + Shape
                    .Polygon([new(-0.21f, -0.19f), new(0.21f, -0.19f), new(0, 0.21f)])
                    .Painted(Palette.Snow)
                    .At(0, 2.55f, 0.11f)
                    .BothEnds(),
        };

    /// <summary>
    /// Built on the first read and kept, so later reads get the same object. Overlapping parts are
    /// set 1 cm apart in z: the letters at 0.26 before the disc's face at 0.25, and the timetable's
    /// lines at -0.47 before its sheet at -0.48 and the glass at -0.5. The solid takes in the glass
    /// and the seat, but not the pole of the sign at x = 3.2, as it ends at x = 1.95.
    /// </summary>
    public static Scenery BusShelter =>
        field ??= new Scenery
        {
            Trim =
                Shape.Box(4.2f, 0.2f, 1.7f, 0.08f).Painted(Palette.Accent).Turned(x: -5).At(0, 2.65f, 0.15f)
                + Sleeve(0.11f, 2.6f, 0.11f).Painted(LampIron).Row(3, new(1.85f, 0, 0)).At(z: -0.5f)
                + Shape
                    .Quad(3.7f, 1.8f)
                    .Painted(Palette.Glass, Palette.Glass.Lighter(0.6f))
                    .Glossy()
                    .TwoSided()
                    .At(0, 1.4f, -0.5f)
                + Shape.Box(2.6f, 0.08f, 0.45f).Painted(Palette.Wood).At(0, 0.5f, -0.2f)
                + Sleeve(0.08f, 2.8f, 0.08f).Painted(Palette.Steel).At(3.2f, 0, 0.2f)
                + Shape.Cylinder(0.42f, 0.1f, 12).Painted(Palette.Lemon).Turned(x: 90).At(3.2f, 2.9f, 0.2f),
            Fine =
                Lettering.Flat("BUS", 0.22f).Painted(Palette.Ink).At(3.2f, 2.9f, 0.26f)
                + Shape.Quad(0.8f, 1.1f).Painted(Palette.Snow).At(-1, 1.55f, -0.48f)
                + Shape.Quad(0.6f, 0.05f).Painted(Palette.Cobalt).Row(5, new(0, 0.18f, 0)).At(-1, 1.55f, -0.47f),
            Solids = [Bounds.Around(new(0, 1.3f, -0.3f), new(3.9f, 2.6f, 0.7f))],
        };

    /// <summary>
    /// Two chairs tucked in at a round table under a parasol, all in one round solid that a bike glances off. The
    /// parasol stands high enough for the camera behind a bike to pass under it at its own height.
    /// </summary>
    public static Scenery CafeTable(Colour canvas)
    {
        // The height of the parasol's rim. The cloth hangs 0.14 below it and peaks 0.6 above it,
        // so it spans 3.26 to 4, which is also the span of the camera block: 3.63 give or take
        // 0.37.
        const float Canopy = 3.4f;
        // Its back is at z = -0.2 and it faces +z. Moved to z = -0.7 it therefore looks at the
        // table, with its back outwards, before it is doubled and turned.
        var chair =
            Shape.Box(0.42f, 0.05f, 0.42f).At(y: 0.45f)
            + Shape.Box(0.42f, 0.24f, 0.04f).At(0, 0.78f, -0.2f)
            + (Sleeve(0.04f, 0.45f, 0.04f).At(z: 0.18f) + Sleeve(0.04f, 0.7f, 0.04f).At(z: -0.2f))
                .At(x: 0.18f)
                .BothSides();
        // One tenth of the parasol. A coloured gore and a white one turned by 36 degrees make 72,
        // and a ring of five such pairs closes the circle. The sweep, the turn and the ring's
        // count have to change together.
        var gore = Shape.Lathe([new(1.45f, -0.14f), new(1.45f, 0), new(0, 0.6f)], 1, sweep: 36).Faceted().TwoSided();
        return new()
        {
            Trim =
                (gore.Painted(canvas) + gore.Painted(Palette.Snow).Turned(y: 36)).Ring(5).At(y: Canopy)
                + (Sleeve(0.05f, Canopy + 0.7f, 0.05f) + Shape.Cylinder(0.55f, 0.05f, 10).At(y: 0.76f)).Painted(
                    Palette.Snow
                ),
            Fine =
                chair.Painted(canvas).At(z: -0.7f).BothEnds().Turned(y: 90)
                + Shape.Cone(0.3f, 0.1f, sides: 6).Painted(LampIron).At(y: 0.05f)
                + Shape.Cone(0.04f, 0.1f, 0.06f, 5).Painted(Palette.Cherry).At(0.3f, 0.84f).BothSides(),
            Pillars = [new(Vector3.Zero, 1, 0.7f)],
            // Square, so a little short of the round rim: the corners would stop the camera in mid-air.
            CameraBlocks = [Bounds.Around(new(0, Canopy + 0.23f, 0), new(2.5f, 0.74f, 2.5f))],
        };
    }

    /// <summary>A string of flags that sags between two points.</summary>
    public static Scenery Bunting(Vector3 from, Vector3 to)
    {
        float length = from.DistanceTo(to);
        // Rounded down, so that each flag gets at least 0.62 m: a string of 5 m has 8 flags with
        // 0.625 m each. A string shorter than 0.62 m has a cord but no flags.
        int count = (int)(length / 0.62f);
        // The straight line from end to end, less a parabola that is 0 at both ends and deepest
        // halfway, where share * (1 - share) is a quarter. The sag there is 5% of the length, or
        // 0.5 m on a string of 10 m.
        Vector3 On(float share) =>
            Vector3.Lerp(from, to, share) - Vector3.UnitY * (0.2f * length * share * (1 - share));
        Shape Flag(int i)
        {
            // A flag takes up the middle 72% of its share of the string, which leaves gaps between
            // neighbours. Its upper corners come from the same curve as the cord, so the two sag
            // together. The ends must not lie one straight above the other, or the cross product
            // that gives the flag its facing would be zero.
            var (left, right) = (On((i + 0.14f) / count), On((i + 0.86f) / count));
            return Shape
                .Face(Vector3.Cross(to - from, Vector3.UnitY), left, right, (left + right) / 2 - Vector3.UnitY * 0.48f)
                .Painted(Flags[i % Flags.Length]);
        }

        return new()
        {
            Trim = Shape.Many(count, Flag).Glowing(0.6f).TwoSided(),
            Fine = Shape.Tube(Curve.Of(8, On), 0.014f, 3, capped: false).Painted(Palette.Snow),
        };
    }

    /// <summary>
    /// The origin is the point it hangs from. The rod fills the 0.4 below that, and its end is
    /// hidden in the leaves, which rise to -0.35.
    /// </summary>
    static Shape HangingBasket() =>
        Sleeve(0.02f, 0.4f, 0.02f).Painted(LampIron).At(y: -0.4f)
        + (
            Shape.Lathe([new(0, -0.2f), new(0.2f, -0.04f)], 6).Painted(Palette.Wood)
            + Shape.Lathe([new(0.2f, -0.04f), new(0.24f, 0.06f), new(0, 0.2f)], 6).Painted(Palette.Leaf)
            + Plants.Bloom(Palette.Candy).Turned(x: 80).At(0, 0.07f, 0.22f).Ring(4)
        ).At(y: -0.55f);

    /// <summary>White pickets along x.</summary>
    public static Scenery Fence(float length)
    {
        // The pickets are 0.18 wide, so this leaves gaps of 0.12. Their number is rounded down: a
        // fence of 4 m has 13, and the end posts take up the remainder.
        const float Pitch = 0.3f;
        var picket = Shape.Face(
            Vector3.UnitZ,
            new(-0.09f, 0, 0),
            new(0.09f, 0, 0),
            new(0.09f, 0.85f, 0),
            new(0, 0.98f, 0),
            new(-0.09f, 0.85f, 0)
        );
        return new()
        {
            Skin = Shape
                .Quad(length, 0.09f)
                .Row(2, new(0, 0.42f, 0))
                .Painted(Palette.Cream.Darker(0.08f))
                .At(0, 0.48f, -0.03f)
                .TwoSided(),
            Trim =
                picket
                    .Painted(Palette.Snow.Darker(0.1f), Palette.Snow)
                    .Glowing(2 * Bounce)
                    .Row((int)(length / Pitch), new(Pitch, 0, 0))
                + Post(0.16f, 1.1f, 0.16f).Painted(Palette.Snow).At(x: length / 2).BothSides(),
        };
    }
}
