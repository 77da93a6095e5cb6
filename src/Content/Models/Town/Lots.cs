/*
 * Turns a lot into its model by handing it to the builder for its Kind, which reads sizes, colours
 * and seed from the lot itself.
 */
namespace Orvo.Content.Models;

/// <summary>The model of whatever a lot holds.</summary>
public static class Lots
{
    /// <summary>
    /// A kind with no arm of its own throws, so a new one must be added here even if it has nothing
    /// to show, as the barber shop does with Scenery.None. The two nooks share a builder and differ
    /// in wording and colours.
    /// </summary>
    public static Scenery Build(Lot lot) =>
        lot.Kind switch
        {
            LotKind.Shop => Houses.Shop(lot),
            LotKind.Townhouse => Houses.Townhouse(lot),
            LotKind.Flats => Houses.Flats(lot),
            LotKind.Cottage => Gardens.Cottage(lot),
            LotKind.Garden => Gardens.Grove(lot),
            LotKind.PassengerHome => Gardens.PassengerHome(lot),
            LotKind.CarPark => Yards.CarPark(lot),
            LotKind.GasYard => Yards.GasYard(lot),
            LotKind.HydrantNook => Yards.Nook(lot, "FIRE POINT", Palette.Cherry, Palette.Snow),
            LotKind.ElectricityNook => Yards.Nook(lot, "HIGH VOLTAGE", Palette.Coin, Palette.Ink),
            LotKind.Gatehouse => Gateways.Gatehouse(lot),
            LotKind.Tunnel => Gateways.Tunnel(lot),
            LotKind.TownHall => Landmarks.TownHall(lot),
            LotKind.Lab => Landmarks.Lab(lot),
            LotKind.Office => Landmarks.Office(lot),

            // The barber shop can be walked into, so it comes with its own walls and floor.
            LotKind.BarberShop => Scenery.None,
            _ => throw new ArgumentOutOfRangeException(nameof(lot)),
        };
}
