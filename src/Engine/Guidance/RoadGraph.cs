namespace Engine.Guidance;

/// <summary>Straight two-way roads between junctions, and the shortest way along them.</summary>
public sealed class RoadGraph
{
    const float SamePoint = 0.01f;

    readonly Vector3[] nodes;
    readonly (int From, int To)[] edges;

    // Meant for few nodes: the way between every two of them is worked out in advance.
    readonly float[,] distance;
    readonly int[,] nextNode;

    public RoadGraph(IEnumerable<Vector3> junctions, IEnumerable<(int From, int To)> roads)
    {
        (nodes, edges) = ([.. junctions], [.. roads]);
        int count = nodes.Length;
        (distance, nextNode) = (new float[count, count], new int[count, count]);
        for (int a = 0; a < count; a++)
        for (int b = 0; b < count; b++)
            (distance[a, b], nextNode[a, b]) = (a == b ? 0 : float.PositiveInfinity, b);
        foreach (var (a, b) in edges)
            distance[a, b] = distance[b, a] = nodes[a].DistanceTo(nodes[b]);

        for (int via = 0; via < count; via++)
        for (int a = 0; a < count; a++)
        for (int b = 0; b < count; b++)
            if (distance[a, via] + distance[via, b] is var detour && detour < distance[a, b])
                (distance[a, b], nextNode[a, b]) = (detour, nextNode[a, via]);
    }

    public IReadOnlyList<Vector3> Nodes => nodes;
    public IReadOnlyList<(int From, int To)> Edges => edges;

    /// <summary>The nearest point on the middle of a road.</summary>
    public Vector3 Nearest(Vector3 point) => Join(point).Point;

    /// <summary>
    /// Fills <paramref name="route"/> with the start, the nearest point of a road, the junctions on the way, the point
    /// where the road is left, and the end. Where no road leads there, the route is the straight line.
    /// </summary>
    public void FindRoute(Vector3 from, Vector3 to, List<Vector3> route)
    {
        route.Clear();
        route.Add(from);
        var (entry, exit) = (Join(from), Join(to));
        var (first, last, length) = BestJunctions(entry, exit);
        if (float.IsFinite(length))
        {
            Extend(route, entry.Point);
            if (entry.Edge != exit.Edge)
            {
                for (int node = first; node != last; node = nextNode[node, last])
                    Extend(route, nodes[node]);
                Extend(route, nodes[last]);
            }
            Extend(route, exit.Point);
        }
        Extend(route, to);
    }

    static void Extend(List<Vector3> route, Vector3 point)
    {
        if (route[^1].DistanceTo(point) > SamePoint)
            route.Add(point);
    }

    (int First, int Last, float Length) BestJunctions((int Edge, Vector3 Point) entry, (int Edge, Vector3 Point) exit)
    {
        var best = (First: 0, Last: 0, Length: float.PositiveInfinity);
        for (int choice = 0; choice < 4; choice++)
        {
            int first = choice < 2 ? edges[entry.Edge].From : edges[entry.Edge].To;
            int last = choice % 2 == 0 ? edges[exit.Edge].From : edges[exit.Edge].To;
            float length =
                entry.Point.DistanceTo(nodes[first]) + distance[first, last] + nodes[last].DistanceTo(exit.Point);
            if (length < best.Length)
                best = (first, last, length);
        }
        return best;
    }

    (int Edge, Vector3 Point) Join(Vector3 point)
    {
        var best = (Edge: 0, Point: new Vector3(float.PositiveInfinity));
        for (int edge = 0; edge < edges.Length; edge++)
        {
            var (a, b) = (nodes[edges[edge].From], nodes[edges[edge].To]);
            var nearest = Maths.Lerp(a, b, Vector3.Dot(point - a, b - a) / Vector3.DistanceSquared(a, b));
            if (nearest.DistanceTo(point) < best.Point.DistanceTo(point))
                best = (edge, nearest);
        }
        return best;
    }
}
