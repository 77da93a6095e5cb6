namespace Engine.Input;

/// <summary>Captures the cursor while it is shown and under no modal panel, unless the player frees it with Tab.</summary>
public sealed class CursorCapture : Widget;
