using Engine.Timelines;

namespace Orvo.Timeline;

/// <summary>Writes subtitles into a label. Their background is the nearest image on or above the label.</summary>
public sealed class SubtitleTrack : Track<Label, SubtitleBehaviour>
{
    protected override IMixer<Label, SubtitleBehaviour> CreateMixer() => new SubtitleMixerBehaviour();
}
