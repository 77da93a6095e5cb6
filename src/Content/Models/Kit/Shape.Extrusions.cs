namespace Orvo.Content.Models;

// Shapes drawn as an outline in x and y. An outline may run either way round, but must not cross itself.
public sealed partial class Shape
{
    /// <summary>A sheet that faces +z.</summary>
    public static Shape Polygon(ReadOnlySpan<Vector2> outline, params Vector2[][] holes) =>
        Filled(Loops(outline, holes));

    /// <summary>A sheet that faces up, whose outline is a ground plan in x and z.</summary>
    public static Shape Floor(ReadOnlySpan<Vector2> plan, params Vector2[][] holes) =>
        Polygon(plan, holes).Scaled(1, 1, -1).Turned(x: 90);

    /// <summary>As thick as <paramref name="depth"/> along z, half of it to either side.</summary>
    public static Shape Extrusion(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0, params Vector2[][] holes)
    {
        var loops = Loops(outline, holes);
        var insets = bevel > 0 ? Array.ConvertAll(loops, loop => Contour.Inset(loop, bevel)) : loops;
        float half = depth / 2;
        var walls = new Draft();
        var bevels = new Draft();
        for (int i = 0; i < loops.Length; i++)
        {
            AddWall(walls, loops[i], bevel - half, loops[i], half - bevel, lean: 0);
            if (bevel > 0)
                AddWall(bevels, loops[i], half - bevel, insets[i], half, lean: 1);
        }
        return walls.Finish() + (Filled(insets).At(z: half) + bevels.Finish()).BothEnds();
    }

    /// <summary>An extrusion upwards from y = 0, whose outline is a ground plan in x and z.</summary>
    public static Shape Prism(ReadOnlySpan<Vector2> plan, float height, float bevel = 0) =>
        Extrusion(plan, height, bevel).Turned(x: 90).At(y: height / 2);

    static Vector2[][] Loops(ReadOnlySpan<Vector2> outline, Vector2[][] holes) =>
        [Contour.Wound(outline, asHole: false), .. Array.ConvertAll(holes, hole => Contour.Wound(hole, asHole: true))];

    static Shape Filled(Vector2[][] loops)
    {
        var (points, triangles) = EarClipping.Fill(loops);
        return new Shape(
            Array.ConvertAll(points, point => new Corner(new Vector3(point, 0), Vector3.UnitZ)),
            triangles
        );
    }

    static void AddWall(Draft draft, Vector2[] back, float backZ, Vector2[] front, float frontZ, float lean)
    {
        int count = back.Length;
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            var own = Contour.Outwards(back[i], back[next]);
            var start = Normal(own, Contour.Outwards(back[(i + count - 1) % count], back[i]));
            var end = Normal(own, Contour.Outwards(back[next], back[(i + 2) % count]));
            int first = draft.Add(new Corner(new Vector3(back[i], backZ), start));
            draft.Add(new Corner(new Vector3(back[next], backZ), end));
            draft.Add(new Corner(new Vector3(front[i], frontZ), start));
            draft.Add(new Corner(new Vector3(front[next], frontZ), end));
            draft.Band(first, first + 2, 1);
        }

        Vector3 Normal(Vector2 own, Vector2 neighbour) =>
            new Vector3(Softened(own, neighbour, Crease), lean).Normalized();
    }
}
