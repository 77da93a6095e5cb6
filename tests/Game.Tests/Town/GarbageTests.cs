using Orvo.Content;
using Orvo.Walkthroughs;
using SkidlineDynamics;

namespace Orvo.Tests;

public sealed class GarbageTests
{
    [Fact]
    public void ARunOfTheSpawnerFillsEachSpotOnce()
    {
        using var player = Shortcuts.InTown();
        var spawner = player.The<GarbagesSpawn>();
        spawner.Enabled = false;
        int lying = player.All<Garbage>().Count;
        (spawner.points, spawner.maxGarbages) = (spawner.points[..3], 5);
        spawner.Enabled = true;

        player.Wait(5);
        Assert.Equal(lying + 2, player.All<Garbage>().Count);
        player.Wait(10);
        Assert.Equal(lying + 3, spawner.holder.Children.Count);
    }

    [Fact]
    public void TheBinGoesBackToItsPlaceAfterARide()
    {
        using var player = Shortcuts.InTown();
        var bin = player.The<Bin>();
        var home = bin.Object.Position;
        player.Use(bin);
        player.TakeASpin();

        player.PressWhenOffered(Key.Q);
        player.Wait(1.1);
        Assert.Equal((home, Vector3.One), (bin.Object.Position, bin.Object.Scale));
        Assert.True(player.InControl, "An empty bin is not offered for sale.");
    }

    /// <summary>
    /// Stood beside one end of the parked bike and aimed at its mudguard or its tail lamp, with or without the bin in hand,
    /// she is offered the bike, and the bin she carries comes along and is in her hands again when she gets off.
    /// </summary>
    [Theory]
    [InlineData(1.02f, 0.5f, false)]
    [InlineData(1.02f, 0.5f, true)]
    [InlineData(-0.86f, 0.56f, false)]
    [InlineData(-0.86f, 0.56f, true)]
    public void EitherEndOfTheParkedBikeOffersItWithTheBinInHandOrNot(float along, float height, bool withTheBin)
    {
        using var player = Shortcuts.InTown();
        var (hands, bin, bike) = (player.Hub.player, player.The<Bin>(), player.The<BikeShifter>());
        if (withTheBin)
            player.Use(bin).Wait(1.1);
        var parked = bike.Object;
        var end = parked.Position + parked.Forward * along + Vector3.UnitY * height;
        hands.Object.Position = (end - parked.Right * 1.2f) with { Y = 0.2f };
        player.Wait(0.2);
        player.AimAt(end);
        Assert.Same(bike, player.Hub.Prompting);

        player.Act().WaitUntil(() => player.Riding, 1);
        player.LeaveBike();
        Assert.Equal(withTheBin, hands.haveBin);
        if (withTheBin)
            Assert.True(bin.Object.Parent == hands.binPlace && bin.Object.ActiveInScene, "The bin is in her hands.");
    }

    public enum Obstacle
    {
        BikesNose,
        BikesSide,
        BikesTail,
        Wall,
        WallAslant,
        WallOnHerLeft,
    }

