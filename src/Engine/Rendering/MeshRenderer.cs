namespace Engine.Rendering;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Plain;
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// The share of its pixels drawn, in a fine scatter over the screen, so that something close by the lens fades
    /// out of the picture without being sorted among the see-through. 1 draws it whole, 0 not at all. Its shadow stays,
    /// as that of a car passing the lens should, unless <see cref="ShadowShown"/> goes with it.
    /// </summary>
    public float Shown { get; set; } = 1;

    /// <summary>
    /// The share of its shadow drawn, in the same way. It goes along with <see cref="Shown"/> where the thing is taken
    /// out of a picture in which its shadow would be left lying on the ground, such as a bike before a close-up's work.
    /// </summary>
    public float ShadowShown { get; set; } = 1;

    /// <summary>Whether an <see cref="Outline"/> traces it. What lies flat on another mesh can save the work.</summary>
    public bool Outlined { get; init; } = true;

    /// <summary>A promise that pose, mesh and material never change, so that it can be merged with its neighbours.</summary>
    public bool Static { get; init; }

    /// <summary>
    /// Drawn only between these distances from the camera, scaled by the quality level. Small things take a far
    /// limit; a detailed mesh and its coarse twin share one as far and near.
    /// </summary>
    public float VisibleFrom { get; init; }
    public float VisibleTo { get; init; } = float.PositiveInfinity;

    /// <summary>Part of the horizon, such as a hill: drawn however short the camera's range is.</summary>
    public bool Backdrop { get; init; }

    /// <summary>The mesh as it looks in this frame.</summary>
    public virtual Mesh DrawnMesh => Mesh;
    public virtual Matrix4x4 DrawnMatrix => Object.DrawnMatrix;
}
