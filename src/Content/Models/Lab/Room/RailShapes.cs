/*
 * Builds the ceiling rail, the hook that runs along it, and the frame and one door leaf for a
 * hatch. Rail, frame and door are measured up from the floor, but the hook is measured from its
 * own bend, so its wheels meet the rail only when it is placed at LabPlan.HookHeight. The rail is
 * built anew at each read; the other shapes are built at the first read, then kept and shared.
 */
namespace Orvo.Content.Models;

/// <summary>The ceiling rail, its hook and the hatches at its ends.</summary>
static class RailShapes
{
    public const float HatchWidth = 1.5f;

    const float Sill = 0.45f;
    /// <summary>
    /// Puts the top edge 0.14 above the middle of the rail at whatever height that runs, since
    /// HatchMiddle adds the sill back on.
    /// </summary>
    const float HatchHeight = LabPlan.RailHeight + 0.14f - Sill;
    const float HatchMiddle = Sill + HatchHeight / 2;

    public static Shape Rail =>
        (
            Shape.Box(2 * LabPlan.HalfWidth, 0.12f, 0.07f).Painted(Palette.Steel)
            + Shape.Box(2 * LabPlan.HalfWidth, 0.03f, 0.17f).Row(2, new(0, 0.14f, 0)).Painted(Palette.Slate)
            + (Shape.Cylinder(0.025f, 0.3f, 8).At(y: 0.2f) + Shape.Cone(0.04f, 0.06f, 0.1f, 10).At(y: 0.32f))
                .Row(6, new(1.5f, 0, 0))
                .Painted(Palette.Steel)
        )
            .Glossy(0.5f)
            .At(y: LabPlan.RailHeight);

    /// <summary>The origin is the inside of its bend.</summary>
    public static Shape Hook
    {
        get
        {
            if (field is not null)
                return field;
            const float Bend = 0.075f;
            // The rail's height above the hook's origin. The rod is cut to fit: it runs from 0.25,
            // inside the ball, to 0.05 short of the rail, inside the trolley's box.
            const float Trolley = LabPlan.RailHeight - LabPlan.HookHeight;
            Vector3[] crook =
            [
                new(0, 0.24f, 0),
                new(0, 0.185f, 0),
                .. Contour.Arc(new(0, Bend - 0.005f), Bend, 65, -200, 14).Select(point => new Vector3(point, 0)),
            ];
            var wheel = Shape.Cylinder(0.055f, 0.24f, 12, 0.012f).Turned(x: 90).At(0.13f, Trolley).BothSides();
            return field =
                (
                    Shape.Tube(crook, t => 0.022f - t * t * t * 0.012f).Painted(Palette.Steel)
                    + Shape.Sphere(0.06f, 14).At(y: 0.26f).Painted(Palette.Cherry)
                    + Shape.Cylinder(0.018f, Trolley - 0.3f, 8).At(y: Trolley / 2 + 0.1f).Painted(Palette.Iron)
                    + Shape.RoundedBox(0.44f, 0.17f, 0.21f, 0.05f).At(y: Trolley - 0.12f).Painted(Palette.Coin)
                    + wheel.Painted(Palette.Iron)
                ).Glossy() + Shape.Sphere(0.03f, 10).At(0, Trolley - 0.13f, 0.1f).Painted(Palette.Emerald).Glowing();
        }
    }

    /// <summary>Against a wall, round the dark of the tunnel.</summary>
    public static Shape HatchFrame =>
        field ??= (
            Shape
                .Extrusion(
                    Contour.Rectangle(HatchWidth + 0.2f, HatchHeight + 0.2f, 0.16f),
                    0.08f,
                    0.02f,
                    Contour.Rectangle(HatchWidth, HatchHeight, 0.08f)
                )
                .At(z: 0.04f)
                .Painted(Palette.Slate)
            + Shape.Quad(HatchWidth, HatchHeight).At(z: 0.03f).Painted(Palette.Ink, Palette.Ink.Darker(0.4f))
            + Shape
                .Box(2 * HatchWidth + 0.1f, 0.07f, 0.17f, 0.015f)
                .Row(2, new(0, HatchHeight + 0.04f, 0))
                .At(z: 0.085f)
                .Painted(Palette.Steel)
        ).At(y: HatchMiddle);

    /// <summary>The half on the +x side, shut.</summary>
    public static Shape Door
    {
        get
        {
            if (field is not null)
                return field;
            // One leaf covers half the opening. The last move, by half its width, sets it from x =
            // 0 to 0.75.
            const float Width = HatchWidth / 2;
            // Four of these, 0.175 apart, reach 0.2625 + 0.09 = 0.3525 to each side, just within
            // the band's half width of 0.355.
            var stripe = Shape.Polygon([new(-0.09f, -0.12f), new(0, -0.12f), new(0.09f, 0.12f), new(0, 0.12f)]);
            // The band at 0.027 and the stripes at 0.03 lie in front of the leaf's face at 0.025,
            // as surfaces at one depth would flicker.
            return field = (
                Shape
                    .Box(Width, HatchHeight, 0.05f, 0.015f)
                    .Painted(Palette.LabTeal.Lighter(0.15f))
                    .Glossy(0.4f)
                    .Glowing(0.6f)
                + Shape.Torus(0.19f, 0.03f, 18, 6).Turned(x: 90).At(0, 0.25f, 0.025f).Painted(Palette.Snow)
                + Shape.Disc(0.19f).Turned(x: 90).At(0, 0.25f, 0.03f).Painted(Palette.Slate, Palette.Glass).Glossy()
                + Shape.Quad(Width - 0.04f, 0.24f).At(0, -1.05f, 0.027f).Painted(Palette.Coin)
                + stripe.Row(4, new(0.175f, 0, 0)).At(0, -1.05f, 0.03f).Painted(Palette.Ink)
            ).At(Width / 2, HatchMiddle, 0.11f);
        }
    }
}
