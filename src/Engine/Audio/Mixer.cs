namespace Engine.Audio;

/// <summary>
/// Turns a game's voices into one stereo stream. The main thread calls <see cref="Update"/> after each frame, and
/// must: until then the mixer keeps every voice that has started, and each voice its source and so the scene it is in.
/// Any thread may call <see cref="Fill"/>, which never looks at the scene and so plays on through a slow frame.
/// </summary>
public sealed class Mixer : IDisposable
{
    readonly App app;
    readonly List<Voice> newcomers = [];
    readonly List<MixerChannel> channels = [];
    readonly Lock gate = new();
    readonly Limiter limiter = new();

    /// <summary>It hears the voices that start from now on.</summary>
    public Mixer(App app)
    {
        this.app = app;
        app.Sound.Started += newcomers.Add;
    }

    /// <summary>How many voices are sounding or fading out.</summary>
    public int Channels
    {
        get
        {
            lock (gate)
                return channels.Count;
        }
    }

    /// <summary>Takes note of how loud, how fast and where everything is.</summary>
    public void Update()
    {
        var ears = SoundListener.Ears;
        lock (gate)
        {
            channels.RemoveAll(static channel => channel.Finished);
            for (int i = 0; i < newcomers.Count; i++)
                if (!IsEchoed(i))
                    channels.Add(new MixerChannel(newcomers[i]));
            foreach (var channel in channels)
                channel.Aim(Loudness(channel.Voice, ears), app.Paused && !channel.Voice.Source.PlaysWhilePaused);
        }

        // Making samples takes longer than a frame may, so a channel waits for its clip instead.
        foreach (var voice in newcomers)
            if (voice.Clip is { Ready: false } clip)
                Task.Run(() => clip.Tracks);
        newcomers.Clear();
    }

    /// <summary>Writes the next stretch of sound, left and right alternating.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
            foreach (var channel in channels)
                channel.AddTo(output);
        limiter.Apply(output);
    }

    public void Dispose() => app.Sound.Started -= newcomers.Add;

    /// <summary>
    /// Whether the same clip starts in this frame from another source that is heard alike everywhere, at the same
    /// pitch and in a pause alike, and is louder, or as loud and first. Two rules that sound it at one moment mean one
    /// sound, not one twice as loud. A voice already cut off in this frame stands in for nothing.
    /// </summary>
    bool IsEchoed(int index)
    {
        var voice = newcomers[index];
        if (!Everywhere(voice))
            return false;
        for (int i = 0; i < newcomers.Count; i++)
        {
            var other = newcomers[i];
            if (i == index || other.Clip != voice.Clip || !Everywhere(other) || !Alike(voice.Source, other.Source))
                continue;
            (float mine, float theirs) = (Strength(voice), Strength(other));
            if (theirs > mine || (theirs == mine && i < index))
                return true;
        }
        return false;

        static bool Everywhere(Voice voice) => !voice.Loops && voice.Source.Range is null && !voice.Stopped;

        static bool Alike(SoundSource one, SoundSource other) =>
            one.Pitch == other.Pitch && one.PlaysWhilePaused == other.PlaysWhilePaused;

        static float Strength(Voice voice) => voice.Source.Volume * voice.Source.Gain * voice.Scale;
    }

    /// <summary>In the left ear and in the right.</summary>
    Vector2 Loudness(Voice voice, SceneObject? ears)
    {
        var source = voice.Source;
        var loudness = new Vector2(app.Sound.Volume * source.Volume * source.Gain * voice.Scale);
        if (source.Range is not { } range)
            return loudness;
        if (ears is null)
            return Vector2.Zero;
        return loudness * Hearing.Of(ears.ToLocalDirection(source.Object.Position - ears.Position), range);
    }
}
