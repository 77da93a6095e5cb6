namespace Orvo.Content.Scenes;

/// <summary>
/// Glides its camera in from the view that it takes over, and keeps what the player carries out of the picture.
/// It goes on the object ahead of the camera, so that it still finds the earlier view live.
/// </summary>
public sealed class CloseUp : Component
{
    public const int Priority = 10;

    const float GlideTime = 0.6f;

    (Vector3 Position, Quaternion Rotation) framed;

    protected override void OnCreated() => framed = (Object.Position, Object.Rotation);

    protected override void OnEnabled()
    {
        if (Camera.Live?.Object is { } earlier)
            (Object.Position, Object.Rotation) = (earlier.Position, earlier.Rotation);
        Object.MoveTo(framed.Position, GlideTime);
        Object.TurnTo(framed.Rotation, GlideTime);
        ShowHands(false);
    }

    protected override void OnDisabled() => ShowHands(true);

    static void ShowHands(bool shown)
    {
        if (GameManager.instance?.player is { } player)
            player.binPlace.Active = player.pickedPoint.Active = shown;
    }
}
