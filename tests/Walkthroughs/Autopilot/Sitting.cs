namespace Orvo.Walkthroughs;

/// <summary>The circumstances in which the <see cref="Autopilot"/> sits down to play.</summary>
public sealed record Sitting
{
    public int Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 60;
    public Vector2 ScreenSize { get; init; } = Screen.DesignSize;
    public DataFolder Folder { get; init; } = DataFolder.InMemory();

    /// <summary>Called at each named moment, by those who want a picture of it.</summary>
    public Action<App, string>? Photographer { get; init; }
}
