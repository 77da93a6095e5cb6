using System.Diagnostics.CodeAnalysis;

namespace Engine.Physics;

/// <summary>Solid ground from a height map. Its object is at the map's origin, and is neither turned nor scaled.</summary>
public sealed class Terrain : MeshCollider
{
    [SetsRequiredMembers]
    public Terrain(TerrainData data) => (Data, Mesh) = (data, data.Mesh);

    public TerrainData Data { get; }
}
