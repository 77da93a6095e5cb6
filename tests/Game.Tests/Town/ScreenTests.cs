/*
 * Builds one lot of the given kind from the town plan, turns it, moves it 30 m off the origin, and
 * compares its occluders with the bounds of its walls' mesh.
 */
using Orvo.Content.Models;
using Orvo.Content.Scenes;

namespace Orvo.Tests;

public sealed class ScreenTests
{
    /// <summary>A house hides what is behind it only by a box within its walls, and only where that box is exact.</summary>
    [Theory]
    [InlineData(LotKind.Townhouse, 0, 1)]
    [InlineData(LotKind.Cottage, 90, 1)]
    [InlineData(LotKind.TownHall, 180, 1)]
    [InlineData(LotKind.Shop, 30, 0)]
    [InlineData(LotKind.Garden, 0, 0)]
    public void AHouseIsScreenedWithinItsWalls(LotKind kind, float heading, int screens)
    {
        var lot = TownPlan.Plots.First(plot => plot.Lot.Kind == kind).Lot;
        var still = Lots.Build(lot).Turned(heading).At(x: 30).ToObject();
        var occluders = still.AllBelow<Occluder>().ToArray();
        // Only a renderer without a far limit counts as the walls, so a part that vanishes at some
        // distance is passed over; First throws if there is none.
        var walls = still.AllBelow<MeshRenderer>().First(renderer => renderer.VisibleTo == float.PositiveInfinity);

        Assert.Equal(screens, occluders.Length);
        foreach (var occluder in occluders)
        {
            var (box, outside) = (occluder.Box, walls.Mesh.Bounds);
            Assert.True(box.Size.X > 3 && box.Size.Y > 3 && box.Size.Z > 3, box.ToString());
            Assert.True(outside.Contains(box.Min) && outside.Contains(box.Max), $"{box} beyond {outside}");
        }
    }
}
