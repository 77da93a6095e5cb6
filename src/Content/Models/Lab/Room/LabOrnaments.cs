/*
 * Lists the wall shapes for each decor, which LabDecor receives as a delegate and calls when its
 * parts are first needed. Each list puts a round motif through Backdrop, hangs shelves, posters
 * and the like by way of LabWall, and ends with the pieces from Everywhere. Motifs are flat layers
 * facing +z, told apart by small z offsets; two layers at the same z would flicker where they
 * overlap, so a new layer needs a depth of its own.
 */
using static Orvo.Content.Models.LabProps;

namespace Orvo.Content.Models;

/// <summary>For each decor, the backdrop behind the patient and what hangs on the walls.</summary>
static class LabOrnaments
{
    /// <summary>
    /// The height of the backdrop's centre. After Backdrop's scaling by 1.06, a motif of radius
    /// above about 1.55 would reach into the floor.
    /// </summary>
    const float PatientHeight = 1.65f;

    public static Shape[] Clinic()
    {
        var cross = (Shape.Quad(0.5f, 0.17f) + Shape.Quad(0.17f, 0.5f)).Painted(Colour.White);
        // Row 0 has one star and row 3 has four, smaller and closer together. Dividing by 2f keeps
        // rows with an even number of stars centred. The count of points runs from 3 to 6: row 3
        // gives 6, 3, 4, 5.
        var eyeChart = Shape
            .Many(4, row =>
                Shape.Many(row + 1, i =>
                    Shape
                        .Polygon(Contour.Star(3 + (row + i) % 4, 0.13f / (1 + row * 0.45f), 0.06f / (1 + row * 0.45f)))
                        .At((i - row / 2f) * 0.45f / (1 + row * 0.7f), 0.28f - row * 0.2f)
                )
            )
            .Painted(Palette.Ink);
        return
        [
            Backdrop(
                Round(1.38f, Palette.LabTeal)
                    + Round(1.26f, Palette.LabWhite).At(z: 0.005f)
                    + Halo(1.2f, Palette.Horizon, Palette.Sky.Lighter(0.35f))
                    + Bulbs(1.32f, 20)
            ),
            LabWall.Back.With(Shelf(Palette.LabTeal, 5, Flask), 2.6f, 2.2f),
            LabWall.Back.With(Shelf(Palette.LabTeal, 5, i => Flask(i + 5)), 2.6f, 1.55f),
            LabWall.Back.With(Poster(Colour.White, eyeChart), -3.55f, 1.95f),
            LabWall.Front.With(Poster(Palette.Emerald, cross), 2, 1.9f),
            LabWall.Front.With(Shelf(Palette.LabTeal, 4, i => Flask(i + 2)), -2.4f, 1.6f),
            .. Everywhere(Palette.LabTeal),
        ];
    }

    public static Shape[] Greenhouse()
    {
        // Circles 0.6 across stand about 0.51 apart, so they overlap into a closed ring. The paint
        // comes after the petals are placed, so that it measures from the flower's centre: the
        // blend starts at 0.9 and is full at about 1.32.
        var petals = Shape
            .Many(14, i => Shape.Polygon(Contour.Circle(0.3f, 22)).At(y: 1.15f).Turned(z: i * 360f / 14))
            .Painted(point => Colour.Lerp(Palette.Accent, Palette.Lemon, (point.Length() - 0.9f) * 2.4f));
        // Leaves run from x = -1.25 to 1.25 and sag along half a sine wave, 0 at the ends and
        // about 0.3 in the middle. Each is lowered before it is turned, so it swings from near its
        // upper end, by -35 or 35 degrees in turn. The alternating depth keeps neighbours from
        // sharing a plane.
        var vine = Shape.Many(26, i =>
            Shape
                .Polygon(Contour.Circle(0.1f, 8))
                .Scaled(0.6f, 1.2f, 1)
                .At(y: -0.1f)
                .Turned(z: i % 2 * 70 - 35)
                .At((i - 12.5f) * 0.1f, -0.3f * MathF.Sin(i / 25f * MathF.PI), 0.02f + i % 2 * 0.01f)
                .Painted(i % 2 == 0 ? Palette.Leaf : Palette.YoungLeaf)
        );
        return
        [
            Backdrop(
                petals.At(z: 0.005f)
                    + Round(1.17f, Palette.Wood).At(z: 0.008f)
                    + Halo(1.12f, Palette.Horizon, Palette.Sky.Lighter(0.45f))
            ),
            LabWall.Back.With(vine.At(x: 2.9f).BothSides(), 0, 3.2f),
            LabWall.Back.With(
                Shelf(Palette.Wood, 5, i =>
                    PotPlant(i % 2 == 0 ? Palette.Terracotta : Palette.Snow).Turned(y: i * 40).Scaled(0.8f)
                ),
                2.7f,
                1.6f
            ),
            LabWall.Back.With(Window.Scaled(0.8f), -3.6f, 1.95f),
            LabWall.Back.With(PotPlant(Palette.Terracotta).Scaled(2.2f).At(z: 0.45f), 3.85f),
            LabWall.Front.With(vine.At(x: 2.7f).BothSides(), 0, 3.2f),
            LabWall.Front.With(
                Poster(Palette.Sky.Lighter(0.4f), (petals + Round(1, Palette.Wood).At(z: 0.01f)).Scaled(0.2f)),
                2,
                1.9f
            ),
            LabWall.Front.With(Shelf(Palette.Wood, 4, i => PotPlant(Paint(i)).Scaled(0.8f)), -2.4f, 1.6f),
            .. Everywhere(Palette.Terracotta),
        ];
    }

