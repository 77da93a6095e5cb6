namespace Engine.Navigation;

/// <summary>
/// Marks a rectangle around its object as dear to walk on, or as closed. Ground that nothing marks costs 1. Where
/// areas overlap a closed one holds, and otherwise the cheapest, so a crossing can simply be laid over a road.
/// </summary>
public sealed class WalkArea : Component
{
    /// <summary>Along the object's x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>How many metres of plain ground one metre here is worth.</summary>
    public required byte Cost { get; init; }

    public static WalkArea Closed(float width, float depth) =>
        new() { Size = new Vector2(width, depth), Cost = Footprint.Blocked };
}
