namespace Orvo.Content.Scenes;

/// <summary>Sways a camera slowly from side to side, keeping one point in the middle of a 16:9 view.</summary>
sealed class CameraSway : Component
{
    const float Seconds = 26;
    const float FramedAspect = 16f / 9;

    /// <summary>
    /// The share of a 16:9 view, from the left, whose point a wider view keeps as far from its left edge: where the
    /// lab's roof fruit stands behind the logo's apple.
    /// </summary>
    const float KeptAcross = 0.36f;

    float age;
    Camera? lens;

    /// <summary>The lens's own field of view, which frames a 16:9 view.</summary>
    float framedDegrees;

    public required Vector3 From { get; init; }
    public required Vector3 At { get; init; }
    public required float Degrees { get; init; }

    protected override void OnLateFrame()
    {
        age += Clock.Delta;
        Object.Position = At + Turn.Yaw(Degrees * MathF.Sin(age / Seconds * MathF.Tau)).Rotate(From - At);
        Object.LookAt(At);

        var size = Screen.PixelSize;
        lens ??= Object.Find<Camera>();
        // A minimised window may be left without height, and then there is nothing to frame.
        if (size.Y <= 1 || lens is null)
            return;
        if (framedDegrees == 0)
            framedDegrees = lens.FieldOfView;
        float aspect = size.X / size.Y;
        float halfHeight = MathF.Tan(framedDegrees * Maths.ToRadians / 2);
        Object.TurnAbout(Vector3.UnitY, SpareDegrees(aspect, halfHeight));
        // A narrower screen sees as much across as 16:9, and more sky and square, so that what stands behind the title
        // stays there and the town hall's sign on the right is whole.
        lens.FieldOfView = 2 * MathF.Atan(halfHeight * Math.Max(FramedAspect / aspect, 1)) / Maths.ToRadians;
    }

    /// <summary>
    /// On a screen wider than 16:9 the view turns right, so that what stands behind the title stays there, and the
    /// town opens out on the right instead.
    /// </summary>
    static float SpareDegrees(float aspect, float halfHeight)
    {
        if (aspect <= FramedAspect)
            return 0;
        float framed = (2 * KeptAcross - 1) * FramedAspect * halfHeight;
        float wide = (2 * KeptAcross * FramedAspect - aspect) * halfHeight;
        return (MathF.Atan(framed) - MathF.Atan(wide)) / Maths.ToRadians;
    }
}
