using Orvo.Treatment;

namespace Orvo.Content.Scenes;

/// <summary>Shows the player's hand round a tool, from its arrival in front of the eyes until it flies off.</summary>
sealed class Fist : Component
{
    const float CaughtWithin = 0.08f;

    public required MedicleEquipments Tool { get; init; }
    public required SceneObject Hand { get; init; }

    protected override void OnLateFrame() =>
        Hand.Active =
            Object.Parent == Tool.GM?.player.machinePoint && Object.LocalPosition.DistanceTo(Tool.pos_T) < CaughtWithin;
}
