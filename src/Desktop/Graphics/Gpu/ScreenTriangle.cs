namespace Orvo.Desktop;

static class ScreenTriangle
{
    /// <summary>One clockwise triangle that covers the whole picture.</summary>
    public static GpuMesh Make()
    {
        var mesh = new GpuMesh();
        mesh.SetCorners([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)]);
        mesh.SetTriangles([0, 1, 2]);
        return mesh;

        static Vertex Corner(float x, float y) => new() { Position = new Vector3(x, y, 0) };
    }
}
