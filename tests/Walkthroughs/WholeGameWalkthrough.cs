/*
 * Plays one long session through the Autopilot it is given, then restarts and checks what was
 * kept. Play sets the order: the phone jobs, the park, the garbage, the shop, the lab, and last
 * the second day. The helpers keep no state of their own, so each stage starts from wherever the
 * one before left the player.
 */
using static Orvo.Walkthroughs.Shopping;

namespace Orvo.Walkthroughs;

/// <summary>A newcomer's first evening: every job, the shop, the park and three patients, and back the next day.</summary>
public static class WholeGameWalkthrough
{
    [Walkthrough("whole-game")]
    public static void Play(Autopilot player)
    {
        player.Wait(1.5);
        player.Shot("splash");
        player.ReachMenu();
        player.Wait(1);
        player.Shot("menu");
        player.Play(Autopilot.TownMode);

        DoTheJobs(player);
        player.MountBike();
        BikeWalkthrough.VisitPark(player);
        TidyUp(player);
        OpenTheShop(player);
        TreatThreePatients(player);

        // Read before Restart, because the check below compares the second day's coins with what
        // the first day ended on.
        int coins = player.Coins;
        player.Restart();
        player.Begin(Autopilot.TownMode);
        player.WaitUntil(() => player.InControl, 9, "the controls, with no second tutorial");
        // OpenTheShop furnishes a chair and Play calls Furnish nowhere else, so a change to the
        // furnishing there must be matched in this count.
        player.Expect(
            player.Coins == coins && player.Hub.currentChairs == 1 && player.Hud.Owns(2),
            "yesterday's progress"
        );
        player.EnterShop();
        player.AimAt(InShop(-0.8f, 1.2f, -6)).Shot("next-day");
    }

    static void DoTheJobs(Autopilot player)
    {
        player.AnswerPhone("first-call");
        player.FixHydrant();
        player.AnswerPhone();
        player.FixElectricity();
        player.AnswerPhone();
        player.GiveRide();
        player.AnswerPhone();
        player.FixPipes();
        player.ContinueAfterMission();
        player.AnswerPhone();
    }

    static void TidyUp(Autopilot player)
    {
        player.TravelTo(player.The<Bin>().Object, inFront: 2);
        player.CollectGarbage(3);
        player.SellGarbage();
    }

    static void OpenTheShop(Autopilot player)
    {
        player.EnterShop();
        player.Buy("Scissors");
        player.Furnish("Classic Chair", 1);
        // The chair is furnished before this key is pressed, since the wait below ends only when a
        // customer sits.
        player.Press(Key.O);
        player.WaitUntil(() => player.All<SampleAi>().Exists(customer => customer.isSitting), 60);
        player.Wait(1);
        player.AimAt(player.All<SampleAi>()[0].Object.Position + Vector3.UnitY).Shot("customer");
        player.Press(Key.O);
    }

    static void TreatThreePatients(Autopilot player)
    {
        player.EnterLab();
        // One visit to the lab serves all three, and each is pictured before being treated, so the
        // moment "patient" occurs three times.
        for (int patient = 0; patient < 3; patient++)
        {
            player.MeetPatient();
            player.Shot("patient");
            player.TreatPatient();
        }
    }
}
