using Orvo;

/// <summary>Applies the stored music switch and quality in the first scene, long before there is a settings panel.</summary>
public sealed class StoredOptions : Component
{
    internal static void ApplyMusic() => SoundListener.Volume = Data.LoadData(Data.musicData) == 1 ? 1 : 0;

    protected override void OnStarted()
    {
        ApplyMusic();
        App.Current.Quality = QualityManager.Stored;
    }
}
