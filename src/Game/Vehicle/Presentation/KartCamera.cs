namespace SkidlineDynamics;

/// <summary>A chase camera. It moves in the fixed step, as the kart's body does.</summary>
public sealed class KartCamera : Component
{
    const float MetresPerSpeed = 0.1f;
    const float SwingShare = 0.1f;

    /// <summary>How much more room, as a share of the way, a lower place has to offer for the camera to go there.</summary>
    const float SinkMargin = 0.1f;

    /// <summary>How many places the ball tries, at most, past something it grazes, and how often it then halves the step.</summary>
    const int RoomLooks = 6;
    const int RoomRefinements = 2;

    /// <summary>The same, looking where the lens will have to be, which needs less care.</summary>
    const int ForeseenLooks = 3;
    const int ForeseenRefinements = 1;

    /// <summary>
    /// How far in from where the lens has room the ball looks for more, in metres. A ball that grazes something all
    /// the way does not draw the camera in from afar.
    /// </summary>
    const float BallLooksIn = 1.5f;

    /// <summary>A share of the way so small that the camera is where it is going.</summary>
    const float Settled = 1e-4f;

    /// <summary>Metres by which the ball keeps off where it touches something.</summary>
    const float Hair = 0.01f;

    /// <summary>How fast it comes in where only the ball's room asks for it.</summary>
    const float GlideRate = 10;

    /// <summary>A jump in by more than this share of the way is not glided.</summary>
    const float SnapShare = 0.02f;

    /// <summary>The most degrees by which it foresees the anchor turning, and the fewest worth looking for.</summary>
    const float MostForeseen = 20;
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

    /// <summary>Reads the stick and the look-back button from the <see cref="InputManager"/> instead of callbacks.</summary>
    public bool useLegacyInput = true;
    public Kart? targetKart;

    /// <summary>Where it sits at rest.</summary>
    public float initialDist = 6;
    public float initialHeight = 2;

    /// <summary>The most that speed shifts it in any direction.</summary>
    public float maxVelDist = 1;

    /// <summary>What blocks the view.</summary>
    public LayerMask castMask = LayerMask.Of(Layer.Default);

    /// <summary>
    /// How near the camera comes to whatever blocks it: it keeps where a ball of this radius has room, and its lens
    /// at least its near distance from everything. What the ball only grazes on the way from the point above the kart
    /// does not draw it in while there is room further out. With none, a thin line is cast, and the point above the
    /// kart keeps the lens's near distance from a ceiling.
    /// </summary>
    public float castRadius;

    /// <summary>How fast the camera goes back out once an obstacle is gone; none glides at the smoothing rate.</summary>
    public float? releaseRate;

    /// <summary>
    /// Glides out, too, while an obstacle that pulled it in still blocks it, but less; else the camera keeps just
    /// in front of it.
    /// </summary>
    public bool easesOutWhileBlocked;

    /// <summary>
    /// Glides in, over a few steps, where only the ball's room asks for it, and between two steps however far it
    /// comes, unless something stands on the way from where it was; else any jump in of more than a small share of
    /// the way is a cut.
    /// </summary>
    public bool cutsOnlyPastObstacles;

    /// <summary>
    /// How high it may sink, instead, below an overhang that blocks it where it sits at rest, and how fast it sinks
    /// there and rises again. By default it never sinks.
    /// </summary>
    public float lowHeight = float.PositiveInfinity;
    public float sinkRate = 4;

    /// <summary>
    /// Seconds ahead for which it foresees, from how the kart goes and turns, that it will have to sink below an
    /// overhang, and begins to sink while the overhang is still clear of the lens rather than jump down once it has
    /// come between. None foresees nothing.
    /// </summary>
    public float sinksAhead;

