using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// An upright capsule that walks: it slides along walls, takes steps and slopes, and sets off triggers. Its
/// <see cref="ConvexCollider.Centre"/> is half its height up unless it is given, so that its object is at its feet.
/// To teleport it, set the object's position.
/// </summary>
public sealed class CharacterCapsule : CapsuleCollider
{
    const float StepHeight = 0.3f;
    const float SteepestSlope = 50;

    /// <summary>A push that points further down than this, from -1 to 1, comes from a ceiling.</summary>
    const float FromAbove = -0.7f;

    /// <summary>Narrower than the body, so that a wall it leans on is not taken for the floor.</summary>
    const float SoleShare = 0.9f;
    const int MostPushes = 4;

    /// <summary>
    /// How much further out from a wall a walker gliding along it goes to get round something that stands out of it
    /// across the way, such as a window box or a pot by a door. Anything that reaches further out stops the walker.
    /// </summary>
    const float RoundsOut = 0.8f;

    /// <summary>Something that pushes back against the way more squarely than this, from 0 to 1, is across it.</summary>
    const float SideOn = 0.5f;
    const float Tolerance = 1e-4f;
    const float Hair = 1e-6f;

    /// <summary>Nearer than this beyond its radius, something counts as touching the capsule.</summary>
    const float Skin = 0.01f;

    readonly List<RigidBodyShape> obstacles = [];

    /// <summary>Which way the walker is going out round something across the way, or zero.</summary>
    Vector3 roundingOut;

    /// <summary>How far the last move got, per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool Grounded { get; private set; }

    /// <summary>Whether something beside the capsule, such as a wall, turned the last move aside or stopped it.</summary>
    public bool Brushed { get; private set; }

    public override bool IsStatic => false;

    public void Move(Vector3 motion)
    {
        if (!Running)
            return;
        var start = WorldCentre - Vector3.UnitY * (Height / 2);
        GatherObstacles(start, motion.Length());

        // Strides shorter than the radius cannot carry the capsule's axis through a wall.
        int strides = 1 + (int)(motion.Length() / (Radius / 2));
        var feet = start;
        Brushed = false;
        for (int i = 0; i < strides; i++)
            feet = Stride(feet, motion / strides);

        Object.Position += feet - start;
        if (Clock.Delta > 0)
            Velocity = (feet - start) / Clock.Delta;
    }

    protected override void OnCreated()
    {
        if (Centre == Vector3.Zero)
            Centre = Vector3.UnitY * (Height / 2);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (Velocity, Grounded, Brushed, roundingOut) = (Vector3.Zero, false, false, Vector3.Zero);
    }

    /// <param name="aside">How much further round the capsule to look, beyond what one move can reach.</param>
    void GatherObstacles(Vector3 feet, float distance, float aside = 0)
    {
        obstacles.Clear();
        var size =
            new Vector3(4 * Radius + 2 * aside, Height + 2 * StepHeight, 4 * Radius + 2 * aside)
            + new Vector3(2 * distance);
        foreach (var near in World.ShapesNear(Bounds.Around(feet + Vector3.UnitY * (Height / 2), size)))
            if (
                RoundedBox.OwnerOf(near) is { IsTrigger: false } other
                && Meets(other)
                && !other.Object.IsWithin(Object)
            )
                obstacles.Add((RigidBodyShape)near);
    }

    Vector3 Stride(Vector3 from, Vector3 motion)
    {
        var feet = PushedOut(from + motion);
        if (feet == from + motion)
            roundingOut = Vector3.Zero;
        else if (Rounding(from, feet, motion.Flat()) is { } aside)
            feet = PushedOut(from + aside + Vector3.UnitY * motion.Y);

        // Somebody who is walking follows the ground down a step; somebody who is falling only meets it.
        float reach = Grounded && motion.Y <= 0 ? StepHeight : 0;
        float floor = FloorUnder(feet with { Y = Math.Max(from.Y, feet.Y) });
        Grounded = floor >= feet.Y - reach;
        if (Grounded)
            feet.Y = Math.Abs(floor - from.Y) < Tolerance ? from.Y : floor;
        return feet;
    }

    Vector3 PushedOut(Vector3 feet)
    {
        for (int i = 0; i < MostPushes && PushOut(ref feet); i++)
            Brushed = true;
        return feet;
    }

    /// <summary>
    /// The way out and on round something square across the way, for a walker that it holds up, as when they glide
    /// along a wall into a window box that stands out of it. Once begun, the walker keeps going round until nothing
    /// is across the way any more. Null when there is nothing to go round, or it reaches out too far.
    /// </summary>
    Vector3? Rounding(Vector3 from, Vector3 feet, Vector3 way)
    {
        float length = way.Length();
        var across = length < Hair ? Vector3.Zero : Across(feet, way / length);
        if (across == Vector3.Zero)
        {
            roundingOut = Vector3.Zero;
            return null;
        }
        // Going round one thing, the walker may come up against another, or against the far side of the same.
        if (Math.Abs(Vector3.Dot(roundingOut, across)) > SideOn)
            roundingOut = Vector3.Zero;
        if (roundingOut == Vector3.Zero)
        {
            // Only a walker that is held up goes round; one that glides off at an angle is already on its way.
            if ((feet - from).Flat().Length() > length / 4)
                return null;
            var lean = way - across * Vector3.Dot(way, across);
            if (lean.Length() < Hair)
                return null;
            lean = lean.Normalized();

            // What stands beyond the reach of a plain move is looked for only now, as this is seldom needed.
            GatherObstacles(from, length, RoundsOut);
            if (ClearBeyond(feet, lean, -across, length))
                roundingOut = lean;
            else if (ClearBeyond(feet, -lean, -across, length))
                roundingOut = -lean;
            else
                return null;
        }
        return (roundingOut - across).Normalized() * length;
    }

