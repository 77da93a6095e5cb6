using Engine.Traffic;
using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>Two buses that circle the ring road and call at its four stops.</summary>
static class BusLine
{
    const float CornerCut = 6;
    const float CornerSpeed = 4;
    const float StopSeconds = 3;

    public static RoadTraffic Build()
    {
        var nodes = RoadNode.Loop([.. TownPlan.BusStops.Reverse().SelectMany(Stretch)]);
        return new SceneObject("Bus line")
            .Holding(Bus(nodes[0], Palette.Accent), Bus(nodes[nodes.Length / 2], Palette.Emerald))
            .Add(new RoadTraffic());
    }

    /// <summary>One side of the ring, driven with the stop on the right.</summary>
    static RoadNode[] Stretch(Place stop)
    {
        var middle = new Place(-stop.Forward * TownPlan.RingRoad, stop.Heading).Turned(90);
        float half = TownPlan.RingRoad - CornerCut;
        float toStop = Vector3.Dot(stop.Position - middle.Position, middle.Forward);
        return
        [
            new(middle.Moved(ahead: 4 - half).Position) { SpeedLimit = CornerSpeed },
            new(middle.Moved(ahead: 14 - half).Position),
            new(middle.Moved(ahead: toStop).Position) { Halt = StopSeconds },
            new(middle.Moved(ahead: half).Position) { SpeedLimit = CornerSpeed },
        ];
    }

    static SceneObject Bus(RoadNode start, Colour paint)
    {
        var design = Cars.Bus with { Paint = paint };
        var (bus, frontLeft, frontRight, rearLeft, rearRight) = Cars.Build(design);
        bus.AddChild(Roof(design.Size));
        var place = new Place(start.Position, (start.Next!.Position - start.Position).Heading());
        return place
            .Moved(right: TownPlan.LaneOffset)
            .Put(bus)
            .Solid(design)
            .With(
                new TownVehicle
                {
                    Node = start,
                    Size = design.Size,
                    LaneOffset = TownPlan.LaneOffset,
                    BrakesFor = LayerMask.Of(Layers.Player, Layers.Traffic),
                    Wheels = [frontLeft, frontRight, rearLeft, rearRight],
                    WheelRadius = design.WheelRadius,
                }
            );
    }

    /// <summary>Counts as scenery, so that the chase camera stays out of a bus as it does out of a house.</summary>
    static SceneObject Roof(Vector3 bus) =>
        new SceneObject("Roof").At(0, bus.Y, 0).With(new BoxCollider { Size = bus with { Y = 1.2f } });
}
