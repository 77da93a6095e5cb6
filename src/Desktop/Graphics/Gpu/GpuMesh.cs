using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>Corners and triangles on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint corners;
    readonly uint triangles;
    int indexCount;

    public GpuMesh()
    {
        Rlgl.EnableVertexArray(array);
        corners = Rlgl.LoadVertexBuffer(null, 0, false);
        Vertex.DescribeLayout();
        triangles = Rlgl.LoadVertexBufferElement(null, 0, false);
        Tally.LiveMeshes++;
    }

    public void SetCorners(ReadOnlySpan<Vertex> vertices, bool changesOften = false) =>
        Fill(Gl.ArrayBuffer, corners, vertices, changesOften);

    /// <summary>Makes room for corners that will be given bit by bit.</summary>
    public void Reserve(int cornerCount)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, corners);
        Gl.BufferData(Gl.ArrayBuffer, cornerCount * Vertex.Bytes, null, Gl.StaticDraw);
    }

    public void SetCornersFrom(int first, ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(corners, data, vertices.Length * Vertex.Bytes, first * Vertex.Bytes);
    }

    public void SetTriangles(ReadOnlySpan<int> indices, bool changesOften = false)
    {
        Fill(Gl.ElementBuffer, triangles, indices, changesOften);
        indexCount = indices.Length;
    }

    public void Draw() => Draw(indexCount);

    /// <summary>Draws the triangles of the first so many indices.</summary>
    public void Draw(int indices)
    {
        if (indices == 0)
            return;
        Rlgl.EnableVertexArray(array);
        Gl.DrawElements(Gl.Triangles, indices, Gl.UnsignedInt, 0);
        Tally.CountDraw(indices / 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(corners);
        Rlgl.UnloadVertexBuffer(triangles);
        Tally.LiveMeshes--;
    }

    void Fill<T>(int kind, uint buffer, ReadOnlySpan<T> items, bool changesOften)
        where T : unmanaged
    {
        Rlgl.EnableVertexArray(array);
        Gl.BindBuffer(kind, buffer);
        fixed (T* first = items)
            Gl.BufferData(kind, items.Length * sizeof(T), first, changesOften ? Gl.StreamDraw : Gl.StaticDraw);
    }
}
