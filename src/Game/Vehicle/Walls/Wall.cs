namespace SkidlineDynamics;

/// <summary>Marks an object and everything below it as a wall for <see cref="ComponentWallCollision"/>.</summary>
public sealed class Wall : Component;
