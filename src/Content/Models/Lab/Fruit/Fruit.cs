namespace Orvo.Content.Models;

/// <summary>A kind of fruit: its shape, its colours, and where its face and belly are.</summary>
public sealed class Fruit
{
    public required string Name { get; init; }
    public required FruitShape Shape { get; init; }
    public required float EyeHeight { get; init; }
    public float FaceScale { get; init; } = 1;

    /// <summary>Low on the body: where its child's nappy sits, and the surgeon's cut is made under the mouth.</summary>
    public required float BellyHeight { get; init; }

    /// <summary>How far the middle of the cut lies to the viewer's left, off the line under the mouth.</summary>
    public float CutAside { get; init; } = 0.06f;

    /// <summary>Half the length of the cut, which slants (<see cref="BellyDrawing.Slant"/>).</summary>
    public float CutHalfLength { get; init; } = 0.18f;

    /// <summary>The colour of the skin at a point of it.</summary>
    public required Func<Vector3, Colour> Skin { get; init; }
    public float Shine { get; init; } = 0.75f;
    public required Colour Flesh { get; init; }
    public Colour Pith { get; init; } = Palette.Cream;
    public required Colour Seed { get; init; }
    public required Colour Iris { get; init; }

    /// <summary>The dark of its brows and lips.</summary>
    public required Colour Brow { get; init; }
    public Colour Blush { get; init; } = Palette.Candy;
    public required Colour Shoes { get; init; }

    /// <summary>
    /// What grows round the stalk, with the crown as origin. Below 1, the detail is the share of the rows and
    /// columns that every leaf keeps (<see cref="Foliage.Leaf"/>): for a fruit seen from afar.
    /// </summary>
    public required Func<float, Shape> Leaves { get; init; }
    public Colour Stalk { get; init; } = Palette.DarkWood;

    /// <summary>Draws stripes, seeds or freckles on the skin.</summary>
    internal Action<SkinDrawing, Fruit>? Markings { get; init; }

    internal FruitMeshes Meshes => field ??= new FruitMeshes(this);

    /// <summary>The spot on the skin of a point of the face, which is measured from between the eyes.</summary>
    public Vector2 OnFace(float x, float y) => new(x * FaceScale, EyeHeight + y * FaceScale);

    public Colour SkinAt(Vector2 spot) => Skin(Shape.Point(spot));
}
