namespace Orvo;

/// <summary>The game-play scene's player of recurring effects. They are one-shots, so they overlap.</summary>
public sealed class SoundEffects : Component
{
    public required SoundSource audioSource;
    public required SoundClip buttonClick;
    public required SoundClip pickup;
    public required SoundClip dropPoint;
    public required SoundClip swipe;
    public required SoundClip recievePhoneCall;
    public required SoundClip airSpray;
    public required SoundClip[] pain;
    public required SoundClip upgrade;
    public required SoundClip syringeInject;
    public required SoundClip beep;

    public static SoundEffects? instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnCreated()
    {
        instance ??= this;
        Data.SetVolume(audioSource);
    }

    /// <summary>Plays one of the named clips, if the scene has a player for them.</summary>
    public static void Play(Func<SoundEffects, SoundClip> choose) => instance?.PlaySound(choose(instance));

    public void PlaySound(SoundClip? clip) => audioSource.PlayOnce(clip);

    /// <summary>Plays any of the <see cref="pain"/> clips but the last, unless that is the only one.</summary>
    public void PlaySound_Pain()
    {
        if (pain.Length > 0)
            PlaySound(pain[Dice.Index(pain.Length - 1)]);
    }

    public static void PlaySound(SoundSource sourse, SoundClip? clip) => sourse.PlayOnce(clip);

    public static void PlaySound(SoundSource sourse, SoundClip? clip, float vol)
    {
        sourse.Volume = vol;
        sourse.PlayOnce(clip);
    }
}
