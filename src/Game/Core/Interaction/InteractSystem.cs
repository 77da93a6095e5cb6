namespace Orvo;

/// <summary>
/// The base of everything usable. A subclass puts its own conditions in front of <see cref="Hit_Activity"/>; while
/// it withholds the prompt, the action button does not reach it.
/// </summary>
public abstract class InteractSystem : Component, IHit
{
    /// <summary>Unset for the first second or more, because the hub arrives with a later scene.</summary>
    public GameManager? GM;

    bool? hasMesh;

    public virtual void Hit_Activity(bool isHit)
    {
        if (isHit)
            GM?.ShowPrompt(this, (hasMesh ??= Object.FindBelow<MeshRenderer>() is not null) ? Object : null);
        else
            GM?.HidePrompt();
    }

    public virtual void DoTask() => Hit_Activity(false);

    public void RemoveInteract() => Hit_Activity(false);

    protected sealed override void OnStarted()
    {
        Hit_Activity(false);
        LookForHub();
    }

    // A delayed call and not a routine, so that a thing hidden in its first second still finds the hub.
    void LookForHub()
    {
        if (GM is null)
            After(1, () =>
            {
                GM ??= GameManager.instance;
                LookForHub();
            });
    }
}
