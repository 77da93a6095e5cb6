/*
 * Models the lab's floor pieces about their own origin, standing on y = 0, and leaves it to the
 * caller to turn and place them. Counter is kept after its first read, while the other pieces are
 * built anew on each read. Sizes are tied together by hand: the two public heights mark the
 * surfaces on which things can lie, and the parts beneath are fitted to them with plain numbers.
 * LabRoom also takes the bounds of the counter for its colliders, so a change of shape here moves
 * what stops the player.
 */
namespace Orvo.Content.Models;

/// <summary>What stands on the lab's floor in every decor. Each piece faces +z.</summary>
static class LabFurniture
{
    /// <summary>
    /// The top face of the worktop: a slab 0.07 thick centred 0.035 lower. The body beneath ends at
    /// a fixed 0.8, just inside the slab, so raising this value alone would open a gap.
    /// </summary>
    public const float CounterHeight = 0.86f;
    public const float MattressHeight = 0.95f;

    /// <summary>
    /// The worktop has this full length. The body is 0.06 shorter and the plinth 0.16 shorter,
    /// which makes the overhangs.
    /// </summary>
    const float CounterLength = 3.1f;

    /// <summary>
    /// The cupboards are spaced by ToolTray.Pitch, not by CounterLength, so a change to either must
    /// be checked against the other. At z = 0.285 their fronts sink 0.01 into the body and stand
    /// out 0.02.
    /// </summary>
    public static Shape Counter =>
        field ??=
            Shape.Box(CounterLength - 0.16f, 0.12f, 0.46f).At(y: 0.06f).Painted(Palette.Slate)
            + Shape.Box(CounterLength - 0.06f, 0.7f, 0.56f, 0.02f).At(y: 0.45f).Painted(Palette.LabWhite).Glowing(0.4f)
            + Shape
                .RoundedBox(CounterLength, 0.07f, 0.66f, 0.03f)
                .At(y: CounterHeight - 0.035f)
                .Painted(Palette.Snow)
                .Glossy(0.4f)
            + Cupboard.Row(5, new(ToolTray.Pitch, 0, 0)).At(z: 0.285f).Glowing(0.5f);

    /// <summary>A railed cot on castors. Its near side is let down, so that the child can be seen.</summary>
    public static Shape Cot
    {
        get
        {
            const float HalfLength = 0.52f;
            const float HalfDepth = 0.3f;
            // The base of the cot's upper part, 0.81. The mattress is 0.16 thick and centred 0.06
            // above this, so its top comes out at MattressHeight.
            const float Bed = MattressHeight - 0.14f;
            var paint = Palette.Cobalt.Lighter(0.3f);
            // One corner post, running from 0.06 to 1.37 with the knob over its end. The castor is
            // a cylinder laid on its side, and its radius equals its height above the floor, so it
            // just touches down.
            var post =
                Shape.Cylinder(0.03f, Bed + 0.5f, 8).At(y: Bed / 2 + 0.31f).Painted(Palette.Snow)
                + Shape.Sphere(0.055f, 10).At(y: Bed + 0.6f).Painted(Palette.Lemon).Glossy()
                + Shape.Cylinder(0.05f, 0.04f, 10).Turned(x: 90).At(y: 0.05f).Painted(paint);
            var end =
                Shape.Extrusion(Contour.Arch(2 * HalfDepth, 0.62f), 0.035f).Painted(paint.Lighter(0.2f))
                + LabProps.Heart.Scaled(0.1f).At(0, 0.4f, 0.02f).TwoSided().Painted(Colour.White);
            var bedding =
                Shape.RoundedBox(2 * HalfLength, 0.16f, 2 * HalfDepth, 0.05f).At(y: Bed + 0.06f).Painted(Palette.Butter)
                + Shape
                    .RoundedBox(0.5f, 0.3f, 0.12f, 0.055f)
                    .Turned(x: -18)
                    .At(0, Bed + 0.27f, -0.21f)
                    .Painted(Colour.White);
            // Each towel is as thick as the step between them, so the pile has no gaps. The lowest
            // rests on the shelf, whose top is at 0.34.
            var towels = Shape.Many(3, i =>
                Shape
                    .RoundedBox(0.36f, 0.07f, 0.34f, 0.03f, 1)
                    .At(0.18f, 0.38f + i * 0.07f)
                    .Painted(LabProps.Paint(i + 1).Lighter(0.45f))
            );
            // One post and one end are modelled and then mirrored. The far railing reaches 1.31,
            // but the near one starts 0.13 lower and is 0.3 high, so it ends at 0.98, barely over
            // the mattress. Its extra 0.02 of depth sets it outside the line of the posts.
            return (
                post.At(HalfLength, 0, HalfDepth).BothSides().BothEnds()
                + end.Turned(y: -90).At(HalfLength, Bed).BothSides()
                + Railing(0.5f).At(0, Bed, -HalfDepth)
                + Railing(0.3f).At(0, Bed - 0.13f, HalfDepth + 0.02f)
                + bedding
                + Shape.Box(2 * HalfLength, 0.04f, 2 * HalfDepth).At(y: 0.32f).Painted(paint.Lighter(0.2f))
                + towels
            ).Glowing(0.3f);

            // Eight bars between a lower and an upper rail, with the lower one at y = 0. The bars
            // span about 0.8, so they stay between the posts; their number and pitch do not follow
            // HalfLength.
            Shape Railing(float height) =>
                Shape.Cylinder(0.016f, height, 6).Row(8, new(0.115f, 0, 0)).At(y: height / 2).Painted(Palette.Snow)
                + Shape
                    .Box(2 * HalfLength, 0.05f, 0.045f, 0.012f)
                    .Row(2, new(0, height, 0))
                    .At(y: height / 2)
                    .Painted(paint);
        }
    }

