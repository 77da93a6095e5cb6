namespace Engine.Rendering;

/// <summary>Looks along its object's forward. Of the running cameras, the one with the highest priority films.</summary>
public sealed class Camera : Component
{
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Where set, a picture narrower than this sees as far to either side as one of this shape would, and more above
    /// and below, rather than losing its sides.
    /// </summary>
    public float? FramedAspect { get; set; }
    public float Near { get; set; } = 0.1f;

    /// <summary>Whatever lies wholly beyond this distance is left out, except for the backdrop.</summary>
    public float Far { get; set; } = 150;

    /// <summary>
    /// A still mesh narrower than this across, both ways, is left out while the camera stands in it. A camera that
    /// goes through lamp posts and flagpoles, rather than jumping round them, would otherwise see their insides.
    /// </summary>
    public float SeesThroughSlimmerThan { get; set; }

    /// <summary>The camera that films; among equals, the one enabled last.</summary>
    public static Camera? Live
    {
        get
        {
            Camera? live = null;
            foreach (var camera in App.Current.Stage.Running<Camera>())
                if (live is null || camera.Priority >= live.Priority)
                    live = camera;
            return live;
        }
    }

    /// <summary>
    /// Where a point appears in a picture of that width over height: x and y from (0, 0) top left to (1, 1) bottom
    /// right, z its distance ahead. Behind the camera z is negative, and x and y still tell on which side it lies.
    /// </summary>
    public Vector3 Project(Vector3 point, float aspect)
    {
        const float Nearest = 1e-4f;
        Matrix4x4.Invert(Object.DrawnMatrix, out var toCamera);
        var seen = Vector3.Transform(point, toCamera) * Object.Scale;
        float height = 2 * MathF.Tan(FieldOfViewAt(aspect) * Maths.ToRadians / 2) * Math.Max(Math.Abs(seen.Z), Nearest);
        return new Vector3(0.5f + seen.X / (height * aspect), 0.5f - seen.Y / height, seen.Z);
    }

    /// <summary>The vertical field of view, in degrees, of a picture of that width over height.</summary>
    public float FieldOfViewAt(float aspect)
    {
        if (FramedAspect is not { } framed || aspect >= framed || aspect <= 0)
            return FieldOfView;
        float halfHeight = MathF.Tan(FieldOfView * Maths.ToRadians / 2) * framed / aspect;
        return 2 * MathF.Atan(halfHeight) / Maths.ToRadians;
    }
}
