namespace Orvo.Content.Models;

/// <summary>One corner of a <see cref="Shape"/>'s triangles.</summary>
struct Corner(Vector3 position, Vector3 normal, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public Colour Colour = Colour.White;
    public float Gloss;
    public float Glow;
}
