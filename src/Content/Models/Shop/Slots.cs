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

    /// <summary>
    /// The area it closes to customers is a little small, so that its seats stay within reach. A piece that stands in
    /// it keeps its own collider off; the slot's solid, switched on then, stands for it, and the aim passes through it
    /// as through the piece.
    /// </summary>
    static SceneObject Slot(Place place, FurnitureType type)
    {
        var slot = place
            .Put(new SceneObject("Slot"))
            .With(type == FurnitureType.Chair ? WalkArea.Closed(0.6f, 0.6f) : WalkArea.Closed(SizeOf(type).X, 0.6f));
        var solid = SolidOf(place, type);
        slot.AddChild(
            new SceneObject("Solid")
            {
                Layer = Layers.IgnoreRay,
                LocalRotation = Quaternion.Inverse(place.Rotation),
            }.With(
                new BoxCollider
                {
                    Centre = solid.Centre - place.Position,
                    Size = solid.Size,
                    Charted = false,
                    Enabled = false,
                }
            )
        );
        return slot;
    }

    /// <summary>Higher than anybody jumps, so that nobody stands on the air over a low seat.</summary>
    const float OutOfReach = 1.8f;

    /// <summary>
    /// In the room's axes, what any piece of the type takes up, reaching out to a wall or to what stands on the floor
    /// where the gap would be too narrow to pass, and half way to another slot that near.
    /// </summary>
    static Bounds SolidOf(Place place, FurnitureType type)
    {
        const float Squeeze = ShopInterior.Squeeze;
        var own = Taken(place, type);
        var (min, max) = (own.Min, own.Max);
        max.Y = Math.Max(max.Y, OutOfReach);
        if (min.X - Squeeze < -ShopPlan.HalfWidth)
            min.X = -ShopPlan.HalfWidth;
        if (max.X + Squeeze > ShopPlan.HalfWidth)
            max.X = ShopPlan.HalfWidth;
        if (min.Z - Squeeze < ShopPlan.Back)
            min.Z = ShopPlan.Back;
        if (max.Z + Squeeze > ShopPlan.Front)
            max.Z = ShopPlan.Front;
        foreach (var fitting in ShopInterior.Fittings)
            Reach(fitting, 1);
        foreach (var other in Enum.GetValues<FurnitureType>().Where(each => each != FurnitureType.none))
        foreach (var elsewhere in ShopPlan.Slots(other).Where(elsewhere => elsewhere != place))
            Reach(Taken(elsewhere, other), 0.5f);
        return new Bounds(min, max);

        // Only what is beside the piece, not off a corner of it, leaves a gap along one axis.
        void Reach(Bounds other, float share)
        {
            bool besideInDepth = other.Min.Z < own.Max.Z && other.Max.Z > own.Min.Z;
            bool besideAcross = other.Min.X < own.Max.X && other.Max.X > own.Min.X;
            if (besideInDepth && other.Min.X - own.Max.X is > 0 and < Squeeze and var right)
                max.X = Math.Max(max.X, own.Max.X + right * share);
            if (besideInDepth && own.Min.X - other.Max.X is > 0 and < Squeeze and var left)
                min.X = Math.Min(min.X, own.Min.X - left * share);
            if (besideAcross && other.Min.Z - own.Max.Z is > 0 and < Squeeze and var ahead)
                max.Z = Math.Max(max.Z, own.Max.Z + ahead * share);
            if (besideAcross && own.Min.Z - other.Max.Z is > 0 and < Squeeze and var behind)
                min.Z = Math.Min(min.Z, own.Min.Z - behind * share);
        }
    }

    /// <summary>The box round every design of the type, standing in the slot, in the room's axes.</summary>
    static Bounds Taken(Place place, FurnitureType type) =>
        FurnitureDesign
            .Of(type)
            .Select(design => design.Shape().Bounds.Transformed(place.Matrix))
            .Aggregate((a, b) => a.Including(b));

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
        // Switched on while a piece of the type is carried, on the nearest empty slot that can be walked up to.
        placeholder.Add(
            new TargetMarker
            {
                Icon = Screens.Icons.Pin,
                Caption = "Put it here",
                Height = size.Y + 0.2f,
                Enabled = false,
            }
        );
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
                colliders = [placeholder.Add(new BoxCollider { Size = size, Centre = new Vector3(0, size.Y / 2, 0) })],
            }
        );
    }

    /// <summary>A patch on the floor that says what belongs there.</summary>
    static Shape Mark(FurnitureType type)
    {
        var size = SizeOf(type);
        float corner = type == FurnitureType.Chair ? 0.45f : 0.14f;
        string word = Furniture.MarkOf(type);

        // A chair is swivelled, but its word is read from the aisle like the others.
        float turn = type == FurnitureType.Chair ? Place.East - ShopPlan.ChairHeading : 0;
        return (
            Shape.Polygon(Contour.Rectangle(size.X, size.Z, corner, 4)).Painted(Palette.Snow)
            + Shape
                .Polygon(Contour.Rectangle(size.X - 0.1f, size.Z - 0.1f, corner - 0.05f, 4))
                .At(z: 0.004f)
                .Painted(Palette.Emerald.Lighter(0.15f))
            + Lettering
                .Painted(word, LetterHeight, size.X - 0.25f, Math.Min(1.8f * LetterHeight, size.Z - 0.3f))
                .At(z: 0.008f)
                .Painted(Palette.Snow)
        )
            .Turned(x: -90)
            .Turned(y: turn)
            .At(y: 0.006f);
    }
}
