namespace Orvo.Content.Scenes;

/// <summary>
/// Walks its object up and down one side of the fountain: out along an outer lane, round, back along an inner one and
/// round again. Unlike a <see cref="Circuit"/> it never goes all the way round.
/// </summary>
sealed class Stroll : Component
{
    /// <summary>How far the lanes lie from the fountain.</summary>
    public required float Inner { get; init; }
    public required float Outer { get; init; }

    /// <summary>Headings from the fountain to the ends; the outer lane runs clockwise from the first to the second.</summary>
    public required float From { get; init; }
    public required float To { get; init; }

    /// <summary>Metres a second.</summary>
    public required float Speed { get; init; }

    /// <summary>How far along it starts, as a share of the way out and back.</summary>
    public float Start { get; init; }

    float travelled;

    float Sweep => Maths.Wrap(To - From, 360) / Maths.ToDegrees;
    float Bend => (Outer - Inner) / 2;
    float OuterLane => Outer * Sweep;
    float InnerLane => Inner * Sweep;
    float TurnLength => MathF.PI * Bend;
    float Length => OuterLane + InnerLane + 2 * TurnLength;

    /// <summary>Puts it at its start at once, so that it is there in a picture too, where nothing runs.</summary>
    public SceneObject Carry(SceneObject traveller)
    {
        traveller.Add(this);
        Advance(Start * Length);
        return traveller;
    }

    protected override void OnFrame() => Advance(Speed * Clock.Delta);

    void Advance(float distance)
    {
        travelled = Maths.Wrap(travelled + distance, Length);
        float along = travelled;
        if (along < OuterLane)
        {
            Walk(Outer, From + along / Outer * Maths.ToDegrees, 90);
            return;
        }
        along -= OuterLane;
        if (along < TurnLength)
        {
            TurnRound(To, To, along);
            return;
        }
        along -= TurnLength;
        if (along < InnerLane)
        {
            Walk(Inner, To - along / Inner * Maths.ToDegrees, -90);
            return;
        }
        TurnRound(From, From + 180, along - InnerLane);
    }

    /// <summary>On a lane, at a heading from the fountain, facing along the lane one way or the other.</summary>
    void Walk(float lane, float heading, float facing) => Put(Ahead(heading) * lane, heading + facing);

    /// <summary>Clockwise round a half circle between the lanes at one end, from the heading that it starts at.</summary>
    void TurnRound(float end, float start, float along)
    {
        float heading = start + along / Bend * Maths.ToDegrees;
        Put(Ahead(end) * (Inner + Bend) + Ahead(heading) * Bend, heading + 90);
    }

    void Put(Vector3 point, float heading) => Object.At(point with { Y = Object.LocalPosition.Y }).Turned(heading);

    static Vector3 Ahead(float heading) => Turn.Yaw(heading).Rotate(Vector3.UnitZ);
}
