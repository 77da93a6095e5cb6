using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>The pieces that every job's little scene is put together from. Each adds a child and returns it.</summary>
static class JobParts
{
    /// <summary>From how far away a thing as large as a person is drawn.</summary>
    public const float InTheStreet = 60;

    /// <summary>The same for its small parts.</summary>
    public const float CloseBy = 25;

    /// <summary>Where a small thing that is carried about gives way to its coarse twin.</summary>
    public const float InReach = 9;

    public static SceneObject AddProp(
        this SceneObject parent,
        string name,
        Shape shape,
        float seenUpTo = InTheStreet
    ) => parent.AddChild(name).With(new MeshRenderer { Mesh = shape.ToMesh(), VisibleTo = seenUpTo });

    /// <summary>The same with a coarse twin, which shares its origin and so is swapped in at the same moment.</summary>
    public static SceneObject AddProp(
        this SceneObject parent,
        string name,
        (Shape Near, Shape Far) shapes,
        float seenUpTo = InTheStreet,
        float twinFrom = InReach
    ) =>
        parent
            .AddChild(name)
            .With(
                new MeshRenderer { Mesh = shapes.Near.ToMesh(), VisibleTo = twinFrom },
                new MeshRenderer
                {
                    Mesh = shapes.Far.ToMesh(),
                    VisibleFrom = twinFrom,
                    VisibleTo = seenUpTo,
                }
            );

    /// <summary>A camera that takes over while its object is active, which at first it is not.</summary>
    public static Camera AddCloseUp(
        this SceneObject parent,
        Vector3 from,
        Vector3 at,
        float fieldOfView = 45,
        float? glideTime = null
    )
    {
        var workArea = parent.AddWorkArea(from, at);
        var glide = glideTime is { } time
            ? new CloseUp
            {
                GlideTime = time,
                WorkArea = workArea,
                WorkDistance = from.DistanceTo(at),
            }
            : new CloseUp { WorkArea = workArea, WorkDistance = from.DistanceTo(at) };
        var eye = parent.AddChild("Close-up", from).Hidden().With(glide);
        eye.LocalRotation = Turn.Looking(at - from);
        return eye.Add(new Camera { Priority = CloseUp.Priority, FieldOfView = fieldOfView });
    }

    /// <summary>
    /// The ground that passers-by keep off while a close-up is on: under the stretch of its line of sight that is low
    /// enough for somebody to stand in and near enough for them to fill the picture. A view from high up has none.
    /// </summary>
    static PersonalSpace? AddWorkArea(this SceneObject parent, Vector3 from, Vector3 at)
    {
        // A head, with a little to spare; and how far off somebody in the picture no longer hides the work.
        const float Overhead = 2.2f;
        const float Reach = 8;

        // Beside the line of sight. With a walker's own room on top, somebody at its edge halfway along stands
        // outside the picture, and round the work there is room for the player.
        const float Berth = 0.9f;

        var sight = at - from;
        float start =
            from.Y <= Overhead ? 0
            : at.Y < Overhead ? (from.Y - Overhead) / (from.Y - at.Y)
            : 1;
        float end = Math.Min(1, Reach / sight.Length());
        if (start >= end)
            return null;

        var (near, far) = ((from + sight * start).Flat(), (from + sight * end).Flat());
        var area = parent.AddChild("Work area", (near + far) / 2).Hidden();
        area.LocalRotation = Turn.Looking(far - near);
        return area.Add(new PersonalSpace { Radius = Berth, Reach = near.DistanceTo(far) / 2 });
    }

    /// <summary>A marker that is off until its job switches it on.</summary>
    public static TargetMarker Marker(Icon icon, string caption, float height) =>
        new()
        {
            Icon = icon,
            Caption = caption,
            Height = height,
            Enabled = false,
        };

    /// <summary>A box that stands on the ground round the origin.</summary>
    public static BoxCollider Standing(float width, float height, float depth) =>
        new() { Size = new(width, height, depth), Centre = new(0, height / 2, 0) };

    /// <summary>Makes the object a zone of that size, which the aim passes through.</summary>
    public static BoxCollider AddZone(this SceneObject zone, Vector2 size)
    {
        zone.Layer = Layers.IgnoreRay;
        var box = zone.Add(Standing(size.X, 3, size.Y));
        box.IsTrigger = true;
        return box;
    }
}
