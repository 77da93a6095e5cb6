namespace Orvo.Content.Models;

/// <summary>The buildings by which one finds the way.</summary>
static partial class Landmarks
{
    /// <summary>As solid as the flowers that spill over it.</summary>
    static Scenery Planter(float length, Generator dice) =>
        (
            new Scenery
            {
                Trim = Shape.Box(length, 0.45f, 1.1f, 0.06f).Painted(Palette.Coral.Lighter(0.25f)).At(y: 0.2f),
            } + Plants.FlowerBed(length, 1, dice).At(y: 0.38f)
        ).Solid();
}
