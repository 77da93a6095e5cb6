namespace Orvo;

/// <summary>
/// Brings what is held at this place in towards the eyes, and shrinks it as much, until nothing stands between the
/// eyes and any of it: held out before her, it would reach into the parked bike, a wall, a car or a counter before she
/// does. It looks just as it did, but it is in front of what it would have reached into.
/// </summary>
public sealed class HeldInFront : Component
{
    /// <summary>Metres kept between what is held, seen from the eyes, and what stands in front of it.</summary>
    const float Clear = 0.05f;

    /// <summary>The points along each edge of its outline that the eyes must see without anything in between.</summary>
    const int PointsAlong = 3;

    /// <summary>
    /// Metres at most between neighbouring points that are looked at, so that the sight lines, widened to half of it,
    /// are narrower than the body round the eyes and never start inside a wall she stands against.
    /// </summary>
    const float MostApart = 0.2f;

    /// <summary>However tight the corner, it is not drawn in nearer than this share of its reach.</summary>
    const float NearestDraw = 0.1f;

    public required Camera eyes;

    /// <summary>What it must not be seen through.</summary>
    public LayerMask clearOf = LayerMask.Everything;

    (Vector3 Position, Vector3 Scale) held;

    /// <summary>The share of its reach from the eyes that what is held was last kept at: 1 where there was room.</summary>
    public float Nearer { get; private set; } = 1;

    protected override void OnStarted() => held = (Object.LocalPosition, Object.LocalScale);

    protected override void OnLateFrame()
    {
        if (Nearer != 1)
            ((Object.LocalPosition, Object.LocalScale), Nearer) = (held, 1);
        if (Object.Children is not [var thing, ..])
            return;
        var outline = OutlineOf(thing);
        if (outline.IsEmpty)
            return;

        var eye = eyes.Object.DrawnPosition;
        float nearer = ShareInSight(eye, outline, thing.DrawnMatrix, clearOf, PointsAlong, Clear);
        if (nearer >= 1 || Object.Parent is not { } parent)
            return;

        Nearer = Math.Max(nearer, NearestDraw);
        DrawIn(Object, eye, Nearer, held.Scale * Nearer);
    }

    /// <summary>
    /// Brings what is held in towards the eye by the share of its reach it can be seen whole at, and gives it the
    /// scale that keeps it looking the same from there.
    /// </summary>
    public static void DrawIn(SceneObject held, Vector3 eye, float share, Vector3 scale)
    {
        Matrix4x4.Invert(held.Parent!.DrawnMatrix, out var fromWorld);
        var eyeHere = Vector3.Transform(eye, fromWorld);
        (held.LocalPosition, held.LocalScale) = (eyeHere + (held.LocalPosition - eyeHere) * share, scale);
    }

    /// <summary>
    /// What is shown of the thing and of every part of it, such as an open lid or the fist round a tool, in its own
    /// frame: empty when nothing is.
    /// </summary>
    public static Bounds OutlineOf(SceneObject thing)
    {
        Matrix4x4.Invert(thing.DrawnMatrix, out var intoThing);
        return Including(Bounds.Empty, thing, intoThing);
    }

    static Bounds Including(Bounds outline, SceneObject part, in Matrix4x4 intoThing)
    {
        if (!part.ActiveInScene)
            return outline;
        foreach (var component in part.Components)
            if (component is MeshRenderer { Enabled: true } look)
                outline = outline.Including(look.Mesh.Bounds.Transformed(part.DrawnMatrix * intoThing));
        var parts = part.Children;
        for (int i = 0; i < parts.Count; i++)
            outline = Including(outline, parts[i], intoThing);
        return outline;
    }

    /// <summary>
    /// The share of its reach from the eye that an outline, drawn into the world by the matrix, can come out to and be
    /// seen whole, <paramref name="clear"/> of anything on the layers in the way: 1 where nothing is. It is looked for
    /// along the sight lines to at least this many points along each edge, all over the outline's faces, and to more
    /// along a long edge. Each sight line is widened to half the room between neighbouring points, so that a post too
    /// slim to cross one still crosses a widened one.
    /// </summary>
    public static float ShareInSight(
        Vector3 eye,
        Bounds outline,
        Matrix4x4 toWorld,
        LayerMask clearOf,
        int pointsAlong,
        float clear
    )
    {
        var length =
            outline.Size
            * new Vector3(
                new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(),
                new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length(),
                new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length()
            );
        var (along, step) = (Vector3.Zero, Vector3.Zero);
        for (int axis = 0; axis < 3; axis++)
        {
            float points = Math.Max(pointsAlong, MathF.Ceiling(length[axis] / MostApart) + 1);
            (along[axis], step[axis]) = (points, outline.Size[axis] / (points - 1));
        }
        float widened = (length / (along - Vector3.One)).Length() / 2;

        float nearer = 1;
        for (int i = 0; i < along.X; i++)
        for (int j = 0; j < along.Y; j++)
        for (int k = 0; k < along.Z; k++)
        {
            if (!OnTheOutside(i, along.X) && !OnTheOutside(j, along.Y) && !OnTheOutside(k, along.Z))
                continue;
            var point = Vector3.Transform(outline.Min + step * new Vector3(i, j, k), toWorld);
            float reach = eye.DistanceTo(point);
            // It stops where its front reaches the point, so that what stands just behind the point is not seen in front.
            if (Cast.Sphere(eye, widened, point - eye, Math.Max(reach - widened, 0), clearOf) is { } hit)
                nearer = Math.Min(nearer, (hit.Distance - clear) / reach);
        }
        return nearer;

        static bool OnTheOutside(int index, float points) => index == 0 || index == points - 1;
    }
}
