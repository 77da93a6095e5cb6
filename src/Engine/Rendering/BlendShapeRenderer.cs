namespace Engine.Rendering;

/// <summary>Draws a mesh with its blend shapes mixed in. The mesh itself is left alone, so it can be shared.</summary>
public sealed class BlendShapeRenderer : MeshRenderer
{
    public const float FullWeight = 100;

    float[] weights = [];
    Mesh? source;
    Mesh? blended;
    bool stale;

    /// <summary>
    /// Another renderer whose weights this one takes on before each picture, such as the detailed twin of a coarse
    /// mesh with the same blend shapes, so that only that one need be told.
    /// </summary>
    public BlendShapeRenderer? WeighedLike { get; init; }

    public override Mesh DrawnMesh
    {
        get
        {
            if (WeighedLike is { } leader)
                for (int shape = 0; shape < Math.Max(weights.Length, leader.weights.Length); shape++)
                    SetWeight(shape, leader.Weight(shape));
            if (blended is null || source != Mesh)
                (source, blended, stale) = (Mesh, WorkingCopy(), true);
            if (stale)
                Blend(blended);
            return blended;
        }
    }

    public float Weight(int shape) => shape < weights.Length ? weights[shape] : 0;

    /// <summary>From 0, no effect, to <see cref="FullWeight"/>.</summary>
    public void SetWeight(int shape, float weight)
    {
        if (Weight(shape) == weight)
            return;
        if (shape >= weights.Length)
            Array.Resize(ref weights, shape + 1);
        weights[shape] = weight;
        stale = true;
    }

    Mesh WorkingCopy() =>
        new()
        {
            Positions = new Vector3[Mesh.Positions.Length],
            Normals = new Vector3[Mesh.Normals.Length],
            Colours = Mesh.Colours,
            Indices = Mesh.Indices,
            Uvs = Mesh.Uvs,
            Finishes = Mesh.Finishes,
        };

    void Blend(Mesh result)
    {
        Mesh.Positions.CopyTo(result.Positions, 0);
        Mesh.Normals.CopyTo(result.Normals, 0);
        for (int index = 0; index < Mesh.BlendShapes.Count; index++)
        {
            float share = Weight(index) / FullWeight;
            if (share == 0)
                continue;
            Mesh.BlendShapes[index].AddTo(result.Positions, result.Normals, share);
        }
        result.Changed();
        stale = false;
    }
}
