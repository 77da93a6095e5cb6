namespace Orvo.AI;

/// <summary>A walking character. It starts patrolling once the hub is there; every other change of state comes from outside.</summary>
public abstract class Ai_System : Component, IBehaviour
{
    /// <summary>Nearer than this, a point of the route counts as reached.</summary>
    protected const float Reach = 1;

    public States currentState;

    // Whichever of these is left unset is taken from the character's own object.
    public Body m_Body = null!;
    public Animator m_Anim = null!;
    public Collider m_Collider = null!;
    public PathAgent m_Agent = null!;

    /// <summary>The route. Its first point is also the seat.</summary>
    public List<SceneObject> waypoints = [];
    public SceneObject? target;
    public float walkingSpeed = 2.2f;
    public float runningSpeed = 3.5f;
    public bool isAlive;

    /// <summary>Whether <see cref="dis"/> is measured to the route's point instead of the target.</summary>
    public bool waiting = true;
    protected GameManager? GM;
    int indexWaypoint;

    /// <summary>Measured at the end of a step, so a behaviour sees that of the step before.</summary>
    public float dis;
    public bool isSitting;

    public virtual void Standing()
    {
        Halt("Idle");
        isSitting = false;
    }

    public virtual void Walking()
    {
        if (waypoints.Count > 0)
        {
            HeadFor(waypoints[indexWaypoint], walkingSpeed, "Walking");
            if (dis < Reach)
                SkipWaypoint();
        }
        isSitting = false;
    }

    /// <summary>Makes for the point of the route after the one it was making for.</summary>
    protected void SkipWaypoint()
    {
        if (waypoints.Count > 0)
            indexWaypoint = (indexWaypoint + 1) % waypoints.Count;
    }

    public new virtual void Running()
    {
        if (target.Exists())
            HeadFor(target, runningSpeed, "Running");
        isSitting = false;
    }

    public virtual void Sitting()
    {
        if (isSitting)
            return;
        isSitting = true;
        Halt("Sitting");
        m_Body.Teleport(waypoints[0].Position, waypoints[0].Rotation);
    }

    public virtual void Talking() { }

    public void LookAt(PathAgent agent) => Data.LookAt(agent);

    public void SetAnimation(string name) => Data.SetAnimation(m_Anim, name);

    protected override void OnStarted() => Run(ComeToLife());

    protected override void OnStep()
    {
        if (!isAlive)
            return;
        switch (currentState)
        {
            case States.Idle:
                Standing();
                break;
            case States.Patrolling:
                Walking();
                break;
            case States.Chase:
                Running();
                break;
            case States.Sitting:
                Sitting();
                break;
            case States.Conversation:
                Talking();
                break;
        }

        var point = waiting ? waypoints.ElementAtOrDefault(indexWaypoint) : target;
        dis = point is null ? float.PositiveInfinity : Object.Position.DistanceTo(point.Position);
    }

    IEnumerable<Wait> ComeToLife()
    {
        isAlive = true;
        m_Body ??= Object.Get<Body>();
        m_Anim ??= Object.Get<Animator>();
        m_Agent ??= Object.Get<PathAgent>();
        m_Collider ??= Object.Get<Collider>();
        while (!GM.Exists())
        {
            GM = GameManager.instance;
            yield return Data.wait1;
        }
        currentState = States.Patrolling;
    }

    void Halt(string animation)
    {
        m_Agent.Speed = 0;
        m_Body.Kinematic = true;
        SetAnimation(animation);
    }

    void HeadFor(SceneObject point, float speed, string animation)
    {
        m_Agent.Destination = point.Position;
        m_Agent.Speed = speed;
        m_Body.Kinematic = false;
        LookAt(m_Agent);
        SetAnimation(animation);
    }
}
