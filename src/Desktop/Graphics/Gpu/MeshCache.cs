/*
 * Uploads a mesh when it is first asked for, and again only when its Version has changed. Surfaces
 * and hulls are cached apart, since one mesh may need both, and both go through Refresh. EndFrame
 * must be called each frame for unused copies to be released.
 */
namespace Orvo.Desktop;

/// <summary>The graphics card's copies of the meshes that are drawn one by one.</summary>
sealed class MeshCache : IDisposable
{
    readonly FadingCache<Mesh, Copy> surfaces = new(_ => new Copy(), copy => copy.Mesh.Dispose());
    readonly FadingCache<Mesh, Copy> hulls = new(_ => new Copy(), copy => copy.Mesh.Dispose());
    readonly Dictionary<Vector3, Vector3> outwardAt = [];
    Vertex[] scratch = [];

    public GpuMesh Surface(Mesh mesh) => Refresh(surfaces[mesh], mesh, weld: false);

    /// <summary>The mesh with one normal for all corners in one place, so that it can swell without cracking.</summary>
    public GpuMesh Hull(Mesh mesh) => Refresh(hulls[mesh], mesh, weld: true);

    public void Expire()
    {
        surfaces.Expire();
        hulls.Expire();
    }

    public void EndFrame()
    {
        surfaces.EndFrame();
        hulls.EndFrame();
    }

    public void Dispose() => Forget();

    public void Forget()
    {
        surfaces.Forget();
        hulls.Forget();
    }

    GpuMesh Refresh(Copy copy, Mesh mesh, bool weld)
    {
        // A new copy's Version is null, which equals no number, so the first request always
        // uploads.
        if (copy.Version == mesh.Version)
            return copy.Mesh;

        // Shared by all meshes and grown to twice the need; the slice below keeps out corners left
        // from a larger mesh.
        if (scratch.Length < mesh.Positions.Length)
            scratch = new Vertex[mesh.Positions.Length * 2];
        var vertices = scratch.AsSpan(0, mesh.Positions.Length);
        for (int corner = 0; corner < vertices.Length; corner++)
            vertices[corner] = Vertex.Of(mesh, corner);
        if (weld)
            Weld(mesh, vertices);
        // A second upload shows that the mesh changes, so from then on the buffers are marked for
        // frequent change.
        copy.Mesh.SetCorners(vertices, changesOften: copy.Version is not null);
        copy.Mesh.SetTriangles(mesh.Indices, changesOften: copy.Version is not null);
        copy.Version = mesh.Version;
        return copy.Mesh;
    }

    void Weld(Mesh mesh, Span<Vertex> vertices)
    {
        outwardAt.Clear();
        // Sums the normals of all corners in one place; a place not met before starts from zero.
        for (int corner = 0; corner < vertices.Length; corner++)
            outwardAt[Place(corner)] = outwardAt.GetValueOrDefault(Place(corner)) + mesh.Normals[corner];
        for (int corner = 0; corner < vertices.Length; corner++)
            vertices[corner].Normal = Vertex.PackDirection(outwardAt[Place(corner)]);

        // Rounds to steps of 1/2000, so that tiny differences still match: 0.0101 and 0.0102 give
        // 20.2 and 20.4, both 20.
        Vector3 Place(int corner) => Vector3.Round(mesh.Positions[corner] * 2000);
    }

    sealed class Copy
    {
        public GpuMesh Mesh { get; } = new();
        public int? Version { get; set; }
    }
}
