/*
 * Gives the autopilot the moves that carry the town's jobs from the answered call to the closing
 * message. FixHydrant, FixElectricity and FixPipes reach their site through TravelTo, the first
 * two then play the tap game, and GiveRide steers into its bays by RideInto. The steps wait on the
 * game's own state and texts as well as on fixed pauses, so they follow what the game has really
 * done.
 */
namespace Orvo.Walkthroughs;

/// <summary>The steps of the town's jobs. Each job's step begins once its call has been answered.</summary>
public static class TownJobs
{
    /// <summary>Nearer than this, the bike is not worth fetching.</summary>
    const float ShortWalk = 30;

    extension(Autopilot player)
    {
        /// <summary>Ends up on foot in front of something, by bike if it is far and the bike is near.</summary>
        public void TravelTo(SceneObject site, float inFront)
        {
            var goal = site.Position + site.Forward * inFront;
            var bike = player.The<BikeShifter>().Object.Position;
            // The bike is fetched only if the walk is more than 30 longer than the way to the
            // bike. With the goal 100 away, a bike 50 away is fetched (100 > 80), but one 80 away
            // is not (100 < 110).
            if (!player.Riding && player.Position.DistanceTo(goal) > ShortWalk + player.Position.DistanceTo(bike))
                player.MountBike();
            // A player already riding stays on the bike however short the way. The ride aims 2
            // beyond the goal, and the last stretch is on foot.
            if (player.Riding)
                player.RideTo(goal + site.Forward * 2, within: 4).LeaveBike();
            player.WalkTo(goal);
        }

        /// <summary>One tap of the tap game, at the pace of three a second.</summary>
        public void Tap(Key key = Key.MouseLeft)
        {
            player.WaitUntil(() => player.Hud.tapSystem.isActive, 5);
            player.Press(key);
            player.Wait(0.3);
        }

        // The first tap waits until the game has come up; without it, the game being inactive
        // beforehand would pass for a finished repair.
        public void TapUntilRepaired(Key key = Key.MouseLeft)
        {
            player.Tap(key);
            player.KeepOn(() => player.Tap(key), () => !player.Hud.tapSystem.isActive, 30);
        }

        public void FixHydrant()
        {
            var hydrant = player.The<FireHydrant>();
            player.TravelTo(hydrant.Object, inFront: 3.5f);
            player.AimAt(hydrant).Shot("hydrant");
            player.Act().Wait(3);
            player.Tap();
            player.Tap();
            player.Shot("hydrant-repair");
            player.TapUntilRepaired();
            player.WaitToSee("You successfully fixed the hydrant...");
        }

        public void FixElectricity()
        {
            var box = player.The<ElectricityBox>();
            player.TravelTo(box.Object, inFront: 3.5f);
            player.AimAt(box).Shot("electricity-box");
            player.Act().Wait(4);
            player.Tap(Key.E);
            player.Tap(Key.Space);
            player.Shot("wiring");
            player.TapUntilRepaired(Key.E);
            player.Wait(0.7);
            player.Shot("bulb");
            player.WaitToSee("You successfully fixed the Electricity...");
        }

        public void GiveRide()
        {
            var ride = player.The<PickTrigger>();
            if (!player.Riding)
                player.MountBike();
            player.RideInto(ride.Object, "pick-up-bay", () => ride.riderArived || ride.sit);
            player.Wait(0.5);
            player.Shot("boarding");
            player.WaitUntil(() => ride.sit);
            player.RideInto(ride.dropPoint.Object, "pillion", () => ride.isComp);
            player.WaitToSee("Thanks for the ride...");
            player.Shot("drop-off");
            player.WaitUntil(() => player.InControl);
        }

