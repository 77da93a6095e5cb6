namespace SkidlineDynamics;

// What lies ahead: whether an overhang will come between the kart and the camera on the way the kart goes and turns,
// and how far in a turn will bring the lens.
public sealed partial class KartCamera
{
    /// <summary>
    /// The most degrees by which it foresees the anchor turning, and the fewest worth looking for. Pulling away sharply
    /// by a row's end, the anchor turns by this much in the time the lens takes to glide in ahead of the end wall.
    /// </summary>
    const float MostForeseen = 30;
    const float LeastForeseen = 1;

    /// <summary>The most degrees by which it foresees the anchor turning where it may have to sink.</summary>
    const float MostSunkFor = 60;

    /// <summary>
    /// How many places on the way ahead it looks at, at most, for an overhang to sink below, and the degrees and metres
    /// between two of them.
    /// </summary>
    const int MostSinkLooks = 4;
    const float SinkLookTurn = 15;
    const float SinkLookStride = 1.5f;

    /// <summary>
    /// Which way the kart faced in the last step, in degrees, by how much it turned in that step, and by how much the
    /// anchor, which trails it, is still to turn to face the same way.
    /// </summary>
    float heading;
    float turning;
    float lagging;

    /// <summary>
    /// Whether, on the way the kart goes and turns in the moment ahead, an overhang will come between the kart and the
    /// camera at its own height, and leave the way lower down more open. It sends the ball out once each way from a
    /// few places on the way, a place for every few degrees or every metre, and only while the kart goes or turns.
    /// It may be asked, too, about a turn by so many more degrees than it foresees, which a kart that neither goes nor
    /// turns does not begin at once.
    /// </summary>
    bool SinksAhead(SceneObject anchor, float height, float low, float clearance, float turnMore = 0)
    {
        if (sinksAhead <= 0)
            return false;
        var ahead = targetBody!.Velocity.Flat() * sinksAhead;
        float turn = TurnAhead(sinksAhead);
        if (ahead.Length() < Hair && Math.Abs(turn) < LeastForeseen)
            return false;
        turn = Math.Clamp(turn + turnMore, -MostSunkFor, MostSunkFor);
        var lens = tempRot!.Position - anchor.Position;
        int looks = Math.Clamp(
            (int)MathF.Ceiling(Math.Max(Math.Abs(turn) / SinkLookTurn, ahead.Length() / SinkLookStride)),
            1,
            MostSinkLooks
        );
        // Most of the time nothing at all is near the places it looks at, and none need be looked at on its own.
        Span<Vector3> near = stackalloc Vector3[MostSinkLooks * 4];
        for (int look = 0; look < looks; look++)
        {
            var (pivot, up, ideal) = Place(look + 1);
            near[look * 4] = pivot + up * AboveGround;
            near[look * 4 + 1] = pivot + up * (height + castRadius);
            near[look * 4 + 2] = ideal;
            near[look * 4 + 3] = ideal + up * (low - height);
        }
        if (NothingNear(near[..(looks * 4)]))
            return false;
        for (int look = 1; look <= looks; look++)
        {
            var (pivot, up, ideal) = Place(look);
            var overhead = Line(pivot, pivot + up * (height + castRadius));
            float top = overhead is { } ceiling ? Math.Min(height, ceiling.Distance - clearance) : height;
            float lower = Math.Min(low, top);
            // Most of the time the way is open, and the way lower down need not be looked at.
            float covered = Covered(pivot + up * top, ideal);
            if (covered > SinkMargin && covered > Covered(pivot + up * lower, ideal + up * (low - height)) + SinkMargin)
                return true;
        }
        return false;

        // Where the kart, its up and the camera's ideal place will be at that look.
        (Vector3 Pivot, Vector3 Up, Vector3 Ideal) Place(int look)
        {
            float share = (float)look / looks;
            var pivot = anchor.Position + ahead * share;
            var spin = Turn.Yaw(turn * share);
            return (pivot, Vector3.Transform(anchor.Up, spin), pivot + Vector3.Transform(lens, spin));
        }

        // How far in the ball going out from above the kart towards the lens first touches something, as a share of
        // the way: all of it for one that already does there, which a sweep does not see. Nor does it see what it
        // only grazes from the start, such as the underside of an awning it keeps just clear of as it goes out and up
        // from below it, so the line is asked too, as where the camera is now.
        float Covered(Vector3 above, Vector3 lens)
        {
            float length = above.DistanceTo(lens);
            if (length <= 0.001f)
                return 0;
            if (Crowded(above, castRadius - Hair))
                return 1;
            float reach = Line(above, lens)?.Distance ?? length;
            return 1 - Touch(above, (lens - above) / length, reach, castRadius) / length;
        }
    }

