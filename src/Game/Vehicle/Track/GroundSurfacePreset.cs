namespace SkidlineDynamics;

/// <summary>How a kind of ground treats a wheel.</summary>
public sealed class GroundSurfacePreset
{
    /// <summary>Ordinary ground, for lookups that find nothing else.</summary>
    public static GroundSurfacePreset Default { get; } = new();

    /// <summary>Factors of the kart's grip and top speed.</summary>
    public float friction { get; init; } = 1;
    public float speed { get; init; } = 1;

    /// <summary>Takes the grip from the collider's material instead.</summary>
    public bool useColliderFriction { get; init; }
    public Material? tireMarkMaterial { get; init; }

    /// <summary>Any rolling wheel counts as sliding, and leaves a track.</summary>
    public bool alwaysSlide { get; init; }
    public SoundClip? tireSnd { get; init; }
}
