namespace SkidlineDynamics;

// Keeping clear of what blocks the view: how far in the camera comes and how low it sinks under an overhang in each
// step, and whether it glides or cuts there.
public sealed partial class KartCamera
{
    /// <summary>How much more room, as a share of the way, a lower place has to offer for the camera to go there.</summary>
    const float SinkMargin = 0.1f;

    /// <summary>
    /// Degrees by which the kart may begin to turn, either way, before the camera sees it, for which a sunk camera
    /// looks whether it would have to sink again before it rises.
    /// </summary>
    const float RisesPastTurn = 15;
    const int TurnsLookedFor = 3;

    /// <summary>A share of the way so small that the camera is where it is going.</summary>
    const float Settled = 1e-4f;

    /// <summary>How fast it comes in where only the ball's room asks for it.</summary>
    const float GlideRate = 10;

    /// <summary>A jump in by more than this share of the way is not glided.</summary>
    const float SnapShare = 0.02f;

    /// <summary>
    /// The most metres a second by which it comes in towards where it foresees the lens will have to be, which keeps
    /// it from rushing in on a turn that may not come.
    /// </summary>
    const float ForeseenSpeed = 18;

    /// <summary>The most metres a second by which it goes back out of a place that has grown too tight for the lens.</summary>
    const float SqueezedOutSpeed = 10;

    /// <summary>
    /// Seconds for which the camera keeps to the height it jumped to when the way between the two was blocked, so
    /// that it does not bob up and down as the bike stands against a shop front.
    /// </summary>
    const float HeightHold = 0.6f;

    /// <summary>
    /// Metres the line from above the kart has to reach straight back for the camera to swing back behind it from a
    /// side; how many metres nearer the kart than the lens it looks whether the lens would be crowded, so as to begin
    /// swinging before it is; how often it looks; and how fast it swings, in degrees a second.
    /// </summary>
    const float SwingsBackFrom = 2.5f;
    const float SwingsEarly = 0.6f;
    const float SwingLooksEvery = 0.1f;
    const float SwingRate = 90;

    /// <summary>
    /// Seconds for which something slim has to stand between the lens and the rider before the camera looks round it,
    /// longer than a post takes to pass by; and by how many degrees at a time it swings to look round, twice at most.
    /// </summary>
    const float HiddenBehindPost = 0.3f;

    /// <summary>Where the rider's body is, above the kart, between the seat and her shoulders.</summary>
    const float BodyHeight = 1;
    const float PeekStep = 10;

    /// <summary>
    /// Metres a second below which the lens, running into a post, would stand in it for longer than a passing post
    /// takes, or stop in it as the kart stops; and how many seconds ahead on its way it looks for one.
    /// </summary>
    const float PassesPostsAbove = 4;
    const float PostAhead = 0.25f;

    /// <summary>How far an obstacle has pulled the camera in, from 0 to 1.</summary>
    float castDist;

    /// <summary>How far it has sunk from its own height towards <see cref="lowHeight"/>, from 0 to 1.</summary>
    float sunk;

    /// <summary>How long it is still to keep to the height it last jumped to.</summary>
    float heightHeld;

    /// <summary>The share of the way down it keeps to, or goes to, meanwhile.</summary>
    float heldTo;

    /// <summary>
    /// Degrees by which it has swung round to a side to find room, and is to swing, and how long it is until it looks
    /// again where it has the most.
    /// </summary>
    float aside;
    float asideTo;
    float swingLook;

    /// <summary>
    /// Degrees by which it has swung, and is to swing, to look round something slim that stands between the lens and
    /// the rider; how long it has stood there; and how long until it looks again.
    /// </summary>
    float peek;
    float peekTo;
    float behindFor;
    float peekLook;

    /// <summary>How long until it looks again whether the lens runs into a post; between its looks at the rider.</summary>
    float postLook = SwingLooksEvery / 2;

    /// <summary>Whether it last found her head, and her body, hidden; and which it looked at last.</summary>
    bool headCovered;
    bool bodyCovered;
    bool lookedAtBody;

    /// <summary>Whether this step looks ahead for an overhang to sink below.</summary>
    bool lookAhead;

