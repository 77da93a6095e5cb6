using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>The town and its parts, for looking at.</summary>
public static class TownSheets
{
    public static ModelSheet Whole =>
        new("Town", [("Town", () => Town.Build().Root.With(Lights.SunnyDay(TownPlan.Bounds)))]);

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
            ]
        );

    static ModelSheet Sheet(string name, IEnumerable<(string Label, Scenery Scenery)> pieces) =>
        ModelSheet.Of(name, pieces, piece => piece.Label, piece => piece.Scenery.ToObject());
}
