namespace Orvo.Content.Screens;

/// <summary>Writes the name of the quality level in use.</summary>
sealed class QualityCaption : Component
{
    public required Label Label { get; init; }

    protected override void OnFrame() => Label.Text = Enum.GetName(App.Current.Quality)!;
}
