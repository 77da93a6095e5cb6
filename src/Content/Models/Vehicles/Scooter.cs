/*
 * Builds the scooter's shapes in a given paint, either as parts that move (Frame, Steering and
 * Wheel) or in one piece from Standing. Frame and steering come in a fine and a coarse make
 * through one fine flag, and Distant is a separate, much simpler shape of the whole. In keeps the
 * fine parts and the distant shape for each paint, and Coarse keeps the coarse whole. Steering
 * shapes are stored with Head as their origin, so whoever places them must move them back by Head.
 */
namespace Orvo.Content.Models;

/// <summary>A step-through scooter with a seat for two. Its origin is on the ground between the wheels.</summary>
public static class Scooter
{
    public const float WheelRadius = 0.26f;
    /// <summary>
    /// The fine tread spells this width out as -0.085 to 0.085, so a change here needs one there
    /// too.
    /// </summary>
    public const float TireWidth = 0.17f;
    public const float SteeringLock = 14;

    /// <summary>
    /// Both hubs are one wheel radius up, which rests the tyres on y = 0.
    /// </summary>
    public static readonly Vector3 FrontHub = new(0, WheelRadius, 0.84f);
    public static readonly Vector3 RearHub = new(0, WheelRadius, -0.56f);
    /// <summary>
    /// Just under the top of the front cushion, which Bench puts at 0.635 + 0.055 = 0.69. Pillion
    /// likewise lies just under the rear one's 0.725.
    /// </summary>
    public static readonly Vector3 Seat = new(0, 0.68f, -0.08f);
    public static readonly Vector3 Pillion = new(0, 0.72f, -0.55f);
    public static readonly Vector3 TailLamp = new(0, 0.56f, -0.88f);

    /// <summary>On top of the tail, behind the pillion, where a load rides.</summary>
    public static readonly Vector3 Carrier = new(0, 0.66f, -0.9f);
    /// <summary>
    /// Exhaust ends its pipe at this very point, so whatever is placed here stays at the mouth when
    /// it moves.
    /// </summary>
    public static readonly Vector3 ExhaustTip = new(0.24f, 0.27f, -0.92f);

    /// <summary>
    /// Where the parked scooter gives way to a coarse twin, whose round parts have fewer sides. A few steps off, as
    /// where it waits on the square, the two look alike.
    /// </summary>
    const float FineUpTo = 6;
    /// <summary>
    /// The parts and the parked twins end here and the distant shape begins. As that shape has
    /// wheels and steering in it, the limits must agree or the two would overlap.
    /// </summary>
    const float DetailedUpTo = 15;
    const float SeenUpTo = 90;

    static readonly Vector3 Head = new(0, 1.02f, 0.5f);
    /// <summary>
    /// The middle of the right handgrip: Handlebar runs its rod from (0.22, 1.03, 0.45) to (0.36,
    /// 1.03, 0.41). Move the two together.
    /// </summary>
    static readonly Vector3 Grip = new(0.29f, 1.03f, 0.43f);
    static readonly Dictionary<Colour, (Shape Frame, Shape Steering, Shape Distant)> Painted = [];
    static readonly Dictionary<Colour, Shape> Coarsened = [];

    /// <summary>
    /// From the front hub up and back to the head, (0, 0.76, -0.34). It is about 0.83 long, not a
    /// unit vector. The front hub lies on this line through Head, so steering turns the wheel
    /// without moving its hub.
    /// </summary>
    public static Vector3 SteeringAxis => Head - FrontHub;

    /// <summary>
    /// Both points are given relative to Seat. Static initialisers run in the order they are
    /// written, so this has to stay below Grip and Seat, which would otherwise still be zero.
    /// </summary>
    public static Saddle Saddle { get; } =
        new(Grip - Seat, new Vector3(0.13f, 0.29f, 0.26f) - Seat, Seat.Y) { Lock = SteeringLock };

    static Shape Tire => field ??= TireOf(fine: true);

