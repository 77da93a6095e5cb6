namespace Engine.Rendering;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;
    public float Size;

    /// <summary>Degrees.</summary>
    public float Angle;
    public float Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;
    public float Lifetime;
}
