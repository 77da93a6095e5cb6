/*
 * Marks a stretch of time for ShowingTrack, serving as its own behaviour.
 */
namespace Engine.Timelines;

public sealed class ShowingClip : Clip<ShowingClip>
{
    public override ShowingClip CreateBehaviour() => this;
}
