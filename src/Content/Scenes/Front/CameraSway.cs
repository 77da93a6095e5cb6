namespace Orvo.Content.Scenes;

/// <summary>Sways a camera slowly from side to side, keeping one point in the middle of its view.</summary>
sealed class CameraSway : Component
{
    const float Seconds = 26;

    float age;

    public required Vector3 From { get; init; }
    public required Vector3 At { get; init; }
    public required float Degrees { get; init; }

    protected override void OnLateFrame()
    {
        age += Clock.Delta;
        Object.Position = At + Turn.Yaw(Degrees * MathF.Sin(age / Seconds * MathF.Tau)).Rotate(From - At);
        Object.LookAt(At);
    }
}
