namespace SkidlineDynamics;

/// <summary>
/// An arcade vehicle. Its body never turns and has no wheels: heading, grip, suspension and drive are all worked out
/// here from ray casts. Quantities called local are in the frame of <see cref="rotator"/>.
/// </summary>
public sealed partial class Kart : Component
{
    /// <summary>Rates are given as the share per hundredth of a second.</summary>
    const float RateScale = 100;
    const float Dt = Clock.Step;

    /// <summary>Whether the kart accepts input.</summary>
    public bool active = true;

    /// <summary>A child of the body that carries the heading and follows the ground's slope.</summary>
    public required SceneObject rotator;

    /// <summary>A child of the rotator that carries the model, and leans and swings it for show.</summary>
    public required SceneObject visualHolder;
    public required KartWheel[] wheels;

    public readonly SceneEvent jumpEvent = [];
    public readonly SceneEvent landEvent = [];
    public readonly SceneEvent boostStartEvent = [];
    public readonly SceneEvent boostFailEvent = [];
    public readonly SceneEvent spinOutEvent = [];

    /// <summary>A wall or kart was hit: the point, and the relative velocity.</summary>
    public readonly Events.DoubleVector3 collisionEvent = [];

    float accelInput;
    float brakeInput;
    float steerInput;
    bool driftButton;
    bool driftButtonDown;
    bool boostButton;
    bool boostButtonDown;

    public Body rb { get; private set; } = null!;

    public void SetAccel(float accel) => accelInput = active ? Maths.Clamp01(accel) : 0;

    public void SetBrake(float brake) => brakeInput = active ? Maths.Clamp01(brake) : 0;

    public void SetSteer(float steer) => steerInput = active ? Math.Clamp(steer, -1, 1) : 0;

    public float GetAccel() => accelInput;

    public float GetSteer() => steerInput;

    public void SetDrift(bool drift) =>
        (driftButtonDown, driftButton) = (drift && active && !driftButton, drift && active);

    public void SetBoost(bool boostIn) =>
        (boostButtonDown, boostButton) = (boostIn && active && !boostButton, boostIn && active);

    /// <summary>Stands the kart somewhere else, at rest, with nothing left of how it last moved.</summary>
    public void PlaceAt(Vector3 position, Quaternion rotation)
    {
        Object.Get<Body>().Teleport(position, rotation);
        rotator.LocalRotation = visualHolder.LocalRotation = Quaternion.Identity;
        visualHolder.LocalPosition = Vector3.Zero;
        rotator.ForgetPreviousPose();
        visualHolder.ForgetPreviousPose();

        (localVel, groundNormal, jumped) = (Vector3.Zero, rotator.Up, false);
        velMag = targetTurnSpeed = wallBounceTurn = visualSteer = sideTilt = jumpTime = airTime = 0;
        CancelDrift();
        CancelDriftBoost(failed: false);
        EmptyBoostReserve();
    }

    protected override void OnCreated()
    {
        rb = Object.Get<Body>();
        rb.RotationFrozen = true;
        groundHits = new Hit[maxWheelCastHits];
        contactLimit = maxCollisionContactPoints;
        stableWheelPoints = [.. wheels.Select(wheel => rotator.ToLocalPoint(wheel.Object.Position))];
        wallDetector = WallCollision.CreateFromType(wallCollisionProps.wallDetectionType);
        currentGravityDir = gravityDir.Normalized();
        KeepGravityScanInLine();
    }

    protected override void OnFrame()
    {
        HopOnPress();
        StartDrift();
        ReadBoostButtons();
    }

    /// <summary>The routines stop here, so what they would have cleared at their end is cleared now.</summary>
    protected override void OnDisabled()
    {
        StopRoutines();
        isGravityCasting = false;
        EndSpin();
    }

    /// <summary>Like <see cref="Math.Sign(float)"/>, but zero counts as positive.</summary>
    static float SideOf(float value) => value >= 0 ? 1 : -1;

    static float PerStep(float rate) => rate * RateScale * Dt;

    static Quaternion TurnedTowards(Quaternion from, Quaternion to, float share) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(share));
}
