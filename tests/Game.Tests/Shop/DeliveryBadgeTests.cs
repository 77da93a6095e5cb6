/*
 * Tests where on screen the gift badge of delivered pieces is painted, and what its label says.
 * BadgeSeenFrom puts the player somewhere, aims, and paints one frame into a Recorder, which keeps
 * badge positions and letters instead of drawing them. OnScreen projects points of the world to
 * the same screen, so that a badge can be compared with the places it might lead to.
 */
using Orvo.Content.Models;
using Orvo.Content.Screens;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class DeliveryBadgeTests : TestShop
{
    /// <summary>
    /// Seen from the pavement through the window, two pieces on the mat show one badge that counts them and leads to
    /// the door; inside, it leads to the mat.
    /// </summary>
    [Fact]
    public void DeliveriesShareOneBadgeThatLeadsInByTheDoor()
    {
        Deliver("Classic Chair");
        Deliver("Royal Chair");
        var shop = BarberShopManager.instance!.Object;
        var mat = Player.Store.instansiateObject.Position;
        var door = shop.ToWorldPoint(new Vector3(ShopPlan.DoorX, 1.3f, 0.2f));

        // Goal and other change places between the two viewpoints. The check is relative, nearer
        // to one than to the other, so the badge needn't sit exactly on its goal.
        foreach (
            var (where, from, goal, other) in (ReadOnlySpan<(string, Vector3, Vector3, Vector3)>)
                [("outside", new(-1.5f, 0.05f, 3), door, mat), ("inside", new(1.5f, 0.05f, -4.5f), mat, door)]
        )
        {
            var (spot, label) = BadgeSeenFrom(from, mat);
            // The space after x2 keeps a count such as x20 from passing.
            Assert.StartsWith("Your delivery x2 ", label);
            Assert.True(
                Vector2.Distance(spot, OnScreen(goal)) < Vector2.Distance(spot, OnScreen(other)),
                $"From {where}, the badge at {spot} leads to {OnScreen(other)}, not {OnScreen(goal)}."
            );
        }
    }

    /// <summary>A piece that has been pushed out of the door is led to where it lies, not in by the door.</summary>
    [Fact]
    public void APieceOutOfTheShopIsLedToWhereItLies()
    {
        var piece = Deliver("Classic Chair").Object;
        var shop = BarberShopManager.instance!.Object;
        piece.Position = shop.ToWorldPoint(new Vector3(-3, 0.3f, 2));
        Player.Wait(0.5);
        var door = shop.ToWorldPoint(new Vector3(ShopPlan.DoorX, 1.3f, 0.2f));
        // Makes sure of the starting point: with the piece still inside, the comparison below
        // would say nothing about pieces that have left.
        Assert.False(ShopPlan.Room.Contains(shop.ToLocalPoint(piece.Position)), "The piece is still in the shop.");

        var (spot, _) = BadgeSeenFrom(new(1.5f, 0.05f, 6), piece.Position);
        var lies = OnScreen(piece.Position + Vector3.UnitY * piece.Get<TargetMarker>().Height);
        Assert.True(
            Vector2.Distance(spot, lies) < Vector2.Distance(spot, OnScreen(door)),
            $"The badge at {spot} leads to the door at {OnScreen(door)}, not to the piece at {lies}."
        );
    }

    /// <summary>
    /// Turning round on the spot, the badge of what is behind goes over to the side it is nearer within a moment of
    /// passing it, rather than staying on the side it left.
    /// </summary>
    [Fact]
    public void TurningRoundTheBadgeFollowsWhatIsBehindToItsSide()
    {
        Deliver("Classic Chair");
        var mat = Player.Store.instansiateObject.Position;
        var body = Player.Hub.player.Object;
        body.Position = BarberShopManager.instance!.Object.ToWorldPoint(new Vector3(1.5f, 0.05f, -4.5f));
        var eyes = Player.Hub.player.playerCamera.Object;
        int wrong = 0,
            behind = 0;
        // One degree per frame at 60 frames a second makes two full turns in twelve seconds.
        for (float yaw = 0; yaw < 720; yaw += 1)
        {
            body.Rotation = Turn.Yaw(yaw);
            Player.Wait(1 / 60.0);
            var inView = eyes.ToLocalPoint(mat);
            // Keeps only what lies behind but clearly to one side, between 90° and 135° from
            // straight ahead. A local point of (2, -1) in x and z counts; (1, -2) is skipped,
            // being too near straight behind for either side to be wrong.
            if (inView.Z > 0 || MathF.Abs(inView.X) < -inView.Z)
                continue;
            behind++;
            var painter = new Recorder();
            Screen.Paint(painter);
            var badge = Assert.Single(painter.Gifts);
            bool onItsSide = Math.Sign(badge.X - Screen.Size.X / 2) == Math.Sign(inView.X);
            // Counts frames in a row on the wrong side, and one right frame clears it. Skipped
            // frames neither add to it nor clear it. The limit of 20 allows about a third of a
            // second to change sides.
            wrong = onItsSide ? 0 : wrong + 1;
            Assert.True(wrong < 20, $"Turned to {yaw}°, the badge at {badge} stays on the side it left.");
        }
        // Two turns pass through some 180 such frames. Without this check the test could succeed
        // by skipping nearly all of them.
        Assert.True(behind > 150, $"Behind in only {behind} frames");
    }

    (Vector2 Spot, string Label) BadgeSeenFrom(Vector3 inShop, Vector3 lookingAt)
    {
        var body = Player.Hub.player.Object;
        body.Position = BarberShopManager.instance!.Object.ToWorldPoint(inShop);
        Player.AimAt(lookingAt).Wait(0.5);
        // A fresh recorder holds this one frame only, so Single also proves that the deliveries
        // share one badge and one label.
        var painter = new Recorder();
        Screen.Paint(painter);
        var badge = Assert.Single(painter.Gifts);
        return (
            badge,
            Assert.Single(painter.Lines(), line => line.StartsWith("Your delivery", StringComparison.Ordinal))
        );
    }

    Vector2 OnScreen(Vector3 point)
    {
        var area = new Rect(Vector2.Zero, Screen.Size);
        // The width to height ratio has to be that of the screen painted on, or the projected
        // point would be off sideways.
        var projected = Player.Hub.player.playerCamera.Project(point, area.Width / area.Height);
        return area.At(new Vector2(projected.X, projected.Y));
    }

    /// <summary>Keeps where gift badges are painted, and the letters of each line of text.</summary>
    sealed class Recorder : QuietPainter
    {
        /// <summary>
        /// Turns glyphs back into the printable ASCII characters. Characters that share a glyph
        /// would be duplicate keys and make ToDictionary throw, so the first of them stands for
        /// all.
        /// </summary>
        static readonly Dictionary<Glyph, char> Letters = Enumerable
            .Range(' ', '~' - ' ' + 1)
            .Select(code => (char)code)
            .DistinctBy(letter => Typeface.Bold[letter])
            .ToDictionary(letter => Typeface.Bold[letter]);

        readonly List<(Vector2 Origin, char Letter)> letters = [];

        public List<Vector2> Gifts { get; } = [];

        /// <summary>
        /// Rebuilds text from single letters: those at the same rounded height form a line, read
        /// from left to right. Two texts side by side at one height therefore come out as one line.
        /// </summary>
        public IEnumerable<string> Lines() =>
            letters
                .GroupBy(letter => MathF.Round(letter.Origin.Y))
                .Select(line => new string([.. line.OrderBy(letter => letter.Origin.X).Select(each => each.Letter)]));

        public override void Icon(Icon icon, Rect area, Colour tint)
        {
            if (icon == Icons.Gift)
                Gifts.Add(area.Centre);
        }

        /// <summary>
        /// A glyph that isn't among the bold ASCII ones is kept as a question mark, so it still
        /// holds its place in the line.
        /// </summary>
        public override void Glyph(Glyph glyph, Vector2 origin, float size, Colour colour, float grow) =>
            letters.Add((origin, Letters.GetValueOrDefault(glyph, '?')));
    }
}
