namespace Engine.Traffic;

/// <summary>A point in the middle of a road, on a chain that vehicles follow.</summary>
public sealed class RoadNode(Vector3 position)
{
    /// <summary>The <see cref="Mode"/> of a one-way road, which is driven down its middle.</summary>
    public const string OneWay = "OnWay";

    public Vector3 Position => position;
    public string Mode { get; init; } = "TwoWay";

    /// <summary>The speed at which it is to be reached, in metres a second.</summary>
    public float SpeedLimit { get; init; } = float.PositiveInfinity;

    /// <summary>How many seconds a vehicle stands here.</summary>
    public float Halt { get; init; }

    /// <summary>Null at the end of the road.</summary>
    public RoadNode? Next { get; set; }

    /// <summary>Chains the nodes into a loop.</summary>
    public static RoadNode[] Loop(params RoadNode[] nodes)
    {
        for (int i = 0; i < nodes.Length; i++)
            nodes[i].Next = nodes[(i + 1) % nodes.Length];
        return nodes;
    }
}
