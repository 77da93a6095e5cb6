namespace Orvo.Content.Scenes;

/// <summary>The game's scenes, and the one it opens with.</summary>
public static class Playbill
{
    public const string FirstScene = "Splash";

    public static void Define(App app)
    {
        app.Stage.Define(FirstScene, FrontScenes.Splash);
        app.Stage.Define(Data.SceneMainMenu, FrontScenes.Menu);
        app.Stage.DefineInSteps(Data.SceneGamePlay, GamePlayScene.Build);
        app.Stage.Define(Data.SceneController, ControllerScene.Build);
    }
}
