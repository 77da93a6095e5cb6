/// <summary>One car route, in driving order. A car is created at its first point.</summary>
public sealed record WaypointsSet(List<SceneObject> waypoint);
