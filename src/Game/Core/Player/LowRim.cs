namespace Orvo;

/// <summary>
/// The round edge of a basin low enough to be seen over, such as a fountain's. Something that she holds out before
/// her would be seen hanging over the water, however far in towards the eyes it were drawn, so with something held out
/// she walks no nearer to the rim than it reaches.
/// </summary>
public sealed class LowRim : Component
{
    public required float radius;

    /// <summary>
    /// The move from <paramref name="feet"/>, with whatever would take them nearer to the middle than
    /// <paramref name="room"/> beyond the rim taken out, so that they slide round it; and never nearer than they are.
    /// </summary>
    public Vector3 Kept(Vector3 feet, Vector3 motion, float room)
    {
        var (from, to) = ((feet - Object.Position).Flat(), (feet + motion - Object.Position).Flat());
        float nearest = Math.Min(from.Length(), radius + room);
        float beyond = to.Length();
        return beyond >= nearest || beyond == 0 ? motion : motion + to * (nearest / beyond - 1);
    }
}
