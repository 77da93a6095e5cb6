/*
 * Gives out shallow copies of its template, never the template itself.
 */
using Engine.Timelines;

namespace Orvo.Timeline;

public sealed class SubtitleClip : Clip<SubtitleBehaviour>
{
    public SubtitleBehaviour template = new();

    public override SubtitleBehaviour CreateBehaviour() => template with { };
}
