namespace Orvo;

/// <summary>Walks, sprints, jumps and turns the player from the virtual controls.</summary>
public sealed class FirstPersonController : Component
{
    /// <summary>The downward speed that keeps a standing body pressed to the ground.</summary>
    const float GroundPress = -2;

    /// <summary>Nearer to its target than this, the speed stops easing and takes it.</summary>
    const float SpeedTolerance = 0.1f;
    const float _terminalVelocity = 53;

    /// <summary>The controls that walk, each of which may be left unheeded until it has been let go.</summary>
    static readonly string[] Walking = [Data.Input_Horizontal, Data.Input_Vertical, Data.Input_Sprint, Data.Input_Jump];
    const int Sideways = 0;
    const int Ahead = 1;
    const int Sprint = 2;
    const int Jump = 3;
    const int AsItStands = 2;

    public float MoveSpeed = 4;
    public float SprintSpeed = 6;
    public float RotationSpeed = 1;
    public float SpeedChangeRate = 10;
    public float JumpHeight = 1.2f;
    public float Gravity = -15;
    public float JumpTimeout = 0.1f;
    public bool Grounded = true;
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.5f;
    public required LayerMask GroundLayers;

    /// <summary>The pivot that pitches; the body itself only turns about the vertical.</summary>
    public required SceneObject CameraTarget;
    public float TopClamp = 90;
    public float BottomClamp = -90;
    public float lookRotation = 35;

    /// <summary>Where she holds something out before her, such as the bin, which keeps her back from a low rim.</summary>
    public SceneObject? heldOut;

    /// <summary>How far beyond her body what she holds out reaches.</summary>
    public float heldOutReach;

    float _cameraTargetPitch;
    float _speed;
    float _rotationVelocity;
    float _verticalVelocity;
    float _jumpTimeoutDelta;
    CharacterCapsule _controller = null!;

    /// <summary>
    /// For each of <see cref="Walking"/>, the way that it was held over from before and is not heeded, or 0 if none;
    /// <see cref="AsItStands"/> until it is next read.
    /// </summary>
    readonly int[] _heldOver = new int[Walking.Length];

    /// <summary>Levels the view.</summary>
    public void LookAhead() => (_cameraTargetPitch, CameraTarget.LocalRotation) = (0, Quaternion.Identity);

    /// <summary>
    /// Takes no notice of whatever is still held from before, such as the brake or the throttle of the bike she has
    /// just got off, until it has been let go: held on, it would walk her away from the bike, or back from it.
    /// </summary>
    public void HeedOnlyFreshPresses() => Array.Fill(_heldOver, AsItStands);

    protected override void OnStarted()
    {
        _controller = Object.Get<CharacterCapsule>();
        _jumpTimeoutDelta = JumpTimeout;
    }

    protected override void OnFrame()
    {
        // A paused frame has no length, and moving by nothing would wipe out the speed.
        if (Clock.Delta == 0)
            return;
        JumpAndGravity();
        Grounded =
            Cast.InSphere(Object.Position + Vector3.UnitY * GroundedOffset, GroundedRadius, GroundLayers) is not null;
        Move();
    }

    protected override void OnLateFrame()
    {
        var look = new Vector2(Controls.Axis(LookPad.Horizontal), Controls.Axis(LookPad.Vertical));
        if (look == Vector2.Zero)
            return;

        look *= RotationSpeed * Clock.Delta * lookRotation;
        _cameraTargetPitch = Math.Clamp(_cameraTargetPitch - look.Y, BottomClamp, TopClamp);
        _rotationVelocity = look.X;
        CameraTarget.LocalRotation = Turn.Euler(_cameraTargetPitch, 0, 0);
        Object.TurnAbout(Vector3.UnitY, _rotationVelocity);
    }

    /// <summary>The control of <see cref="Walking"/> at that place, or nothing while it is held the way it was held over.</summary>
    float Read(int control)
    {
        float value = Controls.Axis(Walking[control]);
        ref int over = ref _heldOver[control];
        if (over == AsItStands)
            over = Math.Sign(value);
        if (over != 0 && Math.Sign(value) == over)
            return 0;
        over = 0;
        return value;
    }

    void JumpAndGravity()
    {
        if (Grounded)
        {
            if (_verticalVelocity < 0)
                _verticalVelocity = GroundPress;
            if (Read(Jump) != 0 && _jumpTimeoutDelta <= 0)
                _verticalVelocity = MathF.Sqrt(JumpHeight * -2 * Gravity);
            if (_jumpTimeoutDelta >= 0)
                _jumpTimeoutDelta -= Clock.Delta;
        }
        else
            _jumpTimeoutDelta = JumpTimeout;

        if (_verticalVelocity < _terminalVelocity)
            _verticalVelocity += Gravity * Clock.Delta;
    }

    void Move()
    {
        var wish = Object.Right * Read(Sideways) + Object.Forward * Read(Ahead);
        float target =
            wish == Vector3.Zero ? 0
            : Read(Sprint) != 0 ? SprintSpeed
            : MoveSpeed;
        // A wall that took part of the last step, as when the walker brushes along it, does not take the pace: eased
        // from what the wall left, the walker would be held back to a crawl all along it.
        float current = _controller.Brushed ? _speed : _controller.Velocity.Flat().Length();
        _speed =
            Math.Abs(current - target) > SpeedTolerance
                ? MathF.Round(Maths.Lerp(current, target, Clock.Delta * SpeedChangeRate), 3)
                : target;

        var motion = (wish.Normalized() * _speed + Vector3.UnitY * _verticalVelocity) * Clock.Delta;
        if (heldOut is { Children.Count: > 0 })
            foreach (var rim in App.Current.Stage.Running<LowRim>())
                motion = rim.Kept(Object.Position, motion, _controller.Radius + heldOutReach);
        _controller.Move(motion);
    }
}
