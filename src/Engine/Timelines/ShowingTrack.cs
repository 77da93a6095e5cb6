/*
 * Sets the bound object's Active flag from its clips' weights at each evaluation, acting as its
 * own mixer.
 */
namespace Engine.Timelines;

/// <summary>Shows an object during its clips and hides it otherwise.</summary>
public sealed class ShowingTrack : Track<SceneObject, ShowingClip>, IMixer<SceneObject, ShowingClip>
{
    public void Mix(SceneObject binding, ReadOnlySpan<ClipInput<ShowingClip>> inputs)
    {
        bool shown = false;
        foreach (var input in inputs)
            shown |= input.Weight > 0;
        binding.Active = shown;
    }

    /// <summary>
    /// Leaves the object hidden after the timeline, whatever its state was before the play.
    /// </summary>
    void IMixer<SceneObject, ShowingClip>.Stop() => Binding.Active = false;

    protected override IMixer<SceneObject, ShowingClip> CreateMixer() => this;
}
