namespace SkidlineDynamics;

/// <summary>Boosts a kart that rolls through the trigger on the same object.</summary>
public sealed class BoostPad : Component
{
    /// <summary>Given once, or by a continuous pad in every second.</summary>
    public float boostAmount = 1;

    /// <summary>Metres a second added at once; not by a continuous pad.</summary>
    public float boostForce = 1;

    /// <summary>Seconds before the same kart can take another one-shot pad.</summary>
    public float delayInterval = 1;
    public bool continuous;
}
