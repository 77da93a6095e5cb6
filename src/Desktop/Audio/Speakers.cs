using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>The sound card. It draws on the mixer from its own thread, so a slow frame leaves no gap.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    /// <summary>What Raylib's pan law leaves of a stream in the middle; the mixer has done the panning already.</summary>
    const float CentreGain = 0.6875f;

    // Static, because the device's callback is given no argument to find it by.
    static volatile Mixer? playing;

    readonly Mixer mixer;
    readonly AudioStream stream;

    Speakers(App app)
    {
        playing = mixer = new Mixer(app);
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when there is no sound device.</summary>
    /// <param name="clips">Made in the background now, so that none is late the first time it is wanted.</param>
    public static Speakers? Open(App app, IEnumerable<SoundClip> clips)
    {
        HushDeviceProbing();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device was found; playing without sound.");
            return null;
        }
        // A collection stops every thread, the frames' too, so the tidying after the clips is left to a frame's start,
        // and done once rather than after every clip.
        var frames = SynchronizationContext.Current;
        Task.Run(() =>
        {
            Prepare(clips);
            frames?.Post(static _ => Memory.Tidy(), null);
        });
        return new Speakers(app);
    }

    /// <summary>Makes the clips' samples, shortest first.</summary>
    public static void Prepare(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips.OrderBy(clip => clip.Seconds))
            _ = clip.Tracks;
    }

    /// <summary>Call after every frame.</summary>
    public void Update() => mixer.Update();

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = null;
        mixer.Dispose();
    }

    /// <summary>Linux's sound library prints dozens of lines for every device it tries in vain.</summary>
    static void HushDeviceProbing()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => playing?.Fill(new Span<float>(buffer, (int)frames * Channels));
}
