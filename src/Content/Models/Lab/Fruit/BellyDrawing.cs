using static Orvo.Content.Models.SkinDrawing;

namespace Orvo.Content.Models;

/// <summary>
/// The opened belly: a surgeon's cut, slanting down across the front of the lower body, with the flesh and a few seeds
/// seen between its lips. Pointed at both ends and smooth-edged, it is nothing like the round mouth above it.
/// </summary>
static class BellyDrawing
{
    /// <summary>
    /// How far the cut leans from level, its upper end at the viewer's left. Any steeper, and its lower end runs down
    /// under the body, where the player, who stands about level with the patient, sees it edge on.
    /// </summary>
    public const float Slant = 32;

    /// <summary>How far the lips stand apart at the middle of the cut, either side of its line.</summary>
    const float Gape = 0.066f;

    /// <summary>
    /// The middle of the cut lies this much above the belly's height, where the skin still faces the player, and under
    /// the mouth and the tears on the cheek.
    /// </summary>
    const float Higher = 0.045f;

    /// <summary>Where the seeds lie, as shares of the cut's half length, beside its line, and their turns.</summary>
    static readonly (float Along, float Across, float Tilt)[] Seeds =
    [
        (-0.42f, 0.004f, 8),
        (0.02f, -0.005f, -6),
        (0.44f, 0.003f, 4),
    ];

    /// <summary>
    /// A spot of the skin along the cut, from its upper end (<paramref name="along"/> 1) to its lower one (-1), and
    /// <paramref name="across"/> it, upwards positive.
    /// </summary>
    public static Vector2 OnCut(Fruit fruit, float along, float across = 0) =>
        new Vector2(fruit.CutAside, fruit.BellyHeight + Higher)
        + Turned(new Vector2(along * fruit.CutHalfLength, across), Slant);

    /// <summary>Whether a spot of the skin lies within <paramref name="margin"/> of the cut.</summary>
    public static bool NearCut(Fruit fruit, Vector2 spot, float margin)
    {
        var local = Turned(spot - OnCut(fruit, 0), -Slant);
        return Math.Abs(local.Y) < margin && Math.Abs(local.X) < fruit.CutHalfLength + margin;
    }

    /// <param name="open">1 is wide open; at 0 everything has shrunk into the line of the cut.</param>
    public static Mesh Draw(Fruit fruit, float open)
    {
        var paper = new SkinDrawing(fruit.Shape)
        {
            Origin = OnCut(fruit, 0),
            Shine = 0.7f,
            Glow = 0.7f,
        };
        // Seen into from the front: a pale layer of peel along both lips and the juicy flesh between, a little shaded
        // under the upper lip.
        paper.Band(Lip(-1), Lip(1), 0.005f, Inside, columns: 48, rows: 7);

        paper.Glow = 0.6f;
        foreach (var (along, across, tilt) in Seeds)
            paper.Disc(
                spoke =>
                    Place(new Vector2(along * fruit.CutHalfLength, across) + Turned(Drop(spoke) * 0.022f, tilt - 90)),
                0.009f,
                _ => fruit.Seed,
                10,
                1
            );

        paper.Glow = 0;
        paper.Rim(Lip(-1), Lip(1), 0.014f * open, 0.008f, fruit.SkinAt(paper.Origin).Darker(0.14f), steps: 96);
        return paper.ToMesh();

        // Each lip bows out from the line of the cut to meet the other at the pointed ends.
        Func<float, Vector2> Lip(int side) =>
            along => Place(new(along * fruit.CutHalfLength, side * Gape * (1 - along * along) * (1 - 0.12f * along)));

        // From along and across the cut to the paper, whose origin is the middle of the cut.
        Vector2 Place(Vector2 local) => Turned(local with { Y = local.Y * open }, Slant);

        Colour Inside(float up) =>
            up < 0.18f || up > 0.88f ? fruit.Pith
            : up < 0.6f ? fruit.Flesh
            : Colour.Lerp(fruit.Flesh, fruit.Flesh.Darker(0.55f), (up - 0.6f) / 0.28f);
    }

    /// <summary>Bends a unit disc into a drop with its point up.</summary>
    public static Vector2 Drop(Vector2 spoke) => new(spoke.X * (0.62f - 0.3f * spoke.Y), spoke.Y);
}
