using Orvo.AI;

/// <summary>A pedestrian, who strolls for a while and is gone.</summary>
public sealed class HumanTraffic : Ai_System
{
    public const float LeavingTime = 0.5f;
    const int ShortestLife = 12;
    const int LongestLife = 19;

    /// <summary>
    /// Seconds that a pedestrian waits for somebody who stands in the way and cannot be stepped round, such as the
    /// player in a narrow way, before turning to go somewhere else.
    /// </summary>
    const float Patience = 3;

    public TrafficManager? TM;

    /// <summary>Raised once, <see cref="LeavingTime"/> before the pedestrian is destroyed.</summary>
    public SceneEvent leaving = new();

    bool left;

    public override void Walking()
    {
        if (m_Agent.HeldUpFor > Patience)
            SkipWaypoint();
        base.Walking();
    }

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
