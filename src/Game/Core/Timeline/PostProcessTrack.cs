using Engine.Timelines;

namespace Orvo.Timeline;

/// <summary>Grades the picture during a cut-scene.</summary>
public sealed class PostProcessTrack : Track<PostVolume, PostProcessBehaviour>
{
    protected override IMixer<PostVolume, PostProcessBehaviour> CreateMixer() => new PostProcessTrackMixer();
}
