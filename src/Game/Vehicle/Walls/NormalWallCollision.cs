namespace SkidlineDynamics;

/// <summary>Whatever is steep is a wall. A ceiling is not.</summary>
public sealed class NormalWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props) =>
        Math.Abs(Vector3.Dot(props.contact.Normal, props.upDir)) < props.dotLimit;
}
