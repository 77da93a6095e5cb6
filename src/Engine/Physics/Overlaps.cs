/*
 * Compares the overlapping pairs of this step with those of the last, and tells listeners which
 * began, last or ended. Find has to run first: it swaps the two lists and fills the current one
 * without calling a listener. Announce then reads both, and may drop pairs from the current one,
 * which the next Find takes as its previous.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Keeps track of who is inside which trigger.</summary>
sealed class Overlaps
{
    readonly List<RoundedBox> triggers = [];
    List<(Collider Trigger, Collider Visitor)> current = [];
    List<(Collider Trigger, Collider Visitor)> previous = [];

    public void Find(PhysicsWorld world)
    {
        (current, previous) = (previous, current);
        current.Clear();

        // There are few triggers, so a mover that is none looks at each of them rather than at all that is near.
        bool allConvex = GatherTriggers(world);
        foreach (var mover in world.Movers)
        {
            // A bumper sets nothing off, nor is it anything's visitor.
            if (mover.MeetsOnlyScenery)
                continue;
            var shape = mover.Shape!;
            if (!mover.IsTrigger && allConvex)
            {
                foreach (var trigger in triggers)
                    if (!JBoundingBox.Disjoint(trigger.WorldBoundingBox, shape.WorldBoundingBox))
                        Meet(mover, shape, trigger);
                continue;
            }
            // A moving trigger has to look for solids, so it asks the tree. The answer can hold
            // the mover's own shape, which Meet turns away, since a pair needs one trigger and one
            // solid.
            foreach (var near in world.ShapesNear(new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max)))
                Meet(mover, shape, (RigidBodyShape)near);
        }
    }

    void Meet(ConvexCollider mover, RoundedBox shape, RigidBodyShape near)
    {
        var other = RoundedBox.OwnerOf(near);
        if (other.IsTrigger == mover.IsTrigger || !mover.Meets(other))
            return;
        (Collider, Collider) pair = mover.IsTrigger ? (mover, other) : (other, mover);
        // Two movers can find each other from both sides. With the trigger put first both give the
        // same pair, so the second is dropped here before the costlier shape test.
        if (!current.Contains(pair) && Intersect(shape, near))
            current.Add(pair);
    }

    /// <summary>Says whether every trigger in the solver is a convex one, and so found.</summary>
    bool GatherTriggers(PhysicsWorld world)
    {
        triggers.Clear();
        foreach (var collider in world.Placed)
            if (collider.IsTrigger)
            {
                // The list is incomplete then, and Find asks the tree instead of using it.
                if (collider is not ConvexCollider { Shape: { } shape })
                    return false;
                triggers.Add(shape);
            }
        return true;
    }

    /// <summary>Ends come first, so that swapping one visitor for another leaves the trigger occupied.</summary>
    public void Announce()
    {
        foreach (var pair in previous)
            if (!current.Contains(pair))
                TellBoth(pair, static call => call.Listener.OverlapEnded(call.News), evenIfStopped: true);

        for (int i = 0; i < current.Count; i++)
        {
            var pair = current[i];
            if (!previous.Contains(pair))
            {
                if (!BothRun(pair))
                {
                    // Its beginning was not told, so it must not reach the next step's previous
                    // list, or an end would be told for it. Stepping back gives the pair that
                    // slides into this place its turn.
                    current.RemoveAt(i--);
                    continue;
                }
                TellBoth(pair, static call => call.Listener.OverlapBegan(call.News));
            }
            // Asked again, since a listener just told may have stopped either side. The pair stays
            // listed even so, and its end is told once Find no longer meets it.
            if (BothRun(pair))
                TellBoth(pair, static call => call.Listener.OverlapLasts(call.News));
        }
    }

    static bool BothRun((Collider Trigger, Collider Visitor) pair) => pair.Trigger.Running && pair.Visitor.Running;

    /// <summary>
    /// Shapes on one body do not count, so a body's trigger takes no notice of its own solid
    /// shapes.
    /// </summary>
    static bool Intersect(RigidBodyShape one, RigidBodyShape other) =>
        one.RigidBody != other.RigidBody
        && NarrowPhase.Overlap(
            one,
            other,
            one.RigidBody.Orientation,
            other.RigidBody.Orientation,
            one.RigidBody.Position,
            other.RigidBody.Position
        );

    static void TellBoth(
        (Collider Trigger, Collider Visitor) pair,
        Action<(IOverlapListener Listener, Collider News)> call,
        bool evenIfStopped = false
    )
    {
        Audience<IOverlapListener>.Tell(pair.Trigger, pair.Visitor, call, evenIfStopped);
        Audience<IOverlapListener>.Tell(pair.Visitor, pair.Trigger, call, evenIfStopped);
    }
}