    /// <summary>Its axle is z. From afar the tread is rounded in fewer steps.</summary>
    static Shape TireOf(bool fine)
    {
        // Half profiles as radius and height along the axle, from one side to the other. Both
        // reach WheelRadius in the middle, so the two makes touch the ground alike.
        Vector2[] tread = fine
            ? [new(0.21f, -0.085f), new(0.25f, -0.055f), new(WheelRadius, 0), new(0.25f, 0.055f), new(0.21f, 0.085f)]
            : [new(0.23f, -0.08f), new(WheelRadius, 0), new(0.23f, 0.08f)];
        // Everything is built round y, where the lathe, the cylinders and Ring(5) agree on an
        // axis, and one turn at the end lays the axle along z.
        return (
            Shape
                .Lathe([new(0.15f, -0.07f), .. tread, new(0.15f, 0.07f)], fine ? 16 : 10, crease: 70)
                .Painted(Palette.Rubber)
            + Shape.Cylinder(0.16f, 0.13f, fine ? 16 : 10).Painted(Palette.Cream)
            + Shape.Box(0.03f, 0.145f, 0.07f).At(z: 0.1f).Ring(5).Painted(Palette.Iron)
            + Chrome(Shape.Cylinder(0.05f, 0.19f, fine ? 8 : 5))
        ).Turned(x: 90);
    }

    /// <summary>What stands in for the whole scooter from afar.</summary>
    public static SceneObject FarOff(Colour paint) => In(paint).Distant.ToObject();

    /// <summary>
    /// The axle is still along z, so the wheel needs a quarter turn about y, as in Whole, to roll
    /// forwards.
    /// </summary>
    public static SceneObject Wheel() => Near("Wheel", Tire);

    /// <summary>
    /// Only the frame carries the distant shape, which shows the whole scooter. Giving it to the
    /// steering or the wheels as well would draw it several times over.
    /// </summary>
    public static SceneObject Frame(Colour paint) => Near("Frame", In(paint).Frame).With(Far(paint));

    /// <summary>The handlebar, fork and mudguard, to be turned about <see cref="SteeringAxis"/>.</summary>
    public static SceneObject Steering(Colour paint) => Near("Steering", In(paint).Steering).At(Head);

    /// <summary>The patch under a scooter, which at low quality stands in for its shadow.</summary>
    public static BlobShadow Footing() => new() { Size = new(0.9f, 2), Strength = 0.7f };

    /// <summary>In one piece, on its stand.</summary>
    public static SceneObject Standing(string name, Colour paint) =>
        new SceneObject(name).With(
            new MeshRenderer { Mesh = Whole(paint, fine: true).ToMesh(), VisibleTo = FineUpTo },
            new MeshRenderer
            {
                Mesh = Coarse(paint).ToMesh(),
                VisibleFrom = FineUpTo,
                VisibleTo = DetailedUpTo,
            },
            Far(paint)
        );

