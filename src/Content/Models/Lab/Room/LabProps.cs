/*
 * Models the props that the decors and the fittings hang on walls or stand on shelves, facing +z.
 * Shelf and Poster are frames for other shapes: Shelf asks its delegate for one item per place,
 * and Poster lays a flat motif on a coloured ground. Paint gives the furniture and the ornaments a
 * shared cycle of colours. Nothing is kept here, so each read or call builds its shape again, and
 * a caller that needs one several times should hold on to it.
 */
namespace Orvo.Content.Models;

/// <summary>Things for the lab's walls. Each has its back at z = 0.</summary>
static class LabProps
{
    /// <summary>Stands on y = 0.</summary>
    public static Shape Door =>
        Shape.Box(1.9f, 2.36f, 0.08f, 0.02f).At(0, 1.18f, 0.04f).Painted(Palette.Snow)
        + (
            Shape.Box(0.82f, 2.22f, 0.06f, 0.015f).At(0, 1.12f, 0.08f).Painted(Palette.LabTeal)
            + Shape
                .Polygon(Contour.Rectangle(0.46f, 0.8f, 0.1f))
                .At(0, 1.6f, 0.113f)
                .Painted(Palette.Horizon, Palette.Sky)
                .Glowing(0.8f)
            + Shape.Capsule(0.02f, 0.36f, 6).At(-0.32f, 1.05f, 0.14f).Painted(Palette.Snow)
        )
            .At(x: 0.42f)
            .BothSides();

    public static Shape Monitor
    {
        get
        {
            // Runs from +x to -x, which is left to right for someone facing the screen. The
            // highest peak, 0.19, stays within the screen, which ends at 0.29.
            Vector3[] pulse =
            [
                new(0.4f, 0, 0),
                new(0.22f, 0, 0),
                new(0.17f, 0.06f, 0),
                new(0.12f, -0.05f, 0),
                new(0.05f, 0.19f, 0),
                new(-0.03f, -0.14f, 0),
                new(-0.08f, 0, 0),
                new(-0.4f, 0, 0),
            ];
            // Each rod joins a point to the next, so eight points make seven rods.
            var trace = Shape.Many(pulse.Length - 1, i => Shape.Rod(pulse[i], pulse[i + 1], 0.011f, 4));
            // The case ends at z = 0.14, the screen lies at 0.143 and the trace and heart at
            // 0.146. This order keeps each layer visible over the one behind.
            return Shape.RoundedBox(1.04f, 0.72f, 0.14f, 0.06f).At(z: 0.07f).Painted(Palette.Snow).Glossy(0.4f)
                + Shape.Polygon(Contour.Rectangle(0.9f, 0.5f, 0.04f)).At(0, 0.04f, 0.143f).Painted(Palette.Ink)
                + trace.At(0, 0.01f, 0.146f).Painted(Palette.YoungLeaf).Glowing()
                + Heart.Scaled(0.07f).At(-0.32f, 0.18f, 0.146f).Painted(Palette.Cherry).Glowing()
                + Shape.Many(3, i =>
                    Shape.Polygon(Contour.Circle(0.026f, 10)).At(0.36f - i * 0.09f, -0.265f, 0.143f).Painted(Paints[i])
                );
        }
    }

    /// <summary>Looks out on hills and a cloud.</summary>
    public static Shape Window =>
        Shape
            .Extrusion(Contour.Rectangle(1.5f, 1.3f, 0.1f), 0.09f, 0.02f, Contour.Rectangle(1.34f, 1.14f, 0.05f))
            .At(z: 0.045f)
            .Painted(Palette.Snow)
            .Glowing(0.6f)
        + (Shape.Box(0.04f, 1.2f, 0.04f).At(z: 0.05f) + Shape.Box(1.66f, 0.06f, 0.2f, 0.015f).At(0, -0.66f, 0.1f))
            .Painted(Palette.Snow)
            .Glowing(0.6f)
        + (
            Shape.Quad(1.4f, 1.2f).At(z: 0.01f).Painted(Palette.Horizon, Palette.Sky)
            + Hill(0.014f, 1.2f).Painted(Palette.YoungLeaf)
            + Hill(0.018f, 3.6f).At(y: -0.1f).Painted(Palette.Grass.Darker(0.06f))
            + Cloud.Scaled(0.4f).At(0.28f, 0.27f, 0.012f)
        ).Glowing(0.9f);

    /// <summary>Flat, about a metre wide.</summary>
    public static Shape Cloud =>
        (
            Shape.Polygon(Contour.Rectangle(1.1f, 0.3f, 0.149f, 5))
            + Shape.Polygon(Contour.Circle(0.25f)).At(0.12f, 0.15f)
            + Shape.Polygon(Contour.Circle(0.18f)).At(-0.2f, 0.12f)
        ).Painted(Colour.White);

    /// <summary>
    /// The dial is built lying face up, with one mark repeated round it, and then tipped to face
    /// +z. The hands are added after that, already upright; each is shifted before its turn so that
    /// it pivots near one end, and z = 0.07 clears the marks.
    /// </summary>
    public static Shape WallClock =>
        (
            Shape.Cylinder(0.26f, 0.06f, 20, 0.015f).Painted(Palette.Cherry)
            + Shape.Disc(0.21f, 20).At(y: 0.033f).Painted(Palette.Snow).Glowing(0.8f)
            + Shape.Tile(0.016f, 0.04f).At(0, 0.036f, 0.175f).Ring(12).Painted(Palette.Ink)
        )
            .Turned(x: 90)
            .At(z: 0.03f)
        + (Shape.Quad(0.02f, 0.16f).At(y: 0.07f).Turned(z: 60) + Shape.Quad(0.026f, 0.12f).At(y: 0.05f).Turned(z: -55))
            .At(z: 0.07f)
            .Painted(Palette.Ink);

