namespace Engine.Physics;

/// <summary>
/// Hangs its object's body from another body, to swing about one axis while it is not kinematic. It is worked out
/// as a pendulum in every frame, so that it stays exactly on a hook that a tween moves.
/// </summary>
public sealed class Hinge : Component
{
    const float LongestSlice = 0.01f;
    const float LimitDegrees = 40;

    Body body = null!;
    Body? hungFrom;
    Quaternion restRotation;
    Vector3 lastPivot;
    Vector3 lastPivotVelocity;
    float angle;
    float angularSpeed;

    /// <summary>What it hangs from.</summary>
    public Body? Holder { get; set; }

    /// <summary>The pivot and the axis, in this object's own space.</summary>
    public Vector3 Anchor { get; init; }
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>The pivot in the holder's space.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Whether connecting takes <see cref="ConnectedAnchor"/> from where the pivot then is.</summary>
    public bool AutoConnectedAnchor { get; set; } = true;

    /// <summary>From the pivot down to the centre of mass; a longer pendulum swings more slowly.</summary>
    public float Length { get; init; } = 0.6f;

    /// <summary>The share of its swing that it loses in a second.</summary>
    public float Damping { get; init; } = 1.6f;

    public float Degrees => angle * Maths.ToDegrees;

    protected override void OnCreated() => body = Object.Get<Body>();

    protected override void OnDisabled() => (hungFrom, body.Hinged) = (null, false);

    protected internal override void OnStep() => Connect();

    protected internal override void OnLateFrame()
    {
        Connect();
        if (hungFrom is null)
            return;
        var pivot = hungFrom.Object.ToWorldPoint(ConnectedAnchor);
        var rest = hungFrom.Object.Rotation * restRotation;
        if (Clock.Delta > 0)
            Swing(pivot, rest.Rotate(Axis).Normalized(), Clock.Delta);
        Object.Rotation = rest * Turn.About(Axis, Degrees);
        Object.Position += pivot - Object.ToWorldPoint(Anchor);
    }

    void Connect()
    {
        var holder = body.Kinematic ? null : Holder.OrNull();
        body.Hinged = holder is not null;
        if (holder == hungFrom)
            return;
        hungFrom = holder;
        if (holder is null)
            return;
        if (AutoConnectedAnchor)
            ConnectedAnchor = holder.Object.ToLocalPoint(Object.ToWorldPoint(Anchor));
        restRotation = holder.Object.Rotation.Inverse() * Object.Rotation;
        lastPivot = holder.Object.ToWorldPoint(ConnectedAnchor);
        (lastPivotVelocity, angle, angularSpeed) = (Vector3.Zero, 0, 0);
    }

    void Swing(Vector3 pivot, Vector3 axis, float seconds)
    {
        var pivotVelocity = (pivot - lastPivot) / seconds;
        var pull = PhysicsWorld.Gravity - (pivotVelocity - lastPivotVelocity) / seconds;
        (lastPivot, lastPivotVelocity) = (pivot, pivotVelocity);

        int slices = (int)MathF.Ceiling(seconds / LongestSlice);
        float slice = seconds / slices;
        float limit = LimitDegrees * Maths.ToRadians;
        for (int i = 0; i < slices; i++)
        {
            var arm = Turn.About(axis, Degrees).Rotate(-Vector3.UnitY);
            angularSpeed += (Vector3.Dot(Vector3.Cross(arm, pull), axis) / Length - Damping * angularSpeed) * slice;
            angle += angularSpeed * slice;
            if (Math.Abs(angle) > limit)
                (angle, angularSpeed) = (MathF.CopySign(limit, angle), 0);
        }
    }
}