    /// <summary>Three seats on a beam, for those who wait.</summary>
    public static Shape Bench =>
        Shape
            .Many(3, i =>
                (
                    Shape.RoundedBox(0.52f, 0.09f, 0.46f, 0.04f).At(y: 0.45f)
                    + Shape.RoundedBox(0.52f, 0.42f, 0.08f, 0.04f).Turned(x: -10).At(0, 0.74f, -0.22f)
                )
                    .At(x: (i - 1) * 0.58f)
                    .Painted(LabProps.Paint(i * 2 + 1).Lighter(0.2f))
            )
            .Glossy(0.4f)
            .Glowing(0.4f)
        + (
            Shape.Box(1.66f, 0.06f, 0.08f).At(y: 0.38f)
            + (Shape.Box(0.06f, 0.36f, 0.06f).At(y: 0.18f) + Shape.Box(0.07f, 0.04f, 0.46f).At(y: 0.02f))
                .At(x: 0.6f)
                .BothSides()
        ).Painted(Palette.Steel);

    /// <summary>The shallow basin under the patient, with its drain.</summary>
    public static Shape Basin =>
        Shape
            .Lathe(
                [new(0.72f, 0), new(0.74f, 0.1f), new(0.7f, 0.14f), new(0.65f, 0.11f), new(0.6f, 0.05f)],
                28,
                crease: 80
            )
            .Painted(Palette.Snow)
            .Glossy()
        + Shape.Disc(0.62f, 28).At(y: 0.06f).Painted(Palette.Water).Glossy(1)
        + Shape.Cylinder(0.09f, 0.02f, 12).At(y: 0.06f).Painted(Palette.Steel);

    /// <summary>A stand with a bag of juice on it.</summary>
    public static Shape Drip =>
        (
            Shape.Cylinder(0.016f, 1.95f, 8).At(y: 1)
            + Shape.Rod(new(0, 0.1f, 0), new(0.24f, 0.03f, 0), 0.016f, 6).Ring(5)
            + Shape.Rod(new(-0.18f, 1.95f, 0), new(0.18f, 1.95f, 0), 0.012f, 6)
        )
            .Painted(Palette.Steel)
            .Glossy()
        + Shape
            .RoundedBox(0.19f, 0.3f, 0.07f, 0.035f)
            .At(0.16f, 1.77f)
            .Painted(Palette.Accent, Palette.Lemon)
            .Glossy()
            .Glowing(0.3f)
        + Shape
            .Tube(
                Curve.Through([
                    new(0.16f, 1.62f, 0),
                    new(0.2f, 1.2f, 0.02f),
                    new(0.1f, 0.95f, 0.03f),
                    new(0.01f, 1.15f, 0.02f),
                ]),
                0.007f,
                4
            )
            .Painted(Palette.Accent);

    /// <summary>
    /// A drawer above a door, sized to fit the counter's body between 0.1 and 0.8. The two handles
    /// lie 0.09 either side of 0.6, which puts one on the door at 0.51 and one on the drawer at
    /// 0.69.
    /// </summary>
    static Shape Cupboard =>
        Shape.Box(0.54f, 0.17f, 0.03f, 0.01f).At(y: 0.69f).Painted(Palette.LabTeal)
        + Shape.Box(0.54f, 0.44f, 0.03f, 0.01f).At(y: 0.36f).Painted(Palette.LabTeal.Lighter(0.45f))
        + Shape.Box(0.16f, 0.025f, 0.03f).Row(2, new(0, 0.18f, 0)).At(0, 0.6f, 0.025f).Painted(Palette.Snow);
}
