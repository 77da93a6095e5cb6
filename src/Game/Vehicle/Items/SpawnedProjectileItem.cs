/*
 * Flies a thrown item: Initialize sets the launch velocity and the karts to aim at, and OnStep
 * then carries it along. A step applies gravity, probes the ground, brakes a fast fall, chooses a
 * direction and drives along it. The probe comes before the last two because they read grounded
 * and currentGravityDir. The gravity directions point up, so a negative gravityAdd pulls down.
 */
namespace SkidlineDynamics;

/// <summary>A thrown item on its way. Its object needs a body and a collider.</summary>
public partial class SpawnedProjectileItem : Component
{
    public LayerMask groundMask = LayerMask.Of(Layer.Default);
    public float groundCheckDistance = 1;

    /// <summary>The upward share of the launch direction.</summary>
    public float launchHeight;
    public float startSpeed;

    /// <summary>The cruising speed; 0 for none.</summary>
    public float targetSpeed;

    /// <summary>Whether the kart's speed is added to the launch, and to the cruising speed.</summary>
    public bool inheritKartSpeed = true;
    public bool maintainKartSpeed = true;
    public float accel = 10;
    public bool moveInAir;

    public float gravityAdd = -10;
    public Vector3 gravityDir = Vector3.UnitY;
    public bool inheritKartGravity;
    public bool gravityIsGroundNormal;
    public bool resetGravityDirInAir = true;
    public float forwardFriction;
    public float sideFriction = 10;
    public float maxFallSpeed = 20;
    public float fallSpeedDecel = 10;

    /// <summary>Seconds for which it passes through the kart that threw it.</summary>
    public float casterIgnoreTime = 0.5f;
    public bool canHitCaster = true;
    public readonly SceneEvent destroyEvent = [];

    protected Body? rb;
    protected Collider? col;
    protected Collider? casterCol;
    protected ItemCastProperties castProps;
    protected Vector3 moveDir = Vector3.UnitZ;
    protected Vector3 currentGravityDir = Vector3.UnitY;
    protected bool grounded;
    protected float lifeTime;

    public virtual void Initialize(ItemCastProperties props)
    {
        (castProps, casterCol) = (props, props.castCollider);
        // The kart's up axis is mixed in before normalizing: with a level castDirection, a
        // launchHeight of 1 launches at 45 degrees and 0 straight ahead.
        moveDir = (props.castDirection + props.castRotation.Rotate(Vector3.UnitY) * launchHeight).Normalized();
        rb?.Velocity =
            moveDir * (props.castSpeed + startSpeed) + (inheritKartSpeed ? props.castKartVelocity : Vector3.Zero);
        if (inheritKartGravity)
            currentGravityDir = props.castGravity;
        // A targetSpeed of 0 means no cruising, so the kart's speed must not turn it into one.
        if (targetSpeed > 0 && maintainKartSpeed)
            targetSpeed += props.castKartVelocity.Length();
        allKarts = fetchKartsDuringSpawn ? App.Current.Stage.Running<Kart>().ToList() : props.allKarts;
        // Has to come last, since the search reads castProps, moveDir and allKarts.
        FindHomingTarget();
    }

    protected override void OnCreated()
    {
        (rb, col) = (Object.Find<Body>(), Object.Find<Collider>());
        // Initialize can set a velocity only after this has found the body.
        wallDetector = WallCollision.CreateFromType(wallCollisionProps.wallDetectionType);
    }

    protected override void OnStep()
    {
        if (!rb.Exists() || !col.Exists())
            return;
        lifeTime += Clock.Step;
        flightVelocity = rb.Velocity;
        rb.Accelerate(currentGravityDir * gravityAdd);
        // Renewed in every step, because the answer changes once lifeTime passes casterIgnoreTime.
        if (casterCol.Exists())
            col.Ignore(casterCol, !MayHitCaster);
        ProbeGround();

        // Falling at 23 with a maxFallSpeed of 20 leaves 3, which a fallSpeedDecel of 10 turns
        // into an upward acceleration of 30. The limit is therefore soft.
        float excessFall = -Vector3.Dot(rb.Velocity, currentGravityDir) - maxFallSpeed;
        if (excessFall > 0)
            rb.Accelerate(currentGravityDir * excessFall * fallSpeedDecel);

        ChooseDirection();
        if (grounded || moveInAir)
            Drive(rb);
    }

    protected override void OnDestroyed() => destroyEvent.Raise();

    bool MayHitCaster => canHitCaster && lifeTime > casterIgnoreTime;

    void ProbeGround()
    {
        var ground = Cast.Ray(Object.Position, -currentGravityDir, groundCheckDistance, groundMask);
        grounded = ground is not null;
        // On the ground, up may follow the surface. In the air it returns to gravityDir, or keeps
        // its last value when resetGravityDirInAir is off.
        if (ground is { } hit && gravityIsGroundNormal)
            currentGravityDir = hit.Normal;
        else if (!grounded && resetGravityDirInAir)
            currentGravityDir = gravityDir.Normalized();
    }

    void Drive(Body body)
    {
        // In this frame Z runs along moveDir, so sideways slip is damped apart from the drive.
        // With targetSpeed 20, forward speed 15 and accel 10, the push is 50.
        var frame = Turn.Looking(moveDir, currentGravityDir);
        var speed = frame.Inverse().Rotate(body.Velocity);
        float push = targetSpeed > 0 ? (targetSpeed - speed.Z) * accel : 0;
        body.Accelerate(frame.Rotate(new Vector3(-speed.X * sideFriction, 0, push - speed.Z * forwardFriction)));
    }
}
