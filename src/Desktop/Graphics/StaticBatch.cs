namespace Orvo.Desktop;

/// <summary>
/// Still meshes of one material, merged in world space and drawn in one call. Each is still culled on its own, and
/// the triangles that face away are left out beforehand, which costs far less than sending them.
/// </summary>
sealed class StaticBatch : IDisposable
{
    // Shared by all batches, which are built and drawn one at a time.
    static Vertex[] corners = [];
    static int[] chosen = [];

    readonly GpuMesh mesh = new();
    readonly Piece[] pieces;
    readonly int[] indices;
    readonly Vector4[] planes;
    readonly List<(float Distance, int Piece)> seen = [];

    public StaticBatch(Material material, IReadOnlyList<Placed> members)
    {
        Material = material;
        pieces = new Piece[members.Count];
        indices = new int[members.Sum(member => member.Mesh.Indices.Length)];
        planes = new Vector4[indices.Length / 3];
        mesh.Reserve(members.Sum(member => member.Mesh.Positions.Length));

        int corner = 0;
        int triangle = 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            var member = members[i];
            pieces[i] = new Piece(member.Renderer, member.Bounds, member.Anchor, triangle, member.Mesh.TriangleCount);
            var placed = Place(member);
            mesh.SetCornersFrom(corner, placed);
            MergeTriangles(member, placed, corner, triangle);
            corner += placed.Length;
            triangle += member.Mesh.TriangleCount;
        }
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
                && piece.Shown
                && view.InRange(piece.Renderer, piece.Anchor, piece.Bounds)
            )
                seen.Add((view.DistanceTo(piece.Bounds) + piece.Bounds.Size.Length() / 2, i));
        }
        seen.Sort();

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
            if (piece.PartOfThePlace && piece.Renderer.CastsShadow)
                count = Choose(piece, new Vector4(towardsSun, 0), count);
        Send(count);
    }

    public void AddTo(ContactMap map)
    {
        foreach (var piece in pieces)
            if (piece.PartOfThePlace && ContactMap.Reaches(piece.Bounds))
                map.Add(piece.Renderer.Mesh, piece.Renderer.DrawnMatrix);
    }

    public void Dispose() => mesh.Dispose();

    static Span<Vertex> Place(in Placed member)
    {
        var source = member.Mesh;
        if (corners.Length < source.Positions.Length)
            corners = new Vertex[source.Positions.Length * 2];
        Matrix4x4.Invert(member.Matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (int corner = 0; corner < source.Positions.Length; corner++)
            corners[corner] = Vertex.Of(source, corner) with
            {
                Position = Vector3.Transform(source.Positions[corner], member.Matrix),
                Normal = Vertex.PackDirection(Vector3.TransformNormal(source.Normals[corner], forNormals)),
            };
        return corners.AsSpan(0, source.Positions.Length);
    }

    void MergeTriangles(in Placed member, Span<Vertex> placed, int firstCorner, int firstTriangle)
    {
        int[] own = member.Mesh.Indices;
        var (second, third) = member.Mirrored ? (2, 1) : (1, 2);
        for (int i = 0; i < member.Mesh.TriangleCount; i++)
        {
            var (a, b, c) = (own[i * 3], own[i * 3 + second], own[i * 3 + third]);
            int at = (firstTriangle + i) * 3;
            (indices[at], indices[at + 1], indices[at + 2]) = (firstCorner + a, firstCorner + b, firstCorner + c);
            var origin = placed[a].Position;
            var facing = Material.DoubleSided
                ? Vector3.Zero
                : Vector3.Cross(placed[b].Position - origin, placed[c].Position - origin);
            planes[firstTriangle + i] = new Vector4(facing, -Vector3.Dot(facing, origin));
        }
    }

    /// <summary>Appends the piece's triangles that face a point (w = 1) or a direction (w = 0).</summary>
    unsafe int Choose(in Piece piece, Vector4 viewer, int count)
    {
        if (chosen.Length < count + piece.Count * 3)
            Array.Resize(ref chosen, (count + piece.Count * 3) * 2);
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
        /// <summary>A model that sits for a picture is in no scene, and so never runs.</summary>
        public bool Shown => Renderer.Running || Renderer.Object.Scene is null;

        /// <summary>Neither the horizon nor a coarse twin.</summary>
        public bool PartOfThePlace => Shown && Renderer is { Backdrop: false, VisibleFrom: 0 };
    }
}
