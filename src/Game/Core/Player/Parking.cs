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
            Y = parked.Object.Find<Collider>()?.Bounds.Max.Y ?? parked.Object.Position.Y,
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
