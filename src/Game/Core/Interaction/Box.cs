namespace Orvo;

/// <summary>Shows the prompt and the outline when aimed at, and does nothing else.</summary>
public sealed class Box : InteractSystem;
