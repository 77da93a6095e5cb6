/*
 * Calls a contact a wall when the mask contains the touched object's layer.
 */
namespace SkidlineDynamics;

public sealed class LayerWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props) => F.Contains(props.mask, props.contact.Other.Object.Layer);
}
