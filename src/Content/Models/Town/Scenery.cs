namespace Orvo.Content.Models;

/// <summary>A still piece of the town, with its shapes sorted by how far away they are worth drawing.</summary>
public sealed record Scenery
{
    public const float TrimRange = 60;
    public const float FineRange = 33;

    /// <summary>Far enough for a landmark's sign to be read across the town, even at the lowest detail.</summary>
    public const float SignRange = 110;

    /// <summary>
    /// Where <see cref="Shaped"/> gives way to <see cref="Outline"/>: far enough that a wobble of a hand's
    /// breadth is smaller than a pixel, even at the lowest detail.
    /// </summary>
    public const float OutlineRange = 90;

    public static Scenery None { get; } = new();

    /// <summary>Walls, roofs and whatever else makes the outline. Always drawn.</summary>
    public Shape Mass { get; init; } = Shape.Empty;

    /// <summary>Mass whose small ups and downs are worth their triangles only near. Casts a shadow.</summary>
    public Shape Shaped { get; init; } = Shape.Empty;

    /// <summary>The same mass in fewer triangles, drawn instead of <see cref="Shaped"/> from afar.</summary>
    public Shape Outline { get; init; } = Shape.Empty;

    /// <summary>Sheets that lie on a wall or the ground, such as panes and lawns. Always drawn, with no shadow.</summary>
    public Shape Skin { get; init; } = Shape.Empty;

    /// <summary>Ground that shows the joints between its stones.</summary>
    public Shape Paved { get; init; } = Shape.Empty;

    /// <summary>What is seen from down the street.</summary>
    public Shape Trim { get; init; } = Shape.Empty;

    /// <summary>
    /// The lettering and bright bands by which a landmark is told apart from across the town, where
    /// <see cref="Trim"/> has long gone.
    /// </summary>
    public Shape Sign { get; init; } = Shape.Empty;

    /// <summary>What is seen from across the street. Too small for a shadow.</summary>
    public Shape Fine { get; init; } = Shape.Empty;

    /// <summary>Gives way to <see cref="Far"/> with distance.</summary>
    public Shape Near { get; init; } = Shape.Empty;
    public Shape Far { get; init; } = Shape.Empty;

    public float TwinRange { get; init; } = 37;

    /// <summary>Shapes with distances of their own, such as a landmark that has more tiers than two.</summary>
    public (Shape Shape, float From, float To, bool Casts)[] Ranged { get; init; } = [];

    /// <summary>What nobody walks through.</summary>
    public Bounds[] Solids { get; init; } = [];

    /// <summary>
    /// Round solids standing on the ground, as high as given and domed above that, for what stands free where the
    /// bike rides: it glances off them however it comes, and no corner holds its nose.
    /// </summary>
    public Pillar[] Pillars { get; init; } = [];

    /// <summary>The box round all of <see cref="Solids"/> and <see cref="Pillars"/>; none if there are none.</summary>
    public Bounds? SolidsAround =>
        Solids.Length + Pillars.Length == 0
            ? null
            : Solids.Concat(Pillars.Select(pillar => pillar.Bounds)).Aggregate((a, b) => a.Including(b));

    /// <summary>
    /// What the chase camera keeps out of and nobody bumps into: awnings and parasols over everybody's head, the low
    /// boughs of a fir and the bush in a pot, which would otherwise hide the rider from a camera behind or inside them.
    /// </summary>
    public Bounds[] CameraBlocks { get; init; } = [];

    /// <summary>What darkens the ground below it where no shadows are cast.</summary>
    public Bounds[] Shades { get; init; } = [];

    /// <summary>The solid body of a house, which hides whatever stands wholly behind it.</summary>
    public Bounds[] Screens { get; init; } = [];

    public static Scenery operator +(Scenery a, Scenery b) => Join(a, b);

    public static Scenery Join(params Scenery[] parts) =>
        new()
        {
            Mass = Gather(parts, part => part.Mass),
            Shaped = Gather(parts, part => part.Shaped),
            Outline = Gather(parts, part => part.Outline),
            Skin = Gather(parts, part => part.Skin),
            Paved = Gather(parts, part => part.Paved),
            Trim = Gather(parts, part => part.Trim),
            Sign = Gather(parts, part => part.Sign),
            Fine = Gather(parts, part => part.Fine),
            Near = Gather(parts, part => part.Near),
            Far = Gather(parts, part => part.Far),
            TwinRange = parts.Aggregate(None.TwinRange, (range, part) => Math.Max(range, part.TwinRange)),
            Ranged = [.. parts.SelectMany(part => part.Ranged)],
            Solids = [.. parts.SelectMany(part => part.Solids)],
            Pillars = [.. parts.SelectMany(part => part.Pillars)],
            CameraBlocks = [.. parts.SelectMany(part => part.CameraBlocks)],
            Shades = [.. parts.SelectMany(part => part.Shades)],
            Screens = [.. parts.SelectMany(part => part.Screens)],
        };

    public static Scenery Many(int count, Func<int, Scenery> make) =>
        Join([.. Enumerable.Range(0, count).Select(make)]);

    /// <summary>A solid that stands on the ground around the origin.</summary>
    public static Bounds[] Footing(float width, float height, float depth) =>
        [Bounds.Around(new(0, height / 2, 0), new(width, height, depth))];

