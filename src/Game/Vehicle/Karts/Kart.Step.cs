/*
 * Advances the kart by one physics step, provided that its rotator, model holder and wheels are
 * set up. Motion and pedals are read first, the ground check then updates contact and gravity, and
 * steering, grip and drive add accelerations from that state; the model's pose, the fall limit and
 * the hop's push come last. Results pass mostly through fields, so moving a call changes which
 * step's values the others see.
 */
namespace SkidlineDynamics;

// The physics step. Its order matters: each stage reads what the earlier ones have left.
public sealed partial class Kart
{
    const float BrakeThatCancels = 0.1f;

    public float rotationRateFactor = 10;
    public float minRotationRate = 0.1f;
    public float maxRotationRate = 0.3f;
    public float airFlattenRate = 0.01f;
    public float maxFallSpeed = 30;

    /// <summary>The rotator's axes at the start of the step.</summary>
    public Vector3 forwardDir;
    public Vector3 upDir;
    public Vector3 rightDir;

    /// <summary>Relative to the ground, if that moves.</summary>
    public Vector3 localVel;
    public float velMag;

    Vector3 localAccel;

    /// <summary>Accelerator, boost and brake in one, from -1 to 1.</summary>
    float targetInput;

    bool IsRigged => rotator.Exists() && visualHolder.Exists() && rotator != visualHolder && wheels.Length > 0;

    protected override void OnStep()
    {
        if (!IsRigged)
            return;
        KeepGravityScanInLine();
        // Uses the direction found in the last step; GroundCheck renews it further down.
        rb.Accelerate(currentGravityDir * gravityAdd);
        MeasureMotion();
        float wantedSpeed = ReadPedals();
        RunDownTimers();

        // Kept before GroundCheck changes it, so that RollOnGround can tell a landing.
        bool wasGrounded = grounded;
        GroundCheck();
        if (drifting && !grounded && !canDriftInAir)
            CancelDrift();
        if (grounded || airGrounded)
            AlignWithGround();

        // Needs the new grounded state, and localVel after GroundCheck has taken off the ground's
        // own speed.
        UpdateBurnout();
        float targetSpeed = burnout ? burnoutSpeed : wantedSpeed;
        Steer();
        GripSideways();
        if (grounded)
            RollOnGround(targetSpeed, wasGrounded);
        else
            FlyThroughAir(targetSpeed);

        StepBoost();
        PoseModelAndTurn();
        // A soft limit that pushes back by the excess: falling at 35 with a limit of 30 gives 5
        // upwards.
        if (!grounded && localVel.Y < -maxFallSpeed)
            rb.Accelerate(-currentGravityDir * (localVel.Y + maxFallSpeed));
        // The push fades with the timer: a jumpForce of 100 gives 10 with 0.1 seconds left and 5
        // with 0.05.
        if (jumpTime > 0)
            rb.Accelerate(upDir * jumpForce * jumpTime);
    }

    void MeasureMotion()
    {
        velMag = rb.Velocity.Length();
        var localVelPrev = localVel;
        localVel = rotator.ToLocalDirection(rb.Velocity);
        // The change over one step, not divided by Dt.
        localAccel = localVel - localVelPrev;
        (forwardDir, upDir, rightDir) = (rotator.Forward, rotator.Up, rotator.Right);
    }

    /// <summary>The speed that the pedals and the boost ask for on the ground of the last step.</summary>
    float ReadPedals()
    {
        targetInput = Maths.Clamp01(accelInput + boostReserve * boostDrive) - brakeInput;
        float speedCap = targetInput >= 0 ? maxSpeed : -maxReverseSpeed;
        // Braking past zero input asks for reverse: -0.5 with a maxReverseSpeed of 10 gives -5,
        // before boost and ground are counted.
        float speed = maxGroundSpeed * (Math.Abs(targetInput) * speedCap + BoostStrength * boostSpeedAdd);

        // This step's targetInput has already counted the reserve, so emptying it affects that
        // value only from the next step.
        if (brakeInput > BrakeThatCancels && brakeCancelsBoost)
            EmptyBoostReserve();
        if (brakeInput > BrakeThatCancels && brakeCancelsDrift)
            CancelDrift();
        return speed;
    }

    void RunDownTimers()
    {
        // The timers must stop at exactly 0, because other methods compare jumpTime, wallHitTime
        // and boostPadTimer with 0.
        jumpTime = Math.Max(jumpTime - Dt, 0);
        driftSwingTime = Math.Max(driftSwingTime - Dt, 0);
        wallHitTime = Math.Max(wallHitTime - Dt, 0);
        boostPadTimer = Math.Max(boostPadTimer - Dt, 0);
        wallBounceTurn = Maths.Lerp(wallBounceTurn, 0, wallBounceTurnDecayRate * Dt);
    }

    void AlignWithGround()
    {
        // Signed, so that a kart moving into the ground aligns slowly and one leaving it quickly.
        float rate = rotationRateFactor * velMag * Vector3.Dot(rb.Velocity.Normalized(), groundNormal);
        // Leaving the ground at 0.02 with a factor of 10 gives a share of 0.2, within the bounds
        // of 0.1 and 0.3.
        LevelTowards(groundNormal, rate > maxRotationRate ? maxRotationRate : Math.Max(rate, minRotationRate));
        // Carries the kart round with a turning platform.
        rotator.Rotation = Turn.Euler(groundAngVel * Maths.ToDegrees * Dt) * rotator.Rotation;
    }

    void LevelTowards(Vector3 up, float share)
    {
        rotator.Rotation = TurnedTowards(rotator.Rotation, Turn.Looking(forwardDir.OnPlane(up), up), share);
        rotator.LocalPosition = Vector3.Zero;
    }

    void FlyThroughAir(float targetSpeed)
    {
        if (!airGrounded)
        {
            LevelTowards(currentGravityDir, PerStep(airFlattenRate));
            // Ends JustHopped, and with it the hop's full steering and grip, until the next hop.
            leftGroundJump = true;
        }
        else if (jumped && jumpTime == 0)
            rb.Accelerate(-groundNormal * jumpStickForce * GroundFlatness);

        // HopOnPress measures its grace period by this, and RollOnGround resets it.
        airTime += Dt;
        if (airDriveFriction > 0)
            Drive(targetSpeed, airDriveFriction);
    }
}
