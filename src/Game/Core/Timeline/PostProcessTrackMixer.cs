using Engine.Timelines;

namespace Orvo.Timeline;

/// <summary>Profiles do not blend: the last clip with any weight wins.</summary>
public sealed class PostProcessTrackMixer : IMixer<PostVolume, PostProcessBehaviour>
{
    PostVolume? volume;

    public void Mix(PostVolume binding, ReadOnlySpan<ClipInput<PostProcessBehaviour>> inputs)
    {
        volume = binding;
        volume.OwnProfile = null;
        foreach (var input in inputs)
            if (input.Weight > 0)
                volume.OwnProfile = input.Behaviour.profile;
    }

    /// <summary>A cut-scene is stopped before its end, and must not leave its grade on the game.</summary>
    public void Stop() => volume?.OwnProfile = null;
}
