namespace Engine.Navigation;

/// <summary>
/// Walks its object to a destination over the <see cref="WalkableSurface"/>, facing where it goes and stepping aside
/// for others. Whoever is not walking a path of their own, it waits for if it cannot step round them, and whoever
/// its destination lies by, it walks up to. It moves in the fixed step, and at speed 0 leaves the object alone.
/// </summary>
public sealed class PathAgent : PersonalSpace
{
    const float Acceleration = 10;
    const float DegreesPerSecond = 420;
    const float ClimbSpeed = 1.5f;
    const float CornerReach = 0.3f;
    const float GoalReach = 0.05f;

    /// <summary>A destination that moves by less than this keeps its path.</summary>
    const float SameGoal = 0.3f;

    /// <summary>How far ahead somebody in the way is noticed.</summary>
    const float Foresight = 2.2f;

    /// <summary>Somebody no further to the right than this is met head on.</summary>
    const float HeadOn = 0.05f;

    /// <summary>Metres aside for each metre ahead.</summary>
    const float SharpestSwerve = 1.5f;

    /// <summary>Less of the wanted way than this left along the edge of somebody's space, it waits instead.</summary>
    const float LeastSlide = 0.2f;

    /// <summary>How far from something with <see cref="RightOfWay"/> it stops coming nearer.</summary>
    const float WaitingDistance = 0.9f;

    /// <summary>
    /// Seconds ahead for which it reckons where somebody on the move, such as the player walking its way, will be, so
    /// as to step aside before they meet rather than when they bump.
    /// </summary>
    const float Anticipation = 1;

    readonly List<Vector3> corners = new(16);
    WalkableSurface? surface;
    Vector3? plannedFor;
    int next;

