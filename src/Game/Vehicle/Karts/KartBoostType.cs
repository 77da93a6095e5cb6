namespace SkidlineDynamics;

public enum KartBoostType
{
    /// <summary>Drifting earns levels of boost, which fire when the drift ends.</summary>
    DriftAuto,

    /// <summary>Drifting fills a meter, and the boost button must be pressed before it is full.</summary>
    DriftManual,

    /// <summary>A tank that is spent while the boost button is held.</summary>
    Manual,
}
