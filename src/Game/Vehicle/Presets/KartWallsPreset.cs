/*
 * Holds the tuning for wall hits and, in wallCollisionProps, the rule that tells a wall from other
 * ground, copied by field name.
 */
namespace SkidlineDynamics;

public sealed record KartWallsPreset : KartPreset
{
    public float wallFriction = 5;
    public float wallBounceTurnAmount = 0.5f;
    public float wallBounceTurnDecayRate = 20;
    public float minWallHitSpeed = 5;
    public float wallHitDuration = 0.5f;
    public WallDetectProps wallCollisionProps = WallDetectProps.Default;
    public bool localUpWallDotComparison = true;
}
