namespace Orvo.Content.Scenes;

/// <summary>Carries its object round and round the fountain, on a square with rounded corners.</summary>
sealed class Circuit : Component
{
    /// <summary>From the fountain to the middle of a side.</summary>
    public required float Reach { get; init; }
    public required float CornerRadius { get; init; }

    /// <summary>Metres a second; clockwise when above 0.</summary>
    public required float Speed { get; init; }

    /// <summary>How far round it starts, as a share of a lap from the north-west.</summary>
    public float Start { get; init; }

    float travelled;

    float Straight => 2 * (Reach - CornerRadius);
    float Quarter => Straight + CornerRadius * MathF.PI / 2;

    /// <summary>Puts it at its start at once, so that it is there in a picture too, where nothing runs.</summary>
    public SceneObject Carry(SceneObject traveller)
    {
        traveller.Add(this);
        Advance(Start * 4 * Quarter);
        return traveller;
    }

    protected override void OnFrame() => Advance(Speed * Clock.Delta);

    void Advance(float distance)
    {
        travelled = Maths.Wrap(travelled + distance, 4 * Quarter);
        float side = MathF.Floor(travelled / Quarter) * 90;
        float along = travelled % Quarter;
        float bend = Math.Max(along - Straight, 0) / CornerRadius * Maths.ToDegrees;

        // Worked out for the north side, heading east, and then turned to the side it is on.
        var hub = new Vector3(Math.Min(along, Straight) - Straight / 2, Object.LocalPosition.Y, Reach - CornerRadius);
        var point = hub + Turn.Yaw(bend).Rotate(Vector3.UnitZ) * CornerRadius;
        Object.At(Turn.Yaw(side).Rotate(point)).Turned(side + bend + (Speed > 0 ? 90 : -90));
    }
}
