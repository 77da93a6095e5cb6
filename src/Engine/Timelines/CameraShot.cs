namespace Engine.Timelines;

/// <summary>One camera move. Eye and gaze each follow a Bézier curve through their control points.</summary>
public sealed class CameraShot : Clip<CameraShot>
{
    public required Vector3[] Eye { get; init; }
    public required Vector3[] Gaze { get; init; }
    public Func<float, float> Pace { get; init; } = Ease.InOut;

    public override CameraShot CreateBehaviour() => this;

    internal void Aim(SceneObject camera, float progress)
    {
        camera.Position = PointOn(Eye, Pace(progress));
        camera.LookAt(PointOn(Gaze, Pace(progress)));
    }

    static Vector3 PointOn(ReadOnlySpan<Vector3> curve, float t) =>
        curve.Length == 1 ? curve[0] : Vector3.Lerp(PointOn(curve[..^1], t), PointOn(curve[1..], t), t);
}
