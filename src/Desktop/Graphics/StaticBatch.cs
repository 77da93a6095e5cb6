namespace Orvo.Desktop;

/// <summary>
/// Still meshes of one material, merged in world space and drawn in one call. Each is still culled on its own, and
/// the triangles that face away are left out beforehand, which costs far less than sending them.
/// </summary>
sealed class StaticBatch : IDisposable
{
    /// <summary>
    /// Software OpenGL holds hundreds of bytes for each triangle that it has yet to draw, and the scenery's shadows are
    /// drawn while a place is made ready, when memory is scarcest.
    /// </summary>
    const int MostIndicesInFlight = 20_000;

    /// <summary>
    /// How far the eye may move, for each metre between it and a piece, before the piece's triangles are chosen
    /// again. Those that face away by less are sent too, and left to the card to cull.
    /// </summary>
    const float SlackPerMetre = 0.05f;

    const float LeastSlack = 0.1f;

    // Shared by all batches, which are built and drawn one at a time.
    static Vertex[] corners = [];
    static int[] chosen = [];

    readonly GpuMesh mesh;
    readonly Piece[] pieces;
    readonly Vector4[] planes;

    /// <summary>By zone, then those that reach out of the picture before those that do not, then near to far.</summary>
    readonly List<(int Group, float Order, int Piece, float Distance)> seen = [];
    readonly int[] zoneSizes = new int[ShadowReach.Zones];

    /// <summary>What each piece showed when last drawn, in place among <see cref="shown"/>.</summary>
    readonly Facing[] facings;
    readonly int[] shown;

