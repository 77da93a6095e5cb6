namespace Orvo.Desktop;

/// <summary>Finds where to stand so that a model fills a picture.</summary>
public static class Framing
{
    const float Margin = 1.1f;

    /// <summary>The corners of every mesh that the model shows, in the world. A backdrop is not its subject.</summary>
    public static Vector3[] PointsOf(SceneObject model)
    {
        var parts = new List<Placed>();
        Drawables.Gather(model, parts);
        return [.. parts.Where(part => !part.Renderer.Backdrop).SelectMany(Corners)];
    }

    /// <summary>Yaw 0 looks at the model's front; a positive pitch looks down on it.</summary>
    public static (Vector3 From, Vector3 At) Fit(
        Vector3[] points,
        float yaw,
        float pitch,
        float fieldOfView,
        float aspect
    )
    {
        var turn = Turn.Euler(pitch, yaw + 180, 0);
        var slope = new Vector2(aspect, 1) * (MathF.Tan(fieldOfView * Maths.ToRadians / 2) / Margin);

        // Each side of the view is slid in until it touches the model; opposite sides then meet at the eye.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points.DefaultIfEmpty())
        {
            var seen = turn.Inverse().Rotate(point);
            low = Vector2.Min(low, seen.AsVector2() + slope * seen.Z);
            high = Vector2.Max(high, seen.AsVector2() - slope * seen.Z);
        }
        var depths = (low - high) / (2 * slope);
        var from = turn.Rotate(new Vector3((low + high) / 2, Math.Min(depths.X, depths.Y)));
        float distance = points.Length == 0 ? 1 : from.DistanceTo(Bounds.Of(points).Centre);
        return (from, from + turn.Rotate(Vector3.UnitZ * distance));
    }

    static IEnumerable<Vector3> Corners(Placed part)
    {
        var joints = new Matrix4x4[JointedRenderer.MostJoints];
        joints[0] = Matrix4x4.Identity;
        (part.Renderer as JointedRenderer)?.WriteJointMatrices(joints);
        return part.Mesh.Positions.Select(
            (point, corner) => Vector3.Transform(point, joints[part.Mesh.Joints?[corner] ?? 0] * part.Matrix)
        );
    }
}
