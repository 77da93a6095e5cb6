using System.Diagnostics.CodeAnalysis;

namespace Engine.Rendering;

/// <summary>Shows a picture that can be swapped and faded. It is see-through unless given a solid material.</summary>
public sealed class SpriteRenderer : MeshRenderer
{
    /// <summary>An upright rectangle about its object that faces +z, with the picture repeated so many times.</summary>
    [SetsRequiredMembers]
    public SpriteRenderer(Vector2 size, Vector2? tiles = null)
        : this(Rectangle(size / 2, tiles ?? Vector2.One)) { }

    /// <summary>On a surface of any shape, such as a patch that follows a curve.</summary>
    [SetsRequiredMembers]
    public SpriteRenderer(Mesh surface)
    {
        Mesh = surface;
        Material = new Material { Transparent = true };
        CastsShadow = false;
    }

    public Texture? Sprite
    {
        get => Material.Texture;
        set => Material = Material with { Texture = value };
    }

    public Colour Colour
    {
        get => Material.Tint;
        set => Material = Material with { Tint = value };
    }

    // Seen from +z, the viewer's left is +x.
    static Mesh Rectangle(Vector2 half, Vector2 tiles) =>
        new()
        {
            Positions = [new(half, 0), new(-half.X, half.Y, 0), new(-half, 0), new(half.X, -half.Y, 0)],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Colours = [Colour.White, Colour.White, Colour.White, Colour.White],
            Uvs = [Vector2.Zero, new(tiles.X, 0), tiles, new(0, tiles.Y)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
}
