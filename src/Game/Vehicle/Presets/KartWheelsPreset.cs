/*
 * Holds the wheel cast and ground normal settings that KartPreset copies by name.
 */
namespace SkidlineDynamics;

public sealed record KartWheelsPreset : KartPreset
{
    public LayerMask wheelCastMask = LayerMask.Of(Layer.Default);
    public int maxWheelCastHits = 2;
    public bool oneWheelCastPerFrame;
    public float groundNormalSmoothRate = 10;
}
