namespace Engine.Audio;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. Sound runs on real time: it ignores the
/// time scale, stands still while the application is paused, and stops when the source is switched off.
/// </summary>
public sealed class SoundSource : Component
{
    Voice? voice;

    /// <summary>Giving it a different clip stops the old one; one-shots ring on.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field is not null && field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>For the sound of whatever has paused the application by taking the screen.</summary>
    public bool PlaysWhilePaused { get; init; }

    /// <summary>From 0 to 1; the rules' knob.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The scene's fixed balance of this source against the others; multiplies <see cref="Volume"/>.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(value, 0);
    } = 1;

    /// <summary>Metres at which it fades to nothing. Without a range it has no place and is heard alike everywhere.</summary>
    public float? Range { get; init; }

    /// <summary>Seconds into the clip. Set it before <see cref="Play"/> to begin there.</summary>
    public float Position { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool Playing => voice is not null;

    /// <summary>Counts the stops, so that a one-shot can tell whether it has been cut off.</summary>
    internal int Stops { get; private set; }

    protected internal override bool RunsWhilePaused => PlaysWhilePaused;

    // Not Running: a neighbour may be created, and start this source, a moment before the source itself is.
    bool CanSound => Enabled && !Destroyed && Object is { ActiveInScene: true };

    /// <summary>Starts the clip, or starts it again if it is playing.</summary>
    public void Play()
    {
        if (Playing)
            StopClip();
        if (Clip is not null && CanSound)
            voice = App.Current.Sound.Start(new Voice(this, Clip, Loop, Position, scale: 1));
    }

    /// <summary>Plays a clip once, over whatever else is playing. An unset clip is skipped.</summary>
    public void PlayOnce(SoundClip? clip, float scale = 1)
    {
        if (clip is not null && CanSound)
            App.Current.Sound.Start(new Voice(this, clip, loops: false, from: 0, scale));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopClip();
        Stops++;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable && !Playing)
            Play();
    }

    protected internal override void OnLateFrame()
    {
        if (voice is null)
            return;
        Position += Clock.RealDelta * Pitch;
        if (Position < voice.Clip.Seconds)
            return;
        if (voice.Loops)
            Position %= voice.Clip.Seconds;
        else
            (voice, Position) = (null, 0);
    }

    protected override void OnDisabled() => Stop();

    void StopClip()
    {
        voice?.Cut();
        (voice, Position) = (null, 0);
    }
}
