namespace SkidlineDynamics;

/// <summary>A chase camera. It moves in the fixed step, as the kart's body does.</summary>
public sealed class KartCamera : Component
{
    const float MetresPerSpeed = 0.1f;
    const float SwingShare = 0.1f;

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
        if (!settled)
            (smoothObj.Rotation, smoothVel, localDir, castDist) = (rotator.Rotation, Vector3.Zero, -Vector3.UnitZ, 0);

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

        var targetPos = Unobstructed(tempRot.Position, HighPoint(smoothObj, height, cam.Near));
        var targetRot = Turn.Looking(tempRot.Forward * facing, tempRot.Up);
        (Object.Position, Object.Rotation) = (targetPos, targetRot);

        // Looking back is a cut; gliding there would pass through the rider.
        if (!settled || lookBack != lookedBack)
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

    /// <summary>The point above the kart that a blocked view falls back to.</summary>
    Vector3 HighPoint(SceneObject anchor, float height, float clearance)
    {
        var above = anchor.Position + anchor.Up * height;
        return Cast.Line(anchor.Position, above, castMask) is { } ceiling
            ? ceiling.Point - anchor.Up * clearance
            : above;
    }

    Vector3 Unobstructed(Vector3 ideal, Vector3 highPoint)
    {
        castDist = Cast.Line(highPoint, ideal, castMask) is { } obstacle
            ? 1 - obstacle.Distance / Math.Max(highPoint.DistanceTo(ideal), 0.001f)
            : Maths.Lerp(castDist, 0, Smoothing);
        return Maths.Lerp(ideal, highPoint, castDist);
    }
}
