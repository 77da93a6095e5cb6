namespace Engine.Ui;

/// <summary>Content that a box can take its size from.</summary>
interface IHuggable
{
    /// <param name="room">A width of 0 means there is no limit.</param>
    Vector2 Measure(Vector2 room);
}
