/*
 * Runs one randomly chosen errand at a time through the autopilot and keeps count of how each one
 * ended. RunOne asks Choose for a name and an action that suit the present state, runs the action,
 * and files the result as done, broken off or dropped. The errands share the player and the dice
 * but keep no progress of their own, so each reads from the game what an earlier one left half
 * finished. A failure of the walkthrough is tolerated up to a limit, while any other exception
 * leaves RunOne and ends the run.
 */
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Workbench;

/// <summary>
/// The purposeful half of a soak, which takes the <see cref="Monkey"/> to places it would never find. An errand that
/// does not work out in the mess it has left is dropped, and many are broken off on purpose.
/// </summary>
sealed class Errands(Autopilot player, Generator dice, Action<string>? report)
{
    /// <summary>When one kind of errand is dropped so many times in a row, it is not bad luck.</summary>
    const int MostSetbacks = 6;

    /// <summary>
    /// Holds the failures of each kind since that kind last succeeded. Success removes only its own
    /// kind's entries, and a broken-off errand neither adds nor removes any.
    /// </summary>
    readonly List<(string Errand, string Reason)> setbacks = [];
    readonly SortedDictionary<string, int> done = new(StringComparer.Ordinal);
    int brokenOff;
    int dropped;

    public string Summary =>
        $"{string.Join(", ", done.Select(count => $"{count.Value} {count.Key}"))}, {brokenOff} broken off, {dropped} dropped";

    public void RunOne()
    {
        var (name, errand) = Choose();
        // About a third of the errands get a deadline 1 to 30 seconds ahead. For the rest it is
        // infinity, which the clock never passes, so BreakOff needs no separate case.
        double breakOffAt = dice.Chance(0.35f) ? Clock.RealNow + dice.Between(1f, 30) : double.PositiveInfinity;
        void BreakOff()
        {
            if (Clock.RealNow > breakOffAt)
                throw new OperationCanceledException();
        }

        // The deadline is checked as frames are played, so the exception comes out of whatever the
        // errand is waiting for at that moment.
        player.FramePlayed += BreakOff;
        try
        {
            errand();
            // An errand that returns early because there is nothing to do also gets here, and so
            // counts as done.
            setbacks.RemoveAll(setback => setback.Errand == name);
            done[name] = done.GetValueOrDefault(name) + 1;
        }
        catch (OperationCanceledException)
        {
            brokenOff++;
        }
        catch (WalkthroughFailure failure)
        {
            dropped++;
            setbacks.Add((name, failure.Message));
            report?.Invoke($"{name}: {failure.Message}");
            // With a limit of 6, five dropped treatments are tolerated and the sixth throws, even
            // if other errands succeeded in between. The message lists the setbacks of the other
            // kinds too.
            if (setbacks.Count(setback => setback.Errand == name) == MostSetbacks)
                throw new InvalidOperationException($"The player is stuck.\n{string.Join('\n', setbacks)}");
        }
        finally
        {
            // Left subscribed, this errand's deadline would go on to interrupt later errands and
            // the monkey's play.
            player.FramePlayed -= BreakOff;
            // An errand can stop while a key is down, and that key would otherwise stay held into
            // whatever is played next.
            player.LetGoOfEverything();
        }
    }

    (string Name, Action Errand) Choose()
    {
        // Without a game manager no game is running, so starting one is the only errand that can
        // be done.
        if (GameManager.instance is null)
            return ("starts", () => player.Play(dice.Chance(0.8f) ? Autopilot.TownMode : Autopilot.LabMode));
        // The order of the cases matters, as the first match wins. Indoors, rolls 0 and 1 replay,
        // 2 to 13 go to the menu and the other 86 treat. Outdoors on foot, 4 to 17 shop, 18 to 27
        // sell garbage, 28 to 35 visit the park and the other 64 do a job. A rider who is not
        // offered X does a job on any roll from 4 up.
        bool indoors = !ActivityManger.instance!.outdoorArea.Active;
        return dice.Index(100) switch
        {
            < 2 => ("replays", () => Leave("Replay")),
            < 4 => ("trips to the menu", () => Leave("Home")),
            < 14 when indoors => ("trips to the menu", () => Leave("Home")),
            _ when indoors => ("treatments", Treat),
            _ when player.Riding && !player.Offers(Key.X) => ("jobs", DoJob),
            < 18 => ("purchases", Shop),
            < 28 => ("garbage sales", Tidy),
            < 36 => ("park visits", VisitPark),
            _ => ("jobs", DoJob),
        };
    }

