/*
 * Paints the town into one texture, measured in metres, from TownPlan and ParkPlan. Paint works
 * from the ground up, since each fill covers what lies under it: pavement, blocks, roads,
 * crossings, the plots through Mark, the fountain, and last the park through MarkPark. Picture
 * does this on its first read and keeps the result.
 */
using Orvo.Content.Models;
using static Orvo.Content.Scenes.TownPlan;

namespace Orvo.Content.Scenes;

/// <summary>The town from above, with north at the top and the fountain in the middle.</summary>
public static class TownMap
{
    /// <summary>Metres from one edge of the picture to the other.</summary>
    public const float Span = 256;

    /// <summary>
    /// Over Span that is 2.5 pixels to the metre, so a gap of 0.4 m is one pixel wide.
    /// </summary>
    const int Pixels = 640;

    public static Colour Countryside => Palette.Grass.Lighter(0.15f);

    public static Texture Picture => field ??= Paint();

    static Texture Paint()
    {
        var map = new MapSheet(Pixels, Span, Countryside);
        var origin = new Place(Vector3.Zero, Place.North);
        map.Fill(origin, new(2 * Edge), Palette.Cream);
        foreach (var block in Blocks)
            map.Fill(
                origin with
                {
                    Position = block.Centre,
                },
                block.Size,
                block == Square ? Palette.Apricot
                    : block == Park ? Palette.Grass
                    : Countryside,
                1
            );
        // Half a road's width longer at each end than the line between the junctions, so that
        // streets which meet at a corner fill it.
        foreach (var (middle, length) in Streets)
            map.Fill(middle, new(RoadWidth, length + RoadWidth), Palette.Road.Lighter(0.2f), 3);
        foreach (var end in RoadEnds)
            map.Fill(end.Moved(ahead: 10), new(RoadWidth, 12), Palette.Road.Lighter(0.2f));
        // Three stripes of 1.3 m with equal gaps; the seven of 0.6 m on the road itself would be
        // 1.5 pixels wide here.
        foreach (var crossing in Crossings)
            for (int stripe = -1; stripe <= 1; stripe++)
                map.Fill(crossing.Moved(right: stripe * 2.6f), new(1.3f, TownGround.CrossingWidth), Palette.Snow);
        foreach (var plot in Plots)
            Mark(map, plot);
        map.Fill(TownPlan.Fountain, new(10), Palette.Snow, 5);
        map.Fill(TownPlan.Fountain, new(7.5f), Palette.Water, 3.75f);
        MarkPark(map);
        return map.Texture;
    }

    static void MarkPark(MapSheet map)
    {
        void Dot(Vector3 point, float width, Colour colour) =>
            map.Fill(new Place(ParkPlan.Centre + point, Place.North), new(width), colour, width / 2);

        foreach (var (line, width) in ParkPlan.Paths)
        foreach (var point in line)
            Dot(point, width, Palette.Cream);
        // The whole rim goes down before any of the wood. In a single pass each new rim dot would
        // cover wood laid just before it. What stays visible of the rim is 0.9 m on either side.
        for (float along = 0; along < Loop.Length; along++)
            Dot(Loop.At(along).Position, 2 * Loop.HalfWidth + 1.2f, Palette.Snow);
        for (float along = 0; along < Loop.Length; along++)
            Dot(Loop.At(along).Position, 2 * Loop.HalfWidth - 0.6f, Palette.Wood);
        map.Fill(
            new Place(ParkPlan.Centre + Loop.At(ParkPlan.StartLine).Position, Place.East),
            new(2 * Loop.HalfWidth, 1.2f),
            Palette.Snow
        );
        Dot(ParkPlan.Pond, 2 * ParkPlan.PondRadius, Palette.Water);
        Dot(ParkPlan.Bandstand, 2 * Bandstand.Radius, Palette.LabTeal);
    }

    static void Mark(MapSheet map, Plot plot)
    {
        var lot = plot.Lot;
        void Roof(Place front, float width, float depth, Colour colour)
        {
            // Both fills share a centre, so the darker one shows as a rim 0.6 m wide. It stops 0.2
            // m short of the given size on every side, which leaves a line between neighbours.
            map.Fill(front.Moved(ahead: -depth / 2), new(width - 0.4f, depth - 0.4f), colour.Darker(0.2f), 1.2f);
            map.Fill(front.Moved(ahead: -depth / 2), new(width - 1.6f, depth - 1.6f), colour, 0.7f);
        }

        if (lot.Forecourt > 0)
            map.Fill(plot.Front.Moved(ahead: -lot.Forecourt / 2), new(lot.Width, lot.Forecourt), Palette.Cream);
        float built = lot.Depth - lot.Forecourt;
        switch (lot.Kind)
        {
            case LotKind.Cottage or LotKind.PassengerHome:
                Roof(plot.Door.Moved(ahead: -4), 9.5f, 8.5f, lot.Kind == LotKind.Cottage ? lot.Wall : Palette.Candy);
                break;
            case LotKind.Tunnel:
                break;
            case LotKind.Garden or LotKind.CarPark or LotKind.HydrantNook or LotKind.ElectricityNook:
                map.Fill(plot.Door.Moved(ahead: -4), new(6), Palette.Leaf, 3);
                break;
            // The barber's forecourt takes all 12 m of the plot's depth, so built is 0 here. The
            // roof is drawn from the front over the whole plot instead.
            case LotKind.BarberShop:
                Roof(plot.Front, lot.Width, lot.Depth, Palette.Cherry);
                break;
            case LotKind.GasYard:
                Roof(plot.Front, lot.Width, lot.Depth, Palette.Steel);
                break;
            default:
                Roof(
                    plot.Door,
                    lot.Width,
                    built,
                    lot.Kind switch
                    {
                        LotKind.Lab => Palette.LabTeal,
                        LotKind.Office => Palette.Cobalt,
                        LotKind.TownHall => Palette.Accent,
                        _ => lot.Wall,
                    }
                );
                break;
        }
    }
}