    /// <summary>
    /// Seconds ahead for which it foresees, from how it is turning, where the lens will have to come in front of
    /// something, and glides in towards there before it has to, instead of cutting in all at once as a shop front's
    /// trim swings in behind the kart. None foresees nothing. Only with <see cref="cutsOnlyPastObstacles"/> and a
    /// ball.
    /// </summary>
    public float foresight;

    /// <summary>
    /// Metres from the point above the kart that the lens keeps, at the least, for what it only foresees: the rider
    /// would be lost from the picture for a turn that may not come. What really stands in the way may still bring it
    /// nearer.
    /// </summary>
    public float foreseesNoNearer;

    public float smoothRate = 10;
    public bool rollWithKart = true;
    public float rollSmoothRate = 2;
    public float inputDeadZone = 0.1f;

    Camera? cam;
    Body? targetBody;

    /// <summary>How many times the last step asked the physics what is where.</summary>
    public int Queries { get; private set; }

    /// <summary>How many times this step has asked so far.</summary>
    int asked;

    /// <summary>The anchor that trails the kart, and the ideal pose of the camera on it.</summary>
    SceneObject? smoothObj;
    SceneObject? tempRot;
    Vector3 localDir = -Vector3.UnitZ;
    Vector3 smoothVel;
    Vector2 rotateInput;
    bool lookBack;
    bool lookedBack;
    bool settled;

    /// <summary>How far an obstacle has pulled the camera in, from 0 to 1.</summary>
    float castDist;

    /// <summary>How far it has sunk from its own height towards <see cref="lowHeight"/>, from 0 to 1.</summary>
    float sunk;

    /// <summary>How long it is still to keep to the height it last jumped to.</summary>
    float heightHeld;

    /// <summary>The share of the way down it keeps to, or goes to, meanwhile.</summary>
    float heldTo;

    /// <summary>Whether this step looks ahead for an overhang to sink below.</summary>
    bool lookAhead;
    bool snapped;

    /// <summary>
    /// Which way the kart faced in the last step, in degrees, by how much it turned in that step, and by how much the
    /// anchor, which trails it, is still to turn to face the same way.
    /// </summary>
    float heading;
    float turning;
    float lagging;

    /// <summary>1 keeps the horizon level, and 0 rolls it with the kart.</summary>
    float upDirBlend = 1;

    /// <summary>How far the lens keeps from everything: about as far as the corners of its near plane reach.</summary>
    float LensRoom => Math.Min(1.5f * cam!.Near, castRadius);

    float Smoothing => smoothRate * Clock.Step;

    public void Initialize(Kart? kart)
    {
        targetKart = kart;
        if (!kart.Exists())
            return;
        smoothObj = smoothObj.OrNull() ?? Object.Scene!.Add("Kart Camera Smoother");
        tempRot = tempRot.OrNull() ?? smoothObj.AddChild("Kart Camera Rotator");
        (targetBody, settled) = (kart.Object.Find<Body>(), false);
    }

    public void OnRotate(ActionState context) => rotateInput = new Vector2(context.Value, context.Vertical);

    public void OnLookBack(ActionState context) => lookBack = context.IsPressed;

    public void OnRestartPress(ActionState context)
    {
        if (context.JustPressed)
            InputManager.RestartLevel();
    }

    protected override void OnCreated() => cam = Object.Find<Camera>();

    protected override void OnStarted() => Initialize(targetKart);

    protected override void OnEnabled() => settled = false;

    protected override void OnStep() => Follow();

    /// <summary>The first frame of a ride may hold no step, and must not be filmed from where the last ride ended.</summary>
    protected override void OnLateFrame()
    {
        if (!settled)
            Follow();
    }

    protected override void OnDestroyed() => smoothObj.OrNull()?.Destroy();

