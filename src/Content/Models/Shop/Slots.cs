using Orvo.Content.Scenes;

namespace Orvo.Content.Models;

/// <summary>The places for furniture, and what shows in one that is empty.</summary>
static class Slots
{
    static readonly Dictionary<FurnitureType, Shape> Marks = [];

    public static Furnitures Group(SceneObject shop, FurnitureType type)
    {
        var holder = shop.AddChild($"{type} slots");
        return new Furnitures
        {
            furnitureType = type,
            transparent = () => Placeholder(type),
            furniturePrefab = [.. FurnitureDesign.Of(type).Select(design => (Func<Furniture>)design.Piece)],
            furnituresPoints = [.. ShopPlan.Slots(type).Select(place => holder.AddChild(Slot(place, type)))],
            holder = holder,
        };
    }

    /// <summary>A placed piece has no collider. The area it closes is a little small, so that its seats stay within reach.</summary>
    static SceneObject Slot(Place place, FurnitureType type) =>
        place
            .Put(new SceneObject("Slot"))
            .With(type == FurnitureType.Chair ? WalkArea.Closed(0.6f, 0.6f) : WalkArea.Closed(SizeOf(type).X, 0.6f));

    static Vector3 SizeOf(FurnitureType type) =>
        type switch
        {
            FurnitureType.Chair => new(1, 0.9f, 1),
            FurnitureType.DressingTable => new(1.6f, 2, 0.6f),
            _ => new(2.2f, 1, 0.9f),
        };

    const float FloorMarkRange = 22;

    /// <summary>
    /// As big as the patch allows: seen from the door the words lie at a low angle, and smaller letters crumble into
    /// strokes that read as nothing, or as upside down.
    /// </summary>
    const float LetterHeight = 0.28f;

    static Furniture Placeholder(FurnitureType type)
    {
        if (!Marks.TryGetValue(type, out var mark))
            Marks[type] = mark = Mark(type);
        var size = SizeOf(type);
        var placeholder = new SceneObject($"Empty {type} slot") { Layer = Layers.AimOnly };
        placeholder.Add(
            new MeshRenderer
            {
                Mesh = mark.ToMesh(),
                CastsShadow = false,
                // Its lettering on the floor is too small to read from further off, through the shop's window.
                VisibleTo = FloorMarkRange,
            }
        );
        return placeholder.Add(
            new Furniture
            {
                furnitureType = type,
                body = placeholder
                    .AddChild("Ghost")
                    .Hidden()
                    .With(new Ghost { Mesh = FurnitureDesign.Of(type)[0].Shape().ToMesh() }),
                colliders = placeholder.Add(new BoxCollider { Size = size, Centre = new Vector3(0, size.Y / 2, 0) }),
            }
        );
    }

    /// <summary>A patch on the floor that says what belongs there.</summary>
    static Shape Mark(FurnitureType type)
    {
        var size = SizeOf(type);
        float corner = type == FurnitureType.Chair ? 0.45f : 0.14f;
        string word = type == FurnitureType.DressingTable ? "DRESSER" : $"{type}".ToUpperInvariant();

        // A chair is swivelled, but its word is read from the aisle like the others.
        float turn = type == FurnitureType.Chair ? Place.East - ShopPlan.ChairHeading : 0;
        return (
            Shape.Polygon(Contour.Rectangle(size.X, size.Z, corner, 4)).Painted(Palette.Snow)
            + Shape
                .Polygon(Contour.Rectangle(size.X - 0.1f, size.Z - 0.1f, corner - 0.05f, 4))
                .At(z: 0.004f)
                .Painted(Palette.Emerald.Lighter(0.15f))
            + Lettering.Flat(word, LetterHeight, size.X - 0.25f).At(z: 0.008f).Painted(Palette.Snow)
        )
            .Turned(x: -90)
            .Turned(y: turn)
            .At(y: 0.006f);
    }
}
