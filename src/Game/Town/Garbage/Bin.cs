using Orvo;

/// <summary>The bin that the player carries round to collect garbage, and sends home to sell what is in it.</summary>
public sealed class Bin : InteractSystem
{
    const float FlightTime = 1;

    public required Collider m_Collider;

    /// <summary>The lid.</summary>
    public required SceneObject lit;

    /// <summary>Hangs over the bin while it is at home.</summary>
    public SceneObject? icon;
    public required ParticleEmitter dustParticle;

    /// <summary>The point above the bin through which garbage flies.</summary>
    public required SceneObject movePoint;

    // Its home
    public Vector3 startPoint;
    public Quaternion startRot;

    /// <summary>What the garbage in it sells for.</summary>
    public int totalCost;

    bool away;

    /// <summary>When the last piece let in will be in, and the mouth free for the next.</summary>
    double mouthFreeAt;

    public override void Hit_Activity(bool isHit)
    {
        if (GM?.player is { haveBin: false, beingBarber: false })
            base.Hit_Activity(isHit);
    }

    public override void DoTask()
    {
        if (GM?.player is not { } player)
            return;
        Hit_Activity(false);
        icon?.Active = false;
        m_Collider.Enabled = false;
        (away, player.haveBin, player.bin) = (true, true, this);

        Object.SetParent(player.binPlace);
        FlyTo(Vector3.Zero, Quaternion.Identity);
        SetupDropBin();
        SoundEffects.Play(clips => clips.pickup);
    }

    /// <summary>
    /// Opens the lid for a piece of garbage, and says how many seconds the piece waits before it sets off for the
    /// mouth, which it then has to itself for so long: pieces go in one after another.
    /// </summary>
    public float Admit(Quaternion open, float opening, float inTheMouth)
    {
        Tween.CancelAll(lit);
        lit.TurnLocallyTo(open, opening);
        double setsOff = Math.Max(Clock.Now + opening, mouthFreeAt);
        mouthFreeAt = setsOff + inTheMouth;
        return (float)(setsOff - Clock.Now);
    }

    /// <summary>A piece has dropped in. The lid shuts after the last of those let in.</summary>
    public void TakeIn(float shutting, float delay)
    {
        dustParticle.Play();
        if (Clock.Now < mouthFreeAt - delay)
            return;
        lit.TurnLocallyTo(Quaternion.Identity, shutting).Delayed(delay).OnComplete(dustParticle.Stop);
    }

    /// <summary>
    /// Moves the carried bin on to where it is held next, the bike or her hands, at once: on its way it would sweep
    /// across the view, large, as the view goes out to the bike or comes in to her eyes.
    /// </summary>
    public void CarryOn(SceneObject holder)
    {
        if (Object.Parent == holder)
            return;
        Object.SetParent(holder);
        Tween.CancelAll(Object);
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
    }

    public void SetupDropBin() => GM?.UI.BindTrashButton(this, RestoreBin);

    /// <summary>Sends the bin home, where its garbage is offered for sale.</summary>
    public void RestoreBin()
    {
        if (GM is not { } hub)
            return;
        hub.UI.ReleaseTrashButton(this);
        hub.player.haveBin = false;
        Object.SetParent(null);
        SoundEffects.Play(clips => clips.swipe);
        FlyTo(startPoint, startRot).OnComplete(() => Run(ComeHome(hub.UI)));
    }

    // Handed on between her hands and the bike, the bin is enabled again on its way.
    protected override void OnEnabled()
    {
        if (!away)
            (startPoint, startRot) = (Object.Position, Object.Rotation);
    }

    Tween FlyTo(Vector3 localPosition, Quaternion localRotation)
    {
        // It may be sent home while it is still on its way into the hands.
        Tween.CancelAll(Object);
        Object.MoveLocallyTo(localPosition, FlightTime);
        Object.TurnLocallyTo(localRotation, FlightTime);
        return Object.ScaleTo(Vector3.One, FlightTime);
    }

    IEnumerable<Wait> ComeHome(UiManager hud)
    {
        away = false;
        m_Collider.Enabled = true;
        icon?.Active = true;

        // A call or a repair may have begun meanwhile, and closing the sale would give the controls back in its midst.
        while (!hud.currentCnvs.Active)
            yield return Wait.NextFrame;
        if (totalCost > 0)
            hud.SetupSellingGarbage(true);
    }
}
