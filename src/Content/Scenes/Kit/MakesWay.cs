namespace Orvo.Content.Scenes;

/// <summary>
/// Thins a wall of light away as the player comes up to the patch it stands around, so that a bike ridden into it is
/// not seen through the wall's near side, nor a door behind it through a sheet of light; the lit ground stays.
/// </summary>
public sealed class MakesWay : Component
{
    const int Shades = 16;

    /// <summary>Metres outside the patch where the wall starts to thin, and where it is gone.</summary>
    const float ThinsFrom = 4;
    const float GoneAt = 1;

    /// <summary>What stands up off the ground: the wall, and any lit doorway beyond it.</summary>
    public required MeshRenderer[] Walls { get; init; }

    /// <summary>The patch's footprint on x and z, around its object's origin.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>For each of the walls, from gone to whole.</summary>
    Material[][] shades = [];

    protected override void OnCreated() =>
        shades = Array.ConvertAll(Walls, wall =>
            Enumerable
                .Range(0, Shades + 1)
                .Select(shade => wall.Material with { Tint = Colour.White.WithAlpha(shade / (float)Shades) })
                .ToArray()
        );

    protected override void OnLateFrame()
    {
        if (GameManager.instance?.Whereabouts is not { } player)
            return;
        var at = Object.ToLocalPoint(player.DrawnPosition);
        var outside = Vector2.Max(Vector2.Abs(new Vector2(at.X, at.Z)) - Size / 2, Vector2.Zero).Length();
        int shade = (int)MathF.Round(Maths.ShareBetween(GoneAt, ThinsFrom, outside) * Shades);
        for (int i = 0; i < Walls.Length; i++)
            Walls[i].Material = shades[i][shade];
    }
}
