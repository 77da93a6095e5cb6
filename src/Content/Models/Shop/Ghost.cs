/*
 * Takes the mesh found below the player's pickedPoint whenever it is enabled, and draws it in a
 * shared faint green material.
 */
namespace Orvo.Content.Models;

/// <summary>A see-through twin of whatever the player is carrying.</summary>
sealed class Ghost : MeshRenderer
{
    static readonly Material Faint = new()
    {
        Transparent = true,
        Tint = new Colour(0.6f, 1, 0.75f, 0.5f),
        Emission = new Colour(0.1f, 0.35f, 0.2f),
    };

    protected override void OnCreated() => (Material, CastsShadow) = (Faint, false);

    /// <summary>
    /// Keeps the mesh it has when there is no game manager or nothing to copy.
    /// </summary>
    protected override void OnEnabled() =>
        Mesh = GameManager.instance?.player.pickedPoint.FindBelow<MeshRenderer>()?.Mesh ?? Mesh;
}
