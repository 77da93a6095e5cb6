namespace Engine.Geometry;

/// <summary>What is added to each corner of a mesh when the shape has its full weight.</summary>
public sealed record BlendShape(Vector3[] PositionOffsets, Vector3[] NormalOffsets);
