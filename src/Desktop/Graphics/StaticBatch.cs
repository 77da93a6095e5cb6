using System.Runtime.InteropServices;

namespace Orvo.Desktop;

/// <summary>
/// Still meshes of one material, merged in world space and drawn in one call. Each is still culled on its own, and
/// the triangles that face away are left out beforehand, which costs far less than sending them.
/// </summary>
sealed class StaticBatch : IDisposable
{
    readonly GpuMesh mesh = new();
    readonly Piece[] pieces;
    readonly int[] indices;
    readonly Vector4[] planes;
    readonly int[] chosen;
    readonly List<(float Distance, int Piece)> seen = [];

    public StaticBatch(Material material, IReadOnlyList<Placed> members)
    {
        Material = material;
        pieces = new Piece[members.Count];
        var vertices = new Vertex[members.Sum(member => member.Mesh.Positions.Length)];
        indices = new int[members.Sum(member => member.Mesh.Indices.Length)];
        planes = new Vector4[indices.Length / 3];
        chosen = new int[indices.Length];

        int corner = 0;
        int triangle = 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            var member = members[i];
            pieces[i] = new Piece(member.Renderer, member.Bounds, member.Anchor, triangle, member.Mesh.TriangleCount);
            MergeCorners(member, vertices.AsSpan(corner));
            MergeTriangles(member, vertices, corner, triangle);
            corner += member.Mesh.Positions.Length;
            triangle += member.Mesh.TriangleCount;
        }
        mesh.SetCorners(vertices);
    }

    public Material Material { get; }
    public bool Abandoned => Array.TrueForAll(pieces, static piece => piece.Renderer.Destroyed);

    /// <summary>Near pieces go first, so that what they hide is never shaded.</summary>
    public void Draw(in View view)
    {
        seen.Clear();
        for (int i = 0; i < pieces.Length; i++)
        {
            ref readonly var piece = ref pieces[i];
            if (
                view.Frustum.Touches(piece.Bounds)
                && piece.Renderer.Running
                && view.InRange(piece.Renderer, piece.Anchor, piece.Bounds)
            )
                seen.Add((view.DistanceTo(piece.Bounds) + piece.Bounds.Size.Length() / 2, i));
        }
        CollectionsMarshal.AsSpan(seen).Sort();

        int count = 0;
        foreach (var (_, piece) in seen)
            count = Choose(pieces[piece], new Vector4(view.Eye, 1), count);
        Send(count);
    }

    /// <summary>Draws everything that casts a shadow, at its best detail.</summary>
    public void DrawCasters(Vector3 towardsSun)
    {
        int count = 0;
        foreach (var piece in pieces)
            if (piece.Present && piece.Renderer.CastsShadow)
                count = Choose(piece, new Vector4(towardsSun, 0), count);
        Send(count);
    }

    public void AddTo(ContactMap map)
    {
        foreach (var piece in pieces)
        {
            if (!piece.Present || !ContactMap.Reaches(piece.Bounds))
                continue;
            var (own, pose) = (piece.Renderer.Mesh, piece.Renderer.DrawnMatrix);
            for (int at = 0; at < own.Indices.Length; at += 3)
                map.Add(Corner(at), Corner(at + 1), Corner(at + 2));

            Vector3 Corner(int at) => Vector3.Transform(own.Positions[own.Indices[at]], pose);
        }
    }

    public void Dispose() => mesh.Dispose();

    static void MergeCorners(in Placed member, Span<Vertex> vertices)
    {
        Matrix4x4.Invert(member.Matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (int corner = 0; corner < member.Mesh.Positions.Length; corner++)
            vertices[corner] = Vertex.Of(member.Mesh, corner) with
            {
                Position = Vector3.Transform(member.Mesh.Positions[corner], member.Matrix),
                Normal = Vertex.PackDirection(Vector3.TransformNormal(member.Mesh.Normals[corner], forNormals)),
            };
    }

    void MergeTriangles(in Placed member, Vertex[] vertices, int firstCorner, int firstTriangle)
    {
        int[] own = member.Mesh.Indices;
        var (second, third) = member.Mirrored ? (2, 1) : (1, 2);
        for (int i = 0; i < member.Mesh.TriangleCount; i++)
        {
            int at = (firstTriangle + i) * 3;
            var a = vertices[indices[at] = firstCorner + own[i * 3]].Position;
            var b = vertices[indices[at + 1] = firstCorner + own[i * 3 + second]].Position;
            var c = vertices[indices[at + 2] = firstCorner + own[i * 3 + third]].Position;
            var facing = Material.DoubleSided ? Vector3.Zero : Vector3.Cross(b - a, c - a);
            planes[firstTriangle + i] = new Vector4(facing, -Vector3.Dot(facing, a));
        }
    }

    /// <summary>Appends the piece's triangles that face a point (w = 1) or a direction (w = 0).</summary>
    unsafe int Choose(in Piece piece, Vector4 viewer, int count)
    {
        fixed (
            int* from = indices,
                to = chosen
        )
        fixed (Vector4* plane = planes)
            for (int triangle = piece.First; triangle < piece.First + piece.Count; triangle++)
            {
                // Written always and kept only when wanted: a branch here would be guessed wrong half the time.
                *(Vector3*)(to + count) = *(Vector3*)(from + triangle * 3);
                count += Vector4.Dot(plane[triangle], viewer) >= 0 ? 3 : 0;
            }
        return count;
    }

    void Send(int count)
    {
        if (count == 0)
            return;
        mesh.SetTriangles(chosen.AsSpan(0, count), changesOften: true);
        mesh.Draw();
    }

    readonly record struct Piece(MeshRenderer Renderer, Bounds Bounds, Vector3 Anchor, int First, int Count)
    {
        /// <summary>Part of the place itself, at its best detail.</summary>
        public bool Present => Renderer is { Running: true, Backdrop: false, VisibleFrom: 0 };
    }
}
