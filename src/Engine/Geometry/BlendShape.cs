namespace Engine.Geometry;

/// <summary>
/// What is added to the corners of a mesh when the shape has its full weight: to corner <c>Corners[i]</c>, or to
/// corner i where there are no <see cref="Corners"/>, offset i.
/// </summary>
public sealed record BlendShape(Vector3[] PositionOffsets, Vector3[] NormalOffsets)
{
    /// <summary>The corners the offsets are for, in their order; none for one offset to each corner of the mesh.</summary>
    public int[]? Corners { get; init; }

    /// <summary>
    /// The shape that adds these offsets, one to each corner, kept only for the corners it moves: a shape that moves
    /// the eyes of a face need not hold a nought for every other corner.
    /// </summary>
    public static BlendShape Moving(Vector3[] positionOffsets, Vector3[] normalOffsets)
    {
        int[] corners =
        [
            .. Enumerable
                .Range(0, positionOffsets.Length)
                .Where(corner => positionOffsets[corner] != Vector3.Zero || normalOffsets[corner] != Vector3.Zero),
        ];
        return new(
            [.. corners.Select(corner => positionOffsets[corner])],
            [.. corners.Select(corner => normalOffsets[corner])]
        )
        {
            Corners = corners,
        };
    }

    /// <summary>Adds the offsets, at this share of their full size, to the positions and normals of a mesh.</summary>
    public void AddTo(Vector3[] positions, Vector3[] normals, float share)
    {
        for (int offset = 0; offset < PositionOffsets.Length; offset++)
        {
            int corner = Corners is null ? offset : Corners[offset];
            positions[corner] += PositionOffsets[offset] * share;
            normals[corner] += NormalOffsets[offset] * share;
        }
    }
}
