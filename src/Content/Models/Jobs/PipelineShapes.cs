/*
 * Builds the fixed pipeline out of simple solids, and the three loose pieces that fill its gaps.
 * SlotX gives the middle of each gap, and links, end pipes and flanges are measured from it and
 * Half, so a piece set on a slot's middle meets the pipe at both ends. LineOf puts the whole line
 * together twice, with 14 sides and with 8, and hands the side count down to its part builders.
 * The shapes are made once, when the static fields are initialised.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>A gas pipeline that runs along x from a round tank into the ground, with three gaps for three pieces.</summary>
static class PipelineShapes
{
    /// <summary>
    /// The pipe's axis above the ground. Downpipe and Trestle take their lengths from it, so they
    /// still reach the ground if it changes.
    /// </summary>
    public const float Height = 1.15f;
    public const float PieceLength = 1.4f;
    /// <summary>
    /// Leaves 2.6 - 1.4 = 1.2 of fixed pipe between two gaps. At PieceLength or less, Link would
    /// have no length or run backwards.
    /// </summary>
    public const float SlotSpacing = 2.6f;
    public const float FlangeRadius = 0.25f;
    public const float TankRadius = 1.35f;

    const float Radius = 0.16f;
    const float Half = PieceLength / 2;
    const int Sides = 14;
    const int CoarseSides = 8;

    /// <summary>
    /// Static fields are initialised from top to bottom, and Line reads both this and Pieces. Below
    /// Line, this would still be zero and Pieces null.
    /// </summary>
    public static readonly Vector3 TankCentre = new(5.3f, 1.9f, 0);

    /// <summary>Each has its own outline and colour, so that one can see where it belongs.</summary>
    public static readonly (Shape Shape, Colour Colour)[] Pieces =
    [
        (Piece(Straight(-Half, Half), Plum) + Valve, Plum),
        (Piece(Loop, Cobalt), Cobalt),
        (Piece(Straight(-Half, Half), Emerald) + Gauge, Emerald),
    ];

    /// <summary>The pipeline without its pieces, and a twin with fewer sides for across the street.</summary>
    public static readonly (Shape Near, Shape Far) Line = (LineOf(Sides), LineOf(CoarseSides));

    /// <summary>What a loose piece lies on, 0.15 m high.</summary>
    public static readonly Shape Pallet =
        Shape.Box(1.7f, 0.04f, 0.17f).Row(4, new(0, 0, 0.24f)).At(y: 0.13f).Painted(Wood)
        + Shape.Box(0.12f, 0.11f, 0.88f).Row(3, new(0.75f, 0, 0)).At(y: 0.055f).Painted(DarkWood);

    /// <summary>
    /// The turn lays the cylinder's axis along x. It is 0.08 thick and centred, so callers shift it
    /// by 0.04 to bring its face level with a pipe's end.
    /// </summary>
    static Shape Flange(int sides = Sides) =>
        Shape.Cylinder(FlangeRadius, 0.08f, sides, Bevel(0.018f, sides)).Turned(z: 90);

    /// <summary>From across the street a rounded edge is less than a pixel.</summary>
    static float Bevel(float bevel, int sides) => sides < Sides ? 0 : bevel;

    /// <summary>
    /// The two points at either end are level, so the tube leaves along x and meets the flanges
    /// squarely. The ends can stay open because Piece covers them with a flange and a disc.
    /// </summary>
    static Shape Loop =>
        Shape.Tube(
            Curve.Through(
                [
                    new(-Half, 0, 0),
                    new(-0.55f, 0, 0),
                    new(-0.33f, 0.12f, 0),
                    new(-0.26f, 0.45f, 0),
                    new(0, 0.62f, 0),
                    new(0.26f, 0.45f, 0),
                    new(0.33f, 0.12f, 0),
                    new(0.55f, 0, 0),
                    new(Half, 0, 0),
                ],
                3
            ),
            Radius * 0.9f,
            Sides,
            capped: false
        );

    static Shape Valve =>
        (
            Shape.Sphere(0.25f, Sides, 10).Turned(z: 90).Painted(Plum)
            + Shape.Cylinder(0.11f, 0.14f, 10, 0.02f).At(y: 0.27f).Painted(Iron)
            + Shape.Cylinder(0.03f, 0.22f, 6).At(y: 0.42f).Painted(Steel)
            + (Shape.Torus(0.24f, 0.035f, 16, 6) + Shape.Rod(Vector3.Zero, new(0.24f, 0, 0), 0.02f, 5).Ring(5))
                .At(y: 0.5f)
                .Painted(Snow)
        ).Glossy();

    static Shape Gauge =>
        (
            Shape.Cylinder(0.2f, 0.3f, Sides, 0.03f).Turned(z: 90).Painted(Emerald)
            + Shape.Cylinder(0.04f, 0.2f, 8).At(y: 0.26f).Painted(Steel)
            + (Shape.Cylinder(0.21f, 0.1f, 18, 0.02f).Turned(x: 90).Painted(Steel) + Dial + Dial.Turned(y: 180)).At(
                y: 0.52f
            )
        ).Glossy();

    /// <summary>
    /// Each layer lies slightly in front of the last, beginning just off the case's face at 0.05,
    /// so that they don't flicker. Ticks are moved out before they are turned, and so swing round
    /// the centre: tick 0 is at -105 degrees, tick 3 at 0 and tick 6 at 105.
    /// </summary>
    static Shape Dial =>
        Shape.Disc(0.17f, 18).Turned(x: 90).At(z: 0.053f).Painted(Snow)
        + Shape.Many(7, tick => Shape.Quad(0.02f, 0.04f).At(0, 0.135f, 0.057f).Turned(z: tick * 35 - 105)).Painted(Ink)
        + Shape.Quad(0.022f, 0.15f).At(0, 0.055f, 0.06f).Turned(z: 30).Painted(Cherry);

    /// <summary>
    /// The origin is the edge of the first gap, at the height of the axis. The arc goes from (-0.5,
    /// 0) to (-0.9, -0.4), which joins the level run to the upright one without a kink.
    /// </summary>
    static Shape Downpipe(int sides) =>
        Shape
            .Tube(
                [
                    Vector3.Zero,
                    .. Contour.Arc(new(-0.5f, -0.4f), 0.4f, 90, 180, 5).Select(point => new Vector3(point, 0)),
                    new(-0.9f, -Height, 0),
                ],
                Radius,
                sides
            )
            .Painted(Coin)
        + Flange(sides).At(-0.04f).Painted(Pieces[0].Colour)
        + Shape.Cylinder(0.36f, 0.16f, sides, Bevel(0.04f, sides)).At(-0.9f, 0.08f - Height).Painted(Stone);

    /// <summary>
    /// The post reaches from 0.15 to 1.0, so it ends inside the foot, whose top is at 0.2, and
    /// inside the collar, which begins at 1.15 - 0.19 = 0.96.
    /// </summary>
    static Shape Trestle(int sides) =>
        Shape.Box(0.5f, 0.2f, 0.7f, Bevel(0.04f, sides)).At(y: 0.1f).Painted(Stone).Grounded(0.2f)
        + Shape.Box(0.14f, Height - 0.3f, 0.14f, Bevel(0.02f, sides)).At(y: Height / 2).Painted(Iron)
        + Shape.Cylinder(Radius + 0.03f, 0.16f, sides).Turned(z: 90).At(y: Height).Painted(Iron);

    /// <summary>
    /// Heights count from the tank's centre, so -TankCentre.Y is the ground. With 14 rows the
    /// band's edge is 180 / 14 = 12.86 degrees up, at 1.35 * sin(12.86) = 0.3004, just outside the
    /// 0.3 that is tested.
    /// </summary>
    static Shape Tank(int sides) =>
        // Seven rows or fourteen, so that the band's edges fall between rows of the sphere.
        Shape
            .Sphere(TankRadius, sides < Sides ? 16 : 24, sides < Sides ? 7 : 14)
            .PaintedFaces(point => Math.Abs(point.Y) < 0.3f ? Accent : Snow)
            .Glossy()
        + Lettering.Flat("GAS", 0.36f).Bent(OntoTank).Painted(Snow)
        + Shape.Cylinder(0.3f, 0.14f, sides - 2, Bevel(0.03f, sides)).At(y: TankRadius).Painted(Iron)
        + (
            Shape.Rod(new(1.15f, -0.45f, 0), new(1.3f, -TankCentre.Y, 0), 0.08f).Painted(Iron)
            + Shape.Box(0.36f, 0.14f, 0.36f, Bevel(0.03f, sides)).At(1.3f, 0.07f - TankCentre.Y).Painted(Stone)
        )
            .Turned(y: 45)
            .Ring(4);

    static Shape Bottles(int sides) =>
        Bottle(Cherry, sides) + Bottle(Cobalt, sides).At(0.45f, 0, -0.5f) + Bottle(Accent, sides).At(-0.3f, 0, -0.55f);

    /// <summary>
    /// The pipework is built round y = 0 and then lifted, while trestles and bottles already stand
    /// on the ground and must stay outside that group. The last pipe stops at x = 4.7, inside the
    /// tank, whose surface is near 4.18 at that height.
    /// </summary>
    static Shape LineOf(int sides) =>
        (
            Link(0, 1, sides)
            + Link(1, 2, sides)
            + Straight(SlotX(2) + Half, TankCentre.X - 0.6f, sides).Painted(Coin)
            + Flange(sides).At(SlotX(2) + Half + 0.04f).Painted(Pieces[2].Colour)
            + Downpipe(sides).At(SlotX(0) - Half)
        )
            .Glossy()
            .At(y: Height)
        + Trestle(sides).Row(2, new(SlotSpacing, 0, 0))
        + Tank(sides).At(TankCentre)
        + Bottles(sides).At(-6, 0, -0.2f);

    /// <summary>
    /// Slots 0, 1 and 2 are at -2.6, 0 and 2.6.
    /// </summary>
    public static float SlotX(int slot) => (slot - 1) * SlotSpacing;

    /// <summary>
    /// Pushes flat letters out from the tank's centre onto a sphere 0.025 larger than the tank:
    /// (0.5, 0, 0) goes to about (0.48, 0, 1.29).
    /// </summary>
    static Vector3 OntoTank(Vector3 point) =>
        (point with { Z = TankRadius }).Normalized() * (TankRadius + 0.025f + point.Z);

    static Shape Straight(float from, float to, int sides = Sides) =>
        Shape.Rod(new(from, 0, 0), new(to, 0, 0), Radius, sides);

    /// <summary>
    /// One end is made and then repeated at the other. The bolts sit at 0.205, midway between the
    /// pipe's 0.16 and the flange's 0.25, and are ringed round y before the turn takes them round
    /// x.
    /// </summary>
    static Shape Piece(Shape pipe, Colour colour) =>
        (
            pipe.Painted(Coin)
            + (
                Flange().Painted(colour)
                + Shape.Disc(Radius * 0.8f, Sides).Turned(z: -90).At(0.043f).Painted(Ink)
                + Shape.Cylinder(0.022f, 0.13f, 5).At(0.205f).Ring(6).Turned(z: 90).Painted(Steel)
            )
                .At(Half - 0.04f)
                .BothSides()
        ).Glossy();

    /// <summary>The pipe between two slots, with a flange in the colour of each.</summary>
    static Shape Link(int fromSlot, int toSlot, int sides)
    {
        // From the right edge of one gap to the left edge of the next: for slots 0 and 1, from
        // -1.9 to -0.7.
        var (from, to) = (SlotX(fromSlot) + Half, SlotX(toSlot) - Half);
        return Straight(from, to, sides).Painted(Coin)
            + Flange(sides).At(from + 0.04f).Painted(Pieces[fromSlot].Colour)
            + Flange(sides).At(to - 0.04f).Painted(Pieces[toSlot].Colour);
    }

    /// <summary>
    /// Where drops the capsule's faces that are centred at or below the ground.
    /// </summary>
    static Shape Bottle(Colour colour, int sides) =>
        (
            Shape
                .Capsule(0.22f, 1.2f, sides - 2)
                .At(y: 0.5f)
                .Where((centre, _) => centre.Y > 0)
                .Painted(colour)
                .Grounded()
            + Shape.Cylinder(0.05f, 0.14f, 6).At(y: 1.14f).Painted(Steel)
            + Shape.Cylinder(0.09f, 0.03f, 8).At(y: 1.22f).Painted(Iron)
        ).Glossy();
}
