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
                colliders = piece.Add(BoxCollider.Around(bounds)),
                sittingPoints = [.. seats.Select(x => piece.AddChild("Seat", new Vector3(x, 0, 0)))],
                newChair = true,
                heldClearOf = LayerMask.AllBut(Layers.Player, Layers.IgnoreRay, Layers.AimOnly),
            }
        );
    }
}
