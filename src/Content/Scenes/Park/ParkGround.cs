/*
 * Works out the park's ground once, when the class is first used, and keeps it in two forms: Land,
 * the sampled heights and layers, and Patches, the coloured meshes that are drawn. LayerAt decides
 * what lies at a point and feeds Land, while Lawn, Track, Bank and Path make the drawn shapes with
 * heights taken from Land. Build puts both forms in the scene, and the public helpers set other
 * things on the same ground.
 */
using Orvo.Content.Models;
using Orvo.Content.Tuning;
using SkidlineDynamics;
using static Orvo.Content.Scenes.ParkPlan;

namespace Orvo.Content.Scenes;

/// <summary>The park's terrain, and the track, sand and paths that lie on it.</summary>
public static class ParkGround
{
    const float Cell = 1.5f;
    const float GrainRepeat = 4;

    // What is ridden on is drawn where the wheels are, so the lawn around it is drawn a little lower.
    const float LawnLevel = -0.05f;
    const float PathLevel = -0.005f;
    const float SandLevel = 0.018f;

    /// <summary>
    /// These numbers are positions in the colours given to Land and in groundSurfaces in Build, so
    /// all three must keep the same order.
    /// </summary>
    const int Grass = 0;
    const int Dirt = 1;
    const int Sand = 2;

    static readonly Vector3 Corner = new(-Size / 2, 0, -Size / 2);
    static readonly Colour Clay = Colour.Lerp(Palette.Dirt, Palette.Coral, 0.35f);
    static readonly Material Grainy = new() { Texture = Grain.Paint() };

    /// <summary>
    /// Static fields are set in the order written, and each needs those before it: Land reads
    /// Corner and Clay, Cover reads Land through Under, and Patches reads Cover.
    /// </summary>
    static readonly TerrainData Land = TerrainData.Sample(
        new(Size),
        Cell,
        point => HeightAt(Corner + new Vector3(point.X, 0, point.Y)),
        (point, layer) => LayerAt(Corner + new Vector3(point.X, 0, point.Y)) == layer ? 1 : 0,
        [Palette.Grass, Clay, Palette.Sand]
    );

    /// <summary>Patches across the park. Each is left out on its own where a house hides it or it is out of sight.</summary>
    const int PatchesAcross = 8;

    static readonly Shape Cover = Shape
        .Join(Lawn(), Track(), Shape.Join(Sands.Select(Bank)), Shape.Join(Paths.Select(Path)))
        .Tiled(GrainRepeat);

    static readonly Mesh[] Patches =
    [
        .. Enumerable
            .Range(0, PatchesAcross * PatchesAcross)
            .Select(patch => Cover.Where((centre, _) => PatchOf(centre) == patch).ToMesh()),
    ];

    public static SceneObject Build() =>
        new SceneObject("Ground")
            .With([
                .. Patches.Select(patch => new MeshRenderer
                {
                    Mesh = patch,
                    Material = Grainy,
                    Static = true,
                    CastsShadow = false,
                }),
            ])
            .Holding(
                new SceneObject("Terrain")
                    .At(Corner)
                    .With(
                        new Terrain(Land),
                        new TerrainSurface { groundSurfaces = [Surfaces.Grass, Surfaces.Dirt, Surfaces.Sand] }
                    )
            );

    /// <summary>The point of the ground above a point of the plan.</summary>
    public static Vector3 Under(Vector3 point) =>
        point with
        {
            Y = Land.HeightAt(point.X - Corner.X, point.Z - Corner.Z),
        };

    public static Place OnLoop(float along, float right = 0) => Grounded(Loop.At(along, right));

    public static Place Grounded(Place place) => place with { Position = Under(place.Position) };

    /// <summary>A shape that was made on level ground, raised to lie on the terrain.</summary>
    public static Shape Draped(Shape shape) => shape.Bent(point => point + Vector3.UnitY * Under(point).Y);

    public static bool IsLawn(Vector3 point) => LayerAt(point) == Grass;

    /// <summary>What lies a little beyond the square of the park belongs to the patch at its edge.</summary>
    static int PatchOf(Vector3 point)
    {
        // The cast drops the fraction and the clamp takes in the edges: 0.3 of the way across
        // gives 2.4 and so 2, while the far edge gives 8 and is put back to 7.
        int Across(float offset) => Math.Clamp((int)(offset / Size * PatchesAcross), 0, PatchesAcross - 1);
        return Across(point.Z - Corner.Z) * PatchesAcross + Across(point.X - Corner.X);
    }

