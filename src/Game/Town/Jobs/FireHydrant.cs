/*
 * Runs the hydrant job from the phone call to the mended hydrant. `Init` leads to `SetupMiniGame`,
 * which starts the spray and admits interaction; `DoTask` then brings up the wrench and the tap
 * game. That game gets `SwingWrench` for its taps and `Tighten` for its end, after which `Finish`
 * raises `comp`. `FixedHydrant` keeps the flag, water and map route in step.
 */
using Orvo;

/// <summary>A hydrant that sprays until the player has tightened it with a wrench, tap by tap.</summary>
public sealed class FireHydrant : InteractSystem, IMiniGame
{
    const int FillPerTap = 30;
    const float FittingTime = 1;
    const float DownstrokeTime = 0.35f;
    const float UpstrokeTime = 0.25f;
    const float LastStrokeTime = 0.5f;

    static readonly Quaternion WrenchDown = Turn.Euler(25, 0, 0);
    static readonly Quaternion WrenchUp = Turn.Euler(-35, 0, 0);

    public required SceneObject mesh;

    /// <summary>The close-up camera.</summary>
    public required SceneObject vCam;
    public SceneObject? handle;
    public required SceneObject wrench;

    /// <summary>Holds the wrench, and brings it to the nut, which is at its parent's origin.</summary>
    public required SceneObject wrenchBody;
    public required TargetMarker indicator;
    public required SoundSource waterSound;
    public required ParticleEmitter waterParticle;
    public SceneEvent comp = new();

    public bool isFixed { get; set; }

    public void Init(int _time) =>
        Run(JobCall.InitDelay(_time, "Go and fix the fire hydrant placed on the road....", SetupMiniGame));

    public void SetupMiniGame()
    {
        indicator.Enabled = true;
        FixedHydrant(false);
    }

    /// <summary>
    /// The close-up camera goes off in both states, so `TaskFunc` has to switch it on after this
    /// has run.
    /// </summary>
    public void FixedHydrant(bool _status)
    {
        isFixed = _status;
        vCam.Active = false;
        if (isFixed)
        {
            waterParticle.Stop();
            waterSound.Stop();
        }
        else
        {
            waterParticle.Play();
            waterSound.Play();
        }
        GM?.HandleMinimapRoute(isFixed ? null : Object);
    }

    /// <summary>
    /// Once fixed, a hit is passed on as false.
    /// </summary>
    public override void Hit_Activity(bool isHit) => base.Hit_Activity(isHit && !isFixed);

    public override void DoTask()
    {
        TaskFunc();
        if (GM is null)
            return;
        indicator.Enabled = false;
        wrench.LocalRotation = WrenchUp;
        wrench.Active = true;
        wrenchBody.MoveLocallyTo(Vector3.Zero, FittingTime);
        wrenchBody.TurnLocallyTo(Quaternion.Identity, FittingTime);
        Hit_Activity(false);
    }

    public void TaskFunc()
    {
        vCam.Active = true;
        GM?.UI.tapSystem.Re_Initialize("Tap to Fix Hydrant...", true, FillPerTap, Tighten, SwingWrench);
    }

    /// <summary>
    /// Starts out as fixed, so the hydrant stays dry until `SetupMiniGame` clears the flag.
    /// </summary>
    protected override void OnCreated()
    {
        Data.SetVolume(waterSound);
        FixedHydrant(true);
    }

    /// <summary>
    /// A full stroke swings 60 degrees, from -35 to 25 in 0.35 s, and returns in 0.25 s.
    /// </summary>
    void SwingWrench() => TurnWrench(WrenchDown, DownstrokeTime).OnComplete(() => TurnWrench(WrenchUp, UpstrokeTime));

    void Tighten()
    {
        FixedHydrant(true);
        TurnWrench(WrenchDown, LastStrokeTime).OnComplete(Finish);
    }

    /// <summary>
    /// A tap can come in mid-stroke, so the running turn is dropped first and the new one starts
    /// from the wrench's present angle.
    /// </summary>
    Tween TurnWrench(Quaternion angle, float duration)
    {
        Tween.CancelAll(wrench);
        return wrench.TurnLocallyTo(angle, duration);
    }

    void Finish()
    {
        Object.Layer = Layer.Default;
        mesh.ShakeScale(1);
        GM?.UI.InstantDialogue("You successfully fixed the hydrant...", Colour.Green);
        wrench.Active = false;
        comp.Raise();
    }
}
