/*
 * Ties the music buttons and the volume slider to their stored values. Each change is saved first
 * and then applied by code that lives elsewhere: StoredOptions for the switch, the AudioManager
 * for the volume.
 */
using Orvo;

/// <summary>The music switch and the volume.</summary>
public sealed class Settings : Component
{
    /// <summary>Whether the stored music switch is applied at the start.</summary>
    public bool settings;
    public required Button On_BTN;
    public required Button Off_BTN;
    public required Slider volumeSlider;
    public AudioManager? AM;

    public void MusicStatus(int _on)
    {
        // The button on view is the one that reverses the present state; any value but 1 counts as
        // off.
        Off_BTN.Object.Active = _on == 1;
        On_BTN.Object.Active = _on != 1;
        Data.SaveData(Data.musicData, _on);
        // ApplyMusic reads the stored switch, so the save has to come before it.
        StoredOptions.ApplyMusic();
    }

    public void VolumeStatus(float _vol)
    {
        volumeSlider.Value = _vol;
        Data.SaveDataFloat(Data.volumeData, _vol);
        AM.OrNull()?.RefreshVolume();
    }

    protected override void OnStarted()
    {
        // An AudioManager assigned beforehand is kept; the shared one merely fills a gap.
        AM ??= AudioManager.instance;
        volumeSlider.Value = Data.LoadDataFloat(Data.volumeData);
        Data.ButtonListener(Off_BTN, () => MusicStatus(0));
        Data.ButtonListener(On_BTN, () => MusicStatus(1));
        if (settings)
            MusicStatus(Data.LoadData(Data.musicData));
    }
}
