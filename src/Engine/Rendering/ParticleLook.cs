namespace Engine.Rendering;

public enum ParticleLook
{
    /// <summary>Fades towards its edge: smoke, mist, glow.</summary>
    SoftDot,

    /// <summary>A crisp ball: drops, foam, puffs.</summary>
    Dot,

    /// <summary>A bubble.</summary>
    Ring,

    /// <summary>Confetti.</summary>
    Square,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>Stretched along its flight: sparks, a jet of water.</summary>
    Streak,
}
