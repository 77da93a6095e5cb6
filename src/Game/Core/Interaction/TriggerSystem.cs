namespace Orvo;

/// <summary>The base of every zone.</summary>
public abstract class TriggerSystem : Component, ITriggerable
{
    /// <summary>Unset until the hub, which arrives with a later scene, has been found.</summary>
    public GameManager? GM;

    public virtual void OnTriggerEntered() { }

    public virtual void OnTriggerExited() { }

    public IEnumerable<Wait> DelayStart()
    {
        while (GM is null)
        {
            GM = GameManager.instance;
            yield return Data.wait1;
        }
    }

    protected override void OnStarted() => Run(DelayStart());
}
