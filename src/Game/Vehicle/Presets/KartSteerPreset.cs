/*
 * Holds the tuning for steering, its visual turn, body tilt and sideways grip, copied to the Kart
 * fields of the same names. The tilt amounts, the tilt offset compensation and the brake slip have
 * no initial value, so a fresh preset loads them as zero.
 */
namespace SkidlineDynamics;

public sealed record KartSteerPreset : KartPreset
{
    public float steerRate = 1;
    public float maxSteer = 1;
    public float minSteer = 0.5f;
    public float airSteer = 0.5f;
    public float steerSpeedLimit = 30;
    public float steerSlowLimit = 5;
    public float brakeSteerIncrease = 0.5f;
    public bool dontInvertSteerReverseAccel = true;
    public float visualSteerRate = 0.1f;
    public float visualSteerSpeedLimit = 10;
    public float turnTiltAmount;
    public float turnTiltReferenceSpeed = 20;
    public float turnTiltRate = 1;
    public float turnTiltSideOffsetFactor = 1;
    public bool invertTurnTiltHeightOffset;
    public float localTiltOffsetCompensation;
    public float accelTiltAmount;
    public float sidewaysFriction = 10;
    public float airSidewaysFriction = 5;
    public float brakeSlipAmount;
}