    /// <summary>
    /// Walked up to the parked bike from either end or its side, or into a wall straight on, at an angle or sideways
    /// with the bin on the wall's side, the bin she holds out before her never reaches into it; away from them, it is
    /// held out as before.
    /// </summary>
    [Theory]
    [InlineData(Obstacle.BikesNose)]
    [InlineData(Obstacle.BikesSide)]
    [InlineData(Obstacle.BikesTail)]
    [InlineData(Obstacle.Wall)]
    [InlineData(Obstacle.WallAslant)]
    [InlineData(Obstacle.WallOnHerLeft)]
    public void TheHeldBinKeepsOutOfWhatSheWalksUpTo(Obstacle obstacle)
    {
        using var player = Shortcuts.InTown();
        var (hands, bin, bike) = (player.Hub.player, player.The<Bin>(), player.The<BikeShifter>());
        var heldAt = hands.binPlace.LocalPosition;
        player.Use(bin).Wait(1.1);

        // Out in the road, where nothing else is near once the cars are gone.
        foreach (var traffic in player.All<TrafficManager>())
            traffic.Object.Active = false;
        var spot = new Vector3(22, 0, -50);
        BoxCollider[] solid;
        if (obstacle is Obstacle.BikesNose or Obstacle.BikesSide or Obstacle.BikesTail)
        {
            // Either end a little towards the side where she holds the bin, so that the bin comes to it first.
            (bike.Object.Position, bike.Object.Rotation) = (spot, Turn.Yaw(obstacle == Obstacle.BikesSide ? 0 : 30));
            solid = [.. bike.Object.AllBelow<BoxCollider>()];
        }
        else
            solid =
            [
                player.App.Stage.Main.Add("Wall", spot + Vector3.UnitY).Add(new BoxCollider { Size = new(8, 2, 0.3f) }),
            ];
        var (start, facing, key) = obstacle switch
        {
            Obstacle.BikesNose => (new Vector3(0, 0, 3), -Vector3.UnitZ, Key.W),
            Obstacle.BikesSide => (new Vector3(-3, 0, 0), Vector3.UnitX, Key.W),
            Obstacle.BikesTail => (new Vector3(0, 0, -3), Vector3.UnitZ, Key.W),
            Obstacle.Wall => (new Vector3(0, 0, -3), Vector3.UnitZ, Key.W),
            Obstacle.WallAslant => (new Vector3(-2, 0, -2), new Vector3(1, 0, 1), Key.W),
            _ => (new Vector3(0, 0, -3), Vector3.UnitX, Key.A),
        };
        var walker = hands.Object;
        walker.Position = (spot + start) with { Y = 0.2f };
        walker.Rotation = Turn.Looking(facing);
        walker.Get<FirstPersonController>().LookAhead();
        player.Frame();

        var (deepest, closest) = (float.MinValue, float.MaxValue);
        player.Hold(key);
        for (int frame = 0; frame < 100; frame++)
        {
            player.Frame();
            var waist = walker.Position + Vector3.UnitY;
            foreach (var part in solid)
            {
                deepest = Math.Max(deepest, Into(part, bin));
                closest = Math.Min(closest, part.Bounds.Nearest(waist).DistanceTo(waist));
            }
        }
        player.Hold(key, false);
        Assert.True(closest < 0.5f, $"She came no nearer than {closest:F2} m.");
        Assert.True(deepest <= 0, $"The bin reached {deepest:F2} m into it.");

        (walker.Position, walker.Rotation) = ((spot + Vector3.UnitZ * 8) with { Y = 0.2f }, Quaternion.Identity);
        player.Wait(1);
        Assert.Equal((heldAt, 1f), (hands.binPlace.LocalPosition, hands.binPlace.Get<HeldInFront>().Nearer));
    }

    /// <summary>
    /// Walked straight past a slim post a little to her left, so that the post comes between the eyes and the middle
    /// of the bin, one of its edges or its open lid, nothing solid is ever seen in front of any corner of the bin or
    /// of its lid.
    /// </summary>
    [Theory]
    [InlineData(0.35f, false)]
    [InlineData(0.55f, false)]
    [InlineData(0.65f, false)]
    [InlineData(0.85f, false)]
    [InlineData(0.45f, true)]
    public void NothingIsSeenThroughTheHeldBin(float postOnHerLeft, bool lidOpen)
    {
        using var player = Shortcuts.InTown();
        var (hands, bin) = (player.Hub.player, player.The<Bin>());
        player.Use(bin).Wait(1.1);
        foreach (var traffic in player.All<TrafficManager>())
            traffic.Object.Active = false;
        if (lidOpen)
            bin.Admit(Turn.Euler(115, 0, 0), 0.1f, 100);

        // Out in the road, where nothing else is near once the cars are gone, a post as slim as a sign's.
        var (spot, walker) = (new Vector3(22, 0, -50), hands.Object);
        player
            .App.Stage.Main.Add("Post", spot + Vector3.UnitY * 1.5f)
            .OnLayer(Layers.Posts)
            .Add(new BoxCollider { Size = new(0.08f, 3, 0.08f) });
        (walker.Position, walker.Rotation) = (spot + new Vector3(postOnHerLeft, 0.2f, -3), Quaternion.Identity);
        walker.Get<FirstPersonController>().LookAhead();
        player.Frame();

        var eyes = hands.playerCamera.Object;
        var looks = bin.Object.AllBelow<MeshRenderer>().Where(look => look.VisibleFrom == 0).ToArray();
        var clearOf = LayerMask.AllBut(Layers.Player, Layers.IgnoreRay, Layers.AimOnly);
        var seen = new List<string>();
        player.Hold(Key.W);
        for (int frame = 0; frame < 150; frame++)
        {
            player.Frame();
            var eye = eyes.DrawnPosition;
            foreach (var look in looks)
            foreach (var corner in look.Mesh.Positions)
            {
                var point = Vector3.Transform(corner, look.Object.DrawnMatrix);
                if (Cast.Line(eye, point, clearOf) is { } hit)
                    seen.Add($"{hit.Collider.Object.Name} before the {look.Object.Name} at frame {frame}");
            }
        }
        player.Hold(Key.W, false);
        Assert.True(bin.Object.Parent == hands.binPlace, "She still holds the bin.");
        Assert.Empty(seen.Distinct());
    }

