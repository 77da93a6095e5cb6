using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Lets physics move its object, with the colliders on and below it as its shape. A kinematic body is moved by
/// code or tweens instead, and pushes dynamic ones aside. Setting the object's pose moves either kind.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body that moves farther in one step has jumped, and shoves nothing on the way.</summary>
    const float LongestStride = 2;
    const float InertiaPerKilogram = 0.1f;

    /// <summary>
    /// How far the shapes of a kinematic body may stray in the broad phase before they are put back into it, in
    /// metres and in seconds of its speed.
    /// </summary>
    const float Room = 0.2f;
    const float RoomAhead = 0.1f;

    Vector3 acceleration;
    (Vector3 Position, Quaternion Rotation) placed;
    (Vector3 Position, Quaternion Rotation) lastStep;

    public bool Kinematic { get; set; }
    public bool UsesGravity { get; set; } = true;
    public bool RotationFrozen { get; set; }
    public float Mass { get; init; } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Of a kinematic body, how it moved in the last step.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis of the world.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal RigidBody? Solid { get; private set; }
    internal List<ConvexCollider> Colliders { get; } = [];

    /// <summary>The velocity with which it entered the last step, before anything was in its way.</summary>
    internal Vector3 Approach { get; private set; }
    internal bool Hinged { get; set; }
    internal bool Free => !Kinematic && !Hinged;

    /// <summary>
    /// Whether the body is moved without taking its shapes out of the broad phase each time, as a kinematic body is,
    /// and one that cannot turn: neither has inertia that turns with it.
    /// </summary>
    internal bool Shifts =>
        Solid is { } solid && (solid.MotionType == MotionType.Kinematic || solid.AllowedMotion == MotionAxes.Linear);

    /// <summary>Counts the steps in which physics has moved the body.</summary>
    internal int Steps { get; private set; }

    /// <summary>Acts during the next step, whatever the mass.</summary>
    public void Accelerate(Vector3 by) => acceleration += by;

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    public void Kick(Vector3 change) => Velocity += change;

    public void MoveTo(Vector3 position) => Object.Position = position;

    /// <summary>Puts the body somewhere else, at rest.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        (Object.Position, Object.Rotation) = lastStep = (position, rotation);
        Object.ForgetPreviousPose();
        Stop();
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - Object.Position);

    protected override void OnCreated()
    {
        if (Object.Find<Interpolated>() is null)
            Object.Add(new Interpolated());
    }

    protected override void OnEnabled()
    {
        Solid = PhysicsWorld.Current.Solver.CreateRigidBody();
        Solid.Tag = this;
        Solid.SetMassInertia(JSymmetricMatrix.Identity * (Mass * InertiaPerKilogram), Mass, setAsInverse: false);
        Solid.Damping = (0, 0);
        Solid.DeactivationTime = TimeSpan.MaxValue;

        // The solver applies its own gravity and forces a step late.
        Solid.AffectedByGravity = false;
        Place(lastStep = (Object.Position, Object.Rotation));
        PhysicsWorld.Current.Bodies.Add(this);
        foreach (var collider in Object.AllBelow<Collider>())
            collider.Invalidate();
    }

    protected override void OnDisabled()
    {
        while (Colliders is [.., var collider])
        {
            collider.Withdraw();
            collider.Invalidate();
        }
        PhysicsWorld.Current.Bodies.Remove(this);
        PhysicsWorld.Current.Solver.Remove(Solid!);
        Solid = null;
        Stop();
    }

    internal void Synchronise()
    {
        if (placed != (Object.Position, Object.Rotation))
            Place((Object.Position, Object.Rotation));
    }

    internal void BeginStep()
    {
        var solid = Solid!;
        var motion = Free ? MotionType.Dynamic : MotionType.Kinematic;
        if (solid.MotionType != motion)
            ChangeMotion(solid, motion);
        var axes = RotationFrozen && Free ? MotionAxes.Linear : MotionAxes.All;
        if (solid.AllowedMotion != axes)
            solid.AllowedMotion = axes;
        solid.EnableCcd = Free;
        ChooseMaterial().ApplyTo(solid);

        if (Free)
            GatherSpeed();
        else
            RetraceMove();
        acceleration = Vector3.Zero;
        solid.Velocity = Approach = Velocity;
        solid.AngularVelocity = AngularVelocity;
    }

    internal void EndStep()
    {
        var solid = Solid!;
        if (Free)
        {
            (Velocity, AngularVelocity) = (solid.Velocity, solid.AngularVelocity);
            Object.Position = solid.Position;
            if (!RotationFrozen)
                Object.Rotation = solid.Orientation;
            placed = (Object.Position, Object.Rotation);
            Steps++;
        }
        else
            Synchronise();
        lastStep = placed;
    }

    /// <summary>
    /// Which pairs the broad phase keeps depends on the motion, so the shapes leave it meanwhile. Continuous
    /// collision, which would have them refitted, is off until the step sets it again.
    /// </summary>
    static void ChangeMotion(RigidBody solid, MotionType motion)
    {
        solid.EnableCcd = false;
        var tree = PhysicsWorld.Current.Solver.DynamicTree;
        bool active = solid.Shapes.Count > 0 && tree.IsActive(solid.Shapes[0]);
        foreach (var shape in solid.Shapes)
            tree.RemoveProxy(shape);
        solid.MotionType = motion;
        solid.SetActivationState(true);
        foreach (var shape in solid.Shapes)
        {
            shape.UpdateWorldBoundingBox();
            tree.AddProxy(shape, active);
        }
    }

    void GatherSpeed()
    {
        Velocity += (acceleration + (UsesGravity ? PhysicsWorld.Gravity : Vector3.Zero)) * Clock.Step;
        Velocity *= Maths.Clamp01(1 - Drag * Clock.Step);
        if (RotationFrozen)
            AngularVelocity = Vector3.Zero;
    }

    /// <summary>The solver pushes others only with a velocity, so the move since the last step is made again.</summary>
    void RetraceMove()
    {
        var stride = placed.Position - lastStep.Position;
        if (placed == lastStep || stride.Length() > LongestStride)
        {
            Stop();
            return;
        }
        var turn = placed.Rotation * lastStep.Rotation.Inverse();
        Velocity = stride / Clock.Step;
        AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 / Clock.Step, turn.W);
        Place(lastStep);
    }

    ColliderMaterial ChooseMaterial()
    {
        foreach (var collider in Colliders)
            if (collider.Material is { } material)
                return material;
        return Free ? ColliderMaterial.Ordinary : ColliderMaterial.Slippery;
    }

    void Place((Vector3 Position, Quaternion Rotation) pose)
    {
        placed = pose;
        var solid = Solid!;
        if (Shifts)
        {
            Shift(solid, pose);
            return;
        }

        // Either setter refits the shapes in the broad phase, so a turn is written straight into the solver's data
        // and left to the position's setter to make known.
        if ((Quaternion)solid.Orientation != pose.Rotation)
            solid.Data.Orientation = pose.Rotation;
        solid.Position = pose.Position;
    }

    /// <summary>
    /// Moves the body as the setters would, but puts its shapes back into the broad phase only once they leave the
    /// room they were given there: a kinematic body is placed three times in a step, and people in every step, and
    /// they move only a little.
    /// </summary>
    void Shift(RigidBody solid, (Vector3 Position, Quaternion Rotation) pose)
    {
        solid.Data.Position = pose.Position;
        solid.Data.Orientation = pose.Rotation;
        solid.ClearContactCache();
        solid.SetActivationState(true);
        float room = Room + Velocity.Length() * RoomAhead;
        var tree = PhysicsWorld.Current.Solver.DynamicTree;
        foreach (var shape in solid.Shapes)
            ((RoundedBox)shape).Refit(tree, room);
    }

    void Stop() => Velocity = AngularVelocity = acceleration = Vector3.Zero;
}