    void Leave(string button)
    {
        // The hub is taken before the click, because the wait is for this very one to be
        // destroyed, not for whichever follows it.
        var hub = player.Hub;
        player.PressWhenOffered(Key.Escape);
        player.Click(button);
        player.WaitUntil(() => hub.Destroyed);
    }

    void Treat()
    {
        var patient = player.MeetPatient();
        var held = player.Hub.player.checkupMachines as MedicleEquipments;
        // A machine already in use, perhaps since a broken-off treatment, decides the tool;
        // otherwise the patient's next task does. If neither gives one, nothing is treated.
        if ((player.Hub.player.usingMachine ? held?.tool : player.NextTask(patient)) is { } tool)
            player.Treat(patient, tool);
    }

    void Shop()
    {
        GetOff();
        // The category is drawn first and then an article in it, so an article in a short list
        // comes up more often than one in a long list.
        var article = dice.Pick(dice.Pick(player.Store.items).subItems);
        if (player.Browse(article.subItemName).purchasedBTN.Object.Active)
            return;
        player.Order(article.subItemName);
        if (article.subItemObject is null || player.Store.computerCnvs.Active)
            return;
        player.PickUpDelivery();
        var carried = player.Hub.player.objectFurnitureType;
        // Only a slot that is still transparent and of the carried type will do. If there is none,
        // the errand ends with the delivery still in hand.
        if (player.All<Furniture>().Find(slot => slot.trasnparent && slot.furnitureType == carried) is not { } free)
            return;
        player.AimAtSlot(free.chairNumber);
        player.Act().Press(Key.O);
    }

    void Tidy()
    {
        player.TravelTo(TownPlan.Bin.Put(new SceneObject()), inFront: 2);
        player.CollectGarbage(1);
        player.SellGarbage();
    }

    void VisitPark()
    {
        if (!player.Riding)
            player.MountBike();
        var gate = dice.Pick(TownPlan.ParkGates);
        // The approach ends within 3 of a point 6 ahead of the gate. The ride then aims 8 behind
        // it, which leads through the gate and not over the fence, until the player is less than
        // 19 from the park's centre.
        player.RideTo(gate.Moved(ahead: 6).Position, within: 3);
        player.KeepOn(
            () => player.RideTowards(gate.Moved(ahead: -8).Position),
            () => TownPlan.Park.Centre.DistanceTo(player.Position) < 19,
            10
        );
    }

    void DoJob()
    {
        // OpenJob is asked again after the call, since answering is what opens a job. It tests the
        // jobs in a fixed order, so the first open one is done. If there is still none, the
        // exception is not a WalkthroughFailure, so it is not counted as a setback but ends the
        // run.
        if (OpenJob() is null)
            player.AnswerPhone(patience: 12);
        (OpenJob() ?? throw new InvalidOperationException("A call was answered, but no job is open."))();
    }

    /// <summary>The job that the markers point to.</summary>
    Action? OpenJob() =>
        player.The<FireHydrant>().indicator.Enabled ? player.FixHydrant
        : player.The<ElectricityBox>().indicator.Enabled ? player.FixElectricity
        : player.The<PickTrigger>() is { isComp: false } ride && (ride.indicator.Enabled || ride.sit) ? player.GiveRide
        : player.The<GotoLab>().target.Enabled ? player.EnterLab
        : !player.The<PipeSystem>().pipeLineFixed && player.All<Pipe>().Exists(pipe => pipe.Running) ? FixPipes
        : null;

    void FixPipes()
    {
        if (player.Offers(Key.Q) && !player.Riding)
            player.Press(Key.Q);
        player.TravelTo(player.The<PipeSystem>().Object, inFront: 6.5f);
        // A pipe may still be in hand from an errand that was broken off. It goes to the place of
        // its own number before the rest are fixed.
        if (player.Hub.player.pickedPoint.FindBelow<Pipe>() is { } carried)
            player.OfferPipeTo(carried.placeNum);
        player.FixPipes();
    }

    void GetOff()
    {
        if (player.Riding)
            player.LeaveBike();
    }
}
