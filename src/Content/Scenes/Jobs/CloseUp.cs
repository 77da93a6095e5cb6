namespace Orvo.Content.Scenes;

/// <summary>
/// Glides its camera in from the view that it takes over, and keeps the outline and whatever the player holds out
/// of the picture. Passers-by walk round its work area, and one who is in it all the same leaves. It goes on the
/// object ahead of the camera, so that it finds the earlier view still live.
/// </summary>
public sealed class CloseUp : Component
{
    public const int Priority = 10;

    /// <summary>Seconds from the view that it takes over to its own.</summary>
    public float GlideTime { get; init; } = 0.6f;

    /// <summary>The ground between the camera and its work, which is there while the close-up is on.</summary>
    public PersonalSpace? WorkArea { get; init; }

    (Vector3 Position, Quaternion Rotation) framed;
    SceneObject[] putAway = [];

    protected override void OnCreated() => framed = (Object.Position, Object.Rotation);

    protected override void OnEnabled()
    {
        if (Camera.Live?.Object is { } earlier)
            Object.LineUpWith(earlier);
        Object.MoveTo(framed.Position, GlideTime);
        Object.TurnTo(framed.Rotation, GlideTime);

        // Whoever stands there now leaves as passers-by do, while the camera glides in; so does whoever comes later,
        // who has walked in on purpose, such as to a door inside.
        WorkArea?.Object.Active = true;
        SendAway();

        if (GameManager.instance is not { } hub)
            return;
        hub.highlightEffect.Enabled = false;
        putAway = [hub.player.pickedPoint, .. hub.player.playerCamera.Object.Children.Where(held => held.Active)];
        foreach (var held in putAway)
            held.Active = false;
    }

    protected override void OnStep() => SendAway();

    protected override void OnDisabled()
    {
        WorkArea?.Object.Active = false;
        GameManager.instance?.highlightEffect.Enabled = true;
        foreach (var held in putAway)
            held.Active = true;
    }

    void SendAway()
    {
        if (WorkArea is not { } area)
            return;
        foreach (var passerBy in App.Current.Stage.Running<HumanTraffic>())
            if (area.Covers(passerBy.Object.Position))
                passerBy.OnDes();
    }
}