    /// <summary>Which turn it looks ahead for next, and how many looks in a row have found it need not sink.</summary>
    int turnLook;
    int clearLooks;

    /// <summary>
    /// Whether the camera cuts to where it goes in this step, as after a jump in or between heights, rather than the
    /// picture gliding there from where it was.
    /// </summary>
    bool snapped;

    /// <summary>
    /// Where the camera goes instead of its ideal place: nearer, in front of what stands between, or lower, under an
    /// overhang such as an awning, when that leaves it more room.
    /// </summary>
    Vector3 Unobstructed(SceneObject anchor, float height)
    {
        float low = Math.Min(lowHeight, height);
        var ideal = tempRot!.Position;
        var lowIdeal = ideal + anchor.Up * (low - height);
        // Under a ceiling the point above the kart keeps clear of it by the lens's near distance, or by the ball's
        // radius, which must not start inside it.
        float clearance = Math.Max(castRadius, cam!.Near);
        // Where nothing is near enough to matter, from above the kart out to the lens, lower down and as far round as
        // it foresees the turn, nothing need be looked at more closely.
        var pivot = anchor.Position;
        var (left, right) = (Turn.Yaw(MostForeseen), Turn.Yaw(-MostForeseen));
        open =
            castRadius > 0
            && NothingNear([
                pivot + anchor.Up * AboveGround,
                pivot + anchor.Up * (height + castRadius),
                ideal,
                lowIdeal,
                pivot + Vector3.Transform(ideal - pivot, left),
                pivot + Vector3.Transform(ideal - pivot, right),
                pivot + Vector3.Transform(lowIdeal - pivot, left),
                pivot + Vector3.Transform(lowIdeal - pivot, right),
            ]);
        var overhead = open ? null : Line(pivot, pivot + anchor.Up * (height + castRadius));
        float top = overhead is { } ceiling ? Math.Min(height, ceiling.Distance - clearance) : height;
        var highPoint = anchor.Position + anchor.Up * top;
        var lowPoint = anchor.Position + anchor.Up * Math.Min(low, top);

        // Only a camera blocked by more than the margin, and free to sink, looks for a lower way, and only a sunk one
        // free to rise for the way back up.
        var high = sunk == 1 && heightHeld > 0 ? default : Blocked(highPoint, ideal);
        var under =
            low < height && (sunk > 0 || high.Room > SinkMargin && heightHeld <= 0)
                ? Blocked(lowPoint, lowIdeal)
                : high;
        float sink =
            heightHeld > 0 ? heldTo
            : under.Room + SinkMargin < high.Room ? 1
            : under.Room + SinkMargin / 2 < high.Room ? MathF.Round(sunk)
            : 0;
        // Once it sees it will have to sink, it keeps going down for as long as it looked ahead, rather than bob up and
        // down as the kart rocks between two ways. It looks every other step, which is soon enough.
        // It looks, too, by turns, whether it would if the kart began to turn either way a little: a turn may begin
        // within a step, as the bars are thrown over beside the edge of an awning, and the camera takes longer than
        // that to sink. Down, it rises only once none of those looks has found it would have to sink again.
        lookAhead = !lookAhead;
        if (sink >= 1)
            clearLooks = 0;
        else if (heightHeld <= 0 && low < height && lookAhead)
        {
            float more =
                turnLook == 0 ? 0
                : turnLook == 1 ? RisesPastTurn
                : -RisesPastTurn;
            turnLook = (turnLook + 1) % TurnsLookedFor;
            if (SinksAhead(anchor, height, low, clearance, more))
                (sink, heldTo, heightHeld, clearLooks) = (1, 1, sinksAhead, 0);
            else
                clearLooks++;
        }
        // Down, it rises only while the way halfway up is as open as where it is, which it will pass on its way, and
        // not at all while the kart is under an overhang lower than the camera's own height: the lens would go up
        // past the overhang's edge, which comes between as soon as the kart turns or goes on, and it would have to
        // jump back down. Nor does it rise beside an overhang that a turn the kart has not begun yet would bring back
        // between, such as the next awning along a row, past the gap between two: a turn may begin within a step,
        // and the camera takes longer than that to sink.
        if (
            sunk > 0
            && sink < 1
            && (
                top < height && under.Room <= high.Room
                || sunk == 1
                    && (
                        Blocked(Maths.Lerp(highPoint, lowPoint, 0.5f), Maths.Lerp(ideal, lowIdeal, 0.5f)).Lens
                            > castDist
                        || clearLooks < TurnsLookedFor
                    )
            )
        )
            sink = 1;
        heightHeld = Math.Max(0, heightHeld - Clock.Step);
        float sunkBefore = sunk;
        sunk = Maths.Approach(sunk, sink, sinkRate * Clock.Step);

        // On the way between the two, neither line is known to be clear. Blocked there, it goes at once to the end
        // that leaves it the more room, by the same measure that chose where to go, and keeps to it a while.
        float share = Ease.InOut(sunk);
        var (from, to) = (Maths.Lerp(highPoint, lowPoint, share), Maths.Lerp(ideal, lowIdeal, share));
        var pull =
            sunk == 0 ? high
            : sunk == 1 ? under
            : Blocked(from, to);
        bool jumped = sunk is > 0 and < 1 && pull.Lens > castDist && Math.Min(high.Lens, under.Lens) < pull.Lens;

        // Rising, it rather goes back down, where it came from, than jumps up past what it has come to.
        if (jumped && sunk < sunkBefore)
        {
            float back = Ease.InOut(sunkBefore);
            var (above, lens) = (Maths.Lerp(highPoint, lowPoint, back), Maths.Lerp(ideal, lowIdeal, back));
            var before = Blocked(above, lens);
            if (before.Lens <= castDist)
            {
                (sunk, pull, from, to, jumped) = (sunkBefore, before, above, lens, false);
                (heldTo, heightHeld) = (1, HeightHold);
            }
        }
        if (jumped)
        {
            bool lower = under.Lens < pull.Lens && (high.Lens >= pull.Lens || under.Room <= high.Room);
            var (end, above, lens) = lower ? (under, lowPoint, lowIdeal) : (high, highPoint, ideal);
            // Where coming in, in front of what stands between, moves the lens less, such as where something low
            // comes between as it sinks towards an awning it foresaw, it comes in rather than jumps.
            var at = Object.Position;
            jumped =
                at.DistanceTo(Maths.Lerp(lens, above, Math.Max(castDist, end.Lens)))
                < at.DistanceTo(Maths.Lerp(to, from, pull.Lens));
            if (jumped)
            {
                ((sunk, pull), (from, to)) = ((lower ? 1 : 0, end), (above, lens));
                (heldTo, heightHeld) = (sunk, HeightHold);
            }
        }

        float wanted =
            foresight > 0 && cutsOnlyPastObstacles && castRadius > 0
                ? Math.Max(pull.Room, Reachable(Foreseen(anchor, from, to), from, to))
                : pull.Room;
        float was = castDist;
        (castDist, bool cut) = Eased(pull, wanted, from, to);
        snapped = cut || jumped || castDist > was + SnapShare;
        SwingAside(from, to);
        LookRound(from, to);
        return Maths.Lerp(to, from, castDist);
    }

