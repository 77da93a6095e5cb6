/*
 * Models the track's pads, slick, ramp, boxes and start line. Most are built once by static
 * initialisers, which run from top to bottom, so the sizes and Bolt must stay above the properties
 * that read them. Pad, Box, Puddle, Slope and Flanks hold what variants share. DeckAt is the
 * ramp's one height formula, for its surface and for the chevrons on it. Markings are raised by
 * Paint, and their upper layers by a little more, which keeps stacked layers apart.
 */
namespace Orvo.Content.Models;

/// <summary>What lies on the park's track, to be ridden over towards +z.</summary>
static class TrackShapes
{
    const float RampWidth = 4.2f;
    const float RampLength = 4;
    const float RampHeight = 0.85f;

    /// <summary>Above the track, and below tire marks and blob shadows.</summary>
    const float Paint = 0.014f;
    const float BoxSide = 0.8f;

    public static readonly Vector2 PadSize = new(3, 2.6f);
    public static readonly Vector2 StripSize = new(2.2f, 9);
    public static readonly Vector2 SlickSize = new(2, 3);

    static readonly Vector2[] Bolt =
    [
        new(0.1f, 0.3f),
        new(-0.19f, -0.05f),
        new(-0.03f, -0.05f),
        new(-0.1f, -0.3f),
        new(0.19f, 0.07f),
        new(0.03f, 0.07f),
    ];

    public static Shape BoostPad { get; } = Pad(PadSize, 2, Palette.Cherry, Palette.Lemon);
    public static Shape BoostStrip { get; } = Pad(StripSize, 8, Palette.Cobalt, Palette.XRayGlow);

    /// <summary>
    /// Each smaller puddle in the nest lies 0.003 above the one beneath, so the colours do not
    /// flicker through each other.
    /// </summary>
    public static Shape Slick { get; } =
        Shape
            .Join(
                Puddle(1, 0).Painted(Palette.Ink.Darker(0.3f)),
                Puddle(0.62f, 1).Painted(Palette.Plum.Darker(0.35f)).At(0.1f, 0.003f, 0.1f),
                Puddle(0.48f, 1).Painted(Palette.LabTeal.Darker(0.4f)).At(0.12f, 0.006f, 0.14f),
                Puddle(0.36f, 1).Painted(Palette.Ink).At(0.14f, 0.009f, 0.18f),
                Puddle(0.16f, 2).Painted(Palette.Ink).At(0.6f, 0, 1.8f),
                Puddle(0.12f, 3).Painted(Palette.Ink).At(-0.3f, 0, -1.9f)
            )
            .Glossy(1)
            .At(y: Paint);

    /// <summary>Sloped on every side, so that a wheel that meets it anywhere rolls up.</summary>
    public static Shape RampSolid { get; } = Slope(-RampLength / 2, RampLength / 2) + Flanks();

    /// <summary>
    /// Shares Slope and Flanks with RampSolid, so what is seen matches what is ridden. The deck is
    /// cut in eight only for its colour bands, each 0.5 long. Bent gives each chevron vertex its
    /// own deck height plus 0.03, so the arrows follow the incline.
    /// </summary>
    public static Shape Ramp { get; } =
        Shape.Many(8, i =>
            Slope(RampLength * (i / 8f - 0.5f), RampLength * ((i + 1) / 8f - 0.5f))
                .Painted(i == 7 ? Palette.Cherry : Palette.Coin.Lighter(i % 2 == 0 ? 0.25f : 0))
        )
        + Flanks().Painted(Palette.Cobalt)
        + Chevron(2.2f, 0.55f)
            .Row(2, new(0, 0, 1.2f))
            .Painted(Palette.Cobalt)
            .At(z: -0.3f)
            .Bent(point => point with { Y = DeckAt(point.Z) + 0.03f });

    public static Shape BoostBox { get; } = Box(Palette.Cobalt, Shape.Polygon(Bolt).Painted(Palette.Lemon));

    public static Shape FruitBox { get; } =
        Box(
            Palette.Emerald,
            Shape.Polygon(Contour.Circle(0.26f, 12)).Painted(Palette.Snow).At(y: -0.02f)
                + Shape.Polygon(Contour.Circle(0.22f, 12)).Painted(Palette.Accent).At(0, -0.02f, 0.006f)
                + Shape
                    .Polygon(Contour.Circle(0.1f, 6))
                    .Scaled(1.2f, 0.55f, 1)
                    .Turned(z: 30)
                    .Painted(Palette.YoungLeaf)
                    .At(0.08f, 0.22f, 0.012f)
        );

    /// <summary>
    /// The turn of -90 lays the upright squares face up. Three rows of width / 12 make the line a
    /// quarter as deep as it is wide.
    /// </summary>
    public static Shape StartLine(float width) => Chequers(12, 3, width / 12).Turned(x: -90).At(y: Paint);

