/*
 * Puts the town's own builders on show in three model sheets: the whole town, its kinds of
 * building, and its street pieces. The two sheets of parts go through one helper, which labels
 * each piece and turns its scenery into an object.
 */
using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>The town and its parts, for looking at.</summary>
public static class TownSheets
{
    /// <summary>Seen from over the hills to the south-east, with the barber shop and the park in their places.</summary>
    public static ModelSheet Whole =>
        new("Town", [("Town", WholeTown)]) { Viewpoint = (new(60, 120, 120), new(0, 0, -4), 66) };

    /// <summary>
    /// DistinctBy keeps the first lot of each kind in the plan's order, so differences between lots
    /// of one kind do not show here.
    /// </summary>
    public static ModelSheet Buildings =>
        Sheet(
            "Buildings",
            TownPlan
                .Plots.Select(plot => plot.Lot)
                .DistinctBy(lot => lot.Kind)
                .Where(lot => lot.Kind != LotKind.BarberShop)
                .Select(lot => (lot.Kind.ToString(), Lots.Build(lot)))
        );

    public static ModelSheet Street =>
        Sheet(
            "Street",
            [
                .. Trees.Kinds.Distinct().Select(tree => ("Tree", tree)),
                ("Lamp", StreetFurniture.Lamp),
                ("Bench", StreetFurniture.Bench),
                ("Post box", StreetFurniture.PostBox),
                ("Bus shelter", StreetFurniture.BusShelter),
                ("Cafe table", StreetFurniture.CafeTable(Palette.Accent)),
                ("Tyre wall", Trackside.TyreWall),
            ]
        );

    /// <summary>
    /// The town leaves the shop's plot and the park's ground bare, so both are added here.
    /// </summary>
    static SceneObject WholeTown() =>
        Town.Build()
            .Root.Holding(TownPlan.BarberShop.Put(ShopExterior.Build()), TownPark.Build())
            .With(Lights.SunnyDay(TownPlan.Bounds));

    static ModelSheet Sheet(string name, IEnumerable<(string Label, Scenery Scenery)> pieces) =>
        ModelSheet.Of(name, pieces, piece => piece.Label, piece => piece.Scenery.ToObject());
}
