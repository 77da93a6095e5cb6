namespace Orvo;

/// <summary>
/// Puts the tool in her hand out of sight while she carries a piece of furniture or a pipe in both arms, where it
/// would be drawn through what she carries. The tool stays chosen, and comes back as soon as her arms are free.
/// </summary>
public sealed class HandsFull : Component
{
    public required PlayerManager player;

    /// <summary>What holds the tools' models.</summary>
    public required SceneObject hand;

    protected override void OnLateFrame() => hand.Active = !player.pickedObject;
}
