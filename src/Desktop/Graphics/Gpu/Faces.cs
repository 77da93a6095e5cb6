namespace Orvo.Desktop;

static unsafe class Faces
{
    /// <summary>Chooses which sides of the next triangles are drawn.</summary>
    public static void Show(Material material, bool mirrored)
    {
        Gl.Switch(Gl.CullFace, !material.DoubleSided);
        Gl.FrontFace(mirrored ? Gl.Anticlockwise : Gl.Clockwise);
    }
}
