namespace Orvo.Walkthroughs;

// Looking, walking and using things.
public sealed partial class Autopilot
{
    /// <summary>As fast as a flick of the wrist, in degrees a second.</summary>
    const float TurnRate = 540;
    const float CornerReach = 0.35f;
    const float SprintsBeyond = 4;

    /// <summary>The head, which turns and nods; the lens in it may still be on its way in from elsewhere.</summary>
    SceneObject Eye => Hub.player.playerCamera.Object.Parent!;

    /// <summary>The middle of what can be aimed at on an object.</summary>
    public static Vector3 MiddleOf(SceneObject thing) =>
        thing
            .AllBelow<Collider>()
            .FirstOrDefault(collider => collider is { Running: true, IsTrigger: false })
            ?.Bounds.Centre
        ?? thing.Position;

    public Autopilot AimAt(Vector3 point) => AimAt(() => point);

    /// <summary>At its middle, or where that is hidden, at the first of its parts in sight, as a player aims past a post.</summary>
    public Autopilot AimAt(SceneObject thing) => AimAt(() => InSight(thing));

    Vector3 InSight(SceneObject thing)
    {
        bool Seen(Vector3 point) =>
            Cast.Line(Eye.Position, point, Hub.player.layerMask)?.Object.IsWithin(thing) == true;
        var middle = MiddleOf(thing);
        if (Seen(middle))
            return middle;
        var parts = thing.AllBelow<Collider>().Where(collider => collider is { Running: true, IsTrigger: false });
        return parts.Select(part => part.Bounds.Centre).Where(Seen).DefaultIfEmpty(middle).First();
    }

    public Autopilot AimAt(Component thing) => AimAt(thing.Object);

    /// <summary>Presses the action button, once it shows.</summary>
    public Autopilot Act()
    {
        WaitUntil(() => Hud.actionButton.Available, 5, $"a prompt while aiming at {Hub.player.hit?.Object}");
        Press(Key.E);
        return this;
    }

    /// <summary>Walks up to something usable, aims at it and acts on it.</summary>
    public Autopilot Use(InteractSystem thing, float from = 2)
    {
        WalkTo(thing.Object.Position, from);
        KeepOn(() => AimAt(thing), () => Hub.Prompting == thing, 5, $"the prompt of {thing}");
        return Act();
    }

    public void MountBike()
    {
        Use(The<BikeShifter>());
        WaitUntil(() => Riding, 1);
    }

    public void LeaveBike()
    {
        PressWhenOffered(Key.X);
        WaitUntil(() => !Riding, 1);
    }

    /// <summary>Walks round whatever is in the way until the point is that near, or until something else happens.</summary>
    public Autopilot WalkTo(Vector3 goal, float within = 0.5f, Func<bool>? until = null)
    {
        bool Arrived() => (goal - Position).Flat().Length() <= within || until?.Invoke() == true;
        var corners = new List<Vector3>();
        double deadline = Clock.Now + 30 + goal.DistanceTo(Position);
        while (!Arrived())
        {
            if (Clock.Now > deadline)
                Fail($"Cannot get to {goal}.");
            WaitUntil(() => InControl || Arrived(), what: "the walking controls");
            WalkableSurface.Under(Position)?.FindPath(Position, goal, corners, heedCosts: false);
            foreach (var corner in corners.Append(goal))
                if (!WalkStraightTo(corner, goal, () => Arrived() || Clock.Now > deadline))
                    break;
        }
        Hold(Key.W, false);
        Hold(Key.Shift, false);
        Frame();
        return this;
    }

    /// <summary>False when something got in the way, so that the path wants planning again.</summary>
    bool WalkStraightTo(Vector3 corner, Vector3 goal, Func<bool> arrived)
    {
        var (lastPlace, lastProgress) = (Position, Clock.Now);
        while ((corner - Position).Flat().Length() > (corner == goal ? 0 : CornerReach) && !arrived())
        {
            if (!InControl)
                return false;
            var error = TurnTowards((corner - Position).Flat());
            Hold(Key.W, Math.Abs(error.X) < 25);
            Hold(Key.Shift, goal.DistanceTo(Position) > SprintsBeyond);
            Frame();

            if (Position.DistanceTo(lastPlace) > 0.3f)
                (lastPlace, lastProgress) = (Position, Clock.Now);
            else if (Clock.Now > lastProgress + 1)
            {
                Hold(Key.W, false);
                HoldFor(0.4, (int)Clock.Now % 3 == 0 ? Key.A : Key.D);
                return false;
            }
        }
        return true;
    }

    Autopilot AimAt(Func<Vector3> point)
    {
        float error = float.PositiveInfinity;
        KeepOn(
            () =>
            {
                error = TurnTowards(point() - Eye.Position).Length();
                Frame();
            },
            () => error < 0.5f,
            5,
            "the view to turn"
        );

        // The aim ray is cast in the next fixed step.
        Wait(0.05);
        return this;
    }

    /// <summary>Moves the mouse for one frame, and returns the yaw and pitch that were left to turn.</summary>
    Vector2 TurnTowards(Vector3 direction)
    {
        if (InControl && !Mouse.Captured)
            Press(Key.Tab);

        var (wanted, present) = (Turn.Looking(direction).ToEuler(), Eye.Euler);
        var error = new Vector2(
            Maths.AngleBetween(Hub.player.Object.Forward.Heading(), wanted.Y),
            wanted.X - present.X
        );
        var most = new Vector2(TurnRate / sitting.FramesPerSecond);
        var walker = Hub.player.Object.Get<FirstPersonController>();
        App.Input.MoveMouse(Vector2.Clamp(error, -most, most) / (LookPad.PerPixel * walker.lookRotation));
        return error;
    }
}
