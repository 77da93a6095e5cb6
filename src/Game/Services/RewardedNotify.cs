using Orvo;

/// <summary>The scene's notices about how a rewarded video went.</summary>
public sealed class RewardedNotify : Component
{
    public required SceneObject noAd_Message;
    public required SceneObject rewardedAd_Message;

    public static RewardedNotify? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void MessageSuccessful() => Message(rewardedAd_Message);

    public void MessageFailed() => Message(noAd_Message);

    public void Message(SceneObject _panel) => Run(Notice(_panel));

    protected override void OnCreated() => Instance ??= this;

    static IEnumerable<Wait> Notice(SceneObject panel)
    {
        panel.Active = true;
        yield return Data.wait2;
        panel.Active = false;
    }
}
