/*
 * Holds the strength, direction and casting values of a kart's gravity, copied to and from the
 * Kart fields of the same names and types.
 */
namespace SkidlineDynamics;

public sealed record KartGravityPreset : KartPreset
{
    public float gravityAdd = -10;
    public Vector3 gravityDir = Vector3.UnitY;
    public bool gravityIsGroundNormal;
    public Kart.GravityMode airGravityMode;
    public int gravityCastLayers = 8;
    public int gravityCastSegments = 8;
    public float gravityCastRadius = 2;
    public float gravityCastDistance = 1000;
    public int gravityCastsPerFrame = 10;
}
