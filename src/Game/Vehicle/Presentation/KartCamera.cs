namespace SkidlineDynamics;

// The camera's settings, and the path of a step: it trails the kart on an anchor and swings round it with the stick.
// The other parts of the class find where it goes instead where something blocks the view.

/// <summary>A chase camera. It moves in the fixed step, as the kart's body does.</summary>
public sealed partial class KartCamera : Component
{
    const float MetresPerSpeed = 0.1f;
    const float SwingShare = 0.1f;

    /// <summary>Reads the stick and the look-back button from the <see cref="InputManager"/> instead of callbacks.</summary>
    public bool useLegacyInput = true;
    public Kart? targetKart;

    /// <summary>Where it sits at rest.</summary>
    public float initialDist = 6;
    public float initialHeight = 2;

    /// <summary>
    /// Where a passenger sits, if the kart carries one, and how much higher the camera stands while somebody does, in
    /// metres: she sits nearer the camera than the rider, and her head, wider than a helmet, would stand over the
    /// middle of the road ahead. It rises and sinks at <see cref="PillionRate"/>.
    /// </summary>
    public SceneObject? pillion;
    public float pillionRise;

    /// <summary>Metres a second by which the camera rises for a passenger who has sat down, or sinks once she is off.</summary>
    const float PillionRate = 0.5f;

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
    /// Metres from the point above the kart that the lens keeps, at the least, for what it only foresees, and no nearer
    /// than the rider shows whole from: she would be lost from the picture for a turn that may not come. What really
    /// stands in the way may still bring it nearer.
    /// </summary>
    public float foreseesNoNearer;

    /// <summary>
    /// The most degrees by which it swings round to a side of the kart where that leaves it more room than behind, as
    /// when the kart backs up against a wall or turns round close in front of one: pressed in right behind the rider,
    /// it would look down on her from over her head, or leave her out of the picture. None never swings.
    /// </summary>
    public float swingsAside;

    /// <summary>
    /// What it looks round, swinging a little to a side, when it stands between the lens and the rider for longer than
    /// a moment, such as a tree trunk that it does not come in front of. None by default.
    /// </summary>
    public LayerMask looksRound;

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

    /// <summary>How far it stands higher for a passenger, on its way to <see cref="pillionRise"/> or back.</summary>
    float risen;

    /// <summary>1 keeps the horizon level, and 0 rolls it with the kart.</summary>
    float upDirBlend = 1;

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
            (smoothObj.Rotation, smoothVel, localDir, castDist, sunk, heightHeld, aside, asideTo, peek, peekTo) = (
                rotator.Rotation,
                Vector3.Zero,
                -Vector3.UnitZ,
                0,
                0,
                0,
                0,
                0,
                0,
                0
            );

        smoothVel = Maths.Lerp(smoothVel, targetKart.localVel, Smoothing);
        float rise = pillion.OrNull()?.Children.Count > 0 ? pillionRise : 0;
        risen = settled ? Maths.Approach(risen, rise, PillionRate * Clock.Step) : rise;
        float distance = initialDist + Shift(smoothVel.Flat().Length());
        float height = initialHeight + risen - Shift(smoothVel.Y);
        smoothObj.Position = rotator.Position - rotator.Right * Shift(smoothVel.X);
        smoothObj.Rotation = Quaternion.Lerp(smoothObj.Rotation, rotator.Rotation, Maths.Clamp01(Smoothing));
        float facingNow = rotator.Forward.Heading();
        turning = settled ? Around(facingNow - heading) : 0;
        (heading, lagging) = (facingNow, Around(facingNow - smoothObj.Forward.Heading()));

        Swing();
        int facing = lookBack ? -1 : 1;
        var dir = Vector3.Transform(localDir, Turn.Yaw(aside + peek));
        tempRot.LocalPosition = new Vector3(distance * dir.X, height, distance * dir.Z * facing);
        upDirBlend = rollWithKart
            ? Maths.Lerp(upDirBlend, Maths.Clamp01(rotator.Up.Y), rollSmoothRate * Clock.Step)
            : 1;
        tempRot.Rotation = Turn.Looking(
            smoothObj.ToWorldDirection(-dir),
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

    /// <summary>An angle in degrees, brought between -180 and 180.</summary>
    static float Around(float degrees) => Maths.Wrap(degrees + 180, 360) - 180;
}
