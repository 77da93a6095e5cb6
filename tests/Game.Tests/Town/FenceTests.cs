using Orvo.Content;
using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;
using static Orvo.Content.Scenes.TownPlan;

namespace Orvo.Tests;

/// <summary>
/// Ridden or walked into a garden's front fence or the gas yard's railing, from the pavement or from inside the yard,
/// head-on, at a slant, along it with the bars turned in, or backed into it, the bike, its rider and the walker stop at
/// what is drawn there, and nothing of them comes out through the pickets or the bars: not even the rider's helmet as
/// she leans into a turn that the railing holds the bike out of.
/// </summary>
public sealed class FenceTests
{
    public enum Barrier
    {
        GardenFront,
        GasYardRailing,
    }

    [Theory]
    [InlineData(Barrier.GardenFront, 0, "W")]
    [InlineData(Barrier.GardenFront, 35, "W")]
    [InlineData(Barrier.GardenFront, 80, "WA")]
    [InlineData(Barrier.GardenFront, 180, "S")]
    [InlineData(Barrier.GardenFront, 150, "SD")]
    [InlineData(Barrier.GasYardRailing, 0, "W")]
    [InlineData(Barrier.GasYardRailing, 40, "W")]
    [InlineData(Barrier.GasYardRailing, 80, "WA")]
    [InlineData(Barrier.GasYardRailing, 180, "S")]
    [InlineData(Barrier.GasYardRailing, 150, "SA")]
    public void NothingOfTheBikeOrItsRiderComesThrough(Barrier barrier, float degrees, string keys)
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var (face, into, top) = FaceOf(player, barrier);
        player.MountBike();
        var facing = Turn.Yaw(into.Heading() + degrees);
        float outFrom = Math.Abs(degrees) > 60 && Math.Abs(degrees) < 120 ? 0.9f : 1.6f;
        player.Bike.PlaceAt(Along(face, into, outFrom), facing);
        player.Wait(0.2);

        float deepest = float.MinValue;
        player.FramePlayed += () => deepest = Math.Max(deepest, Deepest(player.Bike.Object, face, into, top));
        player.HoldFor(
            3,
            [
                .. keys.Select(key =>
                    key switch
                    {
                        'W' => Key.W,
                        'S' => Key.S,
                        'A' => Key.A,
                        _ => Key.D,
                    }
                ),
            ]
        );

        Assert.InRange(deepest, -0.4f, 0);
    }

    [Theory]
    [InlineData(Barrier.GardenFront, 0)]
    [InlineData(Barrier.GardenFront, 50)]
    [InlineData(Barrier.GasYardRailing, 0)]
    [InlineData(Barrier.GasYardRailing, 50)]
    public void TheWalkerStopsAtIt(Barrier barrier, float degrees)
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var (face, into, _) = FaceOf(player, barrier);
        var body = player.Hub.player.Object;
        float radius = body.Get<CharacterCapsule>().Radius;
        (body.Position, body.Rotation) = (Along(face, into, 1.5f), Turn.Yaw(into.Heading() + degrees));
        player.Wait(0.2);

        float nearest = float.MinValue;
        player.FramePlayed += () => nearest = Math.Max(nearest, Vector3.Dot(body.Position - face, into) + radius);
        player.HoldFor(2.5, Key.W);

        Assert.InRange(nearest, -0.4f, 0);
    }

    /// <summary>A point on the ground this far out from the face, a little way along from the middle of the run.</summary>
    static Vector3 Along(Vector3 face, Vector3 into, float outFrom) =>
        face with { Y = PavementHeight } - into * outFrom;

    /// <summary>
    /// The face of what is drawn there, where one comes up against it, which way is into it, and how high it stands: the
    /// street-most of whatever stands at a garden's front, or the yard-most of the railing down the gas yard's east side.
    /// </summary>
    static (Vector3 Face, Vector3 Into, float Top) FaceOf(Autopilot player, Barrier barrier)
    {
        var plot = barrier switch
        {
            Barrier.GardenFront => Plots.First(plot =>
                plot.Lot is { Kind: LotKind.Cottage, Paint: var paint } && paint == Palette.LabTeal
            ),
            _ => Plots.First(plot => plot.Lot.Kind == LotKind.GasYard),
        };
        Matrix4x4.Invert(plot.Front.Matrix, out var toLot);
        float half = plot.Lot.Width / 2;
        var (low, high) = barrier == Barrier.GardenFront ? (0.25f, 0.95f) : (0.25f, 1.8f);
        float extreme = barrier == Barrier.GardenFront ? float.MinValue : float.MaxValue;
        foreach (var mesh in player.App.Stage.Main.Objects.SelectMany(root => root.AllBelow<MeshRenderer>()))
        {
            if (!mesh.Static || mesh.VisibleFrom > 0 || mesh.Object.Position.DistanceTo(plot.Front.Position) > 0.01f)
                continue;
            var matrix = mesh.Object.WorldMatrix * toLot;
            foreach (var point in mesh.Mesh.Positions)
            {
                var onLot = Vector3.Transform(point, matrix);
                if (onLot.Y < low || onLot.Y > high)
                    continue;
                if (barrier == Barrier.GardenFront && Math.Abs(onLot.X) < half - 1 && onLot.Z is > -1 and < 0.5f)
                    extreme = Math.Max(extreme, onLot.Z);
                else if (
                    barrier == Barrier.GasYardRailing
                    && onLot.X is > 0
                    && onLot.X < half - 0.01f
                    && onLot.X > half - 1
                    && onLot.Z is > -9 and < -1
                )
                    extreme = Math.Min(extreme, onLot.X);
            }
        }
        var place =
            barrier == Barrier.GardenFront
                ? plot.Front.Moved(right: -half / 2, ahead: extreme).Turned(180)
                : plot.Front.Moved(right: extreme, ahead: -5).Turned(90);
        return (place.Position, place.Forward, plot.Front.Position.Y + high);
    }

    /// <summary>How far the furthest drawn point of the bike, below the top of what it meets, reaches beyond the face.</summary>
    static float Deepest(SceneObject bike, Vector3 face, Vector3 into, float top)
    {
        float deepest = float.MinValue;
        foreach (var mesh in bike.AllBelow<MeshRenderer>())
        {
            if (!mesh.Enabled)
                continue;
            var matrix = mesh.Object.WorldMatrix;
            foreach (var point in mesh.Mesh.Positions)
            {
                var world = Vector3.Transform(point, matrix);
                if (world.Y < top)
                    deepest = Math.Max(deepest, Vector3.Dot(world - face, into));
            }
        }
        return deepest;
    }
}
