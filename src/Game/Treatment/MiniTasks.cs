/// <summary>An errand that belongs to no tool.</summary>
public sealed class MiniTasks
{
    public required string description;
    public readonly SceneEvent compEvent = new();
}
