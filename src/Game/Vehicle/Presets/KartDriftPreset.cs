/*
 * Holds the tuning for drifting and burnouts; loading it writes all of its fields, so one left at
 * its default here still replaces the value that the kart had.
 */
namespace SkidlineDynamics;

public sealed record KartDriftPreset : KartPreset
{
    public bool canDrift = true;
    public bool canDriftInAir = true;
    public float minDriftAngle = 0.5f;
    public float maxDriftAngle = 1.5f;
    public float visualDriftFactor = 0.5f;
    public float visualDriftAirFactor = 0.5f;
    public float driftSwingDuration = 0.5f;
    public float driftSwingForce = 1;
    public float minDriftSpeed = 5;
    public bool wallCollisionCancelsDrift = true;
    public bool brakeCancelsDrift;
    public float burnoutSpeed = 1;
    public float burnoutSpeedLimit = 5;
}
