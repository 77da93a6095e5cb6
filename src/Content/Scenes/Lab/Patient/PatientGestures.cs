namespace Orvo.Content.Scenes;

/// <summary>What a patient's arms and legs do, for each <see cref="FaceExpression"/> in order.</summary>
static class PatientGestures
{
    public static Motion[] All { get; } =
    [
        Gesture(FaceExpression.none, arms: 5, wave: 12, kick: 14, pace: 4),
        Gesture(FaceExpression.Smile, arms: 22, wave: 14, kick: 28, pace: 9),
        Gesture(FaceExpression.Little_Pain, arms: -42, wave: 4, kick: 9, pace: 2.2f),
        Gesture(FaceExpression.Average_Pain, arms: -12, wave: 3, kick: 4, pace: 30),
        Gesture(FaceExpression.Scared, arms: 24, wave: 7, kick: 24, pace: 16),
        Gesture(FaceExpression.Thinking, arms: -25, wave: 2, kick: 5, pace: 1.5f),
        Gesture(FaceExpression.High_Pain, arms: 5, wave: 28, kick: 38, pace: 14),
    ];

    /// <param name="arms">Degrees above the level, about which they <paramref name="wave"/>.</param>
    /// <param name="pace">Radians a second.</param>
    static Motion Gesture(FaceExpression face, float arms, float wave, float kick, float pace) =>
        new(face.ToString(), (pose, seconds, _) =>
        {
            var (sin, cos) = MathF.SinCos(seconds * pace);
            pose.Turn(0, 0, -15, arms + wave * cos);
            pose.Turn(1, 0, 15, -arms - wave * cos);
            pose.Turn(2, kick * sin - 8);
            pose.Turn(3, -kick * sin - 8);
        });
}
