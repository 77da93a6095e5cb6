/*
 * Selects the model that Lots.Build makes; a new kind needs a case there.
 */
namespace Orvo.Content.Models;

public enum LotKind
{
    Shop,
    Townhouse,
    Flats,
    Cottage,
    Garden,
    CarPark,
    Gatehouse,
    Tunnel,
    TownHall,
    Lab,
    Office,
    PassengerHome,
    BarberShop,
    HydrantNook,
    ElectricityNook,
    GasYard,
}