    /// <summary>Facing +z.</summary>
    public static Shape Chequers(int columns, int rows, float side) =>
        Shape.Many(columns * rows, i =>
            Shape
                .Quad(side, side)
                .Painted((i % columns + i / columns) % 2 == 0 ? Palette.Snow : Palette.Ink)
                .At((i % columns - (columns - 1) / 2f) * side, (i / columns - (rows - 1) / 2f) * side, 0)
        );

    /// <summary>Lies flat and points along +z.</summary>
    public static Shape Chevron(float width, float thickness)
    {
        // Only the half at positive x is made here; BothSides adds its mirror image. With width
        // 2.2 and thickness 0.55, rise is 0.66 and z runs from -0.55 to 0.66, so the shift of
        // -0.055 centres it at 0.605 either way.
        float rise = width * 0.3f;
        return Shape
            .Face(
                Vector3.UnitY,
                new(0, 0, rise),
                new(width / 2, 0, 0),
                new(width / 2, 0, -thickness),
                new(0, 0, rise - thickness)
            )
            .BothSides()
            .At(z: (thickness - rise) / 2);
    }

    /// <summary>
    /// The border reaches 0.12 past the size on each side. Arrow spacing follows the length: (2.6 -
    /// 0.6) / 2 = 1 for BoostPad and (9 - 0.6) / 8 = 1.05 for BoostStrip.
    /// </summary>
    static Shape Pad(Vector2 size, int arrows, Colour plate, Colour light) =>
        (
            Shape
                .Floor(Contour.Rectangle(size.X + 0.24f, size.Y + 0.24f, 0.4f), Contour.Rectangle(size.X, size.Y, 0.3f))
                .Painted(Palette.Snow)
            + Shape.Floor(Contour.Rectangle(size.X, size.Y, 0.3f)).Painted(plate).Glowing(0.4f)
            + Chevron(size.X * 0.75f, 0.5f)
                .Row(arrows, new(0, 0, (size.Y - 0.6f) / arrows))
                .Painted(light)
                .Glowing()
                .At(y: 0.011f)
        ).At(y: Paint);

    static Shape Puddle(float scale, float phase) =>
        Shape
            .Disc(0.5f, 24)
            .Bent(point =>
            {
                // Whole numbers of waves, 3 and 5, make the outline meet itself after a full turn.
                // The radius changes by at most 21%.
                float angle = point.Heading() * Maths.ToRadians;
                return point * (1 + 0.13f * MathF.Sin(3 * angle + phase) + 0.08f * MathF.Sin(5 * angle + 2 * phase));
            })
            .Scaled(scale * SlickSize.X, 1, scale * SlickSize.Y);

    /// <summary>
    /// Rises from 0 at z = -2 through 0.425 at the middle to 0.85 at z = 2.
    /// </summary>
    static float DeckAt(float z) => RampHeight * (z / RampLength + 0.5f);

    static Shape Slope(float from, float to) =>
        Shape.Face(
            Vector3.UnitY,
            new(-RampWidth / 2, DeckAt(from), from),
            new(RampWidth / 2, DeckAt(from), from),
            new(RampWidth / 2, DeckAt(to), to),
            new(-RampWidth / 2, DeckAt(to), to)
        );

    static Shape Flanks()
    {
        var lip = new Vector3(RampWidth / 2, RampHeight, RampLength / 2);
        // The heel lies 0.03 below the ground, so that no step is left where the flank runs out.
        var heel = new Vector3(RampWidth / 2 + 0.9f, -0.03f, RampLength / 2 + 1.3f);
        return Shape.Face(Vector3.UnitY, lip, heel, new(lip.X, 0, -lip.Z)).BothSides()
            + Shape.Face(Vector3.UnitY, lip, heel, heel with { X = -heel.X }, lip with { X = -lip.X });
    }

    /// <summary>
    /// A normal with no component of 0.9 or more belongs to a bevel: (0.71, 0.71, 0) turns Snow,
    /// while (0, 0, 1) takes the paint. The emblem is added after this, so it keeps its own
    /// colours, and it sits 0.008 off the face.
    /// </summary>
    static Shape Box(Colour paint, Shape emblem) =>
        (
            Shape
                .Box(BoxSide, BoxSide, BoxSide, 0.08f)
                .Repainted(
                    (_, normal, _) => Vector3.Abs(normal) is { X: < 0.9f, Y: < 0.9f, Z: < 0.9f } ? Palette.Snow : paint
                )
                .Glossy() + emblem.At(z: BoxSide / 2 + 0.008f).Ring(4)
        )
            .Glowing(0.45f)
            .Turned(x: 12, z: 12);
}
