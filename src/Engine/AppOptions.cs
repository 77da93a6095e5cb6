namespace Engine;

public sealed record AppOptions
{
    public int Seed { get; init; } = 1;
    public DataFolder DataFolder { get; init; } = DataFolder.InMemory();
    public Action<LogLevel, string>? LogWriter { get; init; }

    /// <summary>
    /// Whether an exception in a callback is logged so that the frame can go on, as a player wants,
    /// or is let through, as a test wants.
    /// </summary>
    public bool SurvivesFaults { get; init; }
}
