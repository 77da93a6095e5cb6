/*
 * Makes the shapes of a car from the measures in its design. Body, Unlit, Coarse, Wheel and Parked
 * are each built when first asked for and then kept, so the design must not be expected to change
 * afterwards. Body and Unlit join the same shell, glass, pillars and extras and differ only in
 * their lamps. Shell, Cabin and Pillars meet because they share Eaves, the roof measures and the
 * corners from Ring.
 */
namespace Orvo.Content.Models;

/// <summary>The shapes of one make of car in one colour.</summary>
sealed class Coachwork(CarDesign design)
{
    /// <summary>
    /// Height of the underside of the body. The shell spans from here to the waist, so a design's
    /// Waist has to be greater.
    /// </summary>
    const float Sills = 0.26f;
    const float RoofThickness = 0.16f;
    const float TumbleHome = 0.1f;

    /// <summary>
    /// A wheel of radius 1, scaled later by WheelRadius. The lathe spins its profile about y, and
    /// the last turn lays that axle along x with the hubcap towards +x. The cap is coloured by
    /// sector before that turn, while its faces still go round y: heading 0 gives 180 * 14 / 360 =
    /// 7, which is odd and so Steel. The count of 14 matches the lathe's sides, and being even it
    /// lets the two colours alternate right round.
    /// </summary>
    static readonly Shape UnitWheel = (
        Shape
            .Lathe([new(0, -0.34f), new(1, -0.34f), new(1, 0.2f), new(0.85f, 0.36f), new(0.58f, 0.36f)], 14, 70)
            .Painted(Palette.Rubber)
        + Shape
            .Lathe([new(0.6f, 0.35f), new(0, 0.46f)], 14)
            .PaintedFaces(point => (int)((point.Heading() + 180) * 14 / 360) % 2 == 0 ? Palette.Snow : Palette.Steel)
            .Glossy()
    ).Turned(z: -90);

    public Shape Body => field ??= Shell() + Cabin() + Pillars() + Fittings(lit: true) + design.Extras(design.Paint);

    /// <summary>
    /// With its lamps out. Lit, a car at the kerb looks like one that has stopped in the road and waits, for whoever
    /// stands beside it.
    /// </summary>
    Shape Unlit => field ??= Shell() + Cabin() + Pillars() + Fittings(lit: false) + design.Extras(design.Paint);

    /// <summary>With its wheels, for a long way off.</summary>
    public Shape Coarse =>
        field ??=
            Masonry.Post(Size.X, design.Waist - Sills, Size.Z).Painted(design.Paint).At(y: Sills)
            + Cabin()
            + Masonry
                .Post(RoofSize.X, RoofThickness, RoofSize.Y)
                .Painted(design.Roof ?? design.Paint)
                .At(0, Eaves, RoofMiddle)
            + Masonry
                .Sleeve(Size.X + 0.06f, 1.8f * design.WheelRadius, 1.7f * design.WheelRadius)
                .Painted(Palette.Rubber)
                .At(z: design.Hub.Z)
                .BothEnds()
            + design.Extras(design.Paint);

    /// <summary>
    /// Wheels are joined to the near shape only, since the coarse one has its own. Mirroring the
    /// right wheel also turns the hubcaps outwards on the left. The shade's factors, 1.3 and 1.15,
    /// match the blob shadow in Cars.Build.
    /// </summary>
    public Scenery Parked =>
        field ??= new()
        {
            Near = Unlit + Wheel.At(design.Hub).BothSides().BothEnds(),
            Far = Coarse,
            Solids = Scenery.Footing(Size.X, Size.Y, Size.Z),
            Shades = Scenery.Footing(Size.X * 1.3f, 0, Size.Z * 1.15f),
        };

    /// <summary>For the right-hand side.</summary>
    public Shape Wheel => field ??= UnitWheel.Scaled(design.WheelRadius);

    Vector3 Size => design.Size;
    float Eaves => Size.Y - RoofThickness;
    /// <summary>
    /// Midway between the ends of the glass at roof height, not at the waist. For the Runabout
    /// these are -1.45 + 0.3 = -1.15 and 0.8 - 0.4 = 0.4, so the middle is -0.375.
    /// </summary>
    float RoofMiddle => (design.Cabin.Back + design.Rake.Back + design.Cabin.Front - design.Rake.Front) / 2;
    /// <summary>
    /// X is the width and Y the length along z. The roof overhangs the top of the glass by 0.05 at
    /// each side and 0.08 at each end: the Runabout's glass is 1.35 by 1.55 there and its roof 1.45
    /// by 1.71.
    /// </summary>
    Vector2 RoofSize =>
        new(
            Size.X - 2 * TumbleHome - 0.1f,
            design.Cabin.Front - design.Rake.Front - design.Cabin.Back - design.Rake.Back + 0.16f
        );

    Shape Shell() =>
        (
            Shape
                .RoundedBox(Size.X, design.Waist - Sills, Size.Z, 0.22f)
                .Painted(design.Paint.Darker(0.12f), design.Paint)
                .At(y: (design.Waist + Sills) / 2)
            + Shape
                .RoundedBox(RoofSize.X, RoofThickness, RoofSize.Y, 0.07f, 1)
                .Painted(design.Roof ?? design.Paint)
                .At(0, Eaves + RoofThickness / 2, RoofMiddle)
        ).Glossy(0.6f);

