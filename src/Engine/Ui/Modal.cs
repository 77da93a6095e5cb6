namespace Engine.Ui;

/// <summary>While its object is shown, nothing behind it takes input and the cursor is free.</summary>
public sealed class Modal : Widget
{
    /// <summary>
    /// It comes up of itself, as an ad does, and not in answer to the player. What the player did in the frame it
    /// came up in was meant for what they saw then, so it still goes there.
    /// </summary>
    public bool Sudden { get; init; }
}
