/// <summary>The scene's notices about how a rewarded video went.</summary>
public sealed class RewardedNotify : Component
{
    public required SceneObject noAd_Message;
    public required SceneObject rewardedAd_Message;

    /// <summary>Whether a notice is hidden behind a panel just now, and waits.</summary>
    public Func<bool> Unseen { get; init; } = static () => false;

    public static RewardedNotify? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void MessageSuccessful() => Message(rewardedAd_Message);

    public void MessageFailed() => Message(noAd_Message);

    public void Message(SceneObject _panel) => Run(Notice(_panel));

    protected override void OnCreated() => Instance ??= this;

    /// <summary>Shows the notice for two seconds of game time in which it can be seen: behind a panel it waits.</summary>
    IEnumerable<Wait> Notice(SceneObject panel)
    {
        panel.Active = true;
        for (float seen = 0; seen < Shown; )
        {
            yield return Wait.NextFrame;
            if (!Unseen())
                seen += Clock.Delta;
        }
        panel.Active = false;
    }

    const float Shown = 2;
}
