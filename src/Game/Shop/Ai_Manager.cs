namespace Orvo.Shop;

public sealed class Ai_Manager : Component
{
    public List<SceneObject> wayPoints = [];
    public static Ai_Manager? instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnCreated() => instance ??= this;
}
