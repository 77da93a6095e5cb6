namespace Orvo;

/// <summary>
/// How far from the head the player can aim at and use things in the place that holds it, instead of her own reach.
/// Of the places in the scene, the one that came on last says.
/// </summary>
public sealed class ArmsLength : Component
{
    public required float reach;
}