    public StaticBatch(Material material, IReadOnlyList<Placed> members)
    {
        Material = material;
        pieces = new Piece[members.Count];
        planes = new Vector4[members.Sum(member => member.Mesh.TriangleCount)];
        shown = new int[planes.Length * 3];
        facings = new Facing[members.Count];
        mesh = GpuMesh.WithRoomFor(members.Sum(member => member.Mesh.Positions.Length), material.Texture is not null);

        int corner = 0;
        int triangle = 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            var member = members[i];
            int[] indices = member.Mirrored ? Reversed(member.Mesh.Indices) : member.Mesh.Indices;
            pieces[i] = new Piece(member.Renderer, member.Bounds, member.Anchor, indices, corner, triangle);
            var placed = Place(member);
            FindPlanes(pieces[i], placed);
            mesh.SetCornersFrom(corner, placed);
            corner += placed.Length;
            triangle += member.Mesh.TriangleCount;
        }
    }

    public Material Material { get; }
    public bool Abandoned => Array.TrueForAll(pieces, static piece => piece.Renderer.Destroyed);

    /// <summary>How many of the indices last chosen belong to each zone; the zones follow one another in order.</summary>
    public ReadOnlySpan<int> Zones => zoneSizes;

    /// <summary>
    /// Chooses what is to be drawn and hands it over, to be drawn zone by zone with <see cref="DrawZone"/>. Near pieces
    /// go first, so that what they hide is never shaded. Pieces that reach out of the picture come before the rest:
    /// software OpenGL clips in runs of some hundreds of triangles, and a run with one corner to clip is all sent the
    /// slow way, so those are best kept together.
    /// </summary>
    public void Choose(in View view, Occlusion occlusion, in ShadowReach shadows)
    {
        seen.Clear();
        for (int i = 0; i < pieces.Length; i++)
        {
            ref readonly var piece = ref pieces[i];
            if (
                !view.Frustum.Touches(piece.Bounds)
                || !piece.Shown
                || !view.InRange(piece.Renderer, piece.Anchor, piece.Bounds)
                || view.StandsIn(piece.Bounds)
                || occlusion.Hides(piece.Bounds)
            )
                continue;
            float distance = view.DistanceTo(piece.Bounds);
            float order = distance + piece.Bounds.Size.Length() / 2;
            // The horizon goes last, though it reaches out of the picture, so that whatever stands before it hides it.
            bool later = piece.Renderer.Backdrop || view.Frustum.Holds(piece.Bounds);
            int group = (int)shadows.ZoneOf(piece.Bounds, distance) * 2 + (later ? 1 : 0);
            seen.Add((group, order, i, distance));
        }
        seen.Sort();

        int count = 0;
        Array.Clear(zoneSizes);
        foreach (var (group, _, piece, distance) in seen)
        {
            zoneSizes[group / 2] -= count;
            count = ChooseFacing(piece, view.Eye, distance, count);
            zoneSizes[group / 2] += count;
        }
        if (count > 0)
            mesh.SetTriangles(chosen.AsSpan(0, count), changesOften: true);
    }

    public void DrawZone(ShadowZone zone)
    {
        int first = 0;
        for (int before = 0; before < (int)zone; before++)
            first += zoneSizes[before];
        mesh.Draw(zoneSizes[(int)zone], first);
    }

    /// <summary>Draws everything that casts a shadow, at its best detail.</summary>
    public unsafe void DrawCasters(Vector3 towardsSun)
    {
        int count = 0;
        foreach (var piece in pieces)
        {
            if (piece.PartOfThePlace && piece.Renderer.CastsShadow)
            {
                if (chosen.Length < count + piece.Indices.Length)
                    Array.Resize(ref chosen, (count + piece.Indices.Length) * 2);
                count = Choose(piece, new Vector4(towardsSun, 0), 0, chosen, count);
            }
            if (count < MostIndicesInFlight)
                continue;
            Send(count);
            Gl.Finish();
            count = 0;
        }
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

    static int[] Reversed(int[] indices) => [.. Enumerable.Reverse(indices)];

    void FindPlanes(in Piece piece, Span<Vertex> placed)
    {
        int[] indices = piece.Indices;
        for (int at = 0; at < indices.Length; at += 3)
        {
            var origin = placed[indices[at]].Position;
            var facing = Material.DoubleSided
                ? Vector3.Zero
                : Vector3.Cross(placed[indices[at + 1]].Position - origin, placed[indices[at + 2]].Position - origin);
            // Of unit length, so that a plane's value at a point is its distance. A sliver has none, and is always kept.
            float size = facing.Length();
            if (size > 0)
                facing /= size;
            planes[piece.FirstTriangle + at / 3] = new Vector4(facing, -Vector3.Dot(facing, origin));
        }
    }

    /// <summary>Appends the piece's triangles that face the eye, as they were found when it was last near here.</summary>
    int ChooseFacing(int index, Vector3 eye, float distance, int count)
    {
        ref readonly var piece = ref pieces[index];
        ref var facing = ref facings[index];
        if (!facing.Known || Vector3.DistanceSquared(eye, facing.Eye) > facing.Slack * facing.Slack)
        {
            float slack = Math.Max(distance * SlackPerMetre, LeastSlack);
            int kept = Choose(piece, new Vector4(eye, 1), -slack, shown, piece.FirstTriangle * 3);
            facing = new Facing(eye, slack, kept - piece.FirstTriangle * 3);
        }
        if (chosen.Length < count + facing.Count)
            Array.Resize(ref chosen, (count + facing.Count) * 2);
        shown.AsSpan(piece.FirstTriangle * 3, facing.Count).CopyTo(chosen.AsSpan(count));
        return count + facing.Count;
    }

    /// <summary>
    /// Appends, from <paramref name="count"/> on, the piece's triangles whose planes lie no further than
    /// <paramref name="least"/> behind a point (w = 1), or that face a direction (w = 0). There must be room for all.
    /// </summary>
    unsafe int Choose(in Piece piece, Vector4 viewer, float least, int[] into, int count)
    {
        var (length, first) = (piece.Indices.Length, piece.FirstCorner);
        fixed (
            int* from = piece.Indices,
                to = into
        )
        fixed (Vector4* own = planes.AsSpan(piece.FirstTriangle))
            for (int at = 0, triangle = 0; at < length; at += 3, triangle++)
            {
                // Written always and kept only when wanted: a branch here would be guessed wrong half the time.
                to[count] = first + from[at];
                to[count + 1] = first + from[at + 1];
                to[count + 2] = first + from[at + 2];
                count += Vector4.Dot(own[triangle], viewer) >= least ? 3 : 0;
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

    readonly record struct Facing(Vector3 Eye, float Slack, int Count)
    {
        public bool Known => Slack > 0;
    }

    readonly record struct Piece(
        MeshRenderer Renderer,
        Bounds Bounds,
        Vector3 Anchor,
        int[] Indices,
        int FirstCorner,
        int FirstTriangle
    )
    {
        /// <summary>A model that sits for a picture is in no scene, and so never runs.</summary>
        public bool Shown => Renderer.Running || Renderer.Object.Scene is null;

        /// <summary>Neither the horizon nor a coarse twin.</summary>
        public bool PartOfThePlace => Shown && Renderer is { Backdrop: false, VisibleFrom: 0 };
    }
}