    /// <summary>
    /// Where the lens would have to leave the rider out of the picture or look steeply down on her, it looks now and
    /// then how far the line from above the kart reaches round to either side, and swings towards the nearest way
    /// round from where it would see her well, or else the way with the most room; and back behind the kart once the
    /// way there is open again. It swings back nearer behind only to a way that reaches as far out as the lens is, or
    /// well out: swung far round along a row of shop windows, the way back may have room only close in, and on its way
    /// there a window's end would come between and cut it in.
    /// </summary>
    void SwingAside(Vector3 from, Vector3 to)
    {
        float length = from.DistanceTo(to);
        var kart = targetKart!.Object.Position;
        swingLook = Math.Max(0, swingLook - Clock.Step);
        if (swingsAside <= 0 || lookBack || length <= 0.001f)
            asideTo = 0;
        else if (
            swingLook <= 0
            && (asideTo != 0 || ChaseLens.Crowds(Maths.Lerp(to, from, castDist + SwingsEarly / length), kart))
        )
        {
            swingLook = SwingLooksEvery;
            float side = asideTo < 0 ? -1 : 1;
            var (most, widest) = (0f, asideTo);
            float lensOut = (1 - castDist) * length;
            // Straight back, where it is crowded now, it need not look.
            foreach (float share in (ReadOnlySpan<float>)[0, 0.5f, -0.5f, 1, -1])
            {
                float angle = share * side * swingsAside;
                if (angle == 0 && aside == 0)
                    continue;
                var way = Vector3.Transform(to - from, Turn.Yaw(angle - aside)) / length;
                float reach = Touch(from, way, length, castRadius);
                if (reach > most)
                    (most, widest) = (reach, angle);
                var spot = from + way * reach;
                float needs =
                    angle == 0 ? SwingsBackFrom
                    : Math.Abs(angle) < Math.Abs(asideTo) ? Math.Min(SwingsBackFrom, lensOut)
                    : 0;
                if (reach >= needs && !ChaseLens.Crowds(spot, kart))
                {
                    widest = angle;
                    break;
                }
            }
            asideTo = widest;
        }
        aside = Maths.Approach(aside, asideTo, SwingRate * Clock.Step);
    }