    /// <summary>May be set in every step. One that cannot be reached is approached as nearly as possible.</summary>
    public Vector3? Destination { get; set; }
    public float Speed { get; set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Seconds for which it has stood waiting for somebody who does not step aside and cannot be stepped round, such as
    /// the player in a narrow way; a vehicle that it lets by does not count.
    /// </summary>
    public float HeldUpFor { get; private set; }

    protected override void OnCreated()
    {
        if (Object.Find<Interpolated>() is null)
            Object.Add(new Interpolated());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Halt();
    }

    protected internal override void OnStep()
    {
        if (Speed <= 0 || Destination is not { } goal)
        {
            Halt();
            return;
        }

        var position = Object.Position;
        if (plannedFor is not { } planned || planned.DistanceTo(goal) > SameGoal)
            Plan(position, goal);
        Velocity = KeepingOut(position, Velocity.MovedTowards(WantedVelocity(position), Acceleration * Clock.Step));
        if (Velocity == Vector3.Zero)
            return;

        position += Velocity * Clock.Step;
        if (WalkableSurface.GroundHeight(position) is { } ground)
            position.Y = Maths.Approach(position.Y, ground, ClimbSpeed * Clock.Step);
        Object.Position = position;
        float heading = Object.Forward.Heading();
        float turn = Maths.AngleBetween(heading, Velocity.Heading());
        Object.Rotation = Turn.Yaw(heading + Maths.Approach(0, turn, DegreesPerSecond * Clock.Step));
    }

    /// <summary>Also forgets the path, since whoever stops an agent may go on to put it somewhere else.</summary>
    void Halt() => (Velocity, plannedFor, HeldUpFor) = (Vector3.Zero, null, 0);

    void Plan(Vector3 position, Vector3 goal)
    {
        (plannedFor, next, HeldUpFor) = (goal, 0, 0);
        surface = WalkableSurface.Under(position);
        corners.Clear();
        if (surface is null)
            corners.Add(goal);
        else
            surface.FindPath(position, goal, corners);
    }

    Vector3 WantedVelocity(Vector3 position)
    {
        float held = HeldUpFor;
        HeldUpFor = 0;
        while (next < corners.Count - 1 && (corners[next] - position).Flat().Length() < CornerReach)
            next++;
        if (next >= corners.Count)
            return Vector3.Zero;

        var way = (corners[next] - position).Flat();
        float left = way.Length();
        if (left < GoalReach)
            return Vector3.Zero;
        float speed = next < corners.Count - 1 ? Speed : Math.Min(Speed, MathF.Sqrt(Acceleration * left));
        var direction = AroundOthers(position, way / left, left, speed);
        if (MustGiveWay(position, direction))
            return Vector3.Zero;
        var velocity = KeepingOut(position, direction * speed);
        if (velocity == Vector3.Zero)
            HeldUpFor = held + Clock.Step;
        return velocity;
    }

    static bool MustGiveWay(Vector3 position, Vector3 direction)
    {
        foreach (var vehicle in App.Current.Stage.Running<RightOfWay>())
            if (
                vehicle.Object.Position.DistanceTo(position) < vehicle.Size.Z + WaitingDistance
                && vehicle.DistanceTo(position) is < WaitingDistance and var now
                && vehicle.DistanceTo(position + direction * GoalReach) < now - GoalReach / 4
            )
                return true;
        return false;
    }

    /// <summary>
    /// A velocity that takes it no further into the space of one who does not step aside: this one, or else what of it
    /// goes along the edge of that space, or else none, to wait until there is room.
    /// </summary>
    Vector3 KeepingOut(Vector3 position, Vector3 velocity)
    {
        foreach (var other in App.Current.Stage.Running<PersonalSpace>())
        {
            if (other is PathAgent || !Heeds(other) || velocity == Vector3.Zero)
                continue;
            var towards = (other.NearestTo(position) - position).Flat();
            float now = towards.Length();
            if (now >= Radius + other.Radius || now == 0)
                continue;
            var inward = towards / now;
            float into = Vector3.Dot(velocity, inward);
            if (into <= 0)
                continue;
            var along = velocity - inward * into;
            bool slides =
                along.Length() > LeastSlide * velocity.Length()
                && surface?.WasOpen(position, position + along.Normalized() * CornerReach) != false;
            velocity = slides ? along : Vector3.Zero;
        }
        return velocity;
    }

    /// <summary>Not itself, nor one whose space its destination lies in, such as the bike that it walks up to.</summary>
    bool Heeds(PersonalSpace other) =>
        other != this
        && (Destination is not { } goal || (other.NearestTo(goal) - goal).Flat().Length() > Radius + other.Radius);

    Vector3 AroundOthers(Vector3 position, Vector3 ahead, float wayLeft, float speed)
    {
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        float swerve = 0;
        foreach (var other in App.Current.Stage.Running<PersonalSpace>())
        {
            var offset = (other.NearestTo(position) - position).Flat();
            var shift = WhenNearest(offset, other, ahead * speed);
            offset += shift;
            float distance = Vector3.Dot(offset, ahead);
            float aside = Vector3.Dot(offset, right);
            float room = Radius + other.Radius;
            if (
                !Heeds(other)
                || distance < -Radius
                || distance > Math.Min(Foresight, wayLeft)
                || Math.Abs(aside) > room
            )
                continue;

            // Two who meet head on both keep right. Round a long one, such as a bike, it goes by the nearer end.
            float urgency = 1 - Math.Max(distance, 0) / Foresight;
            float side = Vector3.Dot(other.Centre + shift - position, right);
            swerve += (side > HeadOn ? -urgency : urgency) * Maths.ShareBetween(room, room * 0.75f, Math.Abs(aside));
        }
        if (swerve == 0)
            return ahead;

        // With a wall on that side, or the road, there is nothing for it but to squeeze past.
        var direction = (ahead + right * (Math.Clamp(swerve, -1, 1) * SharpestSwerve)).Normalized();
        return surface?.WasOpen(position, position + direction * CornerReach) == false ? ahead : direction;
    }

    /// <summary>
    /// How far somebody on the move will have gone by when they are nearest to this one, who goes at that velocity, or
    /// by <see cref="Anticipation"/> if that is sooner. Nothing for one who stands, or who is an agent.
    /// </summary>
    static Vector3 WhenNearest(Vector3 offset, PersonalSpace other, Vector3 velocity)
    {
        if (other.Moving == Vector3.Zero)
            return Vector3.Zero;
        var closing = other.Moving - velocity;
        float rate = closing.LengthSquared();
        float time = rate > 0 ? Math.Clamp(-Vector3.Dot(offset, closing) / rate, 0, Anticipation) : 0;
        return other.Moving * time;
    }
}
