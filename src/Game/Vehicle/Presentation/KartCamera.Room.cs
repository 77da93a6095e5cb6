namespace SkidlineDynamics;

// Finding room with casts: how far out along the way from the point above the kart the ball and the lens have room.
// Every question to the physics goes through here and is counted.
public sealed partial class KartCamera
{
    /// <summary>How many places the ball tries, at most, past something it grazes, and how often it then halves the step.</summary>
    const int RoomLooks = 6;
    const int RoomRefinements = 2;

    /// <summary>
    /// How far in from where the lens has room the ball looks for more, in metres. A ball that grazes something all
    /// the way does not draw the camera in from afar.
    /// </summary>
    const float BallLooksIn = 1.5f;

    /// <summary>Metres by which the ball keeps off where it touches something.</summary>
    const float Hair = 0.01f;

    /// <summary>How many times the last step asked the physics what is where.</summary>
    public int Queries { get; private set; }

    /// <summary>How many times this step has asked so far.</summary>
    int asked;

    /// <summary>How far the lens keeps from everything: about as far as the corners of its near plane reach.</summary>
    float LensRoom => Math.Min(1.5f * cam!.Near, castRadius);

    /// <summary>
    /// Metres above the kart from which it looks whether anything is near: below, only the ground is, and what the kart
    /// stands on.
    /// </summary>
    const float AboveGround = 0.3f;

    /// <summary>
    /// Whether this step found nothing near the point above the kart, the camera's place or where it is foreseen to
    /// be, and needs to ask nothing more about them, as in the open street.
    /// </summary>
    bool open;

    /// <summary>
    /// Whether nothing reaches near the points, or the lines between them, for a ball to touch: one cheap question
    /// instead of many.
    /// </summary>
    bool NothingNear(ReadOnlySpan<Vector3> points)
    {
        asked++;
        var box = Bounds.Of(points);
        var margin = new Vector3(castRadius + Hair);
        return !Cast.AnyNear(new Bounds(box.Min - margin, box.Max + margin), castMask);
    }

    /// <summary>
    /// How far the camera has to come in from the ideal place towards the point above the kart, from 0 to 1: as far
    /// as the ball wants room, and as far as keeps it in front of whatever the line meets.
    /// </summary>
    Pull Blocked(Vector3 above, Vector3 ideal)
    {
        float length = above.DistanceTo(ideal);
        if (length <= 0.001f || open)
            return default;
        float reach = Line(above, ideal)?.Distance ?? length;
        if (castRadius <= 0)
            return new(1 - reach / length, 1 - reach / length);
        var along = (ideal - above) / length;
        // Where the ball has room at the end of the line, so has the lens, which is never bigger: most of the time
        // one look does for both.
        if (!Crowded(above + along * reach, castRadius))
            return new(1 - reach / length, 1 - reach / length);
        float lens = Room(above, along, reach, LensRoom) ?? 0;
        float room = Room(above, along, lens, castRadius, BallLooksIn, crowdedAtReach: lens == reach) ?? lens;
        return new(1 - room / length, 1 - lens / length);
    }

    /// <summary>
    /// How far out along the line from the point above the kart a ball of this radius has room, short of
    /// <paramref name="reach"/>. What it only grazes on the way, such as the trim of a house front passing beside the
    /// line, does not pull it in while there is room further out. With a limit to how far in it may look, it may find
    /// none. Where it is already known to be crowded at the reach, it need not look there again.
    /// </summary>
    float? Room(
        Vector3 above,
        Vector3 along,
        float reach,
        float radius,
        float within = float.PositiveInfinity,
        int looks = RoomLooks,
        int refinements = RoomRefinements,
        bool crowdedAtReach = false
    )
    {
        if (!crowdedAtReach && !Crowded(above + along * reach, radius))
            return reach;
        // Up to where the ball first touches something it is sure to have room; beyond, it looks for the furthest
        // place where it has room again, a few places at a time.
        float touch = Touch(above, along, reach, radius);
        float nearest = Math.Max(touch, reach - within);
        float stride = Math.Max(radius / 2, (reach - nearest) / looks);
        for (float at = reach - stride; at > nearest; at -= stride)
        {
            if (Crowded(above + along * at, radius))
                continue;
            // Between a place with room and the crowded one beyond, closer to where the room ends.
            float crowded = Math.Min(at + stride, reach);
            for (int look = 0; look < refinements; look++)
            {
                float middle = (at + crowded) / 2;
                if (!Crowded(above + along * middle, radius))
                    at = middle;
                else
                    crowded = middle;
            }
            return at;
        }
        return nearest > touch ? null : touch;
    }

    /// <summary>How far out a ball of this radius goes before it touches something, keeping a hair's breadth off it.</summary>
    float Touch(Vector3 above, Vector3 along, float reach, float radius) =>
        Sweep(above, radius, along, reach) is { } hit ? Math.Max(hit.Distance - Hair, 0) : reach;

    Hit? Line(Vector3 from, Vector3 to)
    {
        asked++;
        return Cast.Line(from, to, castMask);
    }

    Hit? Sweep(Vector3 from, float radius, Vector3 direction, float length)
    {
        asked++;
        return Cast.Sphere(from, radius, direction, length, castMask);
    }

    /// <summary>Whether something that it looks round stands between the two.</summary>
    bool Sight(Vector3 from, Vector3 to)
    {
        asked++;
        return Cast.Line(from, to, looksRound) is not null;
    }

    /// <summary>
    /// Where something that it looks round, such as a post, stands that the lens stands in, or runs into on that way
    /// from there; none if it does not.
    /// </summary>
    Vector3? InPost(Vector3 lens, Vector3 way)
    {
        asked++;
        return Cast.InCapsule(lens, lens + way, LensRoom, looksRound)?.Bounds.Centre;
    }

    /// <summary>Whether something reaches into the ball.</summary>
    bool Crowded(Vector3 centre, float radius)
    {
        asked++;
        return Cast.InSphere(centre, radius, castMask) is not null;
    }

    /// <summary>
    /// How far the camera is to come in, as a share of the way, for the ball to have room, and how far it has to for
    /// the lens to keep its near distance from everything and to have nothing between it and the kart.
    /// </summary>
    readonly record struct Pull(float Room, float Lens);
}
