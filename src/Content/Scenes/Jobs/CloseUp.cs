namespace Orvo.Content.Scenes;

/// <summary>
/// Glides its camera in from the view that it takes over, and keeps the outline and whatever the player holds out
/// of the picture. Passers-by walk round its work area, and one who is in it all the same leaves. The parked bike,
/// which the player left where the job's badge led, fades out as the camera glides in wherever it would stand in the
/// picture before the work. It goes on the object ahead of the camera, so that it finds the earlier view still live.
/// </summary>
public sealed class CloseUp : Component
{
    public const int Priority = 10;

    /// <summary>
    /// Metres from the camera beyond which the bike no longer counts as in the way: it is small in the picture by then,
    /// and from high over a yard it is part of the view.
    /// </summary>
    const float Reach = 8;

    /// <summary>Seconds from the view that it takes over to its own.</summary>
    public float GlideTime { get; init; } = 0.6f;

    /// <summary>The ground between the camera and its work, which is there while the close-up is on.</summary>
    public PersonalSpace? WorkArea { get; init; }

    /// <summary>How far ahead of the camera its work lies. What stands in the picture nearer than that is in the way.</summary>
    public required float WorkDistance { get; init; }

    (Vector3 Position, Quaternion Rotation) framed;
    Matrix4x4 toFramed;
    SceneObject[] putAway = [];

    /// <summary>The parked bike's renderers, while the close-up is on, and for how long it has been on.</summary>
    MeshRenderer[] bike = [];
    float onFor;
    Camera? camera;

    protected override void OnCreated()
    {
        framed = (Object.Position, Object.Rotation);
        var lens = Matrix4x4.CreateFromQuaternion(framed.Rotation) * Matrix4x4.CreateTranslation(framed.Position);
        Matrix4x4.Invert(lens, out toFramed);
        camera = Object.Find<Camera>();
    }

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
        onFor = 0;
        if (hub.dummyBike.OrNull() is { Object.ActiveInScene: true } parked)
            bike = [.. parked.Object.AllBelow<MeshRenderer>()];
        hub.highlightEffect.Enabled = false;
        putAway = [hub.player.pickedPoint, .. hub.player.playerCamera.Object.Children.Where(held => held.Active)];
        foreach (var held in putAway)
            held.Active = false;
    }

    protected override void OnStep() => SendAway();

    protected override void OnLateFrame()
    {
        if (bike.Length == 0 || camera is null)
            return;
        onFor += Clock.Delta;
        float shown = 1 - Ease.InOut(Maths.Clamp01(onFor / GlideTime));
        foreach (var look in bike)
            if (look.Exists())
                look.Shown = InTheWay(look) ? shown : 1;
    }

    protected override void OnDisabled()
    {
        foreach (var look in bike)
            if (look.Exists())
                look.Shown = 1;
        bike = [];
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

    /// <summary>
    /// Whether any of what the renderer draws lies in the close-up's own picture, where the camera ends up after its
    /// glide, nearer than the work: in front of it, or beside it where it crowds the frame.
    /// </summary>
    bool InTheWay(MeshRenderer look)
    {
        var seen = look.DrawnMesh.Bounds.Transformed(look.DrawnMatrix * toFramed);
        float deepest = Math.Min(seen.Max.Z, Math.Min(WorkDistance, Reach));
        if (Math.Max(seen.Min.Z, camera!.Near) >= deepest)
            return false;

        // The frame at the deepest that counts is the widest, which holds whatever of the box lies nearer.
        var size = Screen.PixelSize;
        float up = MathF.Tan(camera.FieldOfViewAt(size.X / size.Y) * Maths.ToRadians / 2) * deepest;
        float across = up * size.X / size.Y;
        return seen.Min.X < across && seen.Max.X > -across && seen.Min.Y < up && seen.Max.Y > -up;
    }
}
