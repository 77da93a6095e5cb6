namespace Orvo.Content.Scenes;

/// <summary>
/// Thins a wall of light away as the player comes up to the patch it stands around, so that a bike ridden into it is
/// not seen through the wall's near side; the lit ground stays.
/// </summary>
public sealed class MakesWay : Component
{
    const int Shades = 16;

    /// <summary>Metres outside the patch where the wall starts to thin, and where it is gone.</summary>
    const float ThinsFrom = 4;
    const float GoneAt = 1;

    public required MeshRenderer Wall { get; init; }

    /// <summary>The patch's footprint on x and z, around its object's origin.</summary>
    public required Vector2 Size { get; init; }

    Material[] shades = [];

    protected override void OnCreated() =>
        shades = [
            .. Enumerable
                .Range(0, Shades + 1)
                .Select(shade => Wall.Material with { Tint = Colour.White.WithAlpha(shade / (float)Shades) }),
        ];

    protected override void OnLateFrame()
    {
        if (GameManager.instance?.Whereabouts is not { } player)
            return;
        var at = Object.ToLocalPoint(player.DrawnPosition);
        var outside = Vector2.Max(Vector2.Abs(new Vector2(at.X, at.Z)) - Size / 2, Vector2.Zero).Length();
        Wall.Material = shades[(int)MathF.Round(Maths.ShareBetween(GoneAt, ThinsFrom, outside) * Shades)];
    }
}
