using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Workbench;

/// <summary>What must hold however the game is played. It throws when something does not.</summary>
sealed class Watchdog
{
    const int FramesBetweenLooks = 100;
    const int MostUnfinished = 400;
    const float LabReach = 15;

    /// <summary>What a game may hold beyond what it started with: garbage, deliveries, customers, passers-by.</summary>
    const int MostNewObjects = 2500;

    // How much heavier the menu may be late in a game than early.
    const int MostGrowthInObjects = 200;
    const int MostGrowthInUnfinished = 30;
    const int MostGrowthInMegabytes = 40;

    /// <summary>The ways out of any panel, in the order a lost player would try them.</summary>
    static readonly Key[] WaysOut = [Key.Escape, Key.Enter, Key.F, Key.E];

    readonly Autopilot player;
    (GameManager? Hub, int Objects) atStart;

    public Watchdog(Autopilot player)
    {
        this.player = player;
        player.FramePlayed += Look;
    }

    public static void ExpectNoGrowth(Weight early, Weight late)
    {
        Require(late.Objects < early.Objects + MostGrowthInObjects, $"Objects pile up: {early} -> {late}.");
        Require(
            late.Unfinished < early.Unfinished + MostGrowthInUnfinished,
            $"Tweens or routines pile up: {early} -> {late}."
        );
        Require(late.Megabytes < early.Megabytes + MostGrowthInMegabytes, $"Memory grows: {early} -> {late}.");
    }

    /// <summary>From any state, a few obvious keys must lead to the controls or to the menu.</summary>
    public void FindTheWayBack()
    {
        // Long enough for a scene change or a dialogue that is on its way to arrive.
        player.Wait(0.2);
        player.KeepOn(
            TryAWayOut,
            () => GameManager.instance is null ? InMenu : player.InControl && Clock.Scale == 1,
            60,
            "a control that leads anywhere"
        );
    }

    /// <summary>The menu is the one state that should be the same every time.</summary>
    public Weight WeighInMenu()
    {
        for (FindTheWayBack(); !InMenu; FindTheWayBack())
        {
            player.Press(Key.Escape);
            player.Wait(0.5);
            player.Press(Key.H);
            player.Wait(1);
        }
        return new Weight(
            player.App.Stage.AllObjects.Count(),
            player.App.Unfinished,
            GC.GetTotalMemory(forceFullCollection: true) >> 20
        );
    }

    bool InMenu => GameManager.instance is null && player.Offered("Play") is not null;

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    void TryAWayOut()
    {
        if (GameManager.instance?.UI.tapSystem.isActive == true && !player.Offers(Key.Escape))
            player.Press(Key.E);
        else if (Array.Find(WaysOut, player.Offers) is var key and not Key.None)
            player.Press(key);
        player.Wait(0.25);
    }

    void Look()
    {
        if (Clock.FrameCount % FramesBetweenLooks != 0)
            return;

        int objects = 0;
        foreach (var thing in player.App.Stage.AllObjects)
        {
            objects++;
            if (!float.IsFinite(thing.Position.LengthSquared() + thing.Rotation.LengthSquared()))
                Require(false, $"{thing} is at {thing.Position}, turned {thing.Rotation}.");
        }
        Require(player.App.Unfinished < MostUnfinished, $"{player.App.Unfinished} tweens and routines are under way.");
        if (GameManager.instance is not { } hub || ActivityManger.instance is not { } scene)
            return;

        if (atStart.Hub != hub)
            atStart = (hub, objects);
        Require(
            objects < atStart.Objects + MostNewObjects,
            $"{objects - atStart.Objects} objects have piled up in one game."
        );
        var at = player.Position;
        bool inTown =
            Math.Max(Math.Abs(at.X), Math.Abs(at.Z)) < TownPlan.Edge + TownPlan.OuterRowDepth && at.Y is > -2 and < 15;
        Require(!scene.outdoorArea.Active || inTown, $"The player has left the town, to {at}.");
        Require(
            !scene.indoorArea.Active || at.DistanceTo(Lab.Position) < LabReach,
            $"The player has left the lab, to {at}."
        );
    }

    public readonly record struct Weight(int Objects, int Unfinished, long Megabytes)
    {
        public override string ToString() => $"{Objects} objects, {Unfinished} tweens and routines, {Megabytes} MB";
    }
}
