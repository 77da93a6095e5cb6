namespace Engine.Rendering;

/// <summary>Grades the picture while it runs, except at low quality. Of several, the one enabled last counts.</summary>
public sealed class PostVolume : Component
{
    public required PostProfile SharedProfile { get; set; }

    /// <summary>Takes the place of the shared profile while it is set.</summary>
    public PostProfile? OwnProfile { get; set; }

    public PostProfile Profile => OwnProfile ?? SharedProfile;
}
