namespace Orvo.Content.Models;

/// <summary>The measures of one make of car. It faces +z and stands on y = 0.</summary>
/// <param name="Size">Width, height to the roof, and length.</param>
/// <param name="Waist">The height at which the windows begin.</param>
/// <param name="Cabin">Where along z the windows begin and end, at the waist.</param>
/// <param name="Rake">How far the rear window and the windscreen lean in.</param>
public sealed record CarDesign(
    string Name,
    Vector3 Size,
    float Waist,
    (float Back, float Front) Cabin,
    (float Back, float Front) Rake
)
{
    public required Colour Paint { get; init; }
    public Colour? Roof { get; init; }
    public float WheelRadius { get; init; } = 0.37f;
    public int SideWindows { get; init; } = 2;

    /// <summary>Whatever only this make has, given its paint.</summary>
    public Func<Colour, Shape> Extras { get; init; } = _ => Shape.Empty;

    /// <summary>The hub of the front right wheel; the others mirror it.</summary>
    public Vector3 Hub => new(Size.X / 2 - 0.1f, WheelRadius, Size.Z * 0.3f);
}
