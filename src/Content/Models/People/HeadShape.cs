/*
 * Builds a person's head from a Look, in full when near and with fewer polygons and only eyes for
 * a face when not. Build joins a painted sphere, the face and the hair, then stretches and lifts
 * them together, so the other methods work round the middle of an unscaled skull with the face
 * towards +z. Face draws flat shapes that OnFace bends onto the sphere. Hair picks tufts and a
 * Scalp or Helmet, both of which come from Shell, and Fine drops small parts from the far version.
 */
namespace Orvo.Content.Models;

/// <summary>A head with its face and hair, modelled round its own middle.</summary>
sealed class HeadShape(Look look, bool near)
{
    /// <summary>
    /// Of the skull before scaling. OnFace, Scalp and the tucked edge in Shell are measured from
    /// it, but the tufts, cap and helmet have sizes of their own and must be refitted by hand if it
    /// changes.
    /// </summary>
    const float Radius = 0.24f;

    int Sides => near ? 14 : 7;

    /// <summary>With the neck at the origin.</summary>
    public Shape Build() =>
        (Shape.Sphere(Radius, Sides, near ? 8 : 4).Painted(look.Skin) + Face() + Hair())
            .Scaled(1.06f, 0.96f, 1)
            .At(y: 0.225f, z: 0.01f);

    /// <summary>
    /// Drawings must stay inside the circle of the skull, since OnFace takes the root of what x and
    /// y leave of the radius and gets NaN beyond it. The widest, the glasses, reach x = 0.088 +
    /// 0.068 = 0.156 of 0.256.
    /// </summary>
    Shape Face()
    {
        var eye = OnFace(Oval(0.027f, 0.039f, near ? 10 : 4).Painted(Palette.Ink), 0.088f, 0);
        if (!near)
            return eye.BothSides();

        var glint = Oval(0.01f, 0.012f, 6).Painted(Colour.White).Glowing();
        // The outer arc runs one way and the inner arc back, so that the joined points go once
        // round the crescent.
        var brow = Shape.Polygon([
            .. Contour.Arc(new(0, -0.05f), 0.064f, 55, 120, 2),
            .. Contour.Arc(new(0, -0.05f), 0.049f, 120, 55, 2),
        ]);
        var cheek = Oval(0.034f, 0.022f, 8).Painted(Colour.Lerp(look.Skin, Palette.Cherry, 0.3f));
        var ear = Shape.Sphere(0.048f, 5, 3).Scaled(0.7f, 1, 0.8f).At(Radius, -0.025f).Painted(look.Skin);
        var nose = Shape.Dome(0.031f, 6).Pointing(Vector3.UnitZ).Scaled(1.1f, 0.85f, 1.2f).At(0, -0.04f, 0.228f);
        var smile = Shape.Polygon([.. Contour.Arc(default, 0.054f, 188, 352, 6), new(0, -0.012f)]);
        // The glints stay out of the mirrored part because light falls from one side: both sit
        // 0.008 to the right of their eye, at 0.088 + 0.008 and -0.088 + 0.008. Their lift of
        // 0.006 keeps them in front of the eyes at 0.002.
        return (
                eye
                + OnFace(brow.Turned(z: -12).Painted(look.Hair), 0.092f, 0.068f)
                + OnFace(cheek, 0.138f, -0.062f)
                + ear
            ).BothSides()
            + OnFace(glint, 0.096f, 0.016f, 0.006f)
            + OnFace(glint, -0.08f, 0.016f, 0.006f)
            + nose.Painted(Colour.Lerp(look.Skin, Palette.Cherry, 0.12f))
            + OnFace(smile.Painted(Palette.Cherry.Darker(0.5f)), 0, -0.083f)
            + OnFace(Oval(0.024f, 0.011f, 6).Painted(Palette.Candy), 0, -0.123f, 0.006f)
            + (look.Glasses ? Glasses() : Shape.Empty);
    }

    /// <summary>
    /// A lift of 0.016 holds the frames clear of the eyes and glints. The second circle cuts the
    /// hole in each ring.
    /// </summary>
    static Shape Glasses() =>
        (
            OnFace(Shape.Polygon(Contour.Circle(0.068f, 10), Contour.Circle(0.055f, 10)), 0.088f, 0, 0.016f).BothSides()
            + OnFace(Shape.Quad(0.05f, 0.013f), 0, 0.012f, 0.016f)
        ).Painted(Palette.DarkWood);

