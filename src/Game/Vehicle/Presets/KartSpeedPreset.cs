/*
 * Holds the tuning for speed, braking, friction, automatic stopping and falling, for KartPreset to
 * copy; airDriveFriction has no initial value and so loads as zero unless it is set.
 */
namespace SkidlineDynamics;

public sealed record KartSpeedPreset : KartPreset
{
    public float maxSpeed = 30;
    public float maxReverseSpeed = 10;
    public float acceleration = 1;
    public float brakeForce = 1.5f;
    public float coastingFriction = 0.5f;
    public float slopeFriction = 0.5f;
    public float airDriveFriction;
    public float autoStopSpeed = 1;
    public float autoStopForce = 1;
    public float autoStopNormalDotLimit = 0.9f;
    public float maxFallSpeed = 30;
    public float spinDecel = 1;
}