    public Scenery At(float x = 0, float y = 0, float z = 0) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public Scenery Turned(float heading) => Transformed(Matrix4x4.CreateRotationY(heading * Maths.ToRadians));

    public Scenery Scaled(float factor) => Transformed(Matrix4x4.CreateScale(factor));

    public Scenery Mirrored() => Transformed(Matrix4x4.CreateScale(-1, 1, 1));

    public Scenery BothSides() => this + Mirrored();

    /// <summary>Copies a step apart along x, with the middle of the row where the piece was.</summary>
    public Scenery Row(int count, float step) => Many(count, i => At(x: step * (i - (count - 1) / 2f)));

    /// <summary>
    /// Also solid, as far as the box round whatever of it is drawn near, for something that stands out of a wall where
    /// people and the bike come up against it.
    /// </summary>
    public Scenery Solid()
    {
        var drawn = Bounds.Empty;
        foreach (var shape in (Shape[])[Mass, Shaped, Skin, Trim, Fine, Near])
            if (shape.TriangleCount > 0)
                drawn = drawn.Including(shape.Bounds);
        return this with { Solids = [.. Solids, drawn] };
    }

    /// <summary>For where nobody can walk anyway.</summary>
    public Scenery Intangible() => this with { Solids = [], Pillars = [] };

    /// <summary>For a room that is seen from outside only through its windows: its small things are left out sooner.</summary>
    public Scenery Indoors(float fineTo) =>
        this with
        {
            Fine = Shape.Empty,
            Ranged = [.. Ranged, (Fine, 0, fineTo, false)],
        };

    /// <summary>For where no street comes near.</summary>
    public Scenery Distant() =>
        new()
        {
            Mass = Mass + Far + Outline,
            Skin = Skin,
            Sign = Sign,
            Ranged = Ranged,
        };

    public Scenery Transformed(Matrix4x4 matrix)
    {
        return this with
        {
            Mass = Move(Mass),
            Shaped = Move(Shaped),
            Outline = Move(Outline),
            Skin = Move(Skin),
            Paved = Move(Paved),
            Trim = Move(Trim),
            Sign = Move(Sign),
            Fine = Move(Fine),
            Near = Move(Near),
            Far = Move(Far),
            Ranged = Array.ConvertAll(Ranged, tier => tier with { Shape = Move(tier.Shape) }),
            Solids = Array.ConvertAll(Solids, solid => solid.Transformed(matrix)),
            Pillars = Array.ConvertAll(Pillars, pillar => pillar.Transformed(matrix)),
            CameraBlocks = Array.ConvertAll(CameraBlocks, block => block.Transformed(matrix)),
            Shades = Array.ConvertAll(Shades, shade => shade.Transformed(matrix)),
            Screens = Occluder.KeepsBoxes(matrix)
                ? Array.ConvertAll(Screens, screen => screen.Transformed(matrix))
                : [],
        };

        Shape Move(Shape shape) => shape.TriangleCount == 0 ? shape : shape.Transformed(matrix);
    }

    public SceneObject ToObject(string name = "Scenery") => Finished().ToObject(name);

    public FinishedScenery Finished()
    {
        var tiers = new List<FinishedScenery.Tier>();
        Draw(Mass, casts: true);
        Draw(Shaped, casts: true, to: OutlineRange);
        Draw(Outline, casts: true, from: OutlineRange);
        Draw(Skin, casts: false);
        Draw(Trim, casts: true, to: TrimRange);
        Draw(Sign, casts: true, to: SignRange);
        Draw(Fine, casts: false, to: FineRange);
        Draw(Near, casts: true, to: TwinRange);
        Draw(Far, casts: true, from: TwinRange);
        foreach (var (shape, from, to, casts) in Ranged)
            Draw(shape, casts, from, to);
        if (Paved.TriangleCount > 0)
            Draw(Paved.Tiled(Paving.Repeat), casts: false, material: Paving.Slabs);
        return new FinishedScenery([.. tiers], Solids, Pillars, CameraBlocks, Shades, Screens);

        void Draw(Shape shape, bool casts, float from = 0, float to = float.PositiveInfinity, Material? material = null)
        {
            if (shape.TriangleCount > 0)
                tiers.Add(
                    new(
                        shape.ToMesh(textured: material?.Texture is not null),
                        material ?? Material.Plain,
                        casts,
                        from,
                        to
                    )
                );
        }
    }

    static Shape Gather(Scenery[] parts, Func<Scenery, Shape> tier)
    {
        var shapes = new List<Shape>(parts.Length);
        foreach (var part in parts)
            if (tier(part) is { TriangleCount: > 0 } shape)
                shapes.Add(shape);
        return shapes.Count switch
        {
            0 => Shape.Empty,
            1 => shapes[0],
            _ => Shape.Join(shapes),
        };
    }

    /// <summary>A round solid on the ground, of the full width from its foot up to its height.</summary>
    public readonly record struct Pillar(Vector3 Foot, float Radius, float Height)
    {
        public Bounds Bounds =>
            Bounds.Around(Foot + Vector3.UnitY * (Height + Radius) / 2, new(2 * Radius, Height + Radius, 2 * Radius));

        public Pillar Transformed(in Matrix4x4 matrix)
        {
            float across = matrix.X.AsVector3().Length();
            return new(Vector3.Transform(Foot, matrix), Radius * across, Height * matrix.Y.AsVector3().Length());
        }
    }
}