    /// <summary>
    /// Angles count down from the crown, so a larger one gives longer hair. Curls and whiskers are
    /// moved out first and turned after, which swings them round the head: five curls stand at -76,
    /// -38, 0, 38 and 76 degrees, and the three of the far version at -60, 0 and 60 to span much
    /// the same arc.
    /// </summary>
    Shape Hair() =>
        look.Hairdo switch
        {
            Hairdo.Pigtails => Scalp(fringe: 62, ears: 100, nape: 128, parting: 14)
                + (
                    Tuft(0.085f, 0.15f, 0.085f).Turned(z: 22).At(0.31f, -0.1f, -0.07f)
                    + Fine(Tuft(0.05f, 0.04f, 0.06f).At(0.26f, 0.04f, -0.07f).Painted(look.Trim))
                ).BothSides(),
            Hairdo.Quiff => Scalp(fringe: 52, ears: 88, nape: 122)
                + Tuft(0.17f, 0.085f, 0.14f).Turned(x: -18, z: 12).At(0.02f, 0.21f, 0.12f),
            Hairdo.Curls => Scalp(fringe: 56, ears: 95, nape: 125)
                + Shape.Many(near ? 5 : 3, i =>
                    Tuft(0.135f, 0.135f, 0.16f).At(0, 0.23f, -0.04f).Turned(z: (near ? 38 : 60) * (i - (near ? 2 : 1)))
                ),
            Hairdo.Whiskers => Shape.Many(near ? 5 : 3, i =>
                Tuft(0.13f, 0.085f, 0.075f).At(0, 0.03f, -0.2f).Turned(y: (near ? 41 : 75) * (i - (near ? 2 : 1)))
            ) + Fine(Tuft(0.062f, 0.027f, 0.03f).Turned(y: 15, z: -14).At(0.052f, -0.078f, 0.22f).BothSides()),
            Hairdo.Cap => Scalp(fringe: 60, ears: 90, nape: 120)
                + (Shape.Dome(0.265f, Sides).Scaled(1, 0.85f, 1) + Peak())
                    .At(y: 0.085f)
                    .Turned(x: -9)
                    .Painted(look.Trim),
            Hairdo.Bun => Scalp(fringe: 66, ears: 118, nape: 132, parting: 24)
                + Tuft(0.115f, 0.105f, 0.115f).At(0, 0.3f, -0.1f)
                + Fine(Shape.Torus(0.085f, 0.025f, 8, 4).Turned(x: -20).At(0, 0.245f, -0.08f).Painted(look.Trim)),
            _ => Helmet(),
        };

    /// <summary>
    /// The shell's 0.29 clears the skull, and the stripe floats just over it at 0.298. The stripe
    /// runs from 55 degrees in front of the crown to 55 - 166 = -111 behind, which stops 7 short of
    /// the edge at both the fringe and the nape.
    /// </summary>
    Shape Helmet()
    {
        var shell = Shell(0.29f, fringe: 62, ears: 116, nape: 118, parting: 0).Painted(look.Trim);
        var stripe = Shape.Surface(1, 8, (u, v) =>
            Turn.About(Vector3.UnitX, 55 - v * 166).Rotate(new Vector3((u - 0.5f) * 0.09f, 0.298f, 0))
        );
        var goggle =
            Shape.Cylinder(0.06f, 0.05f, 8).Painted(Palette.Ink)
            + Shape.Disc(0.046f, 8).At(y: 0.028f).Painted(Palette.Glass);
        return (
            shell + Fine(stripe.Painted(Palette.Snow) + goggle.At(y: 0.29f).Turned(x: 45, y: 19).BothSides())
        ).Glossy();
    }

    /// <summary>
    /// A flattened ball whose back half is hidden in the cap. Hair tilts and paints it together
    /// with the dome.
    /// </summary>
    Shape Peak() =>
        Shape.Sphere(1, near ? 10 : 4, near ? 4 : 2).Scaled(0.21f, 0.03f, 0.2f).Turned(x: -8).At(y: 0.03f, z: 0.23f);

    Shape Scalp(float fringe, float ears, float nape, float parting = 0) =>
        Shell(Radius + 0.026f, fringe, ears, nape, parting).Painted(look.Hair).Glossy(0.25f);

    /// <summary>A cap over the skull whose edge lies so many degrees from the crown at the front, sides and back.</summary>
    Shape Shell(float radius, float fringe, float ears, float nape, float parting)
    {
        // One row is spent on the tucked edge, so at least two are needed or the division by rows
        // - 1 fails.
        int rows = near ? 5 : 3;
        return Shape.Surface(Sides, rows, (u, v) =>
        {
            // Zero is the face, and the two ends of u meet at the back at -180 and 180.
            float yaw = (u - 0.5f) * 360;
            float round = Math.Abs(yaw);
            // The blend to the ears ends at 85 degrees and the one to the nape starts at 90, so
            // neither disturbs the other. Pigtails go from 62 at the front to 100 at the ears and
            // 100 + 28 = 128 at the back, with the parting raising the middle of the fringe.
            float edge =
                float.Lerp(fringe, ears, Maths.SmoothStep(35, 85, round))
                + (nape - ears) * Maths.SmoothStep(90, 140, round)
                - parting * Maths.ShareBetween(25, 0, round);

            // The first row tucks the edge in, which gives the hair its thickness.
            float down = edge * Math.Min((1 - v) * rows / (rows - 1), 1) + (v == 0 ? 3 : 0);
            // The tucked row lies at 0.22, under the skin, so no gap shows between hair and head.
            return Turn.Euler(down, yaw, 0).Rotate(Vector3.UnitY) * (v == 0 ? Radius - 0.02f : radius);
        });
    }

    Shape Tuft(float x, float y, float z) =>
        Shape.Sphere(1, near ? 7 : 4, near ? 4 : 2).Scaled(x, y, z).Painted(look.Hair).Glossy(0.25f);

    /// <summary>
    /// For details too small to be worth their triangles from afar.
    /// </summary>
    Shape Fine(Shape detail) => near ? detail : Shape.Empty;

    /// <summary>
    /// The disc lies flat at first, so it is turned to face +z before x and y stretch it to its
    /// half-widths.
    /// </summary>
    static Shape Oval(float x, float y, int sides) => Shape.Disc(1, sides).Turned(x: 90).Scaled(x, y, 1);

    /// <summary>Lays a flat drawing on the skin.</summary>
    static Shape OnFace(Shape drawing, float x, float y, float lift = 0.002f) =>
        drawing
            .At(x, y)
            .Bent(point =>
                point with
                {
                    Z = MathF.Sqrt(MathF.Pow(Radius + lift, 2) - point.X * point.X - point.Y * point.Y),
                }
            );
}
