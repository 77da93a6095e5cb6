/// <summary>Drives a car along its route, until the route ends or its time is up.</summary>
public sealed class CarMover : Component
{
    public const float Life = 25;
    public const float LeavingTime = 0.5f;

    public List<SceneObject> waypoints = [];
    public float moveSpeed = 10;
    public float turnSpeed = 5;
    public float waypointReachThreshold = 1;
    public SceneObject? frontLeftWheel;
    public SceneObject? frontRightWheel;
    public SceneObject? rearLeftWheel;
    public SceneObject? rearRightWheel;

    /// <summary>Degrees of spin for each metre driven.</summary>
    public float wheelRotationSpeedMultiplier = 360;
    public int currentWaypointIndex;
    public float currentSpeed;
    public TrafficManager? TM;
    public bool pathClear = true;

    /// <summary>Raised <see cref="LeavingTime"/> before a car whose time is up is destroyed.</summary>
    public SceneEvent leaving = new();

    Body rb = null!;
    bool counted = true;

    public void OnDes()
    {
        leaving.Raise();
        Leave(LeavingTime);
    }

    public void RotateWheels()
    {
        if (!pathClear)
            return;
        float angle = currentSpeed * wheelRotationSpeedMultiplier * Clock.Delta;
        foreach (
            var wheel in (ReadOnlySpan<SceneObject?>)[frontLeftWheel, frontRightWheel, rearLeftWheel, rearRightWheel]
        )
            wheel?.TurnAboutOwn(Vector3.UnitX, angle);
    }

    protected override void OnStarted()
    {
        rb = Object.Get<Body>();
        if (waypoints.Count == 0)
        {
            Log.Error(" ----- Waypoints not assigned! ----- ");
            Enabled = false;
        }

        // Or it would swerve through a wall while it turned round from facing north.
        if (waypoints.Count > 1)
            Object.Rotation = Turn.Looking((waypoints[1].Position - waypoints[0].Position).Flat());
        After(Life, OnDes);
    }

    protected override void OnStep()
    {
        if (currentWaypointIndex >= waypoints.Count)
            return;

        // A car that waits does not turn on the spot either, or it would swing its side into whoever it waits for.
        var point = waypoints[currentWaypointIndex].Position;
        if (pathClear)
        {
            var heading = Turn.Looking((point - Object.Position).Flat());
            Object.Rotation = Turn.Blend(Object.Rotation, heading, turnSpeed * Clock.Delta);
            rb.MoveTo(Object.Position + Object.Forward * moveSpeed * Clock.Delta);
            currentSpeed = moveSpeed;
        }

        if (Object.Position.DistanceTo(point) < waypointReachThreshold && ++currentWaypointIndex == waypoints.Count)
            Leave(0);
        RotateWheels();
    }

    /// <summary>The route may end in the half second after the timer, and the car still counts only once.</summary>
    void Leave(float delay)
    {
        if (counted)
            TM?.currentTraffic -= 1;
        counted = false;
        Object.Destroy(delay);
    }
}
