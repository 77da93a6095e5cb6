/*
 * Works out how fast the kart should turn and how firmly it resists sliding sideways. Steer moves
 * targetTurnSpeed towards WantedTurn, and PoseModelAndTurn later applies it to the rotator,
 * whereas GripSideways accelerates the body directly. Both rely on the grounded state and localVel
 * that GroundCheck leaves, and on the drift state.
 */
namespace SkidlineDynamics;

// Steering and sideways grip.
public sealed partial class Kart
{
    const float MostGrip = 0.9f;
    const float SpeedOfFullSlip = 10;
    const float SwingScale = 100;

    public float steerRate = 1;

    /// <summary>Steering at a standstill and at <see cref="steerSpeedLimit"/>, in hundreds of degrees a second.</summary>
    public float maxSteer = 1;
    public float minSteer = 0.5f;
    public float airSteer = 0.5f;
    public float steerSpeedLimit = 30;

    /// <summary>Below this speed the steering fades away.</summary>
    public float steerSlowLimit = 5;
    public float brakeSteerIncrease = 0.5f;
    public bool dontInvertSteerReverseAccel = true;
    public float visualSteerRate = 0.1f;
    public float visualSteerSpeedLimit = 10;

    public float sidewaysFriction = 10;
    public float airSidewaysFriction = 5;

    /// <summary>How much the opposing pedal loosens the grip.</summary>
    public float brakeSlipAmount;

    float targetTurnSpeed;
    float visualSteer;

    /// <summary>Smoothed, for the wheels and the handlebar.</summary>
    public float GetVisualSteer() => visualSteer;

    void Steer()
    {
        // A burnout takes the raw input, because WantedTurn's fade at low speed would hinder
        // turning on the spot.
        targetTurnSpeed = Maths.Lerp(targetTurnSpeed, burnout ? steerInput : WantedTurn(), PerStep(steerRate));
        float shown = DriftsToASide
            ? -steerInput - driftDir
            : steerInput * Maths.Clamp01(visualSteerSpeedLimit / Math.Max(Math.Abs(localVel.Z), 0.001f));
        visualSteer = Maths.Lerp(visualSteer, shown, PerStep(visualSteerRate));
    }

    float WantedTurn()
    {
        float speed = Math.Abs(localVel.Z);
        // Halfway to the limit, at 15 of 30, steering is halfway too: 0.75 between 1 and 0.5.
        float amount = Maths.Lerp(maxSteer, minSteer, F.Ratio(speed, steerSpeedLimit));
        if (InputOpposesMotion && Math.Abs(targetInput) > NoInput)
            amount *= 1 + brakeSteerIncrease;

        // Tested before the air case, so that a drift keeps its own steering off the ground.
        if (DriftsToASide)
            return amount * DriftAngle;
        if (!grounded)
            return amount * steerInput * (JustHopped ? 1 : airSteer);
        float direction = dontInvertSteerReverseAccel && accelInput > 0 ? 1 : SideOf(localVel.Z);
        float fade = steerSlowLimit > 0 ? Maths.Clamp01(F.Ratio(speed, steerSlowLimit)) : 1;
        return amount * steerInput * direction * fade;
    }

    void GripSideways()
    {
        float opposingPedal = localVel.Z > 0 ? brakeInput : accelInput;
        float slip = brakeSlipAmount * opposingPedal * Maths.Clamp01(velMag / SpeedOfFullSlip);
        float friction =
            grounded ? sidewaysFriction * maxGroundFriction
            : JustHopped ? sidewaysFriction
            : airSidewaysFriction * (1 - Math.Abs(Vector3.Dot(rightDir, currentGravityDir)));
        // Points away from the drift and fades with the timer: 0.5 seconds left in a drift to the
        // right give -50 at a driftSwingForce of 1.
        float swing = -driftSwingForce * Maths.Clamp01(driftSwingTime) * driftDir * SwingScale;
        // Even without slip only 0.9 of the friction acts: friction 10 at a sideways speed of 2
        // gives 18 against the slide.
        rb.Accelerate(rightDir * (swing - Math.Clamp(1 - slip, 0, MostGrip) * friction * localVel.X));
    }
}
