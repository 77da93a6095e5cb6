/*
 * Checks that a route found along a small road network joins the nearest road, takes the shorter
 * way round and leaves again, or goes straight where no road links the ends.
 */
namespace Engine.Tests;

public class RoadGraphTests
{
    // A square of side 10, and a road on its own far away.
    static readonly RoadGraph Roads = new(
        [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10), new(50, 0, 0), new(60, 0, 0)],
        [(0, 1), (1, 2), (2, 3), (3, 0), (4, 5)]
    );

    /// <summary>
    /// From x = 2, going left costs 2 + 10 + 3 = 15 against 25.
    /// </summary>
    [Theory]
    [InlineData("2,-1 2,0 7,0 7,1")]
    [InlineData("2,-1 2,0 0,0 0,10 3,10 3,12")]
    [InlineData("8,-1 8,0 10,0 10,10 3,10")]
    [InlineData("2,-1 55,1")]
    public void RoutesTakeTheShortestWayAlongTheRoads(string way)
    {
        var expected = way.Split(' ')
            .Select(point => Array.ConvertAll(point.Split(','), int.Parse))
            .Select(point => new Vector3(point[0], 0, point[1]))
            .ToList();
        var route = new List<Vector3>();

        Roads.FindRoute(expected[0], expected[^1], route);

        Assert.Equal(expected, route, (a, b) => a.DistanceTo(b) < 1e-4f);
    }
}
