namespace Orvo.Content.Scenes;

/// <summary>The game's scenes, and the one it opens with.</summary>
public static class Playbill
{
    public const string FirstScene = Data.SceneGamePlay;

    public static void Define(App app)
    {
        app.Stage.Define(Data.SceneGamePlay, GamePlayScene.Build);
        app.Stage.Define(Data.SceneController, ControllerScene.Build);
    }
}
