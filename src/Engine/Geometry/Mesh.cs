namespace Engine.Geometry;

/// <summary>
/// Triangles with a colour at each corner. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>, which is
/// clockwise seen from the front. The arrays may be rewritten in place; call <see cref="Changed"/> afterwards.
/// </summary>
public sealed class Mesh
{
    Bounds? bounds;

    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required PackedColour[] Colours { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>Texture coordinates with (0, 0) at the top left; only for meshes that carry a picture.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>Per corner, so that a wall, its windows and its lamp can be one mesh. Matt when absent.</summary>
    public Finish[]? Finishes { get; init; }

    /// <summary>Per corner, the joint that it follows; only for meshes drawn by a <see cref="JointedRenderer"/>.</summary>
    public byte[]? Joints { get; init; }

    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => bounds ??= Bounds.Of(Positions);
    public int Version { get; private set; }

    public void Changed()
    {
        bounds = null;
        Version++;
    }
}
