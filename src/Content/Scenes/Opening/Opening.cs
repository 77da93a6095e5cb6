/*
 * Wires the set-up events, the fly-over and the tutorial cards together in the constructor, after
 * which events drive everything. The start event leads straight to Teach, while onceEvent plays
 * the fly-over and Teach follows at its end.
 */
using Orvo.Content.Screens;
using Orvo.Timeline;

namespace Orvo.Content.Scenes;

/// <summary>How a game begins: the curtain lifts, in town the camera flies over, and a newcomer gets the tutorial.</summary>
sealed class Opening
{
    readonly Tutorail tutorial;
    readonly TutorialCards cards = new();
    SceneEvent? afterCards;

    public Opening(Scene scene, ActivityManger setUp, TimelineContoller flyOver)
    {
        tutorial = scene.Add("Tutorial").Holding(cards.Root).Add(new Tutorail { GarbagePanel = cards.Pages[^1] });
        cards.Turned.Add(() => tutorial.Fun(0));
        cards.Finished.Add(() => tutorial.Fun(1));
        cards.Finished.Add(tutorial.End);
        // Added after tutorial.End, and reads afterCards only when raised, because Teach sets it
        // later.
        cards.Finished.Add(() => afterCards?.Raise());

        var curtain = scene.Add(Curtain.Drawn()).Get<Curtain>();

        setUp.start.Add(curtain.Lift);
        setUp.start.Add(() => Teach());
        setUp.onceEvent.Add(curtain.Lift);
        setUp.onceEvent.Add(flyOver.PlayTimeline);
        flyOver.events?.endEvent.Add(() => Teach(TownBegins));
    }

    /// <summary>The player has the controls, in town.</summary>
    public SceneEvent TownBegins { get; } = new();

    /// <summary>
    /// Without an event to raise, as from start, the cards simply finish.
    /// </summary>
    void Teach(SceneEvent? then = null)
    {
        if (Tutorail.Finished)
        {
            then?.Raise();
            return;
        }
        afterCards = then;
        GameManager.instance?.UI.thirdPersonCnvs.Active = false;
        cards.Root.Active = true;
        tutorial.Fun(0);
    }
}
