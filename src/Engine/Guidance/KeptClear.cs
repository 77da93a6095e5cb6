namespace Engine.Guidance;

/// <summary>
/// A thing that the player looks for even where no badge leads to it, such as the parked bike. Badges keep clear of it
/// while it is in view, as they keep clear of the things the other badges lead to; but one of what is out of view that
/// cannot get over it, as when it fills the top of the screen, stays high up the edge over it.
/// </summary>
public sealed class KeptClear : Component;
