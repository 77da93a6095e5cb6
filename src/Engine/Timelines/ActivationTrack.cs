/*
 * Switches the bound object on while at least one clip has weight, acting as its own mixer.
 */
namespace Engine.Timelines;

/// <summary>Shows an object during its clips and hides it otherwise.</summary>
public sealed class ActivationTrack : Track<SceneObject, ActivationClip>, IMixer<SceneObject, ActivationClip>
{
    public void Mix(SceneObject binding, ReadOnlySpan<ClipInput<ActivationClip>> inputs)
    {
        // Stays false in a gap between clips, and at the very start of a fading clip, whose weight
        // is still 0.
        bool shown = false;
        foreach (var input in inputs)
            shown |= input.Weight > 0;
        binding.Active = shown;
    }

    void IMixer<SceneObject, ActivationClip>.Stop() => Binding.Active = false;

    protected override IMixer<SceneObject, ActivationClip> CreateMixer() => this;
}
