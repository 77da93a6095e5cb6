/*
 * Moves the kart over the ground by adding accelerations in each physics step. RollOnGround runs
 * while grounded is set: Spring holds the body up, a sticking force pulls an extended suspension
 * down, Drive closes the gap to the wanted speed and HoldStill stops creeping. They read localVel,
 * compression and groundNormal, so OnStep must measure motion and check the ground first.
 * FlyThroughAir reuses Drive with a grip of its own.
 */
namespace SkidlineDynamics;

// Suspension, drive and brakes.
public sealed partial class Kart
{
    const float NoInput = 0.001f;
    const float BurnoutPedal = 0.9f;
    const float BurnoutSlack = 0.1f;
    const float LandingInterval = 0.2f;
    const float SoftestLanding = 1;

    public float maxSpeed = 30;
    public float maxReverseSpeed = 10;

    /// <summary>The drive's gain while speeding up, while opposing the motion, and with no input.</summary>
    public float acceleration = 1;
    public float brakeForce = 1.5f;
    public float coastingFriction = 0.5f;

    /// <summary>How steep a climb may be before it weakens the drive.</summary>
    public float slopeFriction = 0.5f;
    public float airDriveFriction;

    /// <summary>The hold that stops a slow kart without input on gentle ground.</summary>
    public float autoStopSpeed = 1;
    public float autoStopForce = 1;
    public float autoStopNormalDotLimit = 0.9f;

    public float springForce = 50;
    public float springDampening = 0.1f;
    public float springDampVelMin = -1;
    public float springDampVelMax = 1;
    public float compressionSpringFactor = 0.5f;
    public float groundStickForce = 100;
    public float groundStickCompression = 0.5f;

    /// <summary>Both pedals held at low speed.</summary>
    public bool burnout;
    public float burnoutSpeed = 1;
    public float burnoutSpeedLimit = 5;

    double lastLandTime;

    float GroundFlatness => Maths.Clamp01(Vector3.Dot(groundNormal, currentGravityDir));
    bool InputOpposesMotion => SideOf(targetInput) != SideOf(localVel.Z);

    /// <summary>
    /// The limit shifts with the current state so that burnout does not flicker: with a limit of 5
    /// it starts below 4.9 and lasts up to 5.1.
    /// </summary>
    void UpdateBurnout() =>
        burnout =
            grounded
            && Math.Abs(localVel.Z) < burnoutSpeedLimit + (burnout ? BurnoutSlack : -BurnoutSlack)
            && accelInput > BurnoutPedal
            && brakeInput > BurnoutPedal;

    void RollOnGround(float targetSpeed, bool wasGrounded)
    {
        Spring();
        // While a hop still pushes, sticking would fight it, and clearing jumped would let
        // HopOnPress start another.
        if (jumpTime == 0)
        {
            // Runs before jumped and airTime are reset, so GetJumpedAirTime still gives the hop's
            // time during this call.
            BoostForLanding();
            // Compression grows as the spring extends: 0.8 against a groundStickCompression of 0.5
            // leaves a slack of 0.3, and at 0.5 or less nothing pulls.
            float slack = Maths.Clamp01(compression - groundStickCompression);
            rb.Accelerate(-groundNormal * groundStickForce * slack * GroundFlatness);
            jumped = false;
        }
        airTime = 0;

        if (!spinningOut)
        {
            Drive(targetSpeed, maxGroundFriction);
            HoldStill();
        }
        if (!wasGrounded && Clock.Now - lastLandTime >= LandingInterval && localVel.Y < -SoftestLanding)
        {
            lastLandTime = Clock.Now;
            landEvent.Raise();
        }
    }

    void Spring()
    {
        // Rising is not damped while a hop pushes. The floor is applied last, so it wins over that cap.
        float fastest = jumpTime == 0 ? springDampVelMax : 0;
        float damped = Math.Max(Math.Min(localVel.Y, fastest), springDampVelMin);
        // A shorter spring pushes harder: with a factor of 0.5, squeeze is 1 at compression 0 and
        // 0.5 at compression 1.
        float squeeze = 1 - compression * Maths.Clamp01(compressionSpringFactor);
        rb.Accelerate(groundNormal * springForce * (squeeze - springDampening * damped));
    }

    void Drive(float targetSpeed, float grip)
    {
        float speed = localVel.Z;
        bool sameWay = Math.Sign(targetSpeed) == Math.Sign(speed);
        float gain =
            sameWay && Math.Abs(targetSpeed) > Math.Abs(speed) ? acceleration + boostAccelAdd * BoostStrength : 1;
        if (InputOpposesMotion)
            gain *= brakeForce;
        // Without input the kart coasts, except when a boost still sets a target below its present
        // speed in the same direction.
        if (targetInput == 0 && !(sameWay && Math.Abs(speed) > Math.Abs(targetSpeed)))
            gain *= coastingFriction;
        float climb = Vector3.Dot(forwardDir * SideOf(targetSpeed), currentGravityDir);
        // The push is proportional to the missing speed: going from 20 towards 30 with gain and
        // grip at 1 gives 10 on the flat. With slopeFriction at 0.5, a climb of up to 0.5 (30
        // degrees) costs nothing, while 0.8 leaves a factor of 0.7.
        rb.Accelerate(forwardDir * (targetSpeed - speed) * gain * grip * Maths.Clamp01(1 + slopeFriction - climb));
    }

    void HoldStill()
    {
        bool gentle = Vector3.Dot(groundNormal, currentGravityDir) > autoStopNormalDotLimit;
        if (Math.Abs(targetInput) >= NoInput || velMag >= autoStopSpeed || !gentle)
            return;
        // Both the world's gravity and gravityAdd pull along a slope, so both must be cancelled.
        var gravity = (rb.UsesGravity ? PhysicsWorld.Gravity : Vector3.Zero) + currentGravityDir * gravityAdd;
        rb.Accelerate(-rb.Velocity * autoStopForce - gravity.OnPlane(groundNormal));
    }
}
