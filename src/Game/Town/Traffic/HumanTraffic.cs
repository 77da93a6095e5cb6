using Orvo.AI;

/// <summary>A pedestrian, who strolls for a while and is gone.</summary>
public sealed class HumanTraffic : Ai_System
{
    public const float LeavingTime = 0.5f;
    const int ShortestLife = 12;
    const int LongestLife = 19;

    public TrafficManager? TM;

    /// <summary>Raised once, <see cref="LeavingTime"/> before the pedestrian is destroyed.</summary>
    public SceneEvent leaving = new();

    bool left;

    public void OnDes()
    {
        if (!Leave())
            return;
        leaving.Raise();
        Object.Destroy(LeavingTime);
    }

    bool Leave()
    {
        if (left)
            return false;
        left = true;
        TM?.currentPublic -= 1;
        return true;
    }

    protected override void OnEnabled() => After(Dice.Between(ShortestLife, LongestLife), OnDes);
}