    /// <summary>
    /// The part has no renderer beyond DetailedUpTo, where the frame's distant shape takes over.
    /// </summary>
    static SceneObject Near(string name, Shape shape) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = shape.ToMesh(), VisibleTo = DetailedUpTo });

    static MeshRenderer Far(Colour paint) =>
        new()
        {
            Mesh = In(paint).Distant.ToMesh(),
            VisibleFrom = DetailedUpTo,
            VisibleTo = SeenUpTo,
        };

    /// <summary>
    /// The scooter as seen across the square: the same shield, bars, lamp and curves in far fewer triangles, so
    /// that it does not turn into a pile of boxes where it gives way.
    /// </summary>
    static Shape Distant(Colour paint)
    {
        // The lathe below starts at radius 0.16 and so leaves a hole through the wheel. This disc,
        // and its copy turned to the other side, close it.
        var hub = Shape.Disc(0.17f, 8).Turned(x: 90).At(z: 0.066f).Painted(Palette.Cream);
        var tire = (
            Shape
                .Lathe([new(0.16f, -0.08f), new(WheelRadius, 0), new(0.16f, 0.08f)], 8)
                .Turned(x: 90)
                .Painted(Palette.Rubber)
            + hub
            + hub.Turned(y: 180)
        ).Turned(y: 90);
        // The same curve as the near shield, sampled 2 by 4 and not 6 by 9, so the outline holds
        // when the shapes change over.
        var shield = Shape.Surface(2, 4, ShieldSkin);
        // What wears the scooter's paint, gathered so that one Enamel call covers it. The measures
        // repeat those of Tail, Floor, Handlebar and Fork with fewer sides, so a change to those
        // parts should be carried over here.
        var body =
            Shape.RoundedBox(0.34f, 0.36f, 0.96f, 0.13f, 1).At(0, 0.44f, -0.41f)
            + Shape
                .Blob(d => new(d.X * 0.15f, d.Y * (0.17f + 0.035f * d.Z), d.Z * 0.38f), 6, 2)
                .At(0.15f, 0.44f, -0.52f)
                .BothSides()
            + Shape.Box(0.5f, 0.08f, 0.66f).At(0, 0.24f, 0.17f)
            + shield
            + Shape.Tube([Head, new(0.22f, 1.03f, 0.45f)], t => 0.055f - 0.025f * t, 3).BothSides()
            + Shape.Ellipsoid(0.11f, 0.095f, 0.13f, 6).At(0, 1.04f, 0.52f)
            + Shape.Dome(1, 6).Scaled(0.15f, 0.23f, 0.3f).Turned(x: -6).At(FrontHub).At(0, 0.13f, 0.02f);
        // What keeps a colour of its own. It is added after the body has been enamelled, since
        // Enamel would paint over it. The inside of the shield is a second, reversed copy, as the
        // outer one shows from the front only.
        var trim =
            shield.InsideOut().Painted(Palette.Cream)
            + Shape
                .Tube([new(0, 0.52f, 0.6f), new(0, 0.72f, 0.57f), new(0, 0.98f, 0.5f)], t => 0.075f - 0.025f * t, 4)
                .Painted(Palette.Cream)
            + Shape
                .Rod(new(0.22f, 1.03f, 0.45f), new(0.36f, 1.03f, 0.41f), 0.027f, 3)
                .BothSides()
                .Painted(Palette.DarkWood)
            + Chrome(
                Shape.Rod(new(0.18f, 1.04f, 0.47f), new(0.3f, 1.22f, 0.49f), 0.012f, 3).BothSides()
                    + Shape.Box(0.12f, 0.09f, 0.03f).At(0.31f, 1.25f, 0.49f).BothSides()
            )
            + Shape
                .Dome(0.074f, 6)
                .Scaled(1, 0.5f, 1)
                .Turned(x: 90)
                .At(0, 1.04f, 0.64f)
                .Painted(Palette.Sun)
                .Glowing(0.8f)
            + Shape.Box(0.17f, 0.09f, 0.08f).At(TailLamp).Painted(Palette.Cherry).Glowing(0.5f)
            + Shape.RoundedBox(0.34f, 0.12f, 0.88f, 0.05f, 1).At(0, 0.65f, -0.32f).Painted(Palette.DarkWood);
        return Enamel(body, paint) + trim + tire.At(FrontHub) + tire.At(RearHub);
    }

    static Shape Whole(Colour paint, bool fine)
    {
        // The fine parts come from the store that the moving scooter also uses. The coarse ones
        // are built afresh, and Coarse keeps the finished whole so that this happens once for each
        // paint.
        var (frame, steering) = fine
            ? (In(paint).Frame, In(paint).Steering)
            : (FrameOf(paint, false), SteeringOf(paint, false));
        var tire = fine ? Tire : TireOf(fine: false);
        // The steering goes back by Head to undo the shift in SteeringOf, and the tyres are turned
        // from z to x. The last rods are the legs of the stand, which reach down to y = 0.
        return frame
            + steering.At(Head)
            + tire.Turned(y: 90).At(FrontHub)
            + tire.Turned(y: 90).At(RearHub)
            + Shape
                .Rod(new(0.1f, 0.24f, -0.12f), new(0.2f, 0, -0.04f), 0.018f, fine ? 6 : 4)
                .BothSides()
                .Painted(Palette.Iron);
    }

    /// <summary>The parked scooter's coarse twin.</summary>
    internal static Shape Coarse(Colour paint)
    {
        // The chained assignment both stores the new shape and sets the local that is returned.
        if (!Coarsened.TryGetValue(paint, out var shape))
            Coarsened[paint] = shape = Whole(paint, fine: false);
        return shape;
    }

    static (Shape Frame, Shape Steering, Shape Distant) In(Colour paint)
    {
        // The first request for a paint builds all three shapes, even if only the distant one is
        // wanted. Later requests for that paint get the stored ones.
        if (!Painted.TryGetValue(paint, out var shapes))
            Painted[paint] = shapes = (FrameOf(paint, fine: true), SteeringOf(paint, fine: true), Distant(paint));
        return shapes;
    }

    /// <summary>
    /// Floor and Exhaust take no fine flag, so they are the same in both twins.
    /// </summary>
    static Shape FrameOf(Colour paint, bool fine) =>
        Floor(paint) + LegShield(paint, fine) + Tail(paint, fine) + Bench(fine) + Exhaust();

    /// <summary>
    /// Handlebar and Fork are laid out in the scooter's own space. Moving them by -Head puts the
    /// pivot at the origin, so that a plain rotation of the object steers.
    /// </summary>
    static Shape SteeringOf(Colour paint, bool fine) => (Handlebar(paint, fine) + Fork(paint, fine)).At(-Head);

    /// <summary>
    /// Paints all it is given, so only bare metal belongs in the argument.
    /// </summary>
    static Shape Chrome(Shape shape) => shape.Painted(Palette.Steel.Lighter(0.4f)).Glossy(1);

    static Shape Enamel(Shape shape, Colour paint) => shape.Painted(paint).Glossy();

    /// <summary>
    /// The five rubber strips are sunk a little into the floor: its top is at 0.28 and theirs at
    /// 0.295, so 0.015 shows.
    /// </summary>
    static Shape Floor(Colour paint) =>
        Enamel(Shape.RoundedBox(0.5f, 0.08f, 0.66f, 0.04f, 1).At(0, 0.24f, 0.17f), paint)
        + Shape.Box(0.04f, 0.02f, 0.36f).Row(5, new(0.085f, 0, 0)).At(0, 0.285f, 0.23f).Painted(Palette.Rubber);

    static Shape LegShield(Colour paint, bool fine)
    {
        int rows = fine ? 9 : 6;
        var shield = Shape.Surface(fine ? 6 : 4, rows, ShieldSkin);
        // The trim goes up the left edge, over the middle of the top and down the right edge,
        // which is why the last curve runs on 1 - t. It uses the same rows as the surface, so that
        // it keeps to the edge in the coarse twin too.
        Vector3[] rim =
        [
            .. Curve.Of(rows, t => ShieldSkin(0, t)),
            ShieldSkin(0.5f, 1),
            .. Curve.Of(rows, t => ShieldSkin(1, 1 - t)),
        ];
        // The sheet is visible from one side, so a reversed copy in cream makes the face towards
        // the rider.
        return Enamel(shield, paint)
            + shield.InsideOut().Painted(Palette.Cream)
            + Chrome(Shape.Tube(rim, 0.016f, fine ? 5 : 3))
            + Enamel(
                Shape.Tube(
                    [new(0, 0.52f, 0.6f), new(0, 0.72f, 0.57f), new(0, 0.98f, 0.5f)],
                    t => 0.075f - 0.025f * t,
                    fine ? 8 : 5
                ),
                Palette.Cream
            )
            + Shape.Box(0.07f, 0.012f, 0.02f).Row(3, new(0, 0.03f, -0.004f)).At(0, 0.68f, 0.642f).Painted(Palette.Iron);
    }

    /// <summary>The leg shield curls back at the sides, sweeps up from the floor, and rounds off at the shoulders.</summary>
    static Vector3 ShieldSkin(float across, float up)
    {
        // Turns across, 0 to 1, into -1 at the left edge and 1 at the right. The squares of it
        // below lower and draw back both edges equally.
        float side = 2 * across - 1;
        // The seventh power leaves the width almost alone until near the top: 0.28 at the floor,
        // 0.279 halfway, and 0.28 * 0.38 = 0.106 at the shoulders.
        float width = 0.28f * (1 - 0.62f * MathF.Pow(up, 7));
        // How far forward the middle lies: 0.47 at the floor, 0.58 at its furthest where up is
        // about 0.4, and 0.52 at the top. A negative up would give NaN from the fractional power.
        float reach = 0.47f + 0.11f * MathF.Sin(MathF.Pow(up, 0.6f) * 2.7f);
        return new(side * width, 0.24f + 0.7f * up - 0.04f * side * side * up, reach - 0.1f * side * side);
    }

    static Shape Tail(Colour paint, bool fine)
    {
        // The cowls and the body they swell from are what the eye follows, so they are as round in both twins.
        var cowl = Shape
            .Blob(d => new(d.X * 0.15f, d.Y * (0.17f + 0.035f * d.Z), d.Z * 0.38f), 12)
            .At(0.15f, 0.44f, -0.52f);
        // Lamps keep their own colours and glow, so they stay out of the Enamel call that covers
        // body and cowls.
        var lamps =
            Shape.RoundedBox(0.17f, 0.09f, 0.08f, 0.03f, 1).At(TailLamp).Painted(Palette.Cherry).Glowing(0.5f)
            + Shape
                .Sphere(0.035f, fine ? 6 : 4)
                .At(0.18f, 0.47f, -0.865f)
                .BothSides()
                .Painted(Palette.Lemon)
                .Glowing(0.4f);
        // Reaches up to 0.62, which hides the lower ends of the rail made in Bench, at 0.58.
        var body = Shape.RoundedBox(0.34f, 0.36f, 0.96f, 0.13f).At(0, 0.44f, -0.41f);
        var tail =
            Enamel(body + cowl.BothSides(), paint)
            + Chrome(
                Shape
                    .Tube(
                        Curve.Through(
                            [new(0.262f, 0.45f, -0.27f), new(0.3f, 0.45f, -0.52f), new(0.262f, 0.45f, -0.77f)],
                            fine ? 3 : 2
                        ),
                        0.012f,
                        fine ? 4 : 3
                    )
                    .BothSides()
            )
            + lamps
            + Shape.Box(0.17f, 0.1f, 0.015f).Turned(x: 12).At(0, 0.42f, -0.9f).Painted(Palette.Snow);
        // Near, the number stands out from the plate; a little further off, flat marks on its face read the same.
        var number = fine ? Shape.Box(0.022f, 0.05f, 0.02f) : Shape.Quad(0.022f, 0.05f).Turned(y: 180).At(z: -0.01f);
        // The marks get the plate's own tilt and nearly its position, so move both together. With
        // the box's half depth of 0.01, or the quad's shift by the same, their face comes to about
        // -0.913, just behind the plate's at -0.9075.
        return tail + number.Row(4, new(0.035f, 0, 0)).Turned(x: 12).At(0, 0.42f, -0.903f).Painted(Palette.Ink);
    }

    /// <summary>
    /// The rear cushion is the higher of the two. The rail is a smooth curve through five points
    /// that rises from the tail and passes behind it.
    /// </summary>
    static Shape Bench(bool fine) =>
        (
            Shape.RoundedBox(0.34f, 0.11f, 0.46f, 0.05f).At(0, 0.635f, -0.12f)
            + Shape.RoundedBox(0.32f, 0.13f, 0.42f, 0.055f).At(0, 0.66f, -0.53f)
        )
            .Painted(Palette.DarkWood)
            .Glossy(0.3f)
        + Chrome(
            Shape.Tube(
                Curve.Through(
                    [
                        new(-0.15f, 0.58f, -0.66f),
                        new(-0.15f, 0.73f, -0.79f),
                        new(0, 0.76f, -0.83f),
                        new(0.15f, 0.73f, -0.79f),
                        new(0.15f, 0.58f, -0.66f),
                    ],
                    fine ? 3 : 2
                ),
                0.016f,
                fine ? 5 : 3
            )
        );

    /// <summary>
    /// The radius swells and narrows along the pipe: 0.035 at the start, 0.065 a little past the
    /// middle and about 0.048 at the tip. The dark disc faces along the last stretch, whose slope
    /// is 0.02 / 0.14, and sits 0.003 further back so that it shows in front of the pipe's end.
    /// </summary>
    static Shape Exhaust() =>
        Chrome(
            Shape.Tube(
                [new(0.18f, 0.22f, -0.25f), new(0.23f, 0.22f, -0.5f), new(0.24f, 0.25f, -0.78f), ExhaustTip],
                t => 0.035f + 0.03f * MathF.Sin(t * 2.7f),
                8
            )
        ) + Shape.Disc(0.036f, 8).Pointing(new(0, 0.14f, -1)).At(ExhaustTip).At(z: -0.003f).Painted(Palette.Rubber);

    static Shape Handlebar(Colour paint, bool fine)
    {
        // Coarse parts get about half the sides plus one: 7 becomes 5, 8 becomes 5 and 12 becomes
        // 7. This keeps even the smallest of them a closed, rounded form.
        int Sides(int sides) => fine ? sides : (sides + 1) / 2 + 1;
        // The right half only, from Head outwards. The bar narrows from 0.055 to 0.03, where the
        // grip of radius 0.027 begins, so the joint has no gap.
        var side =
            Enamel(
                Shape.Tube(
                    [Head, new(0.12f, 1.03f, 0.48f), new(0.22f, 1.03f, 0.45f)],
                    t => 0.055f - 0.025f * t,
                    Sides(7)
                ),
                paint
            )
            + Shape.Rod(new(0.22f, 1.03f, 0.45f), new(0.36f, 1.03f, 0.41f), 0.027f, Sides(7)).Painted(Palette.DarkWood)
            + Chrome(
                Shape.Rod(new(0.18f, 1.04f, 0.47f), new(0.3f, 1.22f, 0.49f), 0.009f, fine ? 4 : 3)
                    + Shape.Ellipsoid(0.065f, 0.05f, 0.018f, Sides(8)).At(0.31f, 1.25f, 0.49f)
            );
        // The lamp and its housing lie on the centre line and are added after the mirroring, which
        // would otherwise double them.
        return side.BothSides()
            + Enamel(Shape.Ellipsoid(0.11f, 0.095f, 0.13f, 10).At(0, 1.04f, 0.52f), paint)
            + Chrome(Shape.Cylinder(0.088f, 0.06f, Sides(12)).Turned(x: 90).At(0, 1.04f, 0.61f))
            + Shape
                .Dome(0.074f, Sides(12))
                .Scaled(1, 0.5f, 1)
                .Turned(x: 90)
                .At(0, 1.04f, 0.64f)
                .Painted(Palette.Sun)
                .Glowing(0.8f);
    }

    /// <summary>
    /// The mudguard is turned before it is moved, or the tilt would swing it about the scooter's
    /// origin, and it is two-sided because its hollow underside can be seen. The fork legs climb a
    /// fifth of the way along SteeringAxis. At x = 0.105 with a radius of 0.02 their inner sides
    /// come to 0.085, exactly the tyre's half width, so a wider tyre would cut into them.
    /// </summary>
    static Shape Fork(Colour paint, bool fine) =>
        Enamel(
            Shape.Dome(1, 14).Scaled(0.15f, 0.23f, 0.3f).TwoSided().Turned(x: -6).At(FrontHub).At(0, 0.13f, 0.02f),
            paint
        )
        + Chrome(Shape.Ellipsoid(0.014f, 0.03f, 0.08f, fine ? 6 : 4).Turned(x: 14).At(FrontHub).At(0, 0.36f, 0.1f))
        + Chrome(Shape.Rod(FrontHub, FrontHub + SteeringAxis * 0.2f, 0.02f, fine ? 6 : 4).At(x: 0.105f).BothSides());
}
