/*
 * Makes sign plates as quads, drawing the lettering once per text and keeping its material in
 * Lettered for later plates.
 */
namespace Orvo.Content.Models;

/// <summary>Lettered plates.</summary>
static class LabSigns
{
    /// <summary>
    /// The width in pixels follows the plate's proportions: 2 by 0.5 gives 224 by 56.
    /// </summary>
    const int PixelsHigh = 56;

    static readonly Dictionary<string, Material> Lettered = [];

    /// <summary>Upright, facing +z.</summary>
    public static SceneObject Plate(string text, float width, float height, Colour ink, Colour ground)
    {
        if (!Lettered.TryGetValue(text, out var material))
            Lettered[text] = material = new Material
            {
                Texture = Typeface.Bold.Lettering(text, (int)(PixelsHigh * width / height), PixelsHigh, ink, ground),
            };
        return Shape.Quad(width, height).ToObject($"Sign '{text}'", material, castsShadow: false);
    }
}
