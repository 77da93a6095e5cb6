namespace Orvo.Content.Scenes;

/// <summary>
/// Cars come in through an arch, turn right round one block and leave through another. Since they only ever turn
/// right, no two routes cross, and cars cannot lock each other at a junction.
/// </summary>
static class CarRoutes
{
    /// <summary>How far before a point a car starts to steer for the next.</summary>
    public const float TurnsInAt = 2.6f;

    /// <summary>A point this far along every straight brings the car back to the middle of its lane.</summary>
    const float Settling = 9;

    const float Inside = TownPlan.InnerRoad + TownPlan.LaneOffset;
    const float Outside = TownPlan.InnerRoad - TownPlan.LaneOffset;

    /// <summary>The two routes that enter the town heading that way.</summary>
    public static Vector3[][] From(float heading)
    {
        var end = TownPlan.RoadEnds[0].Position;
        float edge = Math.Max(Math.Abs(end.X), Math.Abs(end.Z));
        Vector3[] Route(params (float Right, float Ahead)[] corners) =>
            [
                .. Settled([
                    .. corners.Select(corner =>
                        new Place(Vector3.Zero, heading).Moved(corner.Right, 0, corner.Ahead).Position
                    ),
                ]),
            ];

        return
        [
            Route((Inside, -edge), (Inside, -Inside), (edge, -Inside)),
            Route((-Outside, -edge), (-Outside, -Inside), (Outside, -Inside), (Outside, -edge)),
        ];
    }

    static IEnumerable<Vector3> Settled(Vector3[] corners)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            yield return from;
            yield return from.MovedTowards(to, Settling);
        }
        yield return corners[^1];
    }
}
