namespace Orvo.Content.Scenes;

/// <summary>The game's scenes, and the one it opens with.</summary>
public static class Playbill
{
    public const string FirstScene = "GamePlay";

    public static void Define(App app)
    {
        app.Stage.Define(FirstScene, scene => scene.Add("Camera", new Vector3(0, 1.7f, 0)).Add(new Camera()));
    }
}