        /// <summary>Fits whichever pipes are still loose.</summary>
        public void FixPipes()
        {
            var pipes = player.The<PipeSystem>();
            if (pipes.indicator is { Enabled: true })
                player.TravelTo(pipes.Object, inFront: 6.5f);
            for (int number = 0; number < PipeSystem.PiecesToFit; number++)
            {
                // Pipes fitted earlier are passed over, so the step can take up a half-done job.
                if (player.PipeSlot(number).isFixed)
                    continue;
                // A piece already in hand is kept, so it has to be the one numbered for this slot.
                if (!player.Hub.player.pickedObject)
                    player.Use(player.LoosePipe(number));
                player.OfferPipeTo(number);
            }
            player.Expect(pipes.pipeLineFixed);
        }

        // Tries the piece in hand on a slot and does not check the result, so a caller can also
        // offer a wrong one and see it refused.
        public void OfferPipeTo(int number)
        {
            var slot = player.PipeSlot(number);
            player.WalkTo(slot.Object.Position + slot.Object.Forward * 2.5f).AimAt(slot).Act();
        }

        public Pipe PipeSlot(int number) => FindPipe(player, Pipe.PipeType.Transparent, number);

        public Pipe LoosePipe(int number) => FindPipe(player, Pipe.PipeType.PipeObject, number);

        public void ContinueAfterMission()
        {
            player.WaitToSee("Mission complete!");
            player.Wait(1);
            player.Shot("mission-complete");
            player.PressWhenOffered(Key.Enter);
            player.Frame();
            player.Expect(Camera.Live == player.Hub.player.playerCamera, "the view back in the player's eyes");
        }

        public void EnterLab()
        {
            var door = player.The<GotoLab>().Object;

            // Whoever got off the bike on the doorstep is as good as in already.
            if (door.ActiveInScene && (player.Riding || player.Position.DistanceTo(door.Position) > ShortWalk))
                player.TravelTo(door, inFront: 4);
            // The walk ends when the door has left the scene, which is taken as the sign of being
            // in the lab.
            player.WalkTo(door.Position, until: () => !door.ActiveInScene);
        }

        public Garbage NearestGarbage()
        {
            // Only pieces whose collider is running can be chosen. MinBy gives null when there are
            // none, and the wait below rests on that.
            Garbage? Nearest() =>
                player
                    .All<Garbage>()
                    .Where(piece => piece.m_Collider.Running)
                    .MinBy(piece => piece.Object.Position.DistanceTo(player.Position));
            player.WaitUntil(() => Nearest() is not null, what: "some garbage");
            return Nearest()!;
        }

        /// <summary>Fetches the bin unless it is in hand, and fills it with so many pieces.</summary>
        public void CollectGarbage(int pieces)
        {
            if (!player.Hub.player.haveBin)
                player.Use(player.The<Bin>());
            for (int piece = 0; piece < pieces; piece++)
                player.Use(player.NearestGarbage()).Wait(0.45);
        }

        /// <summary>Sends the bin home, takes the offer and returns it.</summary>
        public int SellGarbage()
        {
            // Read before the sale, since the expected offer text is built from it and the caller
            // checks the payout against it.
            int value = player.The<Bin>().totalCost;
            player.PressWhenOffered(Key.Q);
            player.WaitToSee($"for {value} coins...");
            player.Shot("garbage-sale");
            player.PressWhenOffered(Key.Enter);
            return value;
        }

        // Lines the bike up first, at a point 9 behind the bay and 1 to its left, then rides to
        // the middle. Both legs are given the arrived condition, and with within at 0 the second
        // relies on it to end.
        void RideInto(SceneObject bay, string shot, Func<bool> arrived)
        {
            player.RideTo(bay.Position - bay.Forward * 9 - bay.Right, within: 3, until: arrived).Shot(shot);
            player.RideTo(bay.Position, within: 0, until: arrived);
        }
    }

    /// <summary>
    /// A slot and its loose pipe share a number and differ by type. Single throws if no pipe fits
    /// or more than one does.
    /// </summary>
    static Pipe FindPipe(Autopilot player, Pipe.PipeType type, int number) =>
        player.All<Pipe>().Single(pipe => pipe.pipeType == type && pipe.placeNum == number);
}
