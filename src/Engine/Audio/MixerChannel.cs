/*
 * Adds one voice to a buffer of interleaved stereo samples. Aim sets the target loudness and the
 * pitch, and AddTo then moves loudness and position frame by frame; before the first Aim it is
 * silent and stands still. Stopping or pausing only aims at silence, so the sound fades out first.
 */
namespace Engine.Audio;

/// <summary>The mixer's reading head on one voice.</summary>
sealed class MixerChannel(Voice voice)
{
    /// <summary>Loudness takes 15 ms from nothing to full; a jump would be heard as a click.</summary>
    const float RampPerFrame = 1 / (0.015f * SoundClip.SampleRate);

    double position = voice.From * SoundClip.SampleRate;
    Vector2 loudness;
    Vector2 target;
    float pitch;
    bool held;
    bool stopping;
    bool ended;

    // A clip has its own attack, which a ramp would blunt; a loop, or the middle of a clip, has none.
    bool startsAtOnce = voice is { Loops: false, From: 0 };

    public Voice Voice => voice;
    public bool Finished => ended || (stopping && loudness == Vector2.Zero);

    public void Aim(Vector2 wanted, bool paused)
    {
        (stopping, held, pitch) = (voice.Stopped, paused, voice.Source.Pitch);
        target = stopping || held ? Vector2.Zero : wanted;
        if (startsAtOnce)
            loudness = target;
        startsAtOnce = false;
    }

    public void AddTo(Span<float> output)
    {
        // Reading Tracks too early would render the clip here; until it is ready, position waits.
        if (ended || !voice.Clip.Ready)
            return;
        var tracks = voice.Clip.Tracks;
        int length = tracks[0].Length;

        for (int i = 0; i < output.Length; i += 2)
        {
            if (loudness == Vector2.Zero && target == Vector2.Zero)
            {
                // Silence skips the mixing but keeps time: 512 floats left at pitch 1 are 256
                // frames.
                position += held ? 0 : pitch * (output.Length - i) / 2.0;
                StayWithin(length);
                return;
            }
            if (!StayWithin(length))
                return;

            // The last step lands exactly on zero, which the tests for silence rely on.
            loudness += Vector2.Clamp(target - loudness, new Vector2(-RampPerFrame), new Vector2(RampPerFrame));
            int frame = (int)position;
            // The last frame blends into the first, which closes a loop's seam.
            int next = frame + 1 < length ? frame + 1 : 0;
            var value = Vector2.Lerp(Read(tracks, frame), Read(tracks, next), (float)(position - frame)) * loudness;
            output[i] += value.X;
            output[i + 1] += value.Y;
            position += pitch;
        }
    }

    static Vector2 Read(Track[] tracks, int frame) =>
        tracks.Length == 1 ? new(tracks[0][frame]) : new(tracks[0][frame], tracks[1][frame]);

    bool StayWithin(int length)
    {
        if (position < length)
            return true;
        // The remainder keeps the overshoot: 1000.5 in 1000 frames becomes 0.5. An empty clip ends
        // even if it loops.
        if (voice.Loops && length > 0)
            position %= length;
        else
            ended = true;
        return !ended;
    }
}