    Shape Cabin() =>
        Shape.Band(Ring(atRoof: false), Ring(atRoof: true)).Painted(Palette.DeepGlass, Palette.Glass).Glossy(0.35f);

    /// <summary>
    /// Corners run front right, front left, back left, back right. Band joins the two rings corner
    /// by corner and Pillars takes 0 and 3 as the right side, so both rings must keep this order.
    /// </summary>
    Vector3[] Ring(bool atRoof)
    {
        float x = Size.X / 2 - 0.1f - (atRoof ? TumbleHome : 0);
        // The glass reaches 0.08 below the waist and 0.02 into the roof, which hides its edges
        // inside the shell.
        float y = atRoof ? Eaves + 0.02f : design.Waist - 0.08f;
        float front = design.Cabin.Front - (atRoof ? design.Rake.Front : 0);
        float back = design.Cabin.Back + (atRoof ? design.Rake.Back : 0);
        return [new(x, y, front), new(-x, y, front), new(-x, y, back), new(x, y, back)];
    }

    Shape Pillars()
    {
        var (low, high) = (Ring(atRoof: false), Ring(atRoof: true));
        // One pillar more than there are windows: two windows put them at 0, 0.5 and 1 along the
        // side. The cast keeps the fraction, as whole-number division would stack them at the
        // front, and SideWindows must be at least 1 to avoid dividing by zero.
        return Shape
            .Many(design.SideWindows + 1, i =>
                Shape.Tube(
                    [
                        Vector3.Lerp(low[0], low[3], i / (float)design.SideWindows),
                        Vector3.Lerp(high[0], high[3], i / (float)design.SideWindows),
                    ],
                    0.065f,
                    4,
                    capped: false
                )
            )
            .BothSides()
            .Painted(design.Roof ?? design.Paint)
            .Glossy(0.6f);
    }

    Shape Fittings(bool lit)
    {
        var (side, nose) = (Size.X / 2, Size.Z / 2);
        // Lamps follow the waist on a low car but go no higher than 0.85: the Runabout's sit at
        // 0.7, while the Van's 0.95 is cut to 0.85.
        float lamps = Math.Min(design.Waist - 0.3f, 0.85f);
        // A little more than a half disc, 0.08 wider than the wheel and 0.01 out from the side, so
        // it shows as a dark arch on the paint.
        var arch = Shape
            .Polygon(Contour.Arc(Vector2.Zero, design.WheelRadius + 0.08f, -5, 185, 8))
            .Painted(design.Paint.Darker(0.55f))
            .Turned(y: 90)
            .At(side + 0.01f, design.WheelRadius, design.Hub.Z);
        var headlamp = (
            Shape.Lathe([new(0.19f, -0.12f), new(0.18f, 0.04f), new(0.14f, 0.04f)], 10).Painted(Palette.Steel).Glossy()
            + Shape
                .Lathe([new(0.14f, 0.04f), new(0, 0.08f)], 10)
                .Painted(lit ? Palette.Butter : Palette.Steel, Palette.Snow)
                .Glowing(lit ? 0.8f : 0)
        )
            .Turned(x: 90)
            .At(side - 0.38f, lamps, nose);
        var tailLamp = Masonry
            .Ledge(0.28f, 0.16f, 0.1f)
            .Painted(lit ? Palette.Cherry : Palette.Cherry.Darker(0.3f))
            .Glowing(lit ? 0.5f : 0)
            .Turned(y: 180)
            .At(side - 0.38f, lamps, 0.07f - nose);
        var mirror = Shape
            .Box(0.2f, 0.14f, 0.08f)
            .Painted(design.Paint)
            .At(side + 0.02f, design.Waist + 0.1f, design.Cabin.Front - 0.22f);
        var bumper =
            Shape
                .RoundedBox(Size.X - 0.04f, 0.18f, 0.3f, 0.07f, 1)
                .Painted(Palette.Steel)
                .Glossy()
                .At(0, Sills + 0.1f, nose - 0.06f)
            + Shape.Quad(0.42f, 0.13f).Painted(Palette.Lemon).At(0, Sills + 0.1f, nose + 0.1f);
        var handle = Masonry
            .Ledge(0.2f, 0.045f, 0.06f)
            .Painted(Palette.Snow)
            .Turned(y: 90)
            .At(side - 0.02f, design.Waist - 0.19f, design.Cabin.Front - 0.95f);
        // Only the arch is mirrored end to end before the sides are, because lamps, mirrors and
        // handles belong to one end. The dark bars are 1.25 narrower than the car, which fits them
        // between the headlamps, whose inner edges lie Size.X - 1.14 apart.
        return (arch.BothEnds() + handle + headlamp + tailLamp + mirror).BothSides()
            + bumper.BothEnds()
            + Shape
                .Quad(Size.X - 1.25f, 0.05f)
                .Row(2, new(0, 0.1f, 0))
                .Painted(Palette.Rubber)
                .At(0, lamps - 0.02f, nose + 0.01f);
    }
}
