namespace Orvo.Content.Scenes;

/// <summary>
/// The middle line of the park's track: two straights, two hairpins and a bend the other way between them, ridden
/// anticlockwise. A spot on it is so many metres along the lap and so many to the right. Points are measured from the
/// middle of the park and have no height.
/// </summary>
public static class Loop
{
    public const float HalfWidth = 3;

    const float Straight = 18;
    const float Radius = 7.5f;
    const float DentRadius = 8.5f;
    const int Chords = 80;

    /// <summary>How far a hairpin must turn to meet the dent, in degrees.</summary>
    static readonly float HairpinTurn =
        135 + MathF.Asin(Straight / MathF.Sqrt(2) / (Radius + DentRadius)) * Maths.ToDegrees;

    /// <summary>Metres, and the degrees turned to the right in them.</summary>
    static readonly (float Length, float Turn)[] Legs =
    [
        (Straight, 0),
        Arc(Radius, -90),
        (Straight, 0),
        Arc(Radius, -HairpinTurn),
        Arc(DentRadius, 2 * HairpinTurn - 270),
        Arc(Radius, -HairpinTurn),
    ];

    public static float Length { get; } = Legs.Sum(leg => leg.Length);

    static readonly Place[] Marks = [.. Enumerable.Range(0, Chords).Select(i => At(Length * i / Chords))];

    public static Place At(float along, float right = 0)
    {
        var place = new Place(new(-Straight / 2, 0, -Straight / 2 - Radius), Place.East);
        float left = Maths.Wrap(along, Length);
        foreach (var (length, turn) in Legs)
        {
            float run = Math.Clamp(left, 0, length);
            float radius = length / (turn * Maths.ToRadians);
            place =
                turn == 0 ? place.Moved(ahead: run) : place.Moved(radius).Turned(turn * run / length).Moved(-radius);
            left -= length;
        }
        return place.Moved(right);
    }

    /// <summary>The spot that a point is beside.</summary>
    public static (float Along, float Right) Locate(Vector3 point)
    {
        point = point.Flat();
        var (nearest, least) = (0, float.MaxValue);
        for (int i = 0; i < Chords; i++)
            if (Vector3.DistanceSquared(Marks[i].Position, point) is var distance && distance < least)
                (nearest, least) = (i, distance);
        var offset = Marks[nearest].Rotation.Inverse().Rotate(point - Marks[nearest].Position);
        return (Maths.Wrap(Length * nearest / Chords + offset.Z, Length), offset.X);
    }

    static (float, float) Arc(float radius, float degrees) => (radius * Math.Abs(degrees) * Maths.ToRadians, degrees);
}
