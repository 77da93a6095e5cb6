namespace Engine.Rendering;

/// <summary>How a mesh's own colours are shown. Materials never change; <c>with</c> makes a variant.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    /// <summary>Multiplies the mesh's colours.</summary>
    public Colour Tint { get; init; } = Colour.White;
    public Texture? Texture { get; init; }

    /// <summary>Light that the surface gives off itself, added to what falls on it.</summary>
    public Colour Emission { get; init; } = Colour.Black;

    /// <summary>Blended over what lies behind by its alpha. Casts no shadow.</summary>
    public bool Transparent { get; init; }
    public bool Unlit { get; init; }
    public bool DoubleSided { get; init; }
}
