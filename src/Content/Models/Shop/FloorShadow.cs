namespace Orvo.Content.Models;

/// <summary>Shows a piece's blob shadow only while it stands on the shop's floor, and not while it is carried.</summary>
sealed class FloorShadow(BlobShadow blob) : Component
{
    const float Hovering = 0.1f;

    protected override void OnLateFrame() =>
        blob.Enabled = Object.Position.Y < Scenes.TownPlan.PavementHeight + Hovering;
}
