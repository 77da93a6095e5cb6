using Orvo;

/// <summary>A piece of garbage, which flies into the bin if the player is carrying it.</summary>
public sealed class Garbage : InteractSystem
{
    const float HopTime = 0.25f;
    const float DropTime = 0.15f;
    const float LidDelay = 0.2f;

    public required Collider m_Collider;

    /// <summary>The angles to which the bin's lid opens.</summary>
    public Vector3 rot = new(90, 0, 0);

    public override void DoTask()
    {
        m_Collider.Enabled = false;
        Hit_Activity(false);
        if (GM?.player is { beingBarber: false, haveBin: true, bin: { } bin })
        {
            Collect(bin);
            return;
        }

        if (GM?.player is { beingBarber: false })
            GM.UI.InstantDialogue(" Get the trash bin first .... ");
        Run(BecomeUsableAgain());
    }

    void Collect(Bin bin)
    {
        // It may still be shaking from its arrival.
        Tween.CancelAll(Object);
        Object.SetParent(null);

        // Another piece may be on its way in, and two at once would pass through each other; this one waits its turn.
        float wait = bin.Admit(Turn.Euler(rot), HopTime, HopTime + DropTime);
        Object.ScaleTo(Object.LocalScale / 2, HopTime).Delayed(wait);
        Chase(bin.movePoint, HopTime)
            .Delayed(wait)
            .OnStart(() =>
            {
                SoundEffects.Play(clips => clips.pickup);
                bin.totalCost += Wages.ForAPieceOfGarbage();
            })
            .OnComplete(() => DropInto(bin));
    }

    void DropInto(Bin bin)
    {
        Object.ScaleTo(Vector3.Zero, DropTime);
        Chase(bin.Object, DropTime)
            .OnComplete(() =>
            {
                bin.TakeIn(DropTime, LidDelay);
                Object.Destroy(2);
            });
    }

    /// <summary>The bin walks on with the player, so the goal is read anew in every frame.</summary>
    Tween Chase(SceneObject goal, float duration) => Tween.Custom(Object, duration, () =>
        {
            var from = Object.Position;
            return fraction => Object.Position = Vector3.Lerp(from, goal.Position, fraction);
        });

    IEnumerable<Wait> BecomeUsableAgain()
    {
        yield return Data.wait3;
        m_Collider.Enabled = true;
    }
}
