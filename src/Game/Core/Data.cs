namespace Orvo;

/// <summary>The game's shared constants and helpers.</summary>
public static class Data
{
    public const string musicData = "Music";
    public const string volumeData = "Volume";

    public static int LoadData(string fileName) => App.Current.Preferences.GetInt(fileName);

    public static void SaveData(string fileName, int quantity) => App.Current.Preferences.SetInt(fileName, quantity);

    public static float LoadDataFloat(string fileName) => App.Current.Preferences.GetFloat(fileName);

    public static void SaveDataFloat(string fileName, float quantity) =>
        App.Current.Preferences.SetFloat(fileName, quantity);

    public static void SoundClick(int index) => AudioManager.instance?.ClickButton(index);

    public static void SoundBackground(SoundClip? clip)
    {
        if (clip is not null)
            AudioManager.instance?.PlayBackground(clip);
    }

    public static void SetVolume(SoundSource source) => source.Volume = LoadDataFloat(volumeData);
}
