namespace Orvo.Content.Scenes;

/// <summary>Hides another object for as long as its own is shown.</summary>
sealed class StandIn : Component
{
    public required SceneObject For { get; init; }

    protected override void OnEnabled() => For.Active = false;

    protected override void OnDisabled() => For.Active = true;
}
