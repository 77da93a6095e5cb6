namespace Orvo.Desktop;

/// <summary>A shader file, and for surfaces the features to compile in. Whatever is left out costs nothing.</summary>
[Flags]
enum ShaderKind
{
    Surface = 0,
    Sky = 1,
    Sprite = 2,
    Flat = 3,
    FileBits = 3,

    Graded = 1 << 2,
    Shadowed = 1 << 3,
    Textured = 1 << 4,
    Glossy = 1 << 5,
    Transparent = 1 << 6,
    TwoSided = 1 << 7,
    Jointed = 1 << 8,
    AllBits = (1 << 9) - 1,
}
