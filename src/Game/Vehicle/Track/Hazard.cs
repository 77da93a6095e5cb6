namespace SkidlineDynamics;

/// <summary>Spins out a kart that touches the collider, or enters the trigger, on the same object.</summary>
public sealed class Hazard : Component
{
    public Kart.SpinAxis spinAxis;
    public int spinCount = 1;
}
