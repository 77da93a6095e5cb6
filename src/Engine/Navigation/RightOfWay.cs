namespace Engine.Navigation;

/// <summary>Makes walking agents wait until this object has gone by, instead of walking into it.</summary>
public sealed class RightOfWay : Component
{
    /// <summary>Width, height and length, about the object's origin.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Metres over the ground from the point to the nearest side; 0 within.</summary>
    internal float DistanceTo(Vector3 point)
    {
        var local = Object.ToLocalDirection(point - Object.Position);
        return Vector3.Max(Vector3.Abs(local) - Size / 2, Vector3.Zero).Flat().Length();
    }
}
