/*
 * Holds the tuning for a kart's rotation, footprint, corner casts and spin-outs, which the base
 * class matches to Kart by reflection, so that a field without a namesake there fails only when a
 * preset is copied.
 */
namespace SkidlineDynamics;

public sealed record KartDimensionsPreset : KartPreset
{
    public float rotationRateFactor = 10;
    public float minRotationRate = 0.1f;
    public float maxRotationRate = 0.3f;
    public float visualRotationRate = 0.1f;
    public float airFlattenRate = 0.01f;
    public float frontLength = 1;
    public float backLength = 1;
    public float sideWidth = 1;
    public Vector3 cornerCastSize = new(1, 0, 1);
    public Vector3 cornerCastOffset;
    public bool oneCornerCastPerFrame;
    public float cornerCastDistance = 1;
    public int maxCollisionContactPoints = 8;
    public float spinRate = 10;
    public float spinHeight = 1;
}
