namespace SkidlineDynamics;

/// <summary>A chase camera. It moves in the fixed step, as the kart's body does.</summary>
public sealed class KartCamera : Component
{
    const float MetresPerSpeed = 0.1f;
    const float SwingShare = 0.1f;

    /// <summary>How much more room, as a share of the way, a lower place has to offer for the camera to go there.</summary>
    const float SinkMargin = 0.1f;

    /// <summary>How many places the ball tries, at most, past something it grazes, and how often it then halves the step.</summary>
    const int RoomLooks = 8;
    const int RoomRefinements = 3;

    /// <summary>
    /// How far in from where the lens has room the ball looks for more, in metres. A ball that grazes something all
    /// the way does not draw the camera in from afar.
    /// </summary>
    const float BallLooksIn = 1.5f;

    /// <summary>Metres by which the ball keeps off where it touches something.</summary>
    const float Hair = 0.01f;

    /// <summary>How fast it comes in where only the ball's room asks for it.</summary>
    const float GlideRate = 10;

    /// <summary>A jump in by more than this share of the way is not glided.</summary>
    const float SnapShare = 0.02f;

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

    public float smoothRate = 10;
    public bool rollWithKart = true;
    public float rollSmoothRate = 2;
    public float inputDeadZone = 0.1f;

    Camera? cam;
    Body? targetBody;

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
    bool snapped;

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
                Cast.Sphere(
                    Object.Position,
                    cam.Near,
                    targetPos - Object.Position,
                    Object.Position.DistanceTo(targetPos),
                    castMask
                )
                    is not null;
        (Object.Position, Object.Rotation) = (targetPos, targetRot);

        // Looking back is a cut; gliding there would pass through the rider.
        if (!settled || lookBack != lookedBack || snapped)
            Object.ForgetPreviousPose();
        (settled, lookedBack) = (true, lookBack);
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
        var overhead = Cast.Line(anchor.Position, anchor.Position + anchor.Up * (height + castRadius), castMask);
        float top = overhead is { } ceiling ? Math.Min(height, ceiling.Distance - clearance) : height;
        var highPoint = anchor.Position + anchor.Up * top;
        var lowPoint = anchor.Position + anchor.Up * Math.Min(low, top);

        // Only a blocked camera looks for a lower way, and only a sunk one for the way back up.
        var high = Blocked(highPoint, ideal);
        var under = low < height && (sunk > 0 || high.Room > 0) ? Blocked(lowPoint, lowIdeal) : high;
        float sink =
            heightHeld > 0 ? sunk
            : under.Room + SinkMargin < high.Room ? 1
            : under.Room + SinkMargin / 2 < high.Room ? MathF.Round(sunk)
            : 0;
        heightHeld = Math.Max(0, heightHeld - Clock.Step);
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
        if (jumped)
        {
            bool lower = under.Lens < pull.Lens && (high.Lens >= pull.Lens || under.Room <= high.Room);
            ((sunk, pull), (from, to)) = lower ? ((1, under), (lowPoint, lowIdeal)) : ((0, high), (highPoint, ideal));
            heightHeld = HeightHold;
        }

        float was = castDist;
        (castDist, bool cut) = Eased(pull, from, to);
        snapped = cut || jumped || castDist > was + SnapShare;
        return Maths.Lerp(to, from, castDist);
    }

    /// <summary>
    /// How far in the camera is to be after this step. It goes in at once where something stands between it and the
    /// kart, or where gliding would take the lens too near something; else it glides.
    /// </summary>
    (float Share, bool Cut) Eased(Pull pull, Vector3 from, Vector3 to)
    {
        float eased =
            pull.Room < castDist && (pull.Room == 0 || easesOutWhileBlocked)
                ? Maths.Lerp(castDist, pull.Room, Maths.Clamp01((releaseRate ?? smoothRate) * Clock.Step))
            : pull.Room > castDist && cutsOnlyPastObstacles ? Maths.Lerp(castDist, pull.Room, GlideRate * Clock.Step)
            : pull.Room;
        eased = Math.Max(eased, pull.Lens);
        if (Roomy(eased))
            return (eased, false);
        return castDist >= pull.Lens && Roomy(castDist) ? (castDist, false) : (pull.Room, true);

        // The lens keeps its near distance from everything; a thin line has no room to keep.
        bool Roomy(float share) =>
            castRadius <= 0 || Cast.InSphere(Maths.Lerp(to, from, share), LensRoom, castMask) is null;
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
        float reach = Cast.Line(above, ideal, castMask)?.Distance ?? length;
        if (castRadius <= 0)
            return new(1 - reach / length, 1 - reach / length);
        var along = (ideal - above) / length;
        float lens = Room(above, along, reach, LensRoom) ?? 0;
        float room = Room(above, along, lens, castRadius, BallLooksIn) ?? lens;
        return new(1 - room / length, 1 - lens / length);
    }

    /// <summary>
    /// How far out along the line from the point above the kart a ball of this radius has room, short of
    /// <paramref name="reach"/>. What it only grazes on the way, such as the trim of a house front passing beside the
    /// line, does not pull it in while there is room further out. With a limit to how far in it may look, it may find
    /// none.
    /// </summary>
    float? Room(Vector3 above, Vector3 along, float reach, float radius, float within = float.PositiveInfinity)
    {
        if (Cast.InSphere(above + along * reach, radius, castMask) is null)
            return reach;
        // Up to where the ball first touches something it is sure to have room; beyond, it looks for the furthest
        // place where it has room again, a few places at a time.
        float touch = Touch(above, along, reach, radius);
        float nearest = Math.Max(touch, reach - within);
        float stride = Math.Max(radius / 2, (reach - nearest) / RoomLooks);
        for (float at = reach - stride; at > nearest; at -= stride)
        {
            if (Cast.InSphere(above + along * at, radius, castMask) is not null)
                continue;
            // Between a place with room and the crowded one beyond, closer to where the room ends.
            float crowded = Math.Min(at + stride, reach);
            for (int look = 0; look < RoomRefinements; look++)
            {
                float middle = (at + crowded) / 2;
                if (Cast.InSphere(above + along * middle, radius, castMask) is null)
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
        Cast.Sphere(above, radius, along, reach, castMask) is { } hit ? Math.Max(hit.Distance - Hair, 0) : reach;

    /// <summary>
    /// How far the camera is to come in, as a share of the way, for the ball to have room, and how far it has to for
    /// the lens to keep its near distance from everything and to have nothing between it and the kart.
    /// </summary>
    readonly record struct Pull(float Room, float Lens);
}
