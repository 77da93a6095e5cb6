namespace Orvo.Desktop;

/// <summary>One stroke of the screen's painter: a rounded rectangle that may carry a piece of a texture.</summary>
struct Quad
{
    /// <summary>In design units, before the pen's transform.</summary>
    public Rect Area;
    public float Radius;
    public float Blur;
    public float Ring;
    public Colour Top;
    public Colour Bottom;

    /// <summary>The texture's id on the graphics card, or 0 for plain colour.</summary>
    public uint Texture;
    public Matrix3x2 ToTexture;
}
