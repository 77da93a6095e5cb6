namespace Orvo;

/// <summary>Keeps a source that no rule looks after, such as a fountain's, at the stored volume.</summary>
public sealed class VolumeFollower : Component
{
    public required SoundSource source;

    protected override void OnEnabled() => Data.SetVolume(source);

    // The slider can move while the scenery is sounding behind the settings panel.
    protected override void OnFrame() => Data.SetVolume(source);
}
