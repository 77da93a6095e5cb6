using Orvo.Content.Sounds;

namespace Orvo.Walkthroughs;

// Getting into a game.
public sealed partial class Autopilot
{
    public const int TownMode = ActivityManger.OutdoorMode;
    public const int LabMode = ActivityManger.IndoorMode;

    /// <summary>
    /// A short cut for tests of the rules, and not for walkthroughs: a returning player, in the game-play scene with
    /// the controls in hand, with no splash, menu or ads before it.
    /// </summary>
    public static Autopilot DroppedInto(int mode, Sitting? sitting = null)
    {
        var player = new Autopilot(sitting);
        Data.SaveData(Tutorail.FinishedKey, Tutorail.FinishedMark);
        Data.SaveData(Data.Mode, mode);
        player.App.Stage.Spawn(SoundObjects.MusicPlayer());
        player.App.Stage.Load(Data.SceneGamePlay);
        player.WaitForSetUp();
        player.WaitUntil(() => player.InControl);
        return player;
    }

    /// <summary>From the start of the game to the controls of a mode, through fly-over and tutorial.</summary>
    public void Play(int mode)
    {
        Begin(mode);
        SitThroughOpening();
    }

    /// <summary>From the start of the game to the first moment of a mode.</summary>
    public void Begin(int mode)
    {
        ReachMenu();
        Click("Play");
        Click(mode == LabMode ? "Fruit Lab" : "Town");
        WaitForSetUp();
    }

    /// <summary>Sits through the splash, and puts off giving a name.</summary>
    public void ReachMenu()
    {
        WaitUntil(() => Offered("Play") is not null || Offered("Name") is not null);
        if (Offered("Name") is not null)
            Press(Key.Escape);
    }

    /// <summary>Waits until a game-play scene that is being loaded has switched its area on.</summary>
    public void WaitForSetUp() =>
        WaitUntil(() => ActivityManger.instance is { } scene && (scene.indoorArea.Active || scene.outdoorArea.Active));

    public void SitThroughOpening()
    {
        KeepOn(() => PressWhenOffered(Key.Enter), () => Tutorail.Finished, 30);
        WaitUntil(() => InControl);
    }
}
