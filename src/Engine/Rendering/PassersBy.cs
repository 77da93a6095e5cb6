namespace Engine.Rendering;

/// <summary>
/// Keeps out of a camera's picture whatever comes too near it, such as a walker who passes right by the lens: its
/// renderers are switched off while it is near and back on once it has gone. Up to a few at once.
/// </summary>
public sealed class PassersBy(int most)
{
    readonly Collider?[] near = new Collider?[most];
    readonly Collider?[] nearer = new Collider?[most];

    readonly Collider?[] around = new Collider?[most];

    /// <summary>Those left out, with the renderers that were switched off.</summary>
    readonly List<(Collider Passer, MeshRenderer[] Looks)> leftOut = [];

    /// <summary>Those faded, with their renderers.</summary>
    readonly List<(Collider Passer, MeshRenderer[] Looks)> fading = [];

    /// <summary>Leaves out whatever on the layers reaches into the sphere, and brings back what no longer does.</summary>
    public void Watch(Vector3 centre, float radius, LayerMask mask) =>
        LeaveOut(Cast.AllInSphere(centre, radius, near, mask));

    /// <summary>Likewise for a capsule, such as one round the way from the head to a lens that is still coming in to it.</summary>
    public void Watch(Vector3 from, Vector3 to, float radius, LayerMask mask) =>
        LeaveOut(Cast.AllInCapsule(from, to, radius, near, mask));

    /// <summary>
    /// Likewise for a capsule, leaving out what reaches within <paramref name="radius"/> of it and bringing that back
    /// only once it no longer reaches within <paramref name="keptWithin"/>, so that what lingers at the edge, such as
    /// a car that edges up behind, does not blink in and out.
    /// </summary>
    public void Watch(Vector3 from, Vector3 to, float radius, float keptWithin, LayerMask mask)
    {
        int within = Cast.AllInCapsule(from, to, keptWithin, near, mask);
        int closer = Cast.AllInCapsule(from, to, radius, nearer, mask);
        int count = 0;
        for (int i = 0; i < within; i++)
            if (IsLeftOut(near[i]!) || Array.IndexOf(nearer, near[i], 0, closer) >= 0)
                near[count++] = near[i];
        LeaveOut(count);
    }

    /// <summary>
    /// Likewise, and fades what is not left out but whose box comes within <paramref name="fadesWithin"/> of either
    /// end of the capsule, from wholly shown that far off to not at all at <paramref name="radius"/>: it would
    /// otherwise fill a corner of the picture, and comes and goes without a blink.
    /// </summary>
    public void Watch(Vector3 from, Vector3 to, float radius, float keptWithin, float fadesWithin, LayerMask mask)
    {
        Watch(from, to, radius, keptWithin, mask);
        int count = Cast.AllInCapsule(from, to, fadesWithin, around, mask);
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            var (passer, looks) = fading[i];
            int at = Array.IndexOf(around, passer, 0, count);
            if (at < 0 || IsLeftOut(passer))
            {
                Fade(looks, 1);
                fading.RemoveAt(i);
                continue;
            }
            around[at] = null;
            Fade(looks, Shown(passer.Bounds, from, to, radius, fadesWithin));
        }
        for (int i = 0; i < count; i++)
            if (around[i] is { } passer && !IsLeftOut(passer))
            {
                MeshRenderer[] looks = [.. passer.Object.AllBelow<MeshRenderer>()];
                Fade(looks, Shown(passer.Bounds, from, to, radius, fadesWithin));
                fading.Add((passer, looks));
            }
    }

    /// <summary>Brings back all that were left out or faded.</summary>
    public void Release()
    {
        LeaveOut(0);
        foreach (var (_, looks) in fading)
            Fade(looks, 1);
        fading.Clear();
    }

    /// <summary>How much of what lies in that box is shown, by how near its nearer end the box comes.</summary>
    public static float Shown(in Bounds box, Vector3 from, Vector3 to, float hiddenWithin, float shownFrom)
    {
        float nearest = Math.Min(box.Nearest(from).DistanceTo(from), box.Nearest(to).DistanceTo(to));
        return Maths.SmoothStep(hiddenWithin, shownFrom, nearest);
    }

    static void Fade(MeshRenderer[] looks, float shown)
    {
        foreach (var look in looks)
            if (look.Exists())
                look.Shown = shown;
    }

    /// <summary>Leaves out the first so many of <see cref="near"/>, and brings back the others it left out.</summary>
    void LeaveOut(int count)
    {
        for (int i = leftOut.Count - 1; i >= 0; i--)
        {
            var (passer, looks) = leftOut[i];
            if (Array.IndexOf(near, passer, 0, count) >= 0)
                continue;
            foreach (var look in looks)
                if (look.Exists())
                    look.Enabled = true;
            leftOut.RemoveAt(i);
        }
        for (int i = 0; i < count; i++)
            if (near[i] is { } passer && !IsLeftOut(passer))
            {
                MeshRenderer[] looks = [.. passer.Object.AllBelow<MeshRenderer>().Where(look => look.Enabled)];
                foreach (var look in looks)
                    look.Enabled = false;
                leftOut.Add((passer, looks));
            }
    }

    bool IsLeftOut(Collider passer)
    {
        foreach (var (left, _) in leftOut)
            if (left == passer)
                return true;
        return false;
    }
}
