/*
 * Runs its tracks against the game clock. Play begins them and evaluates time 0 at once, OnFrame
 * evaluates the time since startedAt, and Stop ends them when that time reaches the end or the
 * component is disabled.
 */
namespace Engine.Timelines;

/// <summary>Plays tracks together, in game time.</summary>
public sealed class Director : Component
{
    double startedAt;
    float end;

    public required IReadOnlyList<ITrack> Tracks { get; init; }
    public bool PlayOnCreation { get; init; }
    public bool Playing { get; private set; }

    public float Duration => Tracks.Select(track => track.End).DefaultIfEmpty().Max();

    /// <summary>Plays from the beginning, also when it is playing already.</summary>
    public void Play()
    {
        // Lets the tracks stop their current mixers before Begin replaces them.
        Stop();
        (Playing, startedAt, end) = (true, Clock.Now, Duration);
        foreach (var track in Tracks)
            track.Begin();
        Evaluate(0);
    }

    public void Stop()
    {
        if (!Playing)
            return;
        // Cleared first, so that a Stop called from within a track's Stop returns at once.
        Playing = false;
        foreach (var track in Tracks)
            track.Stop();
    }

    protected override void OnCreated()
    {
        if (PlayOnCreation)
            Play();
    }

    protected internal override void OnFrame()
    {
        float time = (float)(Clock.Now - startedAt);
        // The end itself is not evaluated: with an end of 3, a frame at 3.01 only stops.
        if (Playing && time < end)
            Evaluate(time);
        else
            Stop();
    }

    protected override void OnDisabled() => Stop();

    void Evaluate(float time)
    {
        for (int i = 0; i < Tracks.Count; i++)
            Tracks[i].Evaluate(time);
    }
}
