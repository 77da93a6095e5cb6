using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Reads from the solver which dynamic bodies press on what.</summary>
sealed class Touches
{
    /// <summary>The solver also keeps contacts that are only expected; nearer than this they count as made.</summary>
    const float Closeness = 0.015f;

    List<Touch> current = [];
    List<Touch> previous = [];

    public void Find(List<Body> bodies)
    {
        (current, previous) = (previous, current);
        current.Clear();
        foreach (var body in bodies)
            if (body.Free)
                foreach (var arbiter in body.Solid!.Contacts)
                    Read(body, arbiter);

        foreach (var touch in current)
            if (touch is { Own.Carrier: { } own, Other.Carrier: { Free: true } other })
                FinishImpact(own, other, touch[0].Normal);
    }

    public void Announce()
    {
        foreach (var touch in current)
        {
            Action<(ITouchListener Listener, Touch News)> call =
                IndexOf(previous, touch.Own, touch.Other) < 0
                    ? static call => call.Listener.TouchBegan(call.News)
                    : static call => call.Listener.TouchLasts(call.News);
            Audience<ITouchListener>.Tell(touch.Own, touch, call);

            // A dynamic body on the other side has a touch of its own in the list.
            if (IndexOf(current, touch.Other, touch.Own) < 0)
                Audience<ITouchListener>.Tell(touch.Other, touch.Reversed(), call);
        }
    }

    /// <summary>
    /// The solver only slows two bodies enough to meet within the step, and stops them in the next, which would
    /// swallow any push that a listener gives them in between.
    /// </summary>
    static void FinishImpact(Body own, Body other, Vector3 normal)
    {
        float closing = Math.Max(Vector3.Dot(other.Velocity - own.Velocity, normal), 0);
        var change = normal * (closing / (own.Mass + other.Mass));
        own.Kick(change * other.Mass);
        other.Kick(-change * own.Mass);
    }

    void Read(Body body, Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        bool isFirst = arbiter.Body1 == body.Solid;
        var own = ColliderOf(body.Solid!, data.Key);
        var other = ColliderOf(isFirst ? arbiter.Body2 : arbiter.Body1, data.Key);
        if (own is null || other is null)
            return;

        // The low bits are the contacts that remain, the high bits those that the step has used.
        uint used = data.UsageMask | data.UsageMask >> 4;
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < contacts.Length; i++)
        {
            if ((used & 1u << i) == 0)
                continue;
            Vector3 onFirst = arbiter.Body1.Position + contacts[i].RelativePosition1;
            Vector3 onSecond = arbiter.Body2.Position + contacts[i].RelativePosition2;
            Vector3 towardsSecond = contacts[i].Normal;
            if (contacts[i].Impulse > 0 || Vector3.Dot(onSecond - onFirst, towardsSecond) < Closeness)
                TouchOf(body, own, other).Add(isFirst ? onFirst : onSecond, isFirst ? -towardsSecond : towardsSecond);
        }
    }

    ref Touch TouchOf(Body body, Collider own, Collider other)
    {
        int index = IndexOf(current, own, other);
        if (index < 0)
        {
            index = current.Count;
            var relativeVelocity = (other.Carrier?.Approach ?? Vector3.Zero) - body.Approach;
            current.Add(
                new Touch
                {
                    Own = own,
                    Other = other,
                    RelativeVelocity = relativeVelocity,
                }
            );
        }
        return ref CollectionsMarshal.AsSpan(current)[index];
    }

    static Collider? ColliderOf(RigidBody solid, ArbiterKey key)
    {
        if (solid.Tag is not Body body)
            return solid.Tag as Collider;
        foreach (var collider in body.Colliders)
            if (collider.Shape!.ShapeId == key.Key1 || collider.Shape.ShapeId == key.Key2)
                return collider;
        return null;
    }

    static int IndexOf(List<Touch> touches, Collider own, Collider other)
    {
        var all = CollectionsMarshal.AsSpan(touches);
        for (int i = 0; i < all.Length; i++)
            if (all[i].Own == own && all[i].Other == other)
                return i;
        return -1;
    }
}
