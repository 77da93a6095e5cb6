namespace Engine.Navigation;

/// <summary>
/// Where people can walk on one level: a rectangle around its object, which lies at the height of the ground, less
/// the static colliders and closed <see cref="WalkArea"/>s on it. It follows them as they come and go.
/// </summary>
public sealed class WalkableSurface : Component
{
    /// <summary>Anything lower is a kerb to step on.</summary>
    const float StepHeight = 0.35f;

    /// <summary>Anything higher is a lintel or an awning to walk under.</summary>
    const float Headroom = 1.9f;

    /// <summary>How far the middle of a walker keeps from everything.</summary>
    const float Clearance = 0.42f;
    const int TilesPerStep = 4;

    readonly HashSet<Footprint> footprints = [];
    readonly List<Vector2> flatCorners = [];
    WalkGrid grid = null!;
    PathSearch search = null!;
    Vector2 centre;
    (int Areas, int Scenery) surveyed = (-1, -1);

    /// <summary>Along the world's x and z.</summary>
    public required Vector2 Size { get; init; }

    public static WalkableSurface? Under(Vector3 point)
    {
        foreach (var surface in App.Current.Stage.Running<WalkableSurface>())
            if (Vector2.LessThanOrEqualAll(Vector2.Abs(Footprint.OnGround(point) - surface.centre), surface.Size / 2))
                return surface;
        return null;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to walk to, one after another, at the surface's height. An
    /// end that lies in an obstacle is moved to the nearest free ground.
    /// </summary>
    /// <param name="heedCosts">False cuts across roads and lawns.</param>
    /// <returns>False when there is no way; the corners then lead as near as one can get.</returns>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, bool heedCosts = true)
    {
        Survey();
        bool found = search.Find(Footprint.OnGround(from), Footprint.OnGround(to), heedCosts, flatCorners);
        corners.Clear();
        foreach (var corner in flatCorners)
            corners.Add(new Vector3(corner.X, Object.Position.Y, corner.Y));
        return found;
    }

    /// <summary>Whether somebody can stand there.</summary>
    public bool IsFree(Vector3 point)
    {
        Survey();
        return WasFree(point);
    }

    /// <summary>As things stood at the last query, which is cheap enough to ask in every step.</summary>
    internal bool WasFree(Vector3 point) => grid.PatchAt(Cell.At(Footprint.OnGround(point))) is not null;

    /// <summary>
    /// Whether somebody who stands at the one point may step aside to the other, as things stood at the last query: it
    /// is free, and no dearer to walk on, as the road is beside the pavement.
    /// </summary>
    internal bool WasOpen(Vector3 from, Vector3 to) =>
        grid.PatchAt(Cell.At(Footprint.OnGround(to))) is { } there
        && there.Cost <= (grid.PatchAt(Cell.At(Footprint.OnGround(from)))?.Cost ?? byte.MaxValue);

    internal static float? GroundHeight(Vector3 point) =>
        Cast.Ray(point + Vector3.UnitY * StepHeight, -Vector3.UnitY, Headroom) is { Collider.IsStatic: true } hit
            ? hit.Point.Y
            : null;

    protected override void OnCreated()
    {
        centre = Footprint.OnGround(Object.Position);
        grid = new WalkGrid(centre - Size / 2, centre + Size / 2);
        search = new PathSearch(grid);
    }

    protected override void OnStarted() => Survey();

    protected internal override void OnStep()
    {
        for (int tile = 0; tile < TilesPerStep; tile++)
            grid.PrepareNextTile();
    }

    void Survey()
    {
        var areas = App.Current.Stage.Running<WalkArea>();
        var present = (areas.Version, PhysicsWorld.Current.SceneryVersion);
        if (surveyed == present)
            return;
        surveyed = present;

        footprints.Clear();
        foreach (var area in areas)
            footprints.Add(
                Footprint.Of(area.Object, Vector3.Zero, new(area.Size.X, 0, area.Size.Y), Clearance, area.Cost)
            );

        // Mesh colliders are ground and ramps, so only the convex ones can be in the way.
        float level = Object.Position.Y;
        foreach (var collider in App.Current.Stage.Running<ConvexCollider>())
            if (
                collider is { IsTrigger: false, IsStatic: true, Charted: true, Bounds: var bounds }
                && bounds.Max.Y > level + StepHeight
                && bounds.Min.Y < level + Headroom
            )
                footprints.Add(FootprintOf(collider, bounds));
        grid.Update(footprints);
    }

    Footprint FootprintOf(ConvexCollider collider, Bounds bounds)
    {
        bool upright = collider.Object.Up.Y > 0.999f;
        var (middle, half) = (Footprint.OnGround(bounds.Centre), Footprint.OnGround(bounds.Size) / 2);
        return collider switch
        {
            BoxCollider box when upright => Footprint.Of(
                box.Object,
                box.Centre,
                box.Size,
                Clearance,
                Footprint.Blocked
            ),
            _ when upright => new Footprint(middle, Vector2.UnitX, Vector2.Zero, half.X + Clearance, Footprint.Blocked),
            _ => new Footprint(middle, Vector2.UnitX, half, Clearance, Footprint.Blocked),
        };
    }
}
