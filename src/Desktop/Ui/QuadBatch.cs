/*
 * Turns quads into triangles and hands them to the graphics card in as few calls as their textures
 * allow. Begin notes the screen's measures and sets the drawing state, Add appends six corners per
 * quad to one list, and End draws what is left. All queued corners share one remembered texture,
 * so a quad with a different one first sends the list off through Flush. Quads reach the card in
 * the order they were added, which blending depends on.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>
/// Collects quads and draws all that share a texture in one call. Rounding, blur and clipping are left to the
/// shader, so any shape costs two triangles.
/// </summary>
sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>Those before it belong to meshes.</summary>
    const uint FirstAttribute = 5;

    static readonly Vector2[] Corners =
    [
        Anchor.TopLeft,
        Anchor.BottomLeft,
        Anchor.BottomRight,
        Anchor.TopLeft,
        Anchor.BottomRight,
        Anchor.TopRight,
    ];

    readonly ShaderProgram shader = new("widget");
    readonly uint layout = Rlgl.LoadVertexArray();
    readonly uint buffer;
    readonly List<Corner> corners = [];
    uint texture;
    float pixelsPerUnit;
    Vector2 screen;

    public QuadBatch()
    {
        Rlgl.EnableVertexArray(layout);
        buffer = Rlgl.LoadVertexBuffer(null, 0, true);
        // A corner is 80 bytes, which makes five attributes of four floats, numbered 5 to 9. The
        // Vector2 fields travel in pairs: Position with Uv in 5, InShape with InClip in 6.
        for (uint attribute = 0; attribute < sizeof(Corner) / sizeof(Vector4); attribute++)
        {
            Rlgl.SetVertexAttribute(
                FirstAttribute + attribute,
                4,
                Gl.Float,
                false,
                sizeof(Corner),
                (int)attribute * sizeof(Vector4)
            );
            Rlgl.EnableVertexAttribute(FirstAttribute + attribute);
        }
        Rlgl.DisableVertexArray();
    }

    public void Begin()
    {
        (pixelsPerUnit, screen) = (Screen.PixelsPerUnit, Screen.Size);
        Rlgl.Viewport(0, 0, (int)Screen.PixelSize.X, (int)Screen.PixelSize.Y);
        Gl.Switch(Gl.DepthTest, false);
        Gl.Switch(Gl.CullFace, false);
        Gl.Switch(Gl.Blend, true);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    public void Add(in Quad quad, in Pen pen)
    {
        // Leaves room for the blur and one pixel more: at 2 pixels per unit, a blur of 4 grows the
        // area by 4.5 units.
        var reach = quad.Area.Grown(quad.Blur + 1 / pixelsPerUnit);
        if (quad.Top.A + quad.Bottom.A <= 0 || !reach.Transformed(pen.Transform).Overlaps(pen.Clip))
            return;
        // A plain quad joins the batch whatever texture is set, since its corners carry Untextured
        // in place of coordinates.
        if (quad.Texture != 0 && quad.Texture != texture)
        {
            Flush();
            texture = quad.Texture;
        }

        var half = quad.Area.Size / 2;
        // A radius beyond half the shorter side is cut to it: 40 by 10 units with a radius of 8
        // gets 5.
        var shape = new Vector4(half, Math.Min(quad.Radius, Math.Min(half.X, half.Y)), quad.Ring) * pixelsPerUnit;
        var clipHalf = pen.Clip.Size / 2;
        float clipRadius = Math.Min(pen.ClipRadius, Math.Min(clipHalf.X, clipHalf.Y));
        // The last slot is not about the clip: it carries the quad's blur.
        var clip = new Vector4(clipHalf, clipRadius, quad.Blur) * pixelsPerUnit;
        var light = new Vector4(new Vector3(pen.Brightness), pen.Opacity);
        // InShape is measured before the pen's transform and InClip after it, so a turned quad
        // keeps its outline while the clip stays upright. Position has y pointing up, so the
        // screen's top left becomes (-1, 1).
        foreach (var fraction in Corners)
        {
            var point = reach.At(fraction);
            var onScreen = Vector2.Transform(point, pen.Transform);
            var uv = quad.Texture == 0 ? new Vector2(Corner.Untextured) : Vector2.Transform(point, quad.ToTexture);
            corners.Add(
                new Corner(
                    (onScreen / screen * 2 - Vector2.One) * new Vector2(1, -1),
                    uv,
                    (point - quad.Area.Centre) * pixelsPerUnit,
                    (onScreen - pen.Clip.Centre) * pixelsPerUnit,
                    shape,
                    clip,
                    (fraction.Y == 0 ? quad.Top : quad.Bottom).ToVector() * light
                )
            );
        }
    }

    public void Flush()
    {
        if (corners.Count == 0)
            return;
        shader.Use();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        fixed (Corner* data = CollectionsMarshal.AsSpan(corners))
            Gl.BufferData(Gl.ArrayBuffer, corners.Count * sizeof(Corner), data, Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, corners.Count);
        Rlgl.DisableVertexArray();
        Handover.Sent(corners.Count / 3);
        corners.Clear();
    }

    public void End()
    {
        Flush();
        texture = 0;
    }

    public void Dispose()
    {
        shader.Dispose();
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(layout);
    }

    /// <summary>Laid out as widget.glsl reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(
        Vector2 Position,
        Vector2 Uv,
        Vector2 InShape,
        Vector2 InClip,
        Vector4 Shape,
        Vector4 Clip,
        Vector4 Colour
    )
    {
        public const float Untextured = -1e6f;
    }
}
