/*
 * Marks a stretch of time for ActivationTrack, serving as its own behaviour.
 */
namespace Engine.Timelines;

public sealed class ActivationClip : Clip<ActivationClip>
{
    public override ActivationClip CreateBehaviour() => this;
}
