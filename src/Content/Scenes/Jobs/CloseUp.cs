namespace Orvo.Content.Scenes;

/// <summary>
/// Glides its camera in from the view that it takes over, and keeps the outline and whatever the player holds out
/// of the picture. It goes on the object ahead of the camera, so that it finds the earlier view still live.
/// </summary>
public sealed class CloseUp : Component
{
    public const int Priority = 10;

    /// <summary>Seconds from the view that it takes over to its own.</summary>
    public float GlideTime { get; init; } = 0.6f;

    (Vector3 Position, Quaternion Rotation) framed;
    SceneObject[] putAway = [];

    protected override void OnCreated() => framed = (Object.Position, Object.Rotation);

    protected override void OnEnabled()
    {
        if (Camera.Live?.Object is { } earlier)
            Object.LineUpWith(earlier);
        Object.MoveTo(framed.Position, GlideTime);
        Object.TurnTo(framed.Rotation, GlideTime);

        if (GameManager.instance is not { } hub)
            return;
        hub.highlightEffect.Enabled = false;
        putAway = [hub.player.pickedPoint, .. hub.player.playerCamera.Object.Children.Where(held => held.Active)];
        foreach (var held in putAway)
            held.Active = false;
    }

    protected override void OnDisabled()
    {
        GameManager.instance?.highlightEffect.Enabled = true;
        foreach (var held in putAway)
            held.Active = true;
    }
}
