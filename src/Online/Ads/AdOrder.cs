namespace Online;

/// <summary>A request for one ad. It says nothing about the player.</summary>
public sealed record AdOrder(string UnitId);
