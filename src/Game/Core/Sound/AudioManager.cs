namespace Orvo;

/// <summary>Plays the music and the button clicks for the whole run.</summary>
public sealed class AudioManager : Component
{
    const string SeededKey = "FirstTimeAudioManager";

    public required SoundSource bgMusic;
    public required SoundSource source;
    public required SoundClip mainMenu;
    public required SoundClip gamePlay;
    public required SoundClip missionComplete;
    public required SoundClip button1;
    public required SoundClip button2;

    public static AudioManager? instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnCreated()
    {
        instance ??= this;
        Object.KeepAcrossScenes();
        if (Data.LoadData(SeededKey) != 0)
            return;
        Data.SaveData(Data.musicData, 1);
        Data.SaveDataFloat(Data.volumeData, 1);
        Data.SaveData(SeededKey, 1);
    }

    protected override void OnStarted() => RefreshVolume();

    public void RefreshVolume()
    {
        Data.SetVolume(bgMusic);
        Data.SetVolume(source);
    }

    /// <summary>Switches the music; the piece that is already playing plays on.</summary>
    public void PlayBackground(SoundClip clip)
    {
        bgMusic.Clip = clip;
        if (!bgMusic.Playing)
            bgMusic.Play();
    }

    /// <summary>A click cuts off the one before it.</summary>
    public void ClickButton(int x)
    {
        source.Clip = x == 1 ? button1 : button2;
        source.Play();
    }
}
