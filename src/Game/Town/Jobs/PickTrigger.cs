using Orvo;

/// <summary>The zone where a passenger waits for the bike. It also walks her over and seats her.</summary>
public sealed class PickTrigger : TriggerSystem
{
    const float WalkingSpeed = 2;
    const float SeatReach = 1.5f;

    public required ParticleEmitter m_Particle;
    public Collider? m_Collider;
    public required TargetMarker indicator;
    public required DropTrigger_Passenger dropPoint;

    // The passenger, who is the animator's object.
    public required Body rb;
    public required Collider collider;
    public required Animator anim;
    public required PathAgent agent;

    /// <summary>Raised by the drop-off zone.</summary>
    public SceneEvent comp = new();
    public bool isComp;

    /// <summary>Clear from a refusal until the player leaves, so that it is said once a visit.</summary>
    public bool triggering = true;

    /// <summary>How far the passenger is from the seat.</summary>
    public float dis = float.PositiveInfinity;
    public bool riderArived;
    public bool sit;

    public void Init(int _time) =>
        Run(
            JobCall.InitDelay(_time, "You have a ride pick a girl from home and drop to the office...", () =>
                SetupMiniGame(false)
            )
        );

    /// <summary>False arms the zone and true darkens it.</summary>
    public void SetupMiniGame(bool _status)
    {
        indicator.Enabled = !_status;
        if (_status)
            m_Particle.Stop();
        else
            m_Particle.Play();
        m_Collider?.Enabled = !_status;
        GM?.HandleMinimapRoute(_status ? null : Object);
    }

    public override void OnTriggerEntered()
    {
        if (GM is null || !triggering)
            return;
        if (GM.controllerType != ControllerType.BikeController)
        {
            triggering = false;
            GM.UI.InstantDialogue("Get a bike and come back...");
            return;
        }

        GM.playerBike.rb.Velocity = Vector3.Zero;
        GM.UI.ShowControls(false);
        SetupMiniGame(true);
        riderArived = true;

        // A bike that stops nose first would otherwise keep her out of reach of the seat for good.
        foreach (var part in GM.playerBike.rb.Object.AllBelow<Collider>())
            collider.Ignore(part);
    }

    public override void OnTriggerExited() => triggering = true;

    /// <summary>One step of the passenger's walk to the seat.</summary>
    public void Walking()
    {
        if (GM is null)
            return;
        var seat = GM.playerBike.passengerSitting.Position;
        rb.Kinematic = false;
        (agent.Destination, agent.Speed) = (seat, WalkingSpeed);
        Data.LookAt(agent);
        Data.SetAnimation(anim, "Walk");
        dis = anim.Object.Position.DistanceTo(seat);
    }

    public void Standing()
    {
        riderArived = false;
        agent.Speed = 0;
        rb.Kinematic = true;
        Data.SetAnimation(anim, "Idle");
    }

    /// <summary>
    /// Moves her there already in the pose of that motion. A blend from the pose she left in would be played where it
    /// does not fit: standing up through the seat, or kneeling half into the pavement.
    /// </summary>
    internal void PutPassengerOn(SceneObject place, string motion)
    {
        var passenger = anim.Object;
        passenger.SetParent(place, keepWorldPose: false);
        (passenger.LocalPosition, passenger.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        passenger.ForgetPreviousPose();
        Data.SetAnimation(anim, motion);
        anim.Snap();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SetupMiniGame(true);
    }

    protected override void OnStep()
    {
        if (isComp || GM is null)
            return;
        if (riderArived)
            Walking();
        if (dis < SeatReach && !sit)
            Seat(GM);
    }

    void Seat(GameManager hub)
    {
        sit = true;
        Standing();
        collider.Enabled = false;
        agent.Enabled = false;
        PutPassengerOn(hub.playerBike.passengerSitting, "Sitting");

        hub.UI.ShowControls(true);
        hub.UI.bikeExit.Object.Active = false;
        dropPoint.Object.Active = true;
        dropPoint.indicator.Enabled = true;
        hub.HandleMinimapRoute(dropPoint.Object);
        SoundEffects.Play(clips => clips.dropPoint);
    }
}
