/*
 * Gathers the corners of rectangles in a list and sends them to one mesh, whose triangles are set
 * once for the largest batch. Adding a sprite with another picture, or one too many, first draws
 * what is waiting; the caller must flush after the last one. Sprites are drawn in the order they
 * were added.
 */
using System.Runtime.InteropServices;

namespace Orvo.Desktop;

/// <summary>Collects unlit rectangles in the world and draws those that share a picture in one call.</summary>
sealed class SpriteBatch : IDisposable
{
    const int MostSprites = 4096;

    readonly Shaders shaders;
    readonly TextureCache textures;
    readonly GpuMesh mesh = new();
    readonly List<Vertex> corners = [];
    Texture? picture;

    public SpriteBatch(Shaders shaders, TextureCache textures)
    {
        (this.shaders, this.textures) = (shaders, textures);
        int[] quad = [0, 1, 2, 0, 2, 3];
        // Four corners serve six indices: i = 7 gives 7 / 6 * 4 + quad[1] = 5, the second corner
        // of the second sprite.
        mesh.SetTriangles([.. Enumerable.Range(0, MostSprites * 6).Select(i => i / 6 * 4 + quad[i % 6])]);
    }

    /// <summary>
    /// Read only when flushing, so it applies to every sprite then waiting: flush before changing
    /// it.
    /// </summary>
    public ShaderKind Features { get; set; }

    /// <summary>Adds a rectangle that reaches from its centre by the two vectors each way.</summary>
    public void Add(Sprite sprite, Vector3 centre, Vector3 right, Vector3 up, Colour colour, bool glows = false)
    {
        if (sprite.Picture != picture || corners.Count == MostSprites * 4)
            Flush();
        // Set after the flush, which still needs the old picture for the corners already
        // collected.
        picture = sprite.Picture;
        var corner = new Vertex
        {
            Colour = Vertex.Pack(colour.ToVector()),
            Finish = glows ? Vertex.Pack(Vector4.UnitY) : 0,
        };
        corners.Add(corner with { Position = centre - right + up, Uv = new Vector2(sprite.Left, 0) });
        corners.Add(corner with { Position = centre + right + up, Uv = new Vector2(sprite.Right, 0) });
        corners.Add(corner with { Position = centre + right - up, Uv = new Vector2(sprite.Right, 1) });
        corners.Add(corner with { Position = centre - right - up, Uv = new Vector2(sprite.Left, 1) });
    }

    public void Flush()
    {
        if (corners.Count == 0)
            return;
        textures.Bind(picture!);
        shaders.Use(ShaderKind.Sprite | Features);
        Gl.Switch(Gl.CullFace, false);
        mesh.SetCorners(CollectionsMarshal.AsSpan(corners), changesOften: true);
        // Draws just the filled part of the triangles: three sprites have 12 corners and take 18
        // indices.
        mesh.Draw(corners.Count / 4 * 6);
        corners.Clear();
    }

    public void Dispose() => mesh.Dispose();
}
