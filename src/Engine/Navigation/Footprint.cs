namespace Engine.Navigation;

/// <summary>A turned rectangle on the ground, grown all round by a margin, and what it costs to walk on.</summary>
readonly record struct Footprint(Vector2 Centre, Vector2 Right, Vector2 HalfSize, float Margin, byte Cost)
{
    public const byte Blocked = byte.MaxValue;

    public Vector2 Min => Centre - Reach;
    public Vector2 Max => Centre + Reach;

    Vector2 Ahead => new(-Right.Y, Right.X);
    Vector2 Reach => Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(Ahead) * HalfSize.Y + new Vector2(Margin);

    /// <summary>Of an upright box in an object's own space.</summary>
    public static Footprint Of(SceneObject owner, Vector3 centre, Vector3 size, float margin, byte cost) =>
        new(
            OnGround(owner.ToWorldPoint(centre)),
            OnGround(owner.Right),
            OnGround(Vector3.Abs(size * owner.Scale)) / 2,
            margin,
            cost
        );

    public static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    public bool Covers(Vector2 point)
    {
        var offset = point - Centre;
        var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Ahead)));
        return Vector2.Max(local - HalfSize, Vector2.Zero).LengthSquared() <= Margin * Margin;
    }
}
