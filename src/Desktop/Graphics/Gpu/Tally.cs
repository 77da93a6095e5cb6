namespace Orvo.Desktop;

/// <summary>What the last frame's world cost over all its passes, and what the graphics card holds.</summary>
public static class Tally
{
    public static int Triangles { get; private set; }
    public static int DrawCalls { get; private set; }
    public static int LiveMeshes { get; internal set; }
    public static int LiveTextures { get; internal set; }

    internal static void BeginFrame() => (Triangles, DrawCalls) = (0, 0);

    internal static void CountDraw(int triangles)
    {
        Triangles += triangles;
        DrawCalls++;
    }
}