    /// <summary>
    /// Sand is asked first, so a bank wins where it overlaps the track or a path. Dirt reaches 0.4
    /// past the track's edge, about as far as the kerb stones.
    /// </summary>
    static int LayerAt(Vector3 point)
    {
        var (along, right) = Loop.Locate(point);
        for (int i = 0; i < Sands.Count; i++)
            if (Sands[i].Covers(along, right))
                return Sand;
        return Math.Abs(right) < Loop.HalfWidth + 0.4f || IsPath(point) ? Dirt : Grass;
    }

    /// <summary>
    /// Measures to the points of the line, not to the stretches between them, so the points must
    /// lie closer together than the path is wide.
    /// </summary>
    public static bool IsPath(Vector3 point)
    {
        foreach (var (line, width) in Paths)
        foreach (var step in line)
            if (step.DistanceTo(point) < width / 2)
                return true;
        return false;
    }

    /// <summary>
    /// Only faces within 1.5 of the middle line are cut away, one cell inside the track's edge, so
    /// the lawn runs on under the border and leaves no hole.
    /// </summary>
    static Shape Lawn() =>
        Shape
            .Of(Land.Mesh)
            .At(Corner + Vector3.UnitY * LawnLevel)
            .Where((centre, _) => Math.Abs(Loop.Locate(centre).Right) > Loop.HalfWidth - Cell)
            .Repainted(
                (point, _, layers) =>
                {
                    float lush = MathF.Sin(0.5f * point.X + 2 * MathF.Sin(0.3f * point.Z)) * MathF.Sin(0.45f * point.Z);
                    var green = Colour.Lerp(
                        Palette.Grass,
                        lush > 0 ? Palette.YoungLeaf : Palette.Leaf,
                        0.5f * Math.Abs(lush)
                    );
                    return Colour.Lerp(green, layers, 0.2f);
                }
            );

    /// <summary>Darker in the two lines where most wheels have gone.</summary>
    static Shape Track() =>
        Sheet(6, 96, (across, along) => Loop.At(along * Loop.Length, (2 * across - 1) * Loop.HalfWidth).Position)
            .Painted(point =>
            {
                var (along, right) = Loop.Locate(point);
                // The cosine peaks 1 metre either side of the middle and is above zero from 0.5 to
                // 1.5. It rises again past 2.5, hence the limit of 1.5 below. The other factor
                // stays between 0.2 and 1, so the lines fade but never break.
                float worn =
                    MathF.Cos(MathF.PI * (Math.Abs(right) - 1)) * (0.6f + 0.4f * MathF.Sin(0.45f * along + right));
                return Math.Abs(right) < 1.5f && worn > 0
                    ? Clay.Darker(0.1f * worn)
                    : Clay.Lighter(0.035f * Math.Abs(right));
            });

    static Shape Bank(SandBank sand) =>
        Sheet(6, 18, (across, along) => sand.Point(across, Ease.InOut(along))).Painted(Palette.Sand).At(y: SandLevel);

    static Shape Path((Vector3[] Line, float Width) path, int index)
    {
        var (line, width) = path;
        int last = line.Length - 1;
        return Sheet(3, last, (across, along) =>
            {
                int i = (int)MathF.Round(along * last);
                var ahead = (line[Math.Min(i + 1, last)] - line[Math.Max(i - 1, 0)]).Normalized();
                // Each further path lies 0.01 lower, at -0.005, -0.015 and so on, so crossing
                // paths never share a height. A sixth would come to -0.055, below the lawn.
                return line[i] + Turn.Yaw(90).Rotate(ahead) * (across - 0.5f) * width;
            })
            .Painted(Colour.Lerp(Palette.Pavement, Palette.Apricot, 0.5f))
            .At(y: PathLevel * (1 + 2 * index));
    }

    /// <summary>
    /// Under replaces any height that pointAt gives, so an offset such as SandLevel has to be added
    /// afterwards with At.
    /// </summary>
    static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Shape.Surface(columns, rows, (u, v) => Under(pointAt(1 - u, v)));
}