    /// <summary>
    /// Now and then it looks whether something slim, such as a tree trunk, stands between the lens and the rider's
    /// head or her body. Once it has for longer than a passing post would, it swings a little to the nearer side from
    /// where she shows past it, and back once the way straight to her is open again. Going slowly, it looks as well
    /// whether the lens is about to run into such a thing, and swings round it, away from it, at once.
    /// </summary>
    void LookRound(Vector3 from, Vector3 to)
    {
        peekLook = Math.Max(0, peekLook - Clock.Step);
        postLook = Math.Max(0, postLook - Clock.Step);
        var lens = Maths.Lerp(to, from, castDist);
        // Slow, it would not pass through a post it runs into, but stand in it, so it goes round it before it gets
        // there. It looks for one between its looks at the rider, which keeps the questions in a step few.
        var going = lens - Object.Position;
        var way = going.Length() < PassesPostsAbove * Clock.Step ? going * (PostAhead / Clock.Step) : Vector3.Zero;
        Vector3? post = null;
        if (looksRound.Bits != 0 && postLook <= 0)
        {
            postLook = SwingLooksEvery;
            post = way != Vector3.Zero ? InPost(lens, way) : null;
        }
        if (looksRound.Bits == 0 || lookBack || aside != asideTo)
            peekTo = 0;
        else if (peekLook <= 0 || post is not null)
        {
            var kart = targetKart!.Object.Position;
            if (peekLook <= 0)
            {
                peekLook = SwingLooksEvery;
                // It looks at her head and her body by turns, which keeps to one question a look.
                lookedAtBody = !lookedAtBody;
                bool covers = Sight(lens, kart + Vector3.UnitY * (lookedAtBody ? BodyHeight : ChaseLens.HeadHeight));
                (headCovered, bodyCovered) = lookedAtBody ? (headCovered, covers) : (covers, bodyCovered);
                behindFor = headCovered || bodyCovered ? behindFor + SwingLooksEvery : 0;
            }
            bool hidden = headCovered || bodyCovered;
            if (!hidden && post is null && peekTo != 0)
            {
                if (!Covered(Around(-peek), kart, way))
                    (peekTo, headCovered, bodyCovered) = (0, false, false);
            }
            else if (behindFor >= HiddenBehindPost || post is not null)
            {
                // Round a post it runs into, it swings away from it first, rather than through it to the far side.
                float side =
                    post is { } at && (Around(-PeekStep) - at).Flat().Length() > (Around(PeekStep) - at).Flat().Length()
                        ? -1
                        : 1;
                foreach (float step in (ReadOnlySpan<float>)[side, -side, 2 * side, -2 * side])
                {
                    float angle = peekTo + step * PeekStep;
                    if (Math.Abs(angle) <= PeekStep * 2 && !Covered(Around(angle - peek), kart, way))
                    {
                        (peekTo, behindFor, headCovered, bodyCovered) = (angle, 0, false, false);
                        break;
                    }
                }
            }
        }
        peek = Maths.Approach(peek, peekTo, SwingRate * Clock.Step);

        Vector3 Around(float angle) => from + Vector3.Transform(lens - from, Turn.Yaw(angle));
    }

