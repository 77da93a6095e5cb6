/*
 * Finds the heaviest painted layer under a point and answers for friction and speed from the
 * preset for that layer. Creation takes the terrain's data and a copy of its layer weights, and
 * each query by point reads that copy. Queries without a point are inherited and still use props.
 */
namespace SkidlineDynamics;

/// <summary>Picks the kind of ground from the layers painted on the terrain on the same object.</summary>
public sealed class TerrainSurface : GroundSurface
{
    /// <summary>One for each layer; further layers share the last.</summary>
    public List<GroundSurfacePreset> groundSurfaces = [];

    TerrainData? terDat;
    float[,,]? terrainAlphamap;

    /// <summary>
    /// The copy is a snapshot: weights painted later count only after another call. Without a
    /// terrain it becomes null, and lookups give the default ground.
    /// </summary>
    public void UpdateAlphamaps() => terrainAlphamap = (float[,,]?)terDat?.Weights.Clone();

    public GroundSurfacePreset GetDominantGroundSurfaceAtPoint(Vector3 point)
    {
        var dominant = GroundSurfacePreset.Default;
        if (terDat is null || terrainAlphamap is not { Length: > 0 } weights || groundSurfaces.Count == 0)
            return dominant;

        var local = point - Object.Position;
        // Rows run along Z and columns along X. The clamp puts a point beyond the terrain on its
        // edge cell, and the cast rounds down: a share of 0.6 across 5 rows gives 0.6 * 4 = 2.4,
        // so row 2.
        int row = (int)(Maths.Clamp01(F.Ratio(local.Z, terDat.Size.Y)) * (weights.GetLength(0) - 1));
        int column = (int)(Maths.Clamp01(F.Ratio(local.X, terDat.Size.X)) * (weights.GetLength(1) - 1));
        // Only a strictly greater weight wins, so a tie goes to the lower layer and a cell with no
        // weight above zero keeps the default. With 2 surfaces and 4 layers, layers 1 to 3 all use
        // surface 1.
        float heaviest = 0;
        for (int layer = 0; layer < weights.GetLength(2); layer++)
            if (weights[row, column, layer] > heaviest)
                (heaviest, dominant) = (
                    weights[row, column, layer],
                    groundSurfaces[Math.Min(layer, groundSurfaces.Count - 1)]
                );
        return dominant;
    }

    public float GetFriction(GroundSurfacePreset? preset) => FrictionOf(preset ?? GroundSurfacePreset.Default);

    public float GetSpeed(GroundSurfacePreset? preset) => (preset ?? GroundSurfacePreset.Default).speed;

    public override float GetFriction(Vector3 point) => GetFriction(GetDominantGroundSurfaceAtPoint(point));

    public override float GetSpeed(Vector3 point) => GetSpeed(GetDominantGroundSurfaceAtPoint(point));

    protected override void OnCreated()
    {
        // The base finds the collider that FrictionOf reads for presets with useColliderFriction.
        base.OnCreated();
        terDat = Object.Find<Terrain>()?.Data;
        UpdateAlphamaps();
    }
}