    void Follow()
    {
        if (!cam.Exists() || !targetKart.Exists() || !targetBody.Exists() || !smoothObj.Exists() || !tempRot.Exists())
            return;
        var rotator = targetKart.rotator;
        asked = 0;
        if (!settled)
            (smoothObj.Rotation, smoothVel, localDir, castDist, sunk, heightHeld) = (
                rotator.Rotation,
                Vector3.Zero,
                -Vector3.UnitZ,
                0,
                0,
                0
            );

        smoothVel = Maths.Lerp(smoothVel, targetKart.localVel, Smoothing);
        float distance = initialDist + Shift(smoothVel.Flat().Length());
        float height = initialHeight - Shift(smoothVel.Y);
        smoothObj.Position = rotator.Position - rotator.Right * Shift(smoothVel.X);
        smoothObj.Rotation = Quaternion.Lerp(smoothObj.Rotation, rotator.Rotation, Maths.Clamp01(Smoothing));
        float facingNow = rotator.Forward.Heading();
        turning = settled ? Around(facingNow - heading) : 0;
        (heading, lagging) = (facingNow, Around(facingNow - smoothObj.Forward.Heading()));

        Swing();
        int facing = lookBack ? -1 : 1;
        tempRot.LocalPosition = new Vector3(distance * localDir.X, height, distance * localDir.Z * facing);
        upDirBlend = rollWithKart
            ? Maths.Lerp(upDirBlend, Maths.Clamp01(rotator.Up.Y), rollSmoothRate * Clock.Step)
            : 1;
        tempRot.Rotation = Turn.Looking(
            smoothObj.ToWorldDirection(-localDir),
            Maths.Lerp(rotator.Up, Vector3.UnitY, upDirBlend)
        );

        var targetPos = Unobstructed(smoothObj, height);
        var targetRot = Turn.Looking(tempRot.Forward * facing, tempRot.Up);
        if (snapped && cutsOnlyPastObstacles && settled)
            snapped =
                Sweep(Object.Position, cam.Near, targetPos - Object.Position, Object.Position.DistanceTo(targetPos))
                    is not null;
        (Object.Position, Object.Rotation) = (targetPos, targetRot);

        // Looking back is a cut; gliding there would pass through the rider.
        if (!settled || lookBack != lookedBack || snapped)
            Object.ForgetPreviousPose();
        (settled, lookedBack) = (true, lookBack);
        Queries = asked;
    }

    float Shift(float speed) => Math.Clamp(speed * MetresPerSpeed, -maxVelDist, maxVelDist);

