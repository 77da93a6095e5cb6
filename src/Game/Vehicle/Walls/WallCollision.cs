namespace SkidlineDynamics;

/// <summary>A rule that tells a wall from the ground or a ramp.</summary>
public abstract class WallCollision
{
    public enum CollisionType
    {
        Normal,
        Layer,
        Tag,
        Component,
    }

    public static WallCollision CreateFromType(CollisionType colType) =>
        colType switch
        {
            CollisionType.Layer => new LayerWallCollision(),
            CollisionType.Tag => new TagWallCollision(),
            CollisionType.Component => new ComponentWallCollision(),
            _ => new NormalWallCollision(),
        };

    public abstract bool WallTest(WallCollisionProps props);
}
