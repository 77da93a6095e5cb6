using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class MenuViewTests
{
    /// <summary>As long as the menu camera takes to sway there and back.</summary>
    const double SwayPeriod = 26;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheTownHallsTownIsWholeAllTheWayThroughTheSway(int width, int height)
    {
        using var player = new Autopilot(new Sitting { ScreenSize = new Vector2(width, height) });
        player.ReachMenu();
        var sign = player.App.Stage.AllObjects.First(member => member.Name == "Town sign");
        // The roof reads "ORVO" on the left, behind the title, and "TOWN" on the right.
        var town = sign.Get<MeshRenderer>()
            .Mesh!.Positions.Where(corner => corner.X < 0)
            .Select(corner => Vector3.Transform(corner, sign.WorldMatrix))
            .ToArray();
        var (leftmost, rightmost) = (1f, 0f);
        for (double seconds = 0; seconds < SwayPeriod; seconds += 0.1)
        {
            player.Wait(0.1);
            foreach (var corner in town)
            {
                float across = Camera.Live!.Project(corner, (float)width / height).X;
                (leftmost, rightmost) = (Math.Min(leftmost, across), Math.Max(rightmost, across));
            }
        }
        Assert.InRange(leftmost, 0.02f, 0.98f);
        Assert.InRange(rightmost, 0.02f, 0.98f);
    }
}