    /// <summary>
    /// Held out before her, the bin is seen over the fountain's low rim, hanging over the water, from anywhere nearer
    /// than it reaches; so with it she walks no nearer, whether she heads for the middle or for a side of the basin,
    /// and slides round the rim instead. Without it she walks up to the rim.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(2.5f, true)]
    [InlineData(3.6f, true)]
    [InlineData(0f, false)]
    public void WithTheBinSheKeepsBackFromTheFountainsRim(float aimedAside, bool withTheBin)
    {
        using var player = Shortcuts.InTown();
        var (rim, walker) = (player.The<LowRim>(), player.Hub.player.Object);
        if (withTheBin)
            player.Use(player.The<Bin>()).Wait(1.1);
        foreach (var traffic in player.All<TrafficManager>())
            traffic.Object.Active = false;
        var (walking, body) = (walker.Get<FirstPersonController>(), walker.Get<CharacterCapsule>());
        float atTheRim = rim.radius + body.Radius;
        var centre = rim.Object.Position;
        walker.Position = centre + new Vector3(atTheRim + walking.heldOutReach + 1.5f, 0.2f, 0);
        walker.Rotation = Turn.Looking((centre + Vector3.UnitZ * aimedAside - walker.Position).Flat());
        walking.LookAhead();
        player.Frame();

        float nearest = float.MaxValue;
        player.Hold(Key.W);
        for (int frame = 0; frame < 120; frame++)
        {
            player.Frame();
            nearest = Math.Min(nearest, (walker.Position - centre).Flat().Length());
        }
        player.Hold(Key.W, false);
        if (withTheBin)
            Assert.InRange(nearest, atTheRim + walking.heldOutReach - 0.02f, atTheRim + walking.heldOutReach + 0.1f);
        else
            Assert.InRange(nearest, atTheRim - 0.05f, atTheRim + 0.1f);
    }

