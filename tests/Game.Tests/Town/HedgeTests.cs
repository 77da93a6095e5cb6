/*
 * Checks that a garden hedge swaps its shaped mesh for a lighter outline of nearly the same
 * extent, seen through a whole built lot, and that a hedge's length decides which of its three
 * meshes get triangles.
 */
using Orvo.Content.Models;
using Orvo.Content.Scenes;

namespace Orvo.Tests;

public sealed class HedgeTests
{
    /// <summary>Garden lots are hedged or fenced down their sides; the hedges along the park run its whole length.</summary>
    [Theory]
    [InlineData(LotKind.Cottage)]
    [InlineData(LotKind.Garden)]
    public void AGardensHedgesGiveWayToAnOutlineThatStandsWhereTheyDo(LotKind kind)
    {
        var lot = TownPlan.Plots.First(plot => plot.Lot.Kind == kind).Lot;
        var renderers = Lots.Build(lot).At(x: 40, z: 12).Turned(90).ToObject().AllBelow<MeshRenderer>().ToArray();
        // Exactly one mesh must end at the range where exactly one other starts.
        var shaped = Assert.Single(renderers, renderer => renderer.VisibleTo == Scenery.OutlineRange);
        var outline = Assert.Single(renderers, renderer => renderer.VisibleFrom == Scenery.OutlineRange);

        Assert.True(shaped.CastsShadow && outline.CastsShadow);
        // Whole-number division rounds the limit down: 100 shaped triangles allow an outline of at
        // most 66, and the lower bound of 1 rules out an empty one.
        Assert.InRange(outline.Mesh.TriangleCount, 1, shaped.Mesh.TriangleCount * 2 / 3);
        var (near, far) = (shaped.Mesh.Bounds, outline.Mesh.Bounds);
        Assert.InRange(Vector3.Distance(near.Min, far.Min), 0, 0.25f);
        Assert.InRange(Vector3.Distance(near.Max, far.Max), 0, 0.25f);
    }

    [Fact]
    public void ALongHedgeKeepsEveryCutBecauseItsEndMayBeNearWhileItsMiddleIsFar()
    {
        var (park, garden) = (Plants.LeafyHedge(80), Plants.LeafyHedge(12));

        Assert.True(park.Mass.TriangleCount > 0 && park.Shaped.TriangleCount == 0 && park.Outline.TriangleCount == 0);
        Assert.True(garden.Mass.TriangleCount == 0 && garden.Outline.TriangleCount < garden.Shaped.TriangleCount);
    }
}
