namespace SkidlineDynamics;

/// <summary>
/// Carries the camera that films, below a <see cref="KartCamera"/>. That one looks level and stays high when a wall
/// pushes it in, right over the rider's head; the lens tips down, and sinks to look over the shoulder.
/// </summary>
public sealed class ChaseLens : Component
{
    /// <summary>Metres ahead of the mount, which may touch a wall.</summary>
    const float Clearance = 0.3f;

    /// <summary>Metres between the mount and the kart.</summary>
    const float Roomy = 4.2f;
    const float Cramped = 1;

    const float RoomyPitch = 14;
    const float CrampedPitch = 27;
    const float CrampedDrop = 0.5f;

    public required Kart kart;

    protected override void OnLateFrame()
    {
        float room = (Object.Parent!.DrawnPosition - kart.Object.DrawnPosition).Flat().Length();
        float squeeze = Maths.ShareBetween(Roomy, Cramped, room);
        Object.LocalPosition = new Vector3(0, -CrampedDrop * squeeze, Clearance);
        Object.LocalEuler = new Vector3(Maths.Lerp(RoomyPitch, CrampedPitch, squeeze), 0, 0);
    }
}
