namespace SkidlineDynamics;

/// <summary>
/// Carries the camera that films, below a <see cref="KartCamera"/>. That one looks level and stays high when a wall
/// pushes it in, right over the rider's head; the lens tips down, and sinks to look over the shoulder.
/// </summary>
public sealed class ChaseLens : Component
{
    /// <summary>Metres ahead of the mount, which keeps a little way off a wall.</summary>
    const float Clearance = 0.1f;

    /// <summary>Metres between the mount and the kart.</summary>
    const float Roomy = 4.2f;
    const float Cramped = 1;

    const float RoomyPitch = 14;
    const float CrampedPitch = 27;
    const float CrampedDrop = 0.5f;

    /// <summary>Where the rider's head is, above the kart, and how near the lens may come to it.</summary>
    public const float HeadHeight = 1.6f;
    const float HeadRoom = 0.9f;

    /// <summary>Nearer than this to the head, the rider is left out of the picture rather than filmed from inside.</summary>
    public const float HiddenWithin = 0.8f;

    public required Kart kart;

    /// <summary>Whose renderers are switched off while the lens is too close.</summary>
    public SceneObject? rider;

    MeshRenderer[] riderLooks = [];
    bool hiding;

    protected override void OnStarted() =>
        riderLooks = rider.OrNull() is { } body ? [.. body.AllBelow<MeshRenderer>()] : [];

    protected override void OnDisabled() => Hide(false);

    protected override void OnLateFrame()
    {
        var mount = Object.Parent!.DrawnMatrix;
        float room = (mount.Translation - kart.Object.DrawnPosition).Flat().Length();
        float squeeze = Maths.ShareBetween(Roomy, Cramped, room);

        // Pushed in right over the rider, the lens sinks no further than keeps the helmet out of the picture.
        var lens = Vector3.Transform(Vector3.UnitZ * Clearance, mount);
        var head = kart.Object.DrawnPosition + Vector3.UnitY * HeadHeight;
        float beside = (lens - head).Flat().Length();
        float clear = MathF.Sqrt(Math.Max(0, HeadRoom * HeadRoom - beside * beside));
        float drop = Math.Clamp(lens.Y - head.Y - clear, 0, CrampedDrop * squeeze);
        Object.LocalPosition = new Vector3(0, -drop, Clearance);
        Hide(Vector3.Transform(new Vector3(0, -drop, Clearance), mount).DistanceTo(head) < HiddenWithin);
        Object.LocalEuler = new Vector3(Maths.Lerp(RoomyPitch, CrampedPitch, squeeze), 0, 0);
    }

    void Hide(bool hide)
    {
        if (hide == hiding)
            return;
        hiding = hide;
        foreach (var look in riderLooks)
            if (look.Exists())
                look.Enabled = !hide;
    }
}
