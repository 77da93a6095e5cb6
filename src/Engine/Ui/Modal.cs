namespace Engine.Ui;

/// <summary>While its object is shown, nothing behind it takes input and the cursor is free.</summary>
public sealed class Modal : Widget;
