namespace Orvo.Walkthroughs;

/// <summary>The whole story of the town, with every refusal on the way and an eye on the money.</summary>
public static class TownJobsWalkthrough
{
    [Walkthrough("town-jobs")]
    public static void Play(Autopilot player)
    {
        player.Play(Autopilot.TownMode);
        int balance = player.Coins;

        // A payout is one change of the balance, in steps of five, and nothing else may change it.
        int changes = 0;
        int seen = balance;
        player.FramePlayed += () => (changes, seen) = (changes + (player.Coins == seen ? 0 : 1), player.Coins);
        void ExpectPay(int least, int most)
        {
            int paid = player.Coins - balance;
            player.Expect(
                changes == 1 && paid >= least && paid <= most && paid % 5 == 0,
                $"{least} to {most}, not {paid}"
            );
            (balance, changes) = (balance + paid, 0);
        }

        player.AnswerPhone("first-call");
        player.Shot("setting-out");
        int garbage = TidyTheSquare(player);
        ExpectPay(garbage, garbage);

        player.FixHydrant();
        ExpectPay(20, 45);

        player.AnswerPhone();
        player.FixElectricity();
        ExpectPay(20, 45);

        player.AnswerPhone();
        WalkToThePassenger(player);
        player.GiveRide();

        player.AnswerPhone();
        TryTheWrongSlot(player);
        player.FixPipes();
        ExpectPay(20, 35);

        player.ContinueAfterMission();
        player.AnswerPhone();
        RideToTheLabDoor(player);
        player.EnterLab();
        player.Expect(!player.Offers(Key.B) && !player.Offers(Key.O), "no store or shop in the lab");
        player.MeetPatient();
        player.Shot("lab");
        player.TreatPatient();
        player.Expect(changes == 0 && player.Coins == balance, "the balance to be the sum of what was paid");
    }

    /// <summary>Returns what the garbage sold for, after the first offer was declined.</summary>
    static int TidyTheSquare(Autopilot player)
    {
        player.Use(player.NearestGarbage(), from: 2.5f);
        player.WaitToSee("Get the trash bin first ....");
        player.Shot("no-bin");

        var bin = player.The<Bin>();
        player.WalkTo(bin.Object.Position, within: 3).AimAt(bin).Shot("bin");
        player.CollectGarbage(2);
        player.Shot("collecting");
        player.PressWhenOffered(Key.Q);
        player.WaitToSee("You can sell this garbage");
        player.PressWhenOffered(Key.Escape);

        player.CollectGarbage(1);
        int value = player.SellGarbage();
        player.Expect(value is >= 75 and <= 105, "three pieces' worth");
        return value;
    }

    static void WalkToThePassenger(Autopilot player)
    {
        var ride = player.The<PickTrigger>();
        var bay = ride.Object;
        player.Shot("bike-wanted");
        player.MountBike();
        // Stopping short on the near side, so that the way there does not run through the pick-up on the road.
        var (behind, ahead) = (
            bay.Position - bay.Forward * 14 - bay.Right,
            bay.Position + bay.Forward * 14 - bay.Right
        );
        var nearSide = behind.DistanceTo(player.Position) <= ahead.DistanceTo(player.Position) ? behind : ahead;
        player.RideTo(nearSide, within: 3).LeaveBike();
        player.WalkTo(bay.Position, within: 1.5f).AimAt(ride.anim);
        player.WaitToSee("Get a bike and come back...");
        player.Shot("on-foot-at-the-pick-up");
    }

    static void TryTheWrongSlot(Autopilot player)
    {
        var yard = player.The<PipeSystem>().Object;
        player.TravelTo(yard, inFront: 6.5f);
        player.AimAt(yard.Position + Vector3.UnitY).Shot("gas-yard");
        player.Use(player.LoosePipe(0));
        player.AimAt(player.PipeSlot(0)).Wait(1);
        player.Shot("carrying-a-pipe");
        player.OfferPipeTo(1);
        player.WaitToSee("Fix pipe on right place");
        player.Shot("wrong-slot");
        player.OfferPipeTo(0);
        player.Wait(1.2);
        player.Shot("pipe-fitted");
        player.AimAt(player.LoosePipe(1)).Shot("next-pipe");

        // Up close and looking down at it, with its badge's point above the top of the screen, the pipe is in sight.
        var pipe = player.LoosePipe(1).Object.Position;
        player.WalkTo(pipe, 2.2f).AimAt(pipe - Vector3.UnitY * 0.4f).Wait(0.5);
        player.Shot("looking-down-at-a-pipe");
    }

    static void RideToTheLabDoor(Autopilot player)
    {
        var door = player.The<GotoLab>();
        player.MountBike();
        player.RideTo(door.Object.Position + door.Object.Forward * 8, within: 3).Shot("lab-door");
        player.RideTo(door.Object.Position, within: 0, until: () => !door.triggering);
        player.WaitToSee("Come here without bike...");
        player.Shot("riding-at-the-lab-door");
        player.LeaveBike();
    }
}
