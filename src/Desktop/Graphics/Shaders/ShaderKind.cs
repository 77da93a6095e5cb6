namespace Orvo.Desktop;

/// <summary>A shader file, and the features to compile into it. Whatever is left out costs nothing.</summary>
[Flags]
enum ShaderKind
{
    Surface = 0,
    Sky = 1,
    Sprite = 2,
    Flat = 3,
    Edges = 4,
    FileBits = 7,

    Graded = 1 << 3,
    Shadowed = 1 << 4,
    Grounded = 1 << 5,
    Textured = 1 << 6,
    Glossy = 1 << 7,
    Transparent = 1 << 8,
    TwoSided = 1 << 9,
    Jointed = 1 << 10,
    Marking = 1 << 11,
    TwoMaps = 1 << 12,

    /// <summary>The corners are given in the world already, as merged scenery's are.</summary>
    InWorld = 1 << 13,

    /// <summary>With <see cref="TwoMaps"/>: for a surface that the shadows of what moves never reach.</summary>
    PastMovers = 1 << 14,

    /// <summary>With <see cref="TwoMaps"/>: one look at the still map, for a surface far off.</summary>
    Afar = 1 << 15,

    /// <summary>Without <see cref="TwoMaps"/>: one look at a room's map, whose texels are finer than any softening.</summary>
    OneLook = 1 << 16,

    /// <summary>Leaves out a share of the pixels, scattered evenly, for something that is fading out, or its shadow.</summary>
    Dithered = 1 << 17,
}