    public static Shape[] Nursery()
    {
        Colour[] bands = [Palette.Rose, Palette.Apricot, Palette.Lemon, Palette.Mint, Palette.Sky.Lighter(0.3f)];
        // Whole discs, each 0.09 smaller and 0.001 nearer than the last, so that a thin band of
        // each stays visible. The halo, at z = 0.012, covers the middle of the smallest.
        var rainbow = Shape.Many(bands.Length, i => Round(1.5f - i * 0.09f, bands[i]).At(z: i * 0.001f));
        // Counted from the middle flag, i = 4. The height grows with the square of the distance,
        // from 0 there to about 0.21 at the ends, and each flag tilts 5 degrees more.
        var bunting = Shape.Many(9, i =>
            Shape
                .Polygon([new(-0.12f, 0), new(0.12f, 0), new(0, -0.27f)])
                .Turned(z: (i - 4) * 5)
                .At((i - 4) * 0.29f, (i - 4) * (i - 4) * 0.013f, 0.02f)
                .Painted(Paint(i).Lighter(0.2f))
        );
        var balloons = Shape.Many(3, i =>
            Balloon(Paint(i * 2), new Vector3((i - 1) * 0.3f, 2 + i % 2 * 0.3f, 0.35f + i * 0.04f))
        );
        return
        [
            Backdrop(rainbow + Halo(1.06f, Colour.White, Palette.Horizon) + Cloud.At(1.25f, -0.62f, 0.02f).BothSides()),
            LabWall.Back.With(bunting.At(x: 2.95f).BothSides(), 0, 3),
            LabWall.Back.With(Shelf(Palette.Snow, 4, i => Toy(i)), 2.9f, 1.55f),
            LabWall.Back.With(Cloud.Scaled(0.8f).At(z: 0.01f).Glowing(0.6f), 2.9f, 2.25f),
            LabWall.Back.With(balloons, -3.6f),
            LabWall.Front.With(bunting.At(x: 2.6f).BothSides(), 0, 3),
            LabWall.Front.With(Poster(Palette.Candy, Heart.Scaled(0.26f).Painted(Colour.White)), 2, 1.9f),
            .. Everywhere(Palette.Candy),
        ];

        // The string starts inside the balloon and ends just in front of the dado's rail, where
        // the three meet. Its end is a height above the floor, so the balloons must be hung on the
        // wall without a height.
        static Shape Balloon(Colour colour, Vector3 at) =>
            Shape.Ellipsoid(0.2f, 0.24f, 0.2f, 14).At(at).Painted(colour).Glossy()
            + Shape.Rod(at, new(0, LabDecor.DadoHeight, 0.03f), 0.005f, 4).Painted(Palette.Snow);

        // Even places get four rings that shrink upwards, odd places two blocks turned against
        // each other. Both rest on y = 0, as Shelf expects.
        static Shape Toy(int index) =>
            index % 2 == 0
                ? Shape
                    .Many(4, i =>
                        Shape
                            .Torus(0.085f - i * 0.018f, 0.032f, 10, 5)
                            .At(y: 0.03f + i * 0.058f)
                            .Painted(Paint(i + index))
                    )
                    .Glossy()
                : Shape.Many(2, i =>
                    Shape
                        .Box(0.15f, 0.15f, 0.15f, 0.015f)
                        .Turned(y: i * 35 - 10)
                        .At(y: 0.075f + i * 0.15f)
                        .Painted(Paint(index + i * 3))
                );
    }

    /// <summary>
    /// The plants are placed in room coordinates, not on a wall. LabRoom fences off the same two
    /// corners, so they must stay at CornerPlant.
    /// </summary>
    static Shape[] Everywhere(Colour pots) =>
        [
            LabWall.Left.With(Window, 3.4f, 2),
            LabWall.Right.With(Window, -3.4f, 2),
            LabWall.Front.With(WallClock, 3.2f, 2.4f),
            PotPlant(pots).Scaled(2.4f).At(LabPlan.CornerPlant).BothSides(),
        ];

    /// <summary>
    /// The motif reaches below the dado's rail, which stands out 0.025 from the wall, so it is held
    /// 0.06 off. Scaling comes first, so that the gap stays as written.
    /// </summary>
    static Shape Backdrop(Shape motif) =>
        LabWall.Back.With(motif.Glowing(0.55f).Scaled(1.06f).At(z: 0.06f), 0, PatientHeight);

    static Shape Round(float radius, Colour colour) => Shape.Polygon(Contour.Circle(radius, 48)).Painted(colour);

    /// <summary>Pale, so that a fruit of any colour stands out against it.</summary>
    static Shape Halo(float radius, Colour middle, Colour rim) =>
        Shape.Disc(radius, 48).Turned(x: 90).Painted(point => point.Length() < radius / 2 ? middle : rim).At(z: 0.012f);

    /// <summary>
    /// Each bulb is raised to the radius and then turned about the centre; in the other order they
    /// would all lie in one spot. Twenty bulbs stand 18 degrees apart.
    /// </summary>
    static Shape Bulbs(float radius, int count) =>
        Shape.Many(count, i =>
            Shape
                .Polygon(Contour.Circle(0.036f, 10))
                .Painted(Palette.Sun)
                .At(y: radius, z: 0.008f)
                .Turned(z: i * 360f / count)
        );
}
