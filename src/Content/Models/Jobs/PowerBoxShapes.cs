/*
 * Builds the box in parts that move or change separately. The cabinet, its hinge and the bulb's
 * centre are measured from the ground, while the door is built round its hinge and the bulb round
 * its own centre, so each has to be placed at the matching point. The fixed parts are made once as
 * static fields, and plugs, sockets and terminals are made per call in the colour asked for. Small
 * details sit on thin layers in z, a few thousandths apart, so that they don't flicker.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The electricity box: a cabinet on a plinth with a bulb on its roof, and what is behind its door.</summary>
static class PowerBoxShapes
{
    /// <summary>
    /// Opening, back plate, roof and door all take their size from this and Tall, so a change here
    /// carries through to them.
    /// </summary>
    public const float Width = 1.05f;
    /// <summary>
    /// Centred on z = 0, so the front is at 0.18 and the back at -0.18.
    /// </summary>
    public const float Depth = 0.36f;
    public const float Tall = 0.9f;

    /// <summary>The height of the cabinet's middle.</summary>
    public const float Middle = 1.15f;

    /// <summary>How far forward the plugs and sockets are.</summary>
    public const float Face = 0.02f;

    /// <summary>
    /// The cabinet's upper edge, 1.15 + 0.45 = 1.6. The roof, insulators and bulb are placed from
    /// it.
    /// </summary>
    const float Top = Middle + Tall / 2;

    /// <summary>
    /// Has to stay above Cabinet and Door, which read it while the static fields are initialised in
    /// order.
    /// </summary>
    static readonly Colour Enamel = LabTeal.Darker(0.12f);

    /// <summary>
    /// The door is 0.04 thick and centred on its hinge in z, so 0.02 in front of the cabinet puts
    /// its back right against the front at 0.18.
    /// </summary>
    public static readonly Vector3 Hinge = new(-Width / 2, Middle, Depth / 2 + 0.02f);
    /// <summary>
    /// At 1.86, the bulb's foot is at 1.86 - 0.12 = 1.74, a little inside the iron holder, which
    /// ends at 1.76.
    /// </summary>
    public static readonly Vector3 BulbCentre = new(0, Top + 0.26f, 0.04f);

    /// <summary>
    /// The extrusion is only a frame, and the back plate closes it behind, which leaves room for
    /// the board. Stacked parts overlap by 0.01 so that no gap shows: the plinth ends at 0.22 and
    /// the base starts at 0.21, then ends at 0.71 where the cabinet starts at 0.7.
    /// </summary>
    public static readonly Shape Cabinet =
        Shape.Box(Width + 0.2f, 0.22f, Depth + 0.24f, 0.04f).At(y: 0.11f).Painted(Stone).Grounded(0.3f)
        + Shape.Box(Width - 0.1f, 0.5f, Depth - 0.06f, 0.02f).At(y: 0.46f).Painted(Enamel.Darker(0.25f))
        + Shape.Box(0.55f, 0.03f, 0.03f, 0.008f).Row(4, new(0, 0.075f, 0)).At(0, 0.46f, 0.15f).Painted(Iron)
        + (
            Shape.Extrusion(Contour.Rectangle(Width, Tall, 0.05f), Depth, 0.01f, Opening).At(y: Middle)
            + Shape.Box(Width - 0.04f, Tall - 0.04f, 0.04f).At(0, Middle, 0.02f - Depth / 2)
            + Shape.RoundedBox(Width + 0.14f, 0.08f, Depth + 0.16f, 0.035f).At(0, Top + 0.03f, 0.02f)
        )
            .Painted(Enamel)
            .Glossy(0.5f)
        + Shape.Cylinder(0.022f, 0.12f, 8).Row(2, new(0, 0.5f, 0)).At(Hinge).Painted(Steel)
        + Shape.Cylinder(0.06f, 0.1f, 14, 0.012f).At(0, Top + 0.11f, BulbCentre.Z).Painted(Iron)
        + Insulator.At(0.38f, Top + 0.07f).BothSides();

    /// <summary>What is seen only with the door open.</summary>
    public static readonly Shape Board = (
        Shape.Box(Width - 0.1f, Tall - 0.1f, 0.04f).At(z: -0.06f).Painted(Ink.Lighter(0.08f))
        + Shape.Box(0.66f, 0.05f, 0.03f, 0.008f).Row(2, new(0, 0.6f, 0)).At(-0.1f, 0, -0.035f).Painted(Steel)
        + Meter.At(0.35f, 0.24f, -0.02f)
        + Breaker.Row(4, new(0, 0.1f, 0)).At(0.35f, -0.14f, -0.02f)
    )
        .Glowing(0.25f)
        .At(y: Middle);

    /// <summary>Shut, with its hinge on the origin.</summary>
    public static readonly Shape Door = (
        Shape.RoundedBox(Width, Tall - 0.02f, 0.04f, 0.02f).Painted(Enamel.Lighter(0.12f)).Glossy(0.5f)
        + Warning.At(0, 0.09f, 0.022f)
        + Lettering.Flat("DANGER", 0.085f).At(0, -0.27f, 0.024f).Painted(Snow)
        + Shape.RoundedBox(0.04f, 0.18f, 0.05f, 0.018f).At(0.43f, 0, 0.035f).Painted(Steel).Glossy()
        + Diagram.Turned(y: 180).At(z: -0.023f)
    ).At(Width / 2);

    /// <summary>
    /// The profile gives radius and height from the neck upwards. Its arc ends at 90 degrees, where
    /// the radius is 0, so the top closes on the axis.
    /// </summary>
    public static readonly Shape Bulb = Shape
        .Lathe([new(0.04f, -0.12f), new(0.05f, -0.08f), .. Contour.Arc(Vector2.Zero, 0.095f, -40, 90, 7)], 18, 70)
        .Painted(Glass.Darker(0.2f))
        .Glossy(1);

    /// <summary>
    /// Leaves a rim 0.05 wide on each side. It is worked out on each read, so it can stand below
    /// Cabinet; a static field here would still be null when Cabinet is built.
    /// </summary>
    static Vector2[] Opening => Contour.Rectangle(Width - 0.1f, Tall - 0.1f, 0.03f);

    /// <summary>
    /// Its origin is its foot, which Cabinet puts at 1.67, the top of the roof.
    /// </summary>
    static Shape Insulator =>
        (
            Shape.Cone(0.06f, 0.035f, 0.03f, 10).Row(3, new(0, 0.04f, 0)).At(y: 0.055f).Painted(Snow)
            + Shape.Sphere(0.026f, 8).At(y: 0.135f).Painted(Ginger)
        ).Glossy();

    /// <summary>
    /// The five ticks run from -60 to 60 degrees in steps of 30. The needle is shifted up before it
    /// is turned, so that it pivots near its lower end, on the dial's centre.
    /// </summary>
    static Shape Meter =>
        Shape.Cylinder(0.085f, 0.05f, 18, 0.01f).Turned(x: 90).Painted(Steel)
        + Shape.Disc(0.068f, 18).Turned(x: 90).At(z: 0.027f).Painted(Snow)
        + Shape
            .Many(5, tick => Shape.Quad(0.006f, 0.016f).At(y: 0.052f).Turned(z: tick * 30 - 60))
            .At(z: 0.029f)
            .Painted(Ink)
        + Shape.Quad(0.008f, 0.06f).At(y: 0.025f).Turned(z: 40).At(z: 0.031f).Painted(Cherry);

    /// <summary>
    /// Its height of 0.08 leaves gaps of 0.02 in Board, where the breakers are 0.1 apart.
    /// </summary>
    static Shape Breaker =>
        Shape.Box(0.15f, 0.08f, 0.05f, 0.008f).Painted(Snow)
        + Shape.Box(0.04f, 0.045f, 0.04f).At(0.025f, 0, 0.03f).Painted(Accent);

    /// <summary>
    /// The yellow triangle is smaller than the black one, which leaves a border of (0.27 - 0.225) /
    /// 2 = 0.0225 along each side.
    /// </summary>
    static Shape Warning =>
        Shape.Extrusion(Triangle(0.27f), 0.008f).Painted(Ink)
        + Shape.Polygon(Triangle(0.225f)).At(z: 0.007f).Painted(Lemon)
        + Shape
            .Polygon([
                new(-0.03f, 0.125f),
                new(0.055f, 0),
                new(0.008f, 0),
                new(0.028f, -0.095f),
                new(-0.056f, 0.03f),
                new(-0.008f, 0.03f),
            ])
            .At(z: 0.01f)
            .Painted(Ink);

    /// <summary>The wiring plan that is pasted inside the door.</summary>
    static Shape Diagram =>
        Shape.Quad(0.5f, 0.62f).Painted(Snow)
        + Lettering.Flat("WIRING", 0.055f).At(0, 0.23f, 0.002f).Painted(Ink)
        + Stroke(0.15f, 0, Cherry).At(z: 0.002f)
        + Stroke(0, -0.15f, Cobalt).At(z: 0.003f)
        + Stroke(-0.15f, 0.15f, Coin).At(z: 0.004f);

    /// <summary>Points up, with the end that the wire enters on the origin.</summary>
    public static Shape Plug(Colour colour) =>
        (
            Shape.Cone(0.014f, 0.04f, 0.026f, 10).Painted(Rubber)
            + Shape.RoundedBox(0.11f, 0.09f, 0.07f, 0.022f).At(y: 0.055f).Painted(colour)
            + Shape.Capsule(0.009f, 0.07f, 6).At(0.024f, 0.115f).BothSides().Painted(Steel)
        )
            .Glossy()
            .Glowing(0.25f);

    /// <summary>Opens downwards, and holds a plug that is on its origin.</summary>
    public static Shape Socket(Colour colour) =>
        (
            Shape.RoundedBox(0.15f, 0.085f, 0.11f, 0.018f).Painted(Snow)
            + Shape.Box(0.155f, 0.024f, 0.115f, 0.006f).At(y: -0.035f).Painted(colour)
            + Shape.Sphere(0.02f, 10).At(0, 0.008f, 0.05f).Painted(colour)
        )
            .At(y: 0.145f)
            .Glossy()
            .Glowing(0.25f);

    /// <summary>Where a wire comes out of the board.</summary>
    public static Shape Terminal(Colour colour) =>
        Shape.Cylinder(0.03f, 0.07f, 10, 0.008f).Turned(x: 90).At(0, -0.015f, -0.02f).Painted(colour).Glowing(0.25f);

    /// <summary>
    /// Two steps from 90 to 330 degrees give just the three corners, at 90, 210 and 330.
    /// </summary>
    static Vector2[] Triangle(float radius) => Contour.Arc(Vector2.Zero, radius, 90, 330, 2);

    /// <summary>
    /// Takes the x of the lower end and of the upper end. Diagram gives each stroke its own z
    /// because the third crosses the other two.
    /// </summary>
    static Shape Stroke(float from, float to, Colour colour) =>
        (
            Shape.Polygon([
                new(from - 0.01f, -0.22f),
                new(from + 0.01f, -0.22f),
                new(to + 0.01f, 0.12f),
                new(to - 0.01f, 0.12f),
            ])
            + Shape.Quad(0.06f, 0.06f).At(from, -0.22f)
            + Shape.Quad(0.06f, 0.06f).At(to, 0.12f)
        ).Painted(colour);
}
