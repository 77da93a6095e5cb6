namespace Engine.Physics;

/// <summary>The normal points away from <paramref name="Other"/>, towards whoever is told.</summary>
public readonly record struct TouchPoint(Vector3 Position, Vector3 Normal, Collider Other);
