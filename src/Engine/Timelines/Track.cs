/*
 * Feeds a row of clips to a mixer. Begin creates the mixer and one input per clip, and Evaluate
 * refreshes the weight and progress of each input before handing them all to Mix.
 */
namespace Engine.Timelines;

/// <summary>A row of clips that animate one thing in the scene.</summary>
public abstract class Track<TBinding, TBehaviour> : ITrack
    where TBinding : class, IMortal
{
    IMixer<TBinding, TBehaviour>? mixer;
    ClipInput<TBehaviour>[] inputs = [];

    public required TBinding Binding { get; init; }
    public required IReadOnlyList<Clip<TBehaviour>> Clips { get; init; }

    public float End => Clips.Select(clip => clip.End).DefaultIfEmpty().Max();

    public void Begin()
    {
        mixer = CreateMixer();
        inputs = [.. Clips.Select(clip => new ClipInput<TBehaviour>(clip.CreateBehaviour(), 0, 0))];
    }

    public void Evaluate(float time)
    {
        if (!Binding.Exists())
            return;
        // Inputs match clips by index, so Clips must keep its order during a play. Clips of weight
        // 0 are passed on too; the mixer has to check.
        for (int i = 0; i < inputs.Length; i++)
            inputs[i] = inputs[i] with
            {
                Weight = Clips[i].WeightAt(time),
                Progress = Maths.ShareBetween(Clips[i].Start, Clips[i].End, time),
            };
        mixer?.Mix(Binding, inputs);
    }

    public void Stop()
    {
        mixer?.Stop();
        // Makes a second Stop do nothing, and Evaluate mix nothing until the next Begin.
        mixer = null;
    }

    protected abstract IMixer<TBinding, TBehaviour> CreateMixer();
}
