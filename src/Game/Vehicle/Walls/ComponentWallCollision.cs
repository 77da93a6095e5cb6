/*
 * Leaves the verdict to F.IsWall for the touched collider, whatever the contact's slope.
 */
namespace SkidlineDynamics;

public sealed class ComponentWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props) => F.IsWall(props.contact.Other);
}
