/*
 * Builds boxes and flat sheets either by filling a Draft and finishing it, or by scaling, turning
 * or spinning a simpler shape. Plain boxes and quads are scaled from unit shapes held in static
 * fields. Bevelled and rounded boxes are built at full size, since scaling would stretch their
 * edges unevenly. Both start from a core, the half size less the bevel or radius, and push the
 * surface out from it.
 */
namespace Orvo.Content.Models;

// Boxes and flat sheets, all centred on the origin.
public sealed partial class Shape
{
    static readonly Shape UnitQuad = new(
        [
            new(new(-0.5f, -0.5f, 0), Vector3.UnitZ, new(1, 1)),
            new(new(0.5f, -0.5f, 0), Vector3.UnitZ, new(0, 1)),
            new(new(0.5f, 0.5f, 0), Vector3.UnitZ, new(0, 0)),
            new(new(-0.5f, 0.5f, 0), Vector3.UnitZ, new(1, 0)),
        ],
        [0, 1, 2, 0, 2, 3]
    );

    static readonly Shape UnitBox = Chamfered(new Vector3(0.5f), 0);

    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0) =>
        Box(new Vector3(width, height, depth), bevel);

    /// <summary>
    /// The bevel stops at half the thinnest side so that the core cannot go negative: 0.5 asked of
    /// a 2 by 1 by 0.4 box becomes 0.2.
    /// </summary>
    public static Shape Box(Vector3 size, float bevel = 0) =>
        bevel > 0 ? Chamfered(size / 2, Math.Min(bevel, Thinnest(size) / 2)) : UnitBox.Scaled(size);

    /// <summary>Smoothly shaded: 44 triangles with one step round each edge, 108 with two, 204 with three.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        var size = new Vector3(width, height, depth);
        radius = Math.Min(radius, Thinnest(size) / 2);
        var core = size / 2 - new Vector3(radius);
        // A quarter turn of some steps has one more angle than steps, both ends included. Steps
        // must be at least 1, as the angles are divided by it.
        int quarter = steps + 1;
        int columns = 4 * quarter;
        var draft = new Draft();
        for (int row = 0; row < 2 * quarter; row++)
        {
            // Two steps give six rows at -90, -45, 0, 0, 45 and 90 degrees. The repeated 0 sits at
            // the bottom and top of the core, so the band between is the upright walls.
            float pitch = MathF.PI / 2 * ((row - row / quarter) / (float)steps - 1);
            for (int column = 0; column <= columns; column++)
            {
                // The last column falls in quadrant 4, which takes the same signs as quadrant 0
                // and so closes the ring.
                int quadrant = column / quarter;
                float yaw = MathF.PI / 2 * (column - quadrant) / steps;
                var normal = Round(yaw, MathF.Cos(pitch), MathF.Sin(pitch));
                var side = new Vector3(
                    quadrant is 2 or 3 ? -1 : 1,
                    row < quarter ? -1 : 1,
                    quadrant is 1 or 2 ? -1 : 1
                );
                draft.Add(new Corner(core * side + normal * radius, normal));
            }
            if (row > 0)
                draft.Band((row - 1) * (columns + 1), row * (columns + 1), columns);
        }
        // The end rows shrink to the core's four corners, leaving a hole that these faces fill.
        foreach (float up in (ReadOnlySpan<float>)[-1, 1])
        {
            var (x, y, z) = (core.X, up * height / 2, core.Z);
            draft.Face(new(0, up, 0), new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z));
        }
        return draft.Finish();
    }

    /// <summary>Upright and facing +z. A picture on it reads the right way round from there.</summary>
    public static Shape Quad(float width, float height) => UnitQuad.Scaled(width, height, 1);

    /// <summary>A quad that lies flat and faces up.</summary>
    public static Shape Tile(float width, float depth) => Quad(width, depth).Turned(x: -90);

    /// <summary>Lies flat and faces up.</summary>
    public static Shape Disc(float radius, int sides = 16) => Lathe([new(radius, 0), new(0, 0)], sides);

    /// <summary>A flat convex face through points in order, either way round, seen from the side given.</summary>
    public static Shape Face(Vector3 outwards, params ReadOnlySpan<Vector3> points)
    {
        var draft = new Draft();
        // Needs at least three points, as the normal is taken from the third.
        draft.Face(outwards, points);
        return draft.Finish();
    }

    static float Thinnest(Vector3 size) => Math.Min(size.X, Math.Min(size.Y, size.Z));

    static Shape Chamfered(Vector3 half, float bevel)
    {
        var core = half - new Vector3(bevel);
        var draft = new Draft();
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        ReadOnlySpan<float> signs = [-1, 1];
        for (int axis = 0; axis < 3; axis++)
            foreach (float sign in signs)
            {
                // Only a carries the sign, so the point order flips on negative sides; Draft.Face
                // rewinds it to suit the outward direction.
                var (a, b, c) = (axes[axis] * sign, axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
                draft.Face(a, On(a, b + c), On(a, b - c), On(a, -b - c), On(a, c - b));
                if (bevel == 0)
                    continue;
                foreach (var d in (ReadOnlySpan<Vector3>)[b, -b])
                {
                    // Pairing each axis with just the next one makes each of the 12 edges once.
                    draft.Face(a + d, On(a, d + c), On(a, d - c), On(d, a - c), On(d, a + c));
                    // A corner touches all three axes, so without this test it would be built
                    // three times.
                    if (axis == 0)
                        foreach (var e in (ReadOnlySpan<Vector3>)[c, -c])
                            draft.Face(a + d + e, On(a, d + e), On(d, a + e), On(e, a + d));
                }
            }
        return draft.Finish();

        // With half 1 and bevel 0.25, On(x, y + z) is (1, 0.75, 0.75).
        Vector3 On(Vector3 face, Vector3 towards) => face * half + towards * core;
    }
}