    /// <summary>Which way out of the way is pushed by something that touches the capsule squarely, or zero.</summary>
    Vector3 Across(Vector3 feet, Vector3 way)
    {
        var (centre, halfAxis) = Axis(feet);
        var across = Vector3.Zero;
        float squarest = -SideOn;
        foreach (var shape in obstacles)
        {
            var push = WayOut(shape, centre, halfAxis, Radius + Skin).Flat();
            if (push.Length() < Tolerance)
                continue;
            float square = Vector3.Dot(push.Normalized(), way);
            if (square < squarest)
                (across, squarest) = (push.Normalized(), square);
        }
        return across;
    }

    /// <summary>Whether the capsule would fit <see cref="RoundsOut"/> to one side and a little on.</summary>
    bool ClearBeyond(Vector3 feet, Vector3 side, Vector3 on, float length)
    {
        var (centre, halfAxis) = Axis(feet + side * RoundsOut + on * length);
        foreach (var shape in obstacles)
            if (WayOut(shape, centre, halfAxis, Radius).Length() > Tolerance)
                return false;
        return true;
    }

    /// <summary>The middle and half the length of the part of the capsule above step height.</summary>
    (Vector3 Centre, float HalfAxis) Axis(Vector3 feet) =>
        (feet + Vector3.UnitY * ((Height + StepHeight) / 2), Math.Max((Height - StepHeight) / 2 - Radius, 0));

    /// <summary>Moves the part of the capsule above step height out of whatever it is in, and says if it had to.</summary>
    bool PushOut(ref Vector3 feet)
    {
        bool pushed = false;
        foreach (var shape in obstacles)
        {
            var (centre, halfAxis) = Axis(feet);
            var push = WayOut(shape, centre, halfAxis, Radius);
            if (push.Length() < Tolerance)
                continue;

            // Only a ceiling pushes up or down; anything else would let the character climb walls.
            feet += push.Normalized().Y < FromAbove ? push : push.Flat().Normalized() * push.Length();
            pushed = true;
        }
        return pushed;
    }

    /// <summary>How far the capsule, as thick as <paramref name="radius"/>, must move to leave the shape.</summary>
    Vector3 WayOut(RigidBodyShape shape, Vector3 centre, float halfAxis, float radius)
    {
        var axis = SupportPrimitives.CreateBox(new JVector(Hair, halfAxis + Hair, Hair));
        if (shape.Distance(axis, JQuaternion.Identity, centre, out var onAxis, out var onShape, out _, out float gap))
            return gap < radius ? ((Vector3)(onAxis - onShape)).Normalized() * (radius - gap) : Vector3.Zero;

        // Something has driven right into the character: leave it by the nearest side.
        var column = SupportPrimitives.CreateCapsule(Radius, Height * 10);
        return NarrowPhase.MprEpa(
            shape,
            column,
            shape.RigidBody.Orientation,
            JQuaternion.Identity,
            shape.RigidBody.Position,
            centre,
            out _,
            out _,
            out var normal,
            out float depth
        )
            ? (Vector3)normal * depth
            : Vector3.Zero;
    }

    /// <summary>How high the feet would be if the capsule were lowered onto ground that it can stand on.</summary>
    float FloorUnder(Vector3 feet)
    {
        var sole = SupportPrimitives.CreateSphere(Radius * SoleShare);
        var start = feet + Vector3.UnitY * (StepHeight + Radius * SoleShare);
        float floor = float.MinValue;
        foreach (var shape in obstacles)
            if (
                shape.Sweep(
                    sole,
                    JQuaternion.Identity,
                    start,
                    -JVector.UnitY,
                    out _,
                    out var point,
                    out _,
                    out float drop
                )
                && drop > 0
                && point.Y <= feet.Y + StepHeight
                && SurfaceAt(shape, point, feet) is { } height
            )
            {
                // Right under the feet the ray's answer is exact, where the sweep's is only near.
                bool level = ((Vector3)point - feet).Flat().Length() < Radius / 10;
                floor = Math.Max(floor, level ? height : feet.Y + StepHeight - drop);
            }
        return floor;
    }

    /// <summary>The height of the top just beyond a point of contact, unless it is too steep to stand on.</summary>
    float? SurfaceAt(RigidBodyShape shape, Vector3 point, Vector3 feet)
    {
        var above = point + (point - feet).Flat().Normalized() * 0.005f + Vector3.UnitY * StepHeight;
        if (!shape.RayCast(above, -JVector.UnitY, out var normal, out float drop))
            return shape is Facet ? point.Y : null;
        return normal.Y >= MathF.Cos(SteepestSlope * Maths.ToRadians) ? above.Y - drop : null;
    }
}
