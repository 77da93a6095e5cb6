namespace Orvo.Content.Models;

/// <summary>
/// The measures of the lab. The patient hangs over the origin and faces +z, where the player stands; the rail runs
/// along x, from the player's left (+x) to the right.
/// </summary>
public static class LabPlan
{
    public const float HalfWidth = 4.4f;
    public const float Back = -1.65f;

    /// <summary>Deep enough that from the entrance both counters are seen whole.</summary>
    public const float Front = 6.8f;
    public const float Height = 3.4f;

    /// <summary>The bend of the hook, which puts a patient's eyes just above the player's.</summary>
    public const float HookHeight = 2.42f;
    public const float RailHeight = 3.05f;

    /// <summary>The line on the floor that keeps the player out of the hook's way, and leaves room for a jet of water.</summary>
    public const float SafetyLine = 1.5f;

    public static readonly Vector3 Entrance = new(0, 0, 6.4f);
    public static readonly Vector3 Cot = new(-1.85f, 0, -1.08f);
    public const float CotHeading = 14;

    /// <summary>The middle of the bench by the door.</summary>
    public static readonly Vector3 Bench = new(-2.3f, 0, Front - 0.32f);

    /// <summary>Its twin stands on the other side.</summary>
    public static readonly Vector3 CornerPlant = new(HalfWidth - 0.45f, 0, Front - 0.45f);

    public static Bounds Room => new(new(-HalfWidth, 0, Back), new(HalfWidth, Height, Front));

    /// <summary>The counters open towards the entrance like two arms.</summary>
    public static (Vector3 Position, float Heading) Counter(int side) => (new(side * 2.3f, 0, 1.9f), side * -50);
}