    void Swing()
    {
        if (useLegacyInput)
            (rotateInput, lookBack) = (InputManager.camRotInput, InputManager.lookBackButton);
        float angle = rotateInput.Length() < inputDeadZone ? 0 : MathF.Atan2(rotateInput.X, rotateInput.Y);
        var (sin, cos) = MathF.SinCos(angle);
        localDir = lookBack ? -Vector3.UnitZ : localDir.SwungTowards(new Vector3(-sin, 0, -cos), SwingShare);
    }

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
        var overhead = Line(anchor.Position, anchor.Position + anchor.Up * (height + castRadius));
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
        lookAhead = !lookAhead;
        if (sink < 1 && heightHeld <= 0 && low < height && lookAhead && SinksAhead(anchor, height, low, clearance))
            (sink, heldTo, heightHeld) = (1, 1, sinksAhead);
        // Down, it rises only while the way halfway up is as open as where it is, which it will pass on its way, and
        // not at all while the kart is under an overhang lower than the camera's own height: the lens would go up
        // past the overhang's edge, which comes between as soon as the kart turns or goes on, and it would have to
        // jump back down.
        if (
            sunk > 0
            && sink < 1
            && (
                top < height && under.Room <= high.Room
                || sunk == 1
                    && Blocked(Maths.Lerp(highPoint, lowPoint, 0.5f), Maths.Lerp(ideal, lowIdeal, 0.5f)).Lens > castDist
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
        return Maths.Lerp(to, from, castDist);
    }

    /// <summary>
    /// Whether, on the way the kart goes and turns in the moment ahead, an overhang will come between the kart and the
    /// camera at its own height, and leave the way lower down more open. It sends the ball out once each way from a
    /// few places on the way, a place for every few degrees or every metre, and only while the kart goes or turns.
    /// </summary>
    bool SinksAhead(SceneObject anchor, float height, float low, float clearance)
    {
        if (sinksAhead <= 0)
            return false;
        var ahead = targetBody!.Velocity.Flat() * sinksAhead;
        float turn = Math.Clamp(TurnAhead(sinksAhead), -MostSunkFor, MostSunkFor);
        if (ahead.Length() < Hair && Math.Abs(turn) < LeastForeseen)
            return false;
        var lens = tempRot!.Position - anchor.Position;
        int looks = Math.Clamp(
            (int)MathF.Ceiling(Math.Max(Math.Abs(turn) / SinkLookTurn, ahead.Length() / SinkLookStride)),
            1,
            MostSinkLooks
        );
        for (int look = 1; look <= looks; look++)
        {
            float share = (float)look / looks;
            var pivot = anchor.Position + ahead * share;
            var spin = Turn.Yaw(turn * share);
            var up = Vector3.Transform(anchor.Up, spin);
            var ideal = pivot + Vector3.Transform(lens, spin);
            var overhead = Line(pivot, pivot + up * (height + castRadius));
            float top = overhead is { } ceiling ? Math.Min(height, ceiling.Distance - clearance) : height;
            float lower = Math.Min(low, top);
            // Most of the time the way is open, and the way lower down need not be looked at.
            float covered = Covered(pivot + up * top, ideal);
            if (covered > SinkMargin && covered > Covered(pivot + up * lower, ideal + up * (low - height)) + SinkMargin)
                return true;
        }
        return false;

        // How far in the ball going out from above the kart towards the lens first touches something, as a share of
        // the way: all of it for one that already does there, which a sweep does not see.
        float Covered(Vector3 above, Vector3 lens)
        {
            float length = above.DistanceTo(lens);
            if (length <= 0.001f)
                return 0;
            if (Crowded(above, castRadius - Hair))
                return 1;
            return 1 - Touch(above, (lens - above) / length, length, castRadius) / length;
        }
    }

    /// <summary>
    /// How far in, as a share of the way, the lens will have to be a moment ahead if the kart keeps turning as it
    /// does now. Going straight, it foresees nothing.
    /// </summary>
    float Foreseen(SceneObject anchor, Vector3 from, Vector3 to)
    {
        float turn = Math.Clamp(TurnAhead(foresight), -MostForeseen, MostForeseen);
        if (Math.Abs(turn) < LeastForeseen)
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
        float lens = Room(above, along, reach, LensRoom, looks: ForeseenLooks, refinements: ForeseenRefinements) ?? 0;
        return 1 - Math.Max(lens, foreseesNoNearer) / length;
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

    /// <summary>An angle in degrees, brought between -180 and 180.</summary>
    static float Around(float degrees) => Maths.Wrap(degrees + 180, 360) - 180;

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
            || share == pull.Room
            || share == pull.Lens
            || !Crowded(Maths.Lerp(to, from, share), LensRoom);
    }

    /// <summary>
    /// How far the camera has to come in from the ideal place towards the point above the kart, from 0 to 1: as far
    /// as the ball wants room, and as far as keeps it in front of whatever the line meets.
    /// </summary>
    Pull Blocked(Vector3 above, Vector3 ideal)
    {
        float length = above.DistanceTo(ideal);
        if (length <= 0.001f)
            return default;
        float reach = Line(above, ideal)?.Distance ?? length;
        if (castRadius <= 0)
            return new(1 - reach / length, 1 - reach / length);
        var along = (ideal - above) / length;
        // Where the ball has room at the end of the line, so has the lens, which is no bigger: most of the time one
        // look does for both.
        if (castRadius >= LensRoom && !Crowded(above + along * reach, castRadius))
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