    /// <summary>
    /// Whether something that it looks round stands between the lens and the rider's head, or her body: a trunk that
    /// hides all of her but her helmet hides her as much. Or whether the lens would stand in it, there or on the way
    /// it goes from there, if it goes slowly.
    /// </summary>
    bool Covered(Vector3 lens, Vector3 kart, Vector3 way) =>
        Sight(lens, kart + Vector3.UnitY * ChaseLens.HeadHeight)
        || Sight(lens, kart + Vector3.UnitY * BodyHeight)
        || InPost(lens, way) is not null;

    /// <summary>
    /// How far in the camera is to be after this step. Squeezed out of where it is, with nothing between it and the
    /// kart, such as when the edge of an awning swings in at it, it glides back out rather than jumps.
    /// </summary>
    (float Share, bool Cut) Eased(Pull pull, float wanted, Vector3 from, Vector3 to)
    {
        var (share, cut) = Placed(pull, wanted, from, to);
        if (share >= castDist || castDist < pull.Lens || !cutsOnlyPastObstacles)
            return (share, cut);
        float most = castDist - SqueezedOutSpeed * Clock.Step / Math.Max(from.DistanceTo(to), 0.001f);
        return share < most ? (most, false) : (share, cut);
    }

    /// <summary>
    /// Where the camera would be after this step, as a share of the way. It goes in at once where something stands
    /// between it and the kart, or where gliding would take the lens too near something; else it glides.
    /// </summary>
    (float Share, bool Cut) Placed(Pull pull, float wanted, Vector3 from, Vector3 to)
    {
        float eased =
            wanted < castDist && (wanted == 0 || easesOutWhileBlocked)
                ? Maths.Lerp(castDist, wanted, Maths.Clamp01((releaseRate ?? smoothRate) * Clock.Step))
            : wanted > castDist && cutsOnlyPastObstacles ? Glided(pull.Room, wanted, from.DistanceTo(to))
            : wanted;
        // Within a hair of where it is going, the ball is there, and need not look again whether it has room.
        if (castRadius > 0 && Math.Abs(eased - wanted) < Settled)
            eased = wanted;
        eased = Math.Max(eased, pull.Lens);
        if (Roomy(eased))
            return (eased, false);
        if (castDist >= pull.Lens && Roomy(castDist))
            return (castDist, false);
        if (wanted <= pull.Room)
            return (pull.Room, true);

        // Come in only for what it foresaw, it cuts to the nearer of the places the lens reaches from outside and from
        // the point above the kart, rather than all the way out.
        float length = from.DistanceTo(to);
        float inner = 1 - Touch(from, (to - from) / length, length, LensRoom) / length;
        float outer = pull.Lens;
        if (castDist > pull.Lens)
        {
            float most = (castDist - pull.Lens) * length;
            outer += Touch(Maths.Lerp(to, from, pull.Lens), (from - to) / length, most, LensRoom) / length;
        }
        return (Math.Abs(inner - castDist) < Math.Abs(outer - castDist) ? inner : outer, true);

        // The lens keeps its near distance from everything; a thin line has no room to keep. The places found for the
        // ball and the lens are known to have room.
        bool Roomy(float share) =>
            castRadius <= 0
            || open
            || share == pull.Room
            || share == pull.Lens
            || !Crowded(Maths.Lerp(to, from, share), LensRoom);
    }

    /// <summary>
    /// How far in it glides in this step: towards where the ball wants room at the glide rate, and towards where the
    /// lens is foreseen to have to be no faster than <see cref="ForeseenSpeed"/>.
    /// </summary>
    float Glided(float room, float wanted, float length)
    {
        float glided = Maths.Lerp(castDist, wanted, GlideRate * Clock.Step);
        if (wanted <= room)
            return glided;
        float most = castDist + ForeseenSpeed * Clock.Step / Math.Max(length, 0.001f);
        return Math.Max(Math.Min(glided, most), Maths.Lerp(castDist, room, GlideRate * Clock.Step));
    }
}
