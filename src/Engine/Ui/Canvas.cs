namespace Engine.Ui;

/// <summary>The root of a screenful of widgets. It fills the screen even when it lies within another canvas.</summary>
public sealed class Canvas : Component
{
    /// <summary>A higher order is in front; among equals, the canvas shown last.</summary>
    public int Order { get; init; }
}
