using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

// The places where the game happens. Each lies on the ground, and faces the way from which it is approached.
public static partial class TownPlan
{
    public const float ParkHedgeThickness = 1;
    public const float ParkGateWidth = 7;

    /// <summary>How far behind its mouth a way out of town is deep enough to hide a bus.</summary>
    const float OutOfSight = 10;

    public static Place Fountain => OnSquare(0, 0, Place.North);

    /// <summary>Looks past the fountain at the barber shop and the lab's roof.</summary>
    public static Place Start => OnSquare(5, 12, 203);
    public static Place ParkedBike => OnSquare(0.5f, 8, Place.West);
    public static Place Bin => OnSquare(8, 1.5f, Place.North);

    public static IReadOnlyList<Place> GarbageSpots =>
        [
            OnSquare(6.5f, 5.5f, 20),
            OnSquare(-5.5f, 5, 140),
            OnSquare(-9, -1, 250),
            OnSquare(-3.5f, -7.5f, 70),
            OnSquare(3, -10.5f, 310),
            OnSquare(7.5f, -4, 190),
            OnSquare(-14, 6, 100),
            OnSquare(-5, -14, 220),
        ];

    /// <summary>The middle of the front edge of a plot 14 m wide and 12 m deep that the town leaves bare.</summary>
    public static Place BarberShop => PlotOf(LotKind.BarberShop).Front;

    /// <summary>The foot of the door, which is 3 m wide and 2.8 m high.</summary>
    public static Place LabDoor => PlotOf(LotKind.Lab).Door;
    public static Place TownHallDoor => PlotOf(LotKind.TownHall).Door;

    /// <summary>The middle of the lit letters on the town hall's roof.</summary>
    public static Place TownSign => TownHallDoor.Moved(up: 10.2f);

    /// <summary>The garden gate of the passenger's home.</summary>
    public static Place HomeDoor => PlotOf(LotKind.PassengerHome).Door;
    public static Place OfficeDoor => PlotOf(LotKind.Office).Door;

    /// <summary>A bay painted on the road at the kerb, facing the way the traffic goes.</summary>
    public static Place HomeBay => Bay(PlotOf(LotKind.PassengerHome));

    /// <inheritdoc cref="HomeBay"/>
    public static Place OfficeBay => Bay(PlotOf(LotKind.Office));

    /// <summary>In a paved nook, with 2 m clear all round.</summary>
    public static Place Hydrant => PlotOf(LotKind.HydrantNook).Front.Moved(ahead: -1);

    /// <summary>How far the electricity box stands out from its nook's wall.</summary>
    public const float ElectricityBoxOut = 0.6f;

    /// <summary>In a paved nook, with a wall <see cref="ElectricityBoxOut"/> behind it.</summary>
    public static Place ElectricityBox => PlotOf(LotKind.ElectricityNook).Door.Moved(ahead: ElectricityBoxOut);

    /// <summary>The middle of a clear yard 14 m wide and 10 m deep, which is open to the street.</summary>
    public static Place GasYard => GasYardFront.Moved(ahead: -5);
    public static Place GasYardFront => PlotOf(LotKind.GasYard).Front;

    /// <summary>
    /// The gaps in the park's hedge, facing out: one in the middle of each side, so that a rider who has ridden in
    /// always has a way out ahead, towards whichever road she steers for.
    /// </summary>
    public static IReadOnlyList<Place> ParkGates =>
        [Park.Side(Place.South), Park.Side(Place.West), Park.Side(Place.North), Park.Side(Place.East)];

    /// <summary>On the pavement just outside the front doors.</summary>
    public static IReadOnlyList<Place> Doorways =>
        [
            .. Plots
                .Where(plot => plot.Lot.Kind is LotKind.Shop or LotKind.Townhouse or LotKind.Flats or LotKind.TownHall)
                .Select(plot => plot.Door.Moved(ahead: 0.8f)),
        ];

    /// <summary>
    /// On the middle of the road in the dark of each arch and tunnel, facing into town. A wall that only driven cars
    /// pass closes each of them.
    /// </summary>
    public static IReadOnlyList<Place> RoadEnds =>
        [
            .. Plots
                .Where(plot => plot.Lot.Kind is LotKind.Gatehouse or LotKind.Tunnel)
                .Select(plot => plot.Front.Moved(up: -PavementHeight, ahead: -OutOfSight)),
        ];

    /// <summary>On the ring road's outer pavement, facing the road.</summary>
    public static IReadOnlyList<Place> BusStops =>
        [
            .. Headings
                .ToArray()
                .Select(side => new Place(Square.Centre, side).Moved(right: 54, ahead: Edge - 0.8f).Turned(180)),
        ];

    static Place OnSquare(float x, float z, float heading) => new(new Vector3(x, PavementHeight, z), heading);

    static Place Bay(Plot plot) => plot.Front.Moved(up: -PavementHeight, ahead: PavementWidth + 1.35f).Turned(90);
}
