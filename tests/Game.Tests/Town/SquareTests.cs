using Orvo.Content.Scenes;

namespace Orvo.Tests;

public sealed class SquareTests
{
    /// <summary>The middles of the four raised beds, each with its bench, and of the two café tables, and how far out they reach.</summary>
    static IEnumerable<(string Name, Vector3 Middle, float Reach)> Furniture()
    {
        var centre = TownPlan.Fountain;
        for (int quarter = 0; quarter < 4; quarter++)
            yield return ($"bed {quarter}", centre.Turned(90 * quarter).Moved(11.2f, 0, 11.2f).Position, 2.4f);
        yield return ("café table by the bakery", centre.Moved(-5.6f, 0, 12.6f).Position, 1);
        yield return ("café table by the café", centre.Moved(-1.6f, 0, 13.6f).Position, 1);
    }

    /// <summary>
    /// A rider who runs into a bed, a bench, a table or its chairs from any side at a slant, and then
    /// steers away with the throttle open, is on her way at once: nothing on the square holds the bike's nose so that
    /// it has to be backed out.
    /// </summary>
    [Fact]
    public void ABikeThatRunsIntoTheSquaresFurnitureGetsAwayBySteering()
    {
        const float RunUp = 5;
        using var player = Shortcuts.InTown();
        var square = TownPlan.Square;
        var held = new List<string>();
        foreach (var (name, middle, reach) in Furniture())
        foreach (float side in Enumerable.Range(0, 16).Select(i => i * 22.5f))
        foreach (float slant in (float[])[-40, -20, 20, 40])
        {
            // Come in from the right of the spot and away is to the left.
            var away = slant > 0 ? Key.A : Key.D;
            var outwards = Turn.Yaw(side).Rotate(Vector3.UnitZ);
            var spot = middle + outwards * reach;
            var start = spot + Turn.Yaw(slant).Rotate(outwards) * RunUp;
            var offSquare =
                Vector3.Abs(start - square.Centre).Flat() - new Vector3(square.Size.X, 0, square.Size.Y) / 2;
            if (Math.Max(offSquare.X, offSquare.Z) > -1 || Cast.InSphere(start + Vector3.UnitY, 0.9f) is not null)
                continue;
            if (player.Riding)
            {
                player.StopBike();
                player.LeaveBike();
            }
            player.MountAt(start with { Y = middle.Y + 0.1f }, spot - start);
            double until = Clock.Now + 3;
            player.KeepOn(() => player.RideTowards(spot, 6), () => Clock.Now > until, 20);
            // Let go of whatever the run-up left held, or its last swerve would cancel the steering away.
            player.LetGoOfBike();
            var stuck = player.Position;
            player.HoldFor(1.5, Key.W, away);
            float got = (player.Position - stuck).Flat().Length();
            if (got < 1.5f)
                held.Add($"{name} from {side}°, {slant}° aslant, steering {away}: {got:0.0} m");
        }
        Assert.True(held.Count == 0, $"{held.Count} held: {string.Join("; ", held)}");
    }
}