    /// <summary>
    /// How far in, as a share of the way, the lens will have to be a moment ahead if the kart keeps turning as it
    /// does now, and the camera goes on swinging as it does. Going straight and not swinging, it foresees nothing.
    /// </summary>
    float Foreseen(SceneObject anchor, Vector3 from, Vector3 to)
    {
        float turn = Math.Clamp(TurnAhead(foresight) + SwingAhead(foresight), -MostForeseen, MostForeseen);
        if (Math.Abs(turn) < LeastForeseen || open)
            return 0;
        var pivot = anchor.Position;
        var spin = Turn.Yaw(turn);
        var (above, ideal) = (
            pivot + Vector3.Transform(from - pivot, spin),
            pivot + Vector3.Transform(to - pivot, spin)
        );
        float length = above.DistanceTo(ideal);
        if (length <= 0.001f)
            return 0;
        float reach = Line(above, ideal)?.Distance ?? length;
        var along = (ideal - above) / length;
        // As far out as the lens could come in from, not past a ledge it only grazes, such as the top of a shop
        // window just below its line: it would pass through that to glide in, and have to cut in instead. Nor, for a
        // turn that may not come, so near that the rider would fade: low under an awning, that is further out.
        float lens = Touch(above, along, reach, LensRoom);
        var kart = pivot + Vector3.Transform(targetKart!.Object.Position - pivot, spin);
        float nearest = Math.Max(foreseesNoNearer, ChaseLens.ShowsRiderFrom(above, along, length, kart));
        return 1 - Math.Max(lens, nearest) / length;
    }

    /// <summary>
    /// As far in as the lens can glide from where it is now towards that share of the way, without passing through
    /// something on the way, such as the edge of an awning.
    /// </summary>
    float Reachable(float share, Vector3 from, Vector3 to)
    {
        if (share <= castDist)
            return share;
        float length = from.DistanceTo(to);
        var lens = Maths.Lerp(to, from, castDist);
        float most = (share - castDist) * length;
        return castDist + Touch(lens, (from - to) / length, most, LensRoom) / length;
    }

    /// <summary>
    /// Degrees by which the camera will have swung round the kart of its own accord by then, to a side where it has
    /// more room or round a post: the way there may pass close by what stands between, such as a shop window that
    /// stands out from the front it swings back along, which it would else meet all at once. Looking back, a swing
    /// turns it the other way round the kart.
    /// </summary>
    float SwingAhead(float seconds)
    {
        // In a step in which it looks round to the sides for room, or at the rider past a trunk, it asks enough
        // questions already.
        if (swingLook <= Clock.Step && swingsAside > 0 || peekLook <= Clock.Step && looksRound.Bits != 0)
            return 0;
        float swing = SwingRate * seconds;
        float swung = Maths.Approach(aside, asideTo, swing) - aside + Maths.Approach(peek, peekTo, swing) - peek;
        return lookBack ? -swung : swung;
    }

    /// <summary>
    /// Degrees by which the anchor will have turned by the time it foresees: it closes on where the kart faces, step by
    /// step, while the kart keeps turning as it did in the last step. The bars rocking either way to hold a line leave
    /// the anchor little to close on, and it foresees little.
    /// </summary>
    float TurnAhead(float seconds)
    {
        float share = Maths.Clamp01(Smoothing),
            gap = lagging,
            turned = 0;
        for (int step = (int)MathF.Round(seconds / Clock.Step); step > 0; step--)
        {
            gap += turning;
            turned += gap * share;
            gap -= gap * share;
        }
        return turned;
    }
}
