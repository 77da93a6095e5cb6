/*
 * Wraps its profile in a new behaviour for the track's mixer.
 */
using Engine.Timelines;

namespace Orvo.Timeline;

public sealed class PostProcessClip : Clip<PostProcessBehaviour>
{
    public required PostProfile Profile;

    public override PostProcessBehaviour CreateBehaviour() => new(Profile);
}
