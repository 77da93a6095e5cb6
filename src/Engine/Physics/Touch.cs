using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>Two colliders pressing on each other, as one of them sees it.</summary>
public struct Touch
{
    const int MostPoints = 4;

    Points points;

    public required Collider Own { get; init; }
    public required Collider Other { get; init; }

    /// <summary>How the other moved relative to this one before they met.</summary>
    public Vector3 RelativeVelocity { get; init; }
    public int Count { get; private set; }

    public readonly TouchPoint this[int index] => points[index];

    internal void Add(Vector3 position, Vector3 normal)
    {
        if (Count < MostPoints)
            points[Count++] = new TouchPoint(position, normal, Other);
    }

    internal readonly Touch Reversed()
    {
        var reversed = new Touch
        {
            Own = Other,
            Other = Own,
            RelativeVelocity = -RelativeVelocity,
        };
        for (int i = 0; i < Count; i++)
            reversed.Add(points[i].Position, -points[i].Normal);
        return reversed;
    }

    [InlineArray(MostPoints)]
    struct Points
    {
        TouchPoint first;
    }
}
