namespace Engine.Timelines;

/// <summary>Flies an object along its shots, cutting from one to the next.</summary>
public sealed class CameraTrack : Track<SceneObject, CameraShot>, IMixer<SceneObject, CameraShot>
{
    public void Mix(SceneObject binding, ReadOnlySpan<ClipInput<CameraShot>> inputs)
    {
        foreach (var input in inputs)
            if (input.Weight > 0)
                input.Behaviour.Aim(binding, input.Progress);
    }

    void IMixer<SceneObject, CameraShot>.Stop() { }

    protected override IMixer<SceneObject, CameraShot> CreateMixer() => this;
}
