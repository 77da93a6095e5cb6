namespace Orvo.Content.Models;

/// <summary>Turns and bobs a mesh only as it is drawn, so that its object and colliders stay put and cost nothing.</summary>
sealed class TwirlingRenderer : MeshRenderer
{
    const double BobsPerSecond = 0.7;

    public Vector3 Axis { get; init; } = Vector3.UnitY;
    public required float DegreesPerSecond { get; init; }

    /// <summary>Metres up and down.</summary>
    public float Bob { get; init; }

    public override Matrix4x4 DrawnMatrix =>
        Matrix4x4.CreateFromAxisAngle(Axis, (float)(Clock.Now * DegreesPerSecond % 360) * Maths.ToRadians)
        * Matrix4x4.CreateTranslation(0, Bob * (float)Math.Sin(Clock.Now * Math.Tau * BobsPerSecond), 0)
        * base.DrawnMatrix;
}
