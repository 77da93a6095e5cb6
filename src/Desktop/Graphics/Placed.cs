namespace Orvo.Desktop;

/// <summary>A renderer with its mesh and pose read for one picture.</summary>
readonly struct Placed
{
    /// <summary>An object's origin counts as part of its mesh when it lies no further from it than this.</summary>
    const float OriginReach = 6;

    /// <summary>How far a limb may swing out of the box in which it was modelled.</summary>
    const float LimbReach = 0.5f;

    public readonly MeshRenderer Renderer;
    public readonly Mesh Mesh;
    public readonly Matrix4x4 Matrix;
    public readonly Bounds Bounds;

    public Placed(MeshRenderer renderer)
    {
        (Renderer, Mesh, Matrix) = (renderer, renderer.DrawnMesh, renderer.DrawnMatrix);
        Bounds = Mesh.Bounds.Transformed(Matrix);
        if (renderer is JointedRenderer)
            Bounds = Bounds.Around(Bounds.Centre, Bounds.Size + new Vector3(LimbReach * 2));
    }

    /// <summary>
    /// The point to which the distance limits are measured. It is the origin where it can be, because a detailed
    /// mesh and its coarse twin share that, and so are never both shown or both hidden.
    /// </summary>
    public Vector3 Anchor =>
        Bounds.Nearest(Matrix.Translation).DistanceTo(Matrix.Translation) < OriginReach
            ? Matrix.Translation
            : Bounds.Centre;

    public ShaderKind Jointing => Renderer is JointedRenderer ? ShaderKind.Jointed : 0;
    public bool Mirrored => Matrix.GetDeterminant() < 0;
    public bool CastsShadow => Renderer.CastsShadow && !Renderer.Material.Transparent;
}
