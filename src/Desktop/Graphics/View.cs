namespace Orvo.Desktop;

/// <summary>One picture's point of view, size and light.</summary>
readonly struct View
{
    /// <summary>The depth buffer reaches this far whatever the camera's range, so that the backdrop fits.</summary>
    const float Horizon = 1500;

    /// <summary>How near a slim thing may come before it counts as stood in: the picture's corners reach out too.</summary>
    const float SlimClearance = 0.2f;

    public View(Matrix4x4 pose, float fieldOfView, float near, int width, int height)
    {
        (Width, Height) = (width, height);
        Eye = pose.Translation;
        Forward = pose.Z.AsVector3().Normalized();
        Up = pose.Y.AsVector3().OnPlane(Forward).Normalized();
        Right = Vector3.Cross(Up, Forward);
        Slope = new Vector2((float)width / height, 1) * MathF.Tan(fieldOfView * Maths.ToRadians / 2);

        // The one place where handedness matters: z runs into the screen, so front faces are clockwise.
        var lens = new Matrix4x4
        {
            M11 = 1 / Slope.X,
            M22 = 1 / Slope.Y,
            M33 = (Horizon + near) / (Horizon - near),
            M34 = 1,
            M43 = -2 * Horizon * near / (Horizon - near),
        };
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens;
        Frustum = new Frustum(ToClip);
    }

    public required Lighting Lighting { get; init; }
    public Lamplight? Lamplight { get; init; }
    public required QualityLevel Level { get; init; }
    public PostProfile Grade { get; init; } = PostProfile.Neutral;
    public float Range { get; init; } = Horizon;
    public bool ShowsSky { get; init; } = true;
    public float SeesThroughSlimmerThan { get; init; }

    public int Width { get; }
    public int Height { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>How far the picture's edges lie from its middle, one metre ahead.</summary>
    public Vector2 Slope { get; }
    public Matrix4x4 ToClip { get; }
    public Frustum Frustum { get; }

    public float DistanceTo(in Bounds bounds) => Eye.DistanceTo(bounds.Nearest(Eye));

    /// <summary>Whether the eye is in something slim enough to be seen through.</summary>
    public bool StandsIn(in Bounds bounds) =>
        bounds.Size.X < SeesThroughSlimmerThan
        && bounds.Size.Z < SeesThroughSlimmerThan
        && DistanceTo(bounds) < SlimClearance;

    /// <summary>Whether something so placed is near enough, and is the right one of a detailed and a coarse twin.</summary>
    public bool InRange(MeshRenderer renderer, Vector3 anchor, in Bounds bounds)
    {
        float distance = Eye.DistanceTo(anchor) / Level.Detail;
        return distance >= renderer.VisibleFrom
            && distance < renderer.VisibleTo
            && (renderer.Backdrop || DistanceTo(bounds) <= Range);
    }
}
