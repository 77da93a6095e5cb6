/*
 * Calls a contact a wall when the touched object's tag equals the configured one exactly.
 */
namespace SkidlineDynamics;

public sealed class TagWallCollision : WallCollision
{
    public override bool WallTest(WallCollisionProps props)
    {
        if (!string.IsNullOrEmpty(props.tag))
            return props.contact.Other.Object.Tag == props.tag;
        // Without a tag nothing counts as a wall, and the warning comes with every contact tested.
        Log.Warning("Wall tag is null or empty.");
        return false;
    }
}