    /// <summary>How far the furthest in of the corners of the bin reaches into the box: below 0 when none does.</summary>
    static float Into(BoxCollider box, Bin bin)
    {
        var outline = (BoxCollider)bin.m_Collider;
        float deepest = float.MinValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var aside = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f);
            var point = bin.Object.ToWorldPoint(outline.Centre + aside * outline.Size);
            var inside = Vector3.Abs(box.Object.ToLocalPoint(point) - box.Centre);
            var room = box.Size / 2 - inside;
            deepest = Math.Max(deepest, Math.Min(room.X, Math.Min(room.Y, room.Z)));
        }
        return deepest;
    }

    /// <summary>
    /// The bin she carries, even one still on its way into her hands, rides on the back of the bike, where it can be
    /// seen, and comes back into her hands when she gets off: one bin, never two or none.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(1.1)]
    public void TheCarriedBinRidesOnTheBackOfTheBike(double inHandsFor)
    {
        using var player = Shortcuts.InTown();
        var (hands, bin, bike) = (player.Hub.player, player.The<Bin>(), player.The<BikeShifter>());
        int bins = player.All<Bin>().Count;
        player.Use(bin).Wait(inHandsFor);
        var walker = hands.Object;
        (bike.Object.Position, bike.Object.Rotation) = (walker.Position + walker.Forward * 2.5f, walker.Rotation);
        player.Wait(0.1);
        player.AimAt(bike.Object.Position + Vector3.UnitY * 0.6f);
        player.Act().WaitUntil(() => player.Riding, 1);

        var ridden = player.Hub.playerBike.Object;
        void OnTheBack(string when)
        {
            var kart = player.Bike;
            var behind = bin.Object.Position - kart.rotator.Position;
            Assert.True(bin.Object.IsWithin(ridden) && bin.Object.ActiveInScene, $"{when}, the bin is on the bike.");
            Assert.InRange(Vector3.Dot(behind, kart.rotator.Forward), -1.1f, -0.6f);
            Assert.InRange(Vector3.Dot(behind, kart.rotator.Up), 0.5f, 0.8f);
            Assert.True(player.Hub.player.haveBin && !player.Hud.trashBinBTN.Object.ActiveInScene, when);
        }
        player.Wait(1);
        OnTheBack("Got on");
        player.HoldFor(1, Key.W);
        OnTheBack("Riding");
        player.StopBike();

        player.LeaveBike();
        player.Wait(0.6);
        Assert.True(bin.Object.Parent == hands.binPlace && bin.Object.ActiveInScene, "The bin is in her hands.");
        Assert.True(bin.Object.LocalPosition.Length() < 1e-3f && bin.Object.LocalScale == Vector3.One);
        Assert.Equal(bins, player.All<Bin>().Count);
        Assert.True(player.Offers(Key.Q), "She can put it away.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTrashButtonStaysForWhicheverIsStillCarried(bool placesTheChair)
    {
        using var player = Shortcuts.InTown();
        var hands = player.Hub.player;
        player.Use(player.The<Bin>());
        player.FetchAChair();
        if (placesTheChair)
        {
            player.AimAtSlot(0);
            player.Act();
        }
        else
            player.Press(Key.Q);
        Assert.Equal((false, true, false), (hands.pickedObject, hands.haveBin, player.Offers(Key.O)));

        player.Press(Key.Q);
        Assert.Equal((false, false, true), (hands.haveBin, player.Offers(Key.Q), player.Offers(Key.O)));
    }

    [Fact]
    public void TheSaleWaitsForACallToEnd()
    {
        using var player = Shortcuts.InTown();
        player.CollectGarbage(1);
        player.The<FireHydrant>().Init(0);
        player.Press(Key.Q);
        player.AnswerPhone();
        player.WaitToSee("You can sell this garbage");
        player.PressWhenOffered(Key.Enter);
        Assert.True(player.InControl);
        Assert.Equal(0, player.The<Bin>().totalCost);
    }

    [Fact]
    public void PiecesCollectedTogetherGoInOneAfterTheOther()
    {
        using var player = Shortcuts.InTown();
        var bin = player.The<Bin>();
        player.Use(bin).Wait(1.1);
        var pieces = player
            .All<Garbage>()
            .Where(piece => piece.m_Collider.Running)
            .OrderBy(piece => piece.Object.Position.DistanceTo(player.Position))
            .Take(2)
            .ToArray();
        foreach (var piece in pieces)
            piece.DoTask();

        // While both are still to be seen, neither passes through the other.
        float closest = float.MaxValue;
        bool Seen(Garbage piece) => !piece.Object.Destroyed && piece.Object.Scale.X > 0.01f;
        player.KeepOn(
            () =>
            {
                player.Frame();
                if (Seen(pieces[0]) && Seen(pieces[1]))
                    closest = Math.Min(closest, pieces[0].Object.Position.DistanceTo(pieces[1].Object.Position));
            },
            () => !Seen(pieces[0]) && !Seen(pieces[1]),
            3
        );
        Assert.True(closest > 0.5f, $"{closest:F2} m apart");

        // The lid waited for the second, and shuts behind it.
        player.Wait(0.5);
        Assert.True(Quaternion.Dot(bin.lit.LocalRotation, Quaternion.Identity) > 0.9999f);
    }
}
