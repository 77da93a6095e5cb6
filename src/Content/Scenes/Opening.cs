using Orvo.Content.Screens;
using Orvo.Timeline;

namespace Orvo.Content.Scenes;

/// <summary>How a game begins: the curtain lifts, in town the camera flies over, and a newcomer gets the tutorial.</summary>
sealed class Opening
{
    readonly Tutorail tutorial;
    readonly SceneObject cards;
    SceneEvent? afterCards;

    public Opening(Scene scene, ActivityManger setUp, TimelineContoller flyOver)
    {
        tutorial = scene.Add("Tutorial").Add(new Tutorail());
        cards = scene.Add(TutorialCards.Build(tutorial, () => afterCards?.Raise()));
        var curtain = scene.Add(Curtain.Drawn()).Get<Curtain>();

        setUp.start.Add(curtain.Lift);
        setUp.start.Add(() => Teach(LabBegins));
        setUp.onceEvent.Add(curtain.Lift);
        setUp.onceEvent.Add(flyOver.PlayTimeline);
        flyOver.events?.endEvent.Add(() => Teach(TownBegins));
    }

    /// <summary>The player has the controls, in town.</summary>
    public SceneEvent TownBegins { get; } = new();

    /// <summary>The player has the controls, in a game that started in the lab.</summary>
    public SceneEvent LabBegins { get; } = new();

    void Teach(SceneEvent then)
    {
        if (Tutorail.Finished)
        {
            then.Raise();
            return;
        }
        afterCards = then;
        GameManager.instance?.UI.thirdPersonCnvs.Active = false;
        cards.Active = true;
    }
}
