namespace Orvo.Content.Scenes;

/// <summary>
/// Where everything in the town is. Scenery, colliders, walkable surface, road graph and map are all made from this.
/// North is +z and east is +x, the fountain stands at the origin, and the roads lie at y = 0.
/// </summary>
public static partial class TownPlan
{
    public const float RoadWidth = 9;
    public const float PavementWidth = 3.5f;
    public const float PavementHeight = 0.12f;

    /// <summary>From the middle of a road to the middle of a lane. Traffic keeps to the right.</summary>
    public const float LaneOffset = 1.5f;

    /// <summary>From the middle of a road to the house fronts.</summary>
    public const float BuildingLine = RoadWidth / 2 + PavementWidth;

    /// <summary>From the origin to the middle of the four roads that pass the square.</summary>
    public const float InnerRoad = 22;
    public const float RingRoad = 86;

    /// <summary>From the origin to the fronts of the outer row of houses, which nobody gets past.</summary>
    public const float Edge = RingRoad + BuildingLine;
    public const float OuterRowDepth = 15;

    /// <summary>The same for the roads that run north and those that run east.</summary>
    static ReadOnlySpan<float> RoadLines => [-RingRoad, -InnerRoad, InnerRoad, RingRoad];

    public static ReadOnlySpan<float> Headings => [Place.North, Place.East, Place.South, Place.West];

    /// <summary>Everything built, from the road to the top of the clock tower.</summary>
    public static Bounds Bounds =>
        new(new(-Edge - OuterRowDepth, 0, -Edge - OuterRowDepth), new(Edge + OuterRowDepth, 26, Edge + OuterRowDepth));

    public static RoadGraph Roads { get; } = LayRoads();

    public static Block Square => BlockAt(0, 0);

    /// <summary>Its hedge stands just inside these bounds; the ground within is not the town's.</summary>
    public static Block Park => BlockAt(1, 1);

    public static IEnumerable<Block> Blocks => Enumerable.Range(0, 9).Select(i => BlockAt(i % 3 - 1, i / 3 - 1));

    /// <summary>Every stretch of road between two junctions: its middle, facing along it, and its length.</summary>
    public static IEnumerable<(Place Middle, float Length)> Streets =>
        Roads.Edges.Select(edge =>
        {
            var (from, to) = (Roads.Nodes[edge.From], Roads.Nodes[edge.To]);
            return (new Place((from + to) / 2, MathF.Round((to - from).Heading())), from.DistanceTo(to));
        });

    /// <summary>The middles of the zebra crossings, facing along their roads.</summary>
    public static IEnumerable<Place> Crossings =>
        Streets.SelectMany(street =>
            (Place[])
                [
                    street.Middle.Moved(ahead: street.Length / 2 - BuildingLine - 1.5f),
                    street.Middle.Moved(ahead: BuildingLine + 1.5f - street.Length / 2),
                ]
        );

    /// <summary>Decides what the plan leaves open at a place, the same way every time.</summary>
    internal static Generator DiceAt(Place place) => new((int)(place.Position.X * 7 + place.Position.Z * 13));

    /// <summary>East and north of the square, each from -1 to 1.</summary>
    static Block BlockAt(int east, int north)
    {
        var low = new Vector2(RoadLines[east + 1], RoadLines[north + 1]);
        var high = new Vector2(RoadLines[east + 2], RoadLines[north + 2]);
        var centre = (low + high) / 2;
        return new Block(new Vector3(centre.X, PavementHeight, centre.Y), high - low - new Vector2(2 * BuildingLine));
    }

    static RoadGraph LayRoads()
    {
        int lines = RoadLines.Length;
        var junctions = new List<Vector3>();
        var roads = new List<(int, int)>();
        for (int north = 0; north < lines; north++)
        for (int east = 0; east < lines; east++)
        {
            if (east > 0)
                roads.Add((junctions.Count - 1, junctions.Count));
            if (north > 0)
                roads.Add((junctions.Count - lines, junctions.Count));
            junctions.Add(new Vector3(RoadLines[east], 0, RoadLines[north]));
        }
        return new RoadGraph(junctions, roads);
    }
}
