/*
 * Holds the spring, damping and ground stick values of a kart's suspension, copied as one set by
 * KartPreset.
 */
namespace SkidlineDynamics;

public sealed record KartSuspensionPreset : KartPreset
{
    public float springForce = 50;
    public float springDampening = 0.1f;
    public float springDampVelMin = -1;
    public float springDampVelMax = 1;
    public float compressionSpringFactor = 0.5f;
    public float groundStickForce = 100;
    public float groundStickCompression = 0.5f;
}
