/*
 * Checks the geometry that the Shape builders turn out, by measuring finished meshes and not by
 * comparing vertex lists. One test runs over a table of named solids, adds up the signed volume of
 * each mesh and compares it with the volume worked out by hand, which shows up holes and reversed
 * faces together. The other checks that flat sheets turned by right angles stay exactly in their
 * plane.
 */
using Orvo.Content.Models;

namespace Orvo.Tests;

public class ShapeTests
{
    const float Pi = MathF.PI;

    /// <summary>
    /// An L of area 3: a 2 by 2 square less a 1 by 1 corner.
    /// </summary>
    static readonly Vector2[] Elbow = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes come from the plain formulas, less a little for bevels. The capsule is 4 long in
    /// all, so 2π for its middle and 4π/3 for its ends make 10π/3. The two holes take 3 and 1 from
    /// 30 and are listed in opposite directions. The mirrored cone is scaled by -2, 0.5 and 1,
    /// which keeps its volume at π but would turn its faces inside out if the mirroring were not
    /// allowed for.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["chamfered box"] = (Shape.Box(1, 2, 3, bevel: 0.05f), 5.97f),
        ["rounded box"] = (Shape.RoundedBox(1, 2, 3, 0.1f), 5.93f),
        ["cylinder"] = (Shape.Cylinder(1, 2, 48, bevel: 0.02f), 2 * Pi),
        ["cone"] = (Shape.Cone(1, 3, sides: 48), Pi),
        ["sphere"] = (Shape.Sphere(1, 48), 4 * Pi / 3),
        ["gem"] = (Shape.Gem(1, splits: 3), 4 * Pi / 3),
        ["band between floors"] = (
            Shape.Band(Contour.Level(Contour.Rectangle(2, 3), 0), Contour.Level(Contour.Rectangle(2, 3), 1))
                + Shape.Floor(Contour.Rectangle(2, 3)).At(y: 1)
                + Shape.Tile(2, 3).InsideOut(),
            6
        ),
        ["capsule"] = (Shape.Capsule(1, 4, 48), 10 * Pi / 3),
        ["torus"] = (Shape.Torus(2, 0.5f, 48, 32), Pi * Pi),
        ["blob"] = (Shape.Blob(direction => direction * new Vector3(1, 2, 3), 48), 8 * Pi),
        ["tube"] = (
            Shape.Tube(Curve.Of(32, t => new(MathF.Cos(t * Pi), MathF.Sin(t * Pi), 0)), 0.2f, 32),
            0.04f * Pi * Pi
        ),
        ["concave prism"] = (Shape.Prism(Elbow, 2, bevel: 0.02f), 6),
        ["two holes"] = (
            Shape.Extrusion(Contour.Rectangle(6, 5), 1, 0, Elbow, [new(-2, -1), new(-1, -1), new(-2, 1)]),
            26
        ),
        ["mirrored and squashed"] = (Shape.Cone(1, 3, sides: 48).Turned(z: 40).Scaled(-2, 0.5f, 1), Pi),
        ["smooth, then faceted"] = (Shape.Box(1, 1, 1).Smooth().BothSides().Faceted(), 2),
        ["surface"] = (
            Shape.Surface(48, 24, (u, v) => Turn.Euler(90 - 180 * v, 360 * u, 0).Rotate(Vector3.UnitZ)),
            4 * Pi / 3
        ),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // Away from the origin a missing or reversed face changes the volume by a lot.
        var mesh = Solids[name].Shape.At(5, 7, 9).ToMesh();
        float volume = 0;
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            // The signed volume of the tetrahedron from the origin to this face. Over a closed
            // mesh the parts outside the solid cancel out, and a face turned inwards counts with
            // the wrong sign.
            volume += Vector3.Dot(a, facing) / 6;
            // Smooth shading tilts a corner's normal away from its flat face, hence the 50
            // degrees.
            Assert.All(triangle, corner => Assert.InRange(mesh.Normals[corner].AngleTo(facing), 0, 50));
        }
        // Flat faces cut inside a curve: a 48-sided polygon fills 99.7 % of its circle. So the
        // band reaches further down than up.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.01f);
    }

    /// <summary>
    /// Sheets turned by right angles lie exactly where they are meant to, far from the origin too: one that tilts by
    /// a hair leaves pinholes along the edge where it meets its neighbour.
    /// </summary>
    [Fact]
    public void ARightAngleTurnLeavesEveryCornerExactlyInItsPlane()
    {
        var plan = Contour.Rectangle(180, 180);
        (Shape Sheet, Func<Vector3, float> Off)[] sheets =
        [
            (Shape.Floor(plan).At(y: 0.12f), corner => corner.Y - 0.12f),
            (Shape.Tile(9, 180), corner => corner.Y),
            (Shape.Quad(180, 9).Turned(y: 90).At(x: 40), corner => corner.X - 40),
            (Shape.Tile(9, 180).Turned(y: 270).At(y: 0.3f), corner => corner.Y - 0.3f),
        ];

        // Compared with no tolerance on purpose, as a tiny tilt is the very thing looked for.
        Assert.All(sheets, sheet =>
            Assert.All(sheet.Sheet.ToMesh().Positions, corner => Assert.Equal(0, sheet.Off(corner)))
        );
        // The 180 side now runs along X, so the corners lie at 90 on either hand.
        Assert.All(Shape.Tile(9, 180).Turned(y: 90).ToMesh().Positions, corner => Assert.Equal(90, Math.Abs(corner.X)));
    }
}
