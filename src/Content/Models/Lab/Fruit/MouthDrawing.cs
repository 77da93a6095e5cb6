/*
 * Draws a mouth in layers on the paper: throat, tongue, teeth, then the lips' rim over their
 * edges. Draw runs the layers, and At places their points, from -1 to 1 across the mouth and a
 * height. The paper stamps its current Shine and Glow on each corner added, so a layer sets them
 * first. The pose moves corners but never changes their number, which lets two poses blend.
 */
using static Orvo.Content.Models.SkinDrawing;

namespace Orvo.Content.Models;

/// <summary>A mouth with lips, a tongue and two rows of teeth.</summary>
sealed class MouthDrawing(SkinDrawing paper, Fruit fruit, MouthPose pose)
{
    /// <summary>
    /// Being even, it puts a gap in the middle: places run from -2.5 to 2.5.
    /// </summary>
    const int Teeth = 6;

    /// <summary>The teeth of a small mouth are no narrower for it; the outer ones go behind the lips.</summary>
    const float ToothWidth = 0.054f;

    public void Draw()
    {
        (paper.Shine, paper.Glow) = (0, 0.2f);
        paper.Band(
            along => At(along, Floor(along)),
            along => At(along, Roof(along)),
            0.005f,
            up => Palette.Throat.Darker(up * 0.5f),
            columns: 20,
            rows: 5
        );
        DrawTongue();
        for (int tooth = 0; tooth < Teeth; tooth++)
            DrawTeeth(tooth - (Teeth - 1) / 2f);

        (paper.Shine, paper.Glow) = (0.4f, 0);
        paper.Rim(along => At(along, Floor(along)), along => At(along, Roof(along)), 0.008f, 0.009f, fruit.Brow);
    }

    void DrawTongue()
    {
        const float Width = 0.7f;
        (paper.Shine, paper.Glow) = (0.5f, 0.25f);
        // With no Tongue the upper edge still meets the floor in the middle.
        paper.Band(
            along => At(along * Width, Floor(along * Width)),
            along => Inside(along * Width, float.Lerp(Floor(Width), Floor(0) + pose.Tongue, Arch(along))),
            0.007f,
            up => Colour.Lerp(Palette.Cherry, Palette.Candy, 0.3f + up * 0.7f),
            columns: 12,
            rows: 2
        );
    }

    /// <param name="place">In tooth widths from the middle of the mouth.</param>
    void DrawTeeth(float place)
    {
        (paper.Shine, paper.Glow) = (0.5f, 0.45f);
        // LowerTeeth of 0 flattens this band but still adds its corners.
        paper.Band(
            along => Inside(Across(along), Floor(Across(along))),
            along => Inside(Across(along), Floor(Across(along)) + pose.LowerTeeth * Crown(along)),
            0.008f,
            up => Colour.Lerp(Palette.Steel, Palette.Snow, 0.4f + up),
            columns: 6,
            rows: 1
        );
        paper.Band(
            along => Inside(Across(along), Roof(Across(along)) - pose.UpperTeeth * Crown(along)),
            along => Inside(Across(along), Roof(Across(along))),
            0.0095f,
            up => Colour.Lerp(Palette.Snow, Palette.Steel, up * 0.3f),
            columns: 6,
            rows: 1
        );

        // Teeth past the corner collapse onto it: with HalfWidth 0.108, place 2.5 starts at 2.015
        // * 0.5, just over 1.
        float Across(float along) => Math.Clamp((place + along * 0.485f) * ToothWidth / pose.HalfWidth, -1, 1);

        static float Crown(float along) => 0.85f + 0.15f * Arch(along, 3);
    }

    float Opening(float along) => Arch(along, pose.Squareness) * (1 + pose.Lopsided * along);

    float Roof(float along) => pose.Above * Opening(along);

    float Floor(float along) => -pose.Below * Opening(along);

    /// <summary>
    /// Math.Clamp throws if the floor is above the roof, so Above + Below must not be negative, nor
    /// Lopsided exceed 1 either way.
    /// </summary>
    Vector2 Inside(float along, float height) => At(along, Math.Clamp(height, Floor(along), Roof(along)));

    Vector2 At(float along, float height) =>
        pose.Centre + Turned(new Vector2(along * pose.HalfWidth, height + pose.Curl * along * along), pose.Roll);
}
