namespace Orvo.Content.Models;

/// <summary>One of the pieces of furniture that the store sells.</summary>
public sealed record FurnitureDesign(string Name, FurnitureType Type, int Price, Func<Shape> Shape)
{
    /// <summary>Furniture is indoors, where it is not seen from further off.</summary>
    const float SeenUpTo = 32;

    /// <summary>A design's place among those of its type is what a saved layout holds, so add at the end.</summary>
    public static IReadOnlyList<FurnitureDesign> All { get; } =
    [
        new("Classic Chair", FurnitureType.Chair, 200, () => Chairs.Classic),
        new("Royal Chair", FurnitureType.Chair, 450, () => Chairs.Royal),
        new("Oak Dresser", FurnitureType.DressingTable, 150, () => DressingTables.Oak),
        new("Star Dresser", FurnitureType.DressingTable, 350, () => DressingTables.Star),
        new("Cosy Couch", FurnitureType.Couch, 250, () => Couches.Cosy),
        new("Melon Couch", FurnitureType.Couch, SubItems.ForAVideo, () => Couches.Melon),
    ];

    public static ModelSheet Sheet => ModelSheet.Of("Furniture", All, design => design.Name, design => design.Model());

    public static FurnitureDesign[] Of(FurnitureType type) => [.. All.Where(design => design.Type == type)];

    public SceneObject Model() =>
        new SceneObject(Name).With(
            new MeshRenderer
            {
                Mesh = Shape().ToMesh(),
                CastsShadow = false,
                VisibleTo = SeenUpTo,
            }
        );

    /// <summary>Drops without toppling, under a marker.</summary>
    public SceneObject Delivery() =>
        Piece()
            .Object.With(
                new Body
                {
                    RotationFrozen = true,
                    Mass = 20,
                    Drag = 1,
                },
                new TargetMarker
                {
                    Icon = Screens.Icons.Gift,
                    Caption = "Your delivery",
                    Height = Math.Min(Shape().Bounds.Max.Y, 1.5f) + 0.1f,
                }
            );

    /// <summary>Across and along the footprint, the columns that a piece's solid is made of.</summary>
    const int Columns = 4;

    /// <summary>Across and along each column, the points at which its height is found.</summary>
    const int Samples = 3;

    static readonly Dictionary<string, Bounds[]> Solids = [];

    /// <summary>
    /// Columns side by side under the piece, each standing from its foot as high as the piece is there, so that what
    /// comes to rest on it, a piece or the player, rests on its seat or its back as seen, and not on the top of a box
    /// round all of it, in the air over the seat. Where none of it is, such as round a chair's foot, there is no column.
    /// </summary>
    Bounds[] SolidParts()
    {
        if (Solids.GetValueOrDefault(Name) is { } known)
            return known;
        var mesh = Shape().ToMesh();
        var bounds = mesh.Bounds;
        var cell = new Vector2(bounds.Size.X, bounds.Size.Z) / Columns;
        List<Bounds> parts = [];
        for (int across = 0; across < Columns; across++)
        for (int along = 0; along < Columns; along++)
        {
            var corner = new Vector2(bounds.Min.X, bounds.Min.Z) + cell * new Vector2(across, along);
            float top = float.NegativeInfinity;
            for (int i = 0; i < Samples * Samples; i++)
            {
                var share = new Vector2(i % Samples + 0.5f, i / Samples + 0.5f) / Samples;
                top = Math.Max(top, HeightAt(mesh, corner + cell * share));
            }
            if (top > bounds.Min.Y)
                parts.Add(new(new(corner.X, bounds.Min.Y, corner.Y), new(corner.X + cell.X, top, corner.Y + cell.Y)));
        }
        return Solids[Name] = [.. parts];
    }

    /// <summary>How high the highest of the mesh's triangles over this point of the floor is; below all of it if none is.</summary>
    static float HeightAt(Mesh mesh, Vector2 at)
    {
        float top = float.NegativeInfinity;
        var (points, corners) = (mesh.Positions, mesh.Indices);
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            var (ab, ac, ap) = (
                new Vector2(b.X - a.X, b.Z - a.Z),
                new Vector2(c.X - a.X, c.Z - a.Z),
                at - new Vector2(a.X, a.Z)
            );
            float area = ab.X * ac.Y - ab.Y * ac.X;
            if (MathF.Abs(area) < 1e-9f)
                continue;
            float u = (ap.X * ac.Y - ap.Y * ac.X) / area,
                v = (ab.X * ap.Y - ab.Y * ap.X) / area;
            if (u >= 0 && v >= 0 && u + v <= 1)
                top = Math.Max(top, a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y));
        }
        return top;
    }

    public Furniture Piece()
    {
        var piece = Model();
        var bounds = Shape().Bounds;
        float[] seats = Type switch
        {
            FurnitureType.Chair => [0],
            FurnitureType.Couch => [-Couches.SeatOffset, Couches.SeatOffset],
            _ => [],
        };

        piece.Add(
            new FloorShadow(
                piece.Add(new BlobShadow { Size = new Vector2(bounds.Size.X, bounds.Size.Z) * 1.1f, Strength = 0.6f })
            )
        );
        return piece.Add(
            new Furniture
            {
                furnitureType = Type,
                designNumber = Array.IndexOf(Of(Type), this),
                colliders = [.. SolidParts().Select(part => piece.Add(BoxCollider.Around(part)))],
                sittingPoints = [.. seats.Select(x => piece.AddChild("Seat", new Vector3(x, 0, 0)))],
                newChair = true,
                heldClearOf = LayerMask.AllBut(Layers.Player, Layers.IgnoreRay, Layers.AimOnly),
            }
        );
    }
}
