/*
 * Lets the player pick one of three graphics levels, and stores and applies the choice. A click
 * and the start of the component both go through SetQualityLevel, which keeps the saved number,
 * the look of the buttons and the running quality in step. Stored can be read without an instance,
 * as StoredOptions does.
 */
using Orvo;

/// <summary>The choice of graphics quality. Each button holds its selection marker first and its label second.</summary>
public sealed class QualityManager : Component
{
    const string SeededKey = "OnceQuality";
    const int Seeded = 5;
    const float SelectedScale = 1.1f;

    public required SceneObject settingPanel;
    public required Button lowButton;
    public required Button mediumButton;
    public required Button highButton;

    /// <summary>Medium until the player has chosen.</summary>
    internal static Quality Stored =>
        Data.LoadData(SeededKey) == 0 ? Quality.Medium : LevelOf(Data.LoadData(Data.Quality));

    public void SetQualityLevel(int _index)
    {
        // A number outside the enum becomes Medium here, before it is saved.
        var level = LevelOf(_index);
        Data.SaveData(Data.Quality, (int)level);
        Dress(lowButton, level == Quality.Low);
        Dress(mediumButton, level == Quality.Medium);
        Dress(highButton, level == Quality.High);
        Data.SoundClick(2);
        App.Current.Quality = level;
        settingPanel.Active = false;
    }

    protected override void OnStarted()
    {
        lowButton.Clicked.Listen(() => SetQualityLevel((int)Quality.Low));
        mediumButton.Clicked.Listen(() => SetQualityLevel((int)Quality.Medium));
        highButton.Clicked.Listen(() => SetQualityLevel((int)Quality.High));
        // The start takes the path of a click, so it too plays the sound and closes the panel.
        SetQualityLevel((int)Stored);
        // Written after Stored is read: once the mark is set, Stored trusts the saved level
        // instead of answering Medium.
        Data.SaveData(SeededKey, Seeded);
    }

    static Quality LevelOf(int index) => Enum.IsDefined((Quality)index) ? (Quality)index : Quality.Medium;

    static void Dress(Button button, bool selected)
    {
        var parts = button.Object.Children;
        button.Object.ScaleTo(new Vector3(selected ? SelectedScale : 1), 1);
        // A button with fewer than two children is still scaled; the missing part is skipped.
        parts.ElementAtOrDefault(0)?.Active = selected;
        parts.ElementAtOrDefault(1)?.Find<Label>()?.Colour = selected ? Colour.Black : Colour.White;
    }
}
