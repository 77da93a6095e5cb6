namespace SkidlineDynamics;

// Finding out whether and how the kart touches the ground.
public sealed partial class Kart
{
    /// <summary>As shares of <see cref="cornerCastSize"/>.</summary>
    static readonly Vector3[] cornerCastPoints =
    [
        new(0.5f, 1, 0.5f),
        new(-0.5f, 1, 0.5f),
        new(-0.5f, 1, -0.5f),
        new(0.5f, 1, -0.5f),
    ];

    public LayerMask wheelCastMask = LayerMask.Of(Layer.Default);
    public int maxWheelCastHits = 2;

    /// <summary>Tests one wheel or corner in each step, in turn, instead of all.</summary>
    public bool oneWheelCastPerFrame;
    public bool oneCornerCastPerFrame;

    /// <summary>The rectangle from whose corners the kart looks for ground that its wheels do not reach.</summary>
    public Vector3 cornerCastSize = new(1, 0, 1);
    public Vector3 cornerCastOffset;
    public float cornerCastDistance = 1;
    public float groundNormalSmoothRate = 10;

    /// <summary>A wheel reaches the ground.</summary>
    public bool grounded;

    /// <summary>No wheel does, but a corner.</summary>
    public bool airGrounded;

    Hit[] groundHits = [];

    /// <summary>Where the wheels are at rest, so that leaning the model does not move the suspension.</summary>
    Vector3[] stableWheelPoints = [];
    int curWheelCast;
    int lastGroundedWheel;
    int curCornerCast;
    int lastGroundedCorner;

    /// <summary>How far down their casts the wheels found ground: 1 is fully extended.</summary>
    float compression;
    float maxGroundFriction = 1;
    float maxGroundSpeed = 1;
    Vector3 groundNormal = Vector3.UnitY;
    Vector3 rawGroundNormal;
    Vector3 groundVel;
    Vector3 groundAngVel;

    public bool IsWheelSliding() => Array.Exists(wheels, static wheel => wheel.sliding);

    public GroundSurfacePreset? GetWheelSurface(bool onlySliding = false)
    {
        foreach (var wheel in wheels)
            if (wheel.grounded && (wheel.sliding || !onlySliding))
                return wheel.surfaceProps;
        return null;
    }

    void GroundCheck()
    {
        var measured = (compression, maxGroundFriction, maxGroundSpeed, groundVel, groundAngVel);
        rawGroundNormal = groundVel = groundAngVel = Vector3.Zero;
        (compression, maxGroundFriction, maxGroundSpeed) = (0, 1, 1);

        // When they take turns, what the last one to find ground said stands until its next turn. A turn that finds
        // nothing says nothing of the ground: taken as a fully pressed spring and a shrunken normal, it would throw
        // the kart up and down.
        grounded &= oneWheelCastPerFrame && curWheelCast != lastGroundedWheel;
        airGrounded &= oneCornerCastPerFrame && curCornerCast != lastGroundedCorner;

        if (CheckWheels() == 0 && grounded)
            (compression, maxGroundFriction, maxGroundSpeed, groundVel, groundAngVel) = measured;
        localVel -= rotator.ToLocalDirection(groundVel);
        if (!grounded)
            CheckCorners();

        rawGroundNormal = rawGroundNormal.Normalized();
        if (!grounded && !airGrounded)
            groundNormal = upDir;
        else if (rawGroundNormal != Vector3.Zero)
            groundNormal = groundNormal.SwungTowards(rawGroundNormal, groundNormalSmoothRate * Dt);
        currentGravityDir = UpForGravity();
    }

    /// <returns>How many wheels found ground.</returns>
    int CheckWheels()
    {
        int hits = 0;
        for (int i = 0; i < wheels.Length; i++)
        {
            if (oneWheelCastPerFrame && i != curWheelCast)
                continue;
            var wheel = wheels[i];
            var seen = CastForGround(wheel.Object.Position, -wheel.Object.Up, wheel.GetVisualSuspensionDistance());
            wheel.Meet(seen, rb.Velocity);
            var stablePoint = rotator.ToWorldPoint(stableWheelPoints[i]);
            if (CastForGround(stablePoint, -upDir, wheel.suspensionDistance) is not { } hit)
                continue;

            grounded = true;
            if (oneWheelCastPerFrame)
                lastGroundedWheel = i;
            maxGroundFriction = hits == 0 ? wheel.surfaceFriction : Math.Max(maxGroundFriction, wheel.surfaceFriction);
            maxGroundSpeed = hits == 0 ? wheel.surfaceSpeed : Math.Max(maxGroundSpeed, wheel.surfaceSpeed);
            if (hit.Body is { } platform)
                (groundVel, groundAngVel) = (platform.VelocityAt(rotator.Position), platform.AngularVelocity);
            compression += Maths.Clamp01(F.Ratio(hit.Distance, wheel.suspensionDistance));
            rawGroundNormal += hit.Normal;
            hits++;
        }
        compression /= Math.Max(hits, 1);
        if (oneWheelCastPerFrame)
            curWheelCast = (curWheelCast + 1) % wheels.Length;
        return hits;
    }

    void CheckCorners()
    {
        for (int i = 0; i < cornerCastPoints.Length; i++)
        {
            if (oneCornerCastPerFrame && i != curCornerCast)
                continue;
            var corner = rotator.ToWorldPoint(cornerCastOffset + cornerCastSize * cornerCastPoints[i]);
            if (CastForGround(corner, -upDir, cornerCastDistance) is not { } hit)
                continue;
            airGrounded = true;
            if (oneCornerCastPerFrame)
                lastGroundedCorner = i;
            rawGroundNormal += hit.Normal;
        }
        if (oneCornerCastPerFrame)
            curCornerCast = (curCornerCast + 1) % cornerCastPoints.Length;
    }

    Hit? CastForGround(Vector3 from, Vector3 direction, float length) =>
        EvaluateGroundHits(groundHits.AsSpan(0, Cast.RayAll(from, direction, length, groundHits, wheelCastMask)));

    /// <summary>The nearest hit that is not the kart itself. They come in order.</summary>
    Hit? EvaluateGroundHits(ReadOnlySpan<Hit> hits)
    {
        foreach (var hit in hits)
            if (!hit.Collider.Object.IsWithin(Object))
                return hit;
        return null;
    }
}