    /// <summary>
    /// Callers pick by fixed numbers, so reordering these recolours the furniture, flasks, toys and
    /// monitor buttons.
    /// </summary>
    static Colour[] Paints =>
        [Palette.Cherry, Palette.Coin, Palette.Emerald, Palette.Cobalt, Palette.Plum, Palette.Candy, Palette.Accent];

    /// <summary>Flat, about two units across.</summary>
    public static Shape Heart =>
        Shape.Polygon([
            .. Contour.Arc(new(0.5f, 0.35f), 0.5f, -35, 180, 7),
            .. Contour.Arc(new(-0.5f, 0.35f), 0.5f, 0, 215, 7),
            new(0, -0.95f),
        ]);

    /// <summary>
    /// Wraps round after seven colours: 8 gives the same as 1. The index must not be negative,
    /// since the remainder would be negative too and fall outside the array.
    /// </summary>
    public static Colour Paint(int index) => Paints[index % Paints.Length];

    /// <summary>A board at y = 0 with a row of things on it.</summary>
    public static Shape Shelf(Colour colour, int count, Func<int, Shape> item)
    {
        const float Step = 0.3f;
        // The board's top is at y = 0, so items must stand on y = 0 and be centred on z = 0, as
        // they are moved to the middle of its depth. Five items stand from -0.6 to 0.6 and four
        // from -0.45 to 0.45; an item wider than Step would run into its neighbour.
        return Shape.Box(count * Step + 0.1f, 0.05f, 0.28f, 0.012f).At(0, -0.025f, 0.14f).Painted(colour)
            + Shape
                .Box(0.04f, 0.14f, 0.16f)
                .At(count * Step * 0.35f, -0.12f, 0.08f)
                .BothSides()
                .Painted(colour.Darker(0.12f))
            + Shape.Many(count, i => item(i).At((i - (count - 1) / 2f) * Step, 0, 0.14f));
    }

    public static Shape Flask(int index)
    {
        // Outlines as radius and height, from the base up. The last point is where the neck
        // begins, so it must be the highest.
        Vector2[][] bellies =
        [
            [new(0.11f, 0), new(0.11f, 0.03f), new(0.055f, 0.15f)],
            [new(0.05f, 0), new(0.1f, 0.06f), new(0.1f, 0.12f), new(0.055f, 0.18f)],
            [new(0.065f, 0), new(0.065f, 0.19f)],
        ];
        // Shapes repeat after three and colours after seven, so the same flask comes back after
        // 21. Index 4 gives the second belly in the fifth colour.
        var belly = bellies[index % bellies.Length];
        var top = belly[^1];
        return (
            Shape.Lathe(belly, 10, crease: 60).Painted(Paint(index)).Glowing(0.3f)
            + Shape
                .Lathe([top, new(0.028f, top.Y + 0.05f), new(0.028f, top.Y + 0.11f)], 10)
                .Painted(Palette.Glass.Lighter(0.5f))
            + Shape.Cone(0.028f, 0.04f, 0.036f, 8).At(y: top.Y + 0.125f).Painted(Palette.Wood)
        ).Glossy();
    }

    /// <summary>Stands on y = 0, about half a metre tall.</summary>
    public static Shape PotPlant(Colour pot)
    {
        // The leaf grows along x to 0.34 and droops by 0.12 at the tip. The sine makes it widest,
        // about 0.17, near the middle and narrow at both ends, while the 0.05 keeps the ends from
        // closing to a point. The edges are lifted by 0.015, which leaves a crease down the
        // middle.
        var leaf = Shape
            .Surface(4, 2, (along, across) =>
                new Vector3(
                    along * 0.34f,
                    -along * along * 0.12f + Math.Abs(across - 0.5f) * 0.03f,
                    (0.5f - across) * 0.16f * (MathF.Sin(along * 3) + 0.05f)
                )
            )
            .Painted(point => Colour.Lerp(Palette.Leaf, Palette.YoungLeaf, point.X * 2.5f))
            .TwoSided();
        // The profile's last point, at radius 0, closes the pot at 0.18. The leaves start at 0.17,
        // just under that, so their roots are hidden. Five lean outwards and three stand almost
        // upright.
        return Shape
                .Lathe([new(0.08f, 0), new(0.115f, 0.15f), new(0.13f, 0.15f), new(0.13f, 0.19f), new(0, 0.18f)], 10)
                .Painted(pot) + (leaf.Turned(z: 52).Ring(5) + leaf.Turned(z: 84).Ring(3)).At(y: 0.17f);
    }

    /// <summary>A framed picture of a flat shape.</summary>
    public static Shape Poster(Colour ground, Shape motif) =>
        (
            Shape.Box(0.8f, 1, 0.04f, 0.012f).At(z: 0.02f).Painted(Palette.Snow)
            + Shape.Quad(0.7f, 0.9f).At(z: 0.043f).Painted(ground)
            + motif.At(z: 0.047f)
        ).Glowing(0.8f);

    /// <summary>
    /// The two lower corners come first, right then left, and the crest follows from left to right,
    /// so the outline closes without crossing itself. Nine points 0.175 apart span the sky's 1.4.
    /// The phase shifts the crest so that two hills differ, and the lower edge falls below the
    /// window's opening.
    /// </summary>
    static Shape Hill(float z, float phase) =>
        Shape
            .Polygon([
                new(0.7f, -0.5f),
                new(-0.7f, -0.5f),
                .. Enumerable
                    .Range(0, 9)
                    .Select(i => new Vector2(i * 0.175f - 0.7f, -0.22f + 0.1f * MathF.Sin(i * 0.6f + phase))),
            ])
            .At(y: -0.08f, z: z);
}
