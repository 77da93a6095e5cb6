using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>Corners and triangles on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint corners;
    readonly uint triangles;
    readonly int stride;
    int indexCount;

    public GpuMesh()
        : this(Vertex.Bytes) { }

    GpuMesh(int stride)
    {
        this.stride = stride;
        Rlgl.EnableVertexArray(array);
        corners = Rlgl.LoadVertexBuffer(null, 0, false);
        Vertex.DescribeLayout(stride);
        triangles = Rlgl.LoadVertexBufferElement(null, 0, false);
        Tally.LiveMeshes++;
    }

    public void SetCorners(ReadOnlySpan<Vertex> vertices, bool changesOften = false) =>
        Fill(Gl.ArrayBuffer, corners, vertices, changesOften);

    /// <summary>With room for corners that will be given bit by bit, by <see cref="SetCornersFrom"/>.</summary>
    public static GpuMesh WithRoomFor(int cornerCount, bool textured)
    {
        var mesh = new GpuMesh(textured ? Vertex.Bytes : Vertex.BytesBeforeUv);
        Gl.BindBuffer(Gl.ArrayBuffer, mesh.corners);
        Gl.BufferData(Gl.ArrayBuffer, cornerCount * mesh.stride, null, Gl.StaticDraw);
        return mesh;
    }

    /// <summary>Spoils <paramref name="vertices"/>, which it closes up over the fields that this mesh leaves out.</summary>
    public void SetCornersFrom(int first, Span<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
        {
            for (int i = 1; i < vertices.Length; i++)
                Buffer.MemoryCopy(data + i, (byte*)data + i * stride, stride, stride);
            Rlgl.UpdateVertexBuffer(corners, data, vertices.Length * stride, first * stride);
        }
    }

    public void SetTriangles(ReadOnlySpan<int> indices, bool changesOften = false)
    {
        Fill(Gl.ElementBuffer, triangles, indices, changesOften);
        indexCount = indices.Length;
    }

    public void Draw() => Draw(indexCount);

    /// <summary>Draws the triangles of so many indices, from the first given on.</summary>
    public void Draw(int indices, int first = 0)
    {
        if (indices == 0)
            return;
        Rlgl.EnableVertexArray(array);
        Tally.CountDraw(indices / 3);
        // A part at a time: software OpenGL would otherwise hold every triangle of a large draw in memory at once.
        const int PartIndices = Handover.PartTriangles * 3;
        for (int done = 0; done < indices; done += PartIndices)
        {
            int part = Math.Min(indices - done, PartIndices);
            Gl.DrawElements(Gl.Triangles, part, Gl.UnsignedInt, (first + done) * sizeof(int));
            Handover.Carry(part / 3);
        }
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
