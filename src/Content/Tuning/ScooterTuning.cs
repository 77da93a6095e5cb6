using SkidlineDynamics;

namespace Orvo.Content.Tuning;

/// <summary>How the scooters handle. Every call gives presets of its own, which the caller may alter.</summary>
public static class ScooterTuning
{
    /// <summary>A wheel's cast starts this high above the ground, and is so long.</summary>
    public const float RideHeight = 0.6f;
    public const float Travel = 0.8f;

    const float ExtraGravity = 10;

    /// <summary>The player's: a tank of boost that drifting refills.</summary>
    public static KartPresetControl ForPlayer()
    {
        var presets = Presets(Speed(14), Tank());

        // The riding stick eases a steering key in, so the turn can follow it closely and stop as soon as it is let go.
        presets.steerPreset!.steerRate = 0.25f;
        return presets;
    }

    /// <summary>A computer rider's: a little slower, so that it can be caught, and boosting by its drifts.</summary>
    public static KartPresetControl ForRival(float topSpeed) => Presets(Speed(topSpeed), DriftLevels());

    static KartPresetControl Presets(KartSpeedPreset speed, KartBoostPreset boost) =>
        new()
        {
            loadOnAwake = true,
            speedPreset = speed,
            boostPreset = boost,
            dimensionsPreset = new()
            {
                // One rate whichever way it moves, or a crest would snap the nose down.
                minRotationRate = 0.25f,
                maxRotationRate = 0.25f,
                visualRotationRate = 0.11f,
                airFlattenRate = 0.03f,
                frontLength = 0.84f,
                backLength = 0.56f,

                // Two wheels lean about the line they stand on.
                sideWidth = 0,
                cornerCastSize = new(0.4f, 0, 1.3f),
                cornerCastOffset = new(0, RideHeight, 0),
                cornerCastDistance = RideHeight + 0.75f,
                spinRate = 9,
                spinHeight = 1.6f,
            },
            steerPreset = new()
            {
                // A computer rider steers smoothly of itself. The player's rate is set apart.
                steerRate = 0.09f,
                maxSteer = 1.5f,
                minSteer = 1,
                steerSpeedLimit = 14,
                steerSlowLimit = 2.5f,
                brakeSteerIncrease = 0.2f,
                visualSteerSpeedLimit = 14,
                turnTiltAmount = 26,
                turnTiltReferenceSpeed = 12,
                turnTiltRate = 0.3f,
                accelTiltAmount = 0.1f,
                sidewaysFriction = 12,
                airSidewaysFriction = 3,
            },
            suspensionPreset = new()
            {
                // Carries the scooter at its ride height, and is critically damped there.
                springForce = (ExtraGravity - PhysicsWorld.Gravity.Y) / (1 - RideHeight / Travel),
                compressionSpringFactor = 1,
                springDampening = 0.25f,
                springDampVelMin = -8,
                springDampVelMax = 1.5f,
                groundStickForce = 40,
                groundStickCompression = 0.8f,
            },
            wheelsPreset = new() { groundNormalSmoothRate = 18 },
            jumpPreset = new() { jumpForce = 950, jumpStickForce = 8 },
            gravityPreset = new() { gravityAdd = -ExtraGravity },
            driftPreset = new()
            {
                minDriftAngle = 0.15f,
                maxDriftAngle = 1.15f,
                visualDriftFactor = 0.42f,
                visualDriftAirFactor = 2,
                driftSwingForce = 0.3f,
                minDriftSpeed = 4.5f,
                burnoutSpeedLimit = 3,
                burnoutSpeed = 0.4f,
            },
            wallsPreset = new()
            {
                wallFriction = 0.5f,
                wallBounceTurnAmount = 0.45f,
                wallBounceTurnDecayRate = 10,
                minWallHitSpeed = 4,
            },
        };

    static KartSpeedPreset Speed(float top) =>
        new()
        {
            maxSpeed = top,
            maxReverseSpeed = 4.8f,
            acceleration = 0.85f,
            brakeForce = 1.4f,
            coastingFriction = 0.6f,

            // Enough to wriggle off something that the hull has landed on, with both wheels in the air.
            airDriveFriction = 0.1f,
            autoStopSpeed = 1.5f,
            autoStopForce = 5,
            spinDecel = 1.8f,
        };

    static KartBoostPreset Tank() =>
        DriftLevels() with
        {
            boostType = KartBoostType.Manual,
            boostAmount = 6,
            boostAmountLimit = 6,
            boostRate = 5,
            boostBurnRate = 2,
            driftBoostAdd = 2.5f,
            boostPower = 2,
        };

    static KartBoostPreset DriftLevels() =>
        new()
        {
            boostSpeedAdd = 2.5f,
            boostAccelAdd = 1.5f,
            boostGroundPush = 2,
            boostAirPush = 1,
            boostReserveLimit = 1.4f,
            boostWheelie = 0.4f,
            boostPower = 0.5f,
            autoBoostInterval = 0.45f,
        };
}
