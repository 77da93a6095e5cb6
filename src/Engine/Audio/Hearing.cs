namespace Engine.Audio;

/// <summary>How much of a sound reaches the left ear (x) and the right (y).</summary>
static class Hearing
{
    /// <summary>The share of its range within which a sound is at full strength.</summary>
    const float NearShare = 0.1f;

    /// <summary>Even a sound straight to one side is heard a little by the other ear.</summary>
    const float WidestPan = 0.85f;

    /// <summary>Nearer than this many metres a sound moves to the middle, so passing through it does not flip it.</summary>
    const float HeadRoom = 1.5f;

    /// <param name="offset">Where the sound is, in the listener's frame.</param>
    public static Vector2 Of(Vector3 offset, float range)
    {
        float distance = offset.Length();
        if (!(distance < range))
            return Vector2.Zero;
        float nearness = Maths.ShareBetween(range, range * NearShare, distance);
        return nearness * nearness * Panned(WidestPan * offset.X / Math.Max(distance, HeadRoom));
    }

    /// <summary>From -1 (left) to 1 (right), at constant power; the middle is 1 in both ears.</summary>
    public static Vector2 Panned(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
}
