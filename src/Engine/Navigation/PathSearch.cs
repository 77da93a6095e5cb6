/*
 * Finds a walking route between two ground points over the patches of a WalkGrid. Find moves both
 * ends to free ground, has Explore search from patch to patch, traces the route back through
 * CameFrom into rough, and lets Straighten drop the points it can do without. The search keeps its
 * notes on the patches, and open and rough are reused by each call, so one instance does one
 * search at a time.
 */
namespace Engine.Navigation;

/// <summary>A* from patch to patch, then pulled straight wherever that costs no more.</summary>
sealed class PathSearch(WalkGrid grid)
{
    /// <summary>How far, in cells, an end that lies in an obstacle is moved to find free ground.</summary>
    const int FurthestSnap = 16;

    /// <summary>Above 1 the search heads for the goal, looks at far fewer patches, and is seldom any worse.</summary>
    const float Greed = 1.15f;

    readonly PriorityQueue<Patch, float> open = new();
    readonly List<Vector2> rough = [];
    /// <summary>
    /// Stamped into SeenIn, so notes of earlier searches count as unseen without being cleared. It
    /// goes up before use, as a new patch holds 0.
    /// </summary>
    int searches;
    bool heedCosts;

    /// <summary>False when the way only gets as near to the goal as it can.</summary>
    public bool Find(Vector2 from, Vector2 to, bool heedCosts, List<Vector2> corners)
    {
        this.heedCosts = heedCosts;
        corners.Clear();
        if (NearestFree(from) is not { } start)
            return false;
        var free = NearestFree(to);
        var goal = free ?? Cell.At(to);
        var last = Explore(start, goal);
        var end = last.Nearest(goal);

        // Built from the end back, as CameFrom points that way, then reversed. Each border gives
        // two points, the entry cell and the cell nearest to it in the patch before, so the line
        // crosses where the patches touch.
        rough.Clear();
        rough.Add(end == Cell.At(to) ? to : end.Centre);
        for (var patch = last; patch.CameFrom is { } before; patch = before)
        {
            rough.Add(patch.Entry.Centre);
            rough.Add(before.Nearest(patch.Entry).Centre);
        }
        rough.Add(start == Cell.At(from) ? from : start.Centre);
        rough.Reverse();

        if (rough[0] != from)
            corners.Add(rough[0]);
        Straighten(corners);
        return end == free;
    }

    /// <summary>The goal's patch, or the one that comes nearest.</summary>
    Patch Explore(Cell start, Cell goal)
    {
        searches++;
        open.Clear();
        var nearest = grid.PatchAt(start)!;
        Offer(nearest, null, start, 0, goal);
        while (open.TryDequeue(out var patch, out _))
        {
            if (patch.Settled)
                continue;
            patch.Settled = true;
            if (patch.Nearest(goal) == goal)
                return patch;
            if (Distance(patch.Nearest(goal), goal) < Distance(nearest.Nearest(goal), goal))
                nearest = patch;

            foreach (var next in grid.NeighboursOf(patch))
            {
                var entry = next.Nearest(patch.Entry);
                Offer(next, patch, entry, patch.CostSoFar + Distance(patch.Entry, entry) * CostOf(patch), goal);
            }
        }
        // The goal was not reached, and everything that can be reached has been settled.
        return nearest;
    }

    void Offer(Patch patch, Patch? from, Cell entry, float cost, Cell goal)
    {
        // Estimates are compared, not costs so far, because a patch can be entered at different
        // cells, and a cheaper entry may lie further from the goal.
        if (
            patch.SeenIn == searches
            && (patch.Settled || Estimate(patch.CostSoFar, patch.Entry) <= Estimate(cost, entry))
        )
            return;
        (patch.SeenIn, patch.Settled, patch.CameFrom, patch.Entry, patch.CostSoFar) = (
            searches,
            false,
            from,
            entry,
            cost
        );
        // A better offer is queued beside the older one, which Explore skips once the patch is
        // settled.
        open.Enqueue(patch, Estimate(cost, entry));

        // The stretch within the patch is counted at its price, or a goal on a road would be reached along the road.
        float Estimate(float soFar, Cell at) =>
            soFar + Distance(at, goal) * (patch.Nearest(goal) == goal ? CostOf(patch) : Greed);
    }

    /// <summary>
    /// If going straight from point 0 to 2 is no dearer but 0 to 3 is blocked, point 2 becomes a
    /// corner and the next reach starts there.
    /// </summary>
    void Straighten(List<Vector2> corners)
    {
        for (int at = 0; at < rough.Count - 1; )
        {
            int reach = at + 1;
            float cost = CostAlong(rough[at], rough[reach]);
            for (; reach + 1 < rough.Count; reach++)
            {
                float direct = CostAlong(rough[at], rough[reach + 1]);
                if (float.IsInfinity(direct) || direct > cost + CostAlong(rough[reach], rough[reach + 1]) + 0.01f)
                    break;
                cost = direct;
            }
            corners.Add(rough[at = reach]);
        }
    }

    /// <summary>
    /// Length times the mean cost of samples less than a cell apart. A length of 1 takes 5 samples;
    /// at costs 1, 1, 5, 5, 1 it comes to 2.6.
    /// </summary>
    float CostAlong(Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        int samples = (int)(length / Cell.Size) + 1;
        int sum = 0;
        for (int sample = 0; sample < samples; sample++)
        {
            if (grid.PatchAt(Cell.At(Vector2.Lerp(from, to, (sample + 0.5f) / samples))) is not { } patch)
                return float.PositiveInfinity;
            sum += CostOf(patch);
        }
        return length * sum / samples;
    }

    /// <summary>
    /// Looks in square rings outward. Centres in a ring lie at least ring - 0.5 cells away, so with
    /// a best of 0.3, ring 2 (0.375) is not tried. Rows between the top and bottom visit only their
    /// two ends.
    /// </summary>
    Cell? NearestFree(Vector2 point)
    {
        var centre = Cell.At(point);
        Cell? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int ring = 0; ring <= FurthestSnap && (ring - 0.5f) * Cell.Size < bestDistance; ring++)
        for (int z = -ring; z <= ring; z++)
        for (int x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
        {
            var cell = centre + new Cell(x, z);
            float distance = Vector2.Distance(cell.Centre, point);
            if (distance < bestDistance && grid.PatchAt(cell) is not null)
                (best, bestDistance) = (cell, distance);
        }
        return best;
    }

    int CostOf(Patch patch) => heedCosts ? patch.Cost : 1;

    static float Distance(Cell from, Cell to) => Vector2.Distance(from.Centre, to.Centre);
}
