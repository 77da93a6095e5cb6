namespace Engine.Scenes;

/// <summary>Put on an object that moves in the fixed step, so that it is drawn gliding at any frame rate.</summary>
public sealed class Interpolated : Component
{
    protected override void OnEnabled() => Object.Interpolates = true;

    protected override void OnDisabled() => Object.Interpolates = false;
}
