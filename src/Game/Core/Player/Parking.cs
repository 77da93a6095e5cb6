using SkidlineDynamics;

namespace Orvo;

/// <summary>Where the bike and its rider end up when the rider gets off.</summary>
static class Parking
{
    const float WaistHeight = 0.9f;
    const float LongestDrop = 100;
    const float BodyRadius = 0.4f;

    /// <summary>How much room the rider is given beyond the body where there is any, so as not to stand against a wall.</summary>
    const float Elbowroom = 0.3f;

    /// <summary>Beyond these rings, a spot that the rider only just fits nearer the bike is better than a roomy one.</summary>
    const int RoomyRings = 3;
    const float KneeHeight = 0.3f;
    const float HeadHeight = 1.8f;
    const int Rings = 6;
    const float RingSpacing = 0.5f;

    /// <summary>
    /// Metres of clear view that the rider should have at the height of her eyes once she is off. Any nearer, the wall
    /// or the tall bush that the bike was ridden up to fills the picture. What is lower, such as the hydrant she came
    /// to fix or a bush she looks over, may be seen from nearer. A wall further off is left before her: it stands
    /// behind a fuse box in its nook, say, which she came to mend.
    /// </summary>
    const float RoomToSee = 2;
    const float EyeHeight = 1.6f;

    /// <summary>Degrees from the bike's heading that the rider may turn to see: straight on first, then ever farther round.</summary>
    static readonly float[] Glances = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    /// <summary>Degrees round the bike from the usual spot: its other side first, then ever farther from both.</summary>
    static readonly float[] Bearings = [0, 180, -30, 210, 30, 150, -60, 240, 60, 120, -90, 90];

    public static Vector3 GroundBelow(Kart kart) =>
        Cast.Ray(
            kart.Object.Position + Vector3.UnitY * WaistHeight,
            -Vector3.UnitY,
            LongestDrop,
            kart.wheelCastMask
        )?.Point
        ?? kart.Object.Position;

    /// <summary>
    /// The bike's dismount point, or the nearest level spot with room that is not on the far side of a wall. A spot
    /// with room to spare comes before one that the rider only just fits.
    /// </summary>
    public static Vector3 RoomToStand(BikeShifter parked, SceneObject walker, LayerMask scenery) =>
        RoomToStand(parked, walker, scenery, BodyRadius + Elbowroom, RoomyRings)
        ?? RoomToStand(parked, walker, scenery, BodyRadius, Rings)
        // Boxed in on every side, the rider is left standing on the bike itself.
        ?? parked.Object.Position with
        {
            Y = parked
                .Object.AllBelow<Collider>()
                .Select(part => part.Bounds.Max.Y)
                .DefaultIfEmpty(parked.Object.Position.Y)
                .Max(),
        };

    static Vector3? RoomToStand(BikeShifter parked, SceneObject walker, LayerMask scenery, float girth, int rings)
    {
        var bike = parked.Object.Position;
        var usual = (parked.playerPos.Position - bike).Flat();
        for (int ring = 0; ring < rings; ring++)
            foreach (float bearing in Bearings)
            {
                var aside = Turn.Yaw(bearing).Rotate(usual + usual.Normalized() * (ring * RingSpacing));
                var waist = bike + Vector3.UnitY * WaistHeight;
                if (
                    Cast.Line(waist, waist + aside, scenery) is null
                    && Cast.Ray(waist + aside, -Vector3.UnitY, 2 * WaistHeight, scenery) is { } ground
                    && Math.Abs(ground.Point.Y - bike.Y) <= KneeHeight
                    && HasRoom(ground.Point, walker, girth)
                )
                    return ground.Point;
            }
        return null;
    }

    /// <summary>
    /// The bike's heading, or the one nearest to it in which the rider who got off has room to see, rather than a wall
    /// or a bush right before her eyes; boxed in, the one with the most room.
    /// </summary>
    public static Quaternion RoomToLook(Vector3 feet, Quaternion heading, LayerMask sight)
    {
        var eyes = feet + Vector3.UnitY * EyeHeight;
        var (most, facing) = (-1f, heading);
        foreach (float glance in Glances)
        {
            var turned = Turn.Yaw(glance) * heading;
            float room = Cast.Ray(eyes, turned.Rotate(Vector3.UnitZ), RoomToSee, sight)?.Distance ?? RoomToSee;
            if (room >= RoomToSee)
                return turned;
            if (room > most)
                (most, facing) = (room, turned);
        }
        return facing;
    }

    /// <summary>Only what would stop the walker counts: a bush's hold on the camera, say, does not.</summary>
    static bool HasRoom(Vector3 feet, SceneObject walker, float girth) =>
        Cast.InCapsule(
            feet + Vector3.UnitY * (KneeHeight + girth),
            feet + Vector3.UnitY * (HeadHeight - girth),
            girth,
            PhysicsWorld.Current.MetBy(walker.Layer),
            walker
        )
            is null;
}
