using Orvo;

/// <summary>A sparking box that the player opens and rewires, a wire to each tap. It can be mended only once.</summary>
public sealed class ElectricityBox : InteractSystem, IMiniGame
{
    const int FillPerTap = 35;
    const float WireWidth = 0.01f;
    const float DoorTime = 1;
    const float PluggingTime = 0.5f;

    /// <summary>How long the lit bulb is shown before the door shuts.</summary>
    const float AdmiringTime = 2;

    static readonly Quaternion DoorOpen = Turn.Euler(0, 0, -178);

    /// <summary>The close-up camera.</summary>
    public required Camera vCam;

    /// <summary>Swings about its own z axis.</summary>
    public required SceneObject door;
    public required Collider m_Collider;
    public required TargetMarker indicator;
    public SoundSource? sparkSound;
    public ParticleEmitter? sparkParticle;

    /// <summary>The bulb, whose material is made to give off <see cref="bulbGlow"/> when the wiring is done.</summary>
    public required MeshRenderer bulbMat;
    public Colour bulbGlow = Colour.White;

    // Each plug in wiring order, its socket and the colour of its wire.
    public required SceneObject[] switchMale;
    public required SceneObject[] switchFemale;
    public required Colour[] color;

    /// <summary>The taps so far, which is also the next plug.</summary>
    public int index;
    public SceneEvent comp = new();

    public bool isFixed { get; set; }

    public void Init(int _time) => Run(JobCall.InitDelay(_time, "Go and fix the Electricity....", SetupMiniGame));

    public void SetupMiniGame()
    {
        indicator.Enabled = true;
        Fixed_Electricity(false);
    }

    public void Fixed_Electricity(bool _status)
    {
        isFixed = _status;
        vCam.Object.Active = false;
        GM?.HandleMinimapRoute(isFixed ? null : Object);
    }

    public override void Hit_Activity(bool isHit) => base.Hit_Activity(isHit && !isFixed);

    public override void DoTask()
    {
        TaskFunc();
        m_Collider.Enabled = false;
        indicator.Enabled = false;
        GM?.player.playerCamera.Enabled = false;
        // The bar only comes once the door is open, and a timed ad should not cut in before it either.
        AdCounterManager.Instance?.HoldOff(TapSystem.AdFreeStart + DoorTime);
        door.TurnLocallyTo(DoorOpen, DoorTime)
            .OnStart(PlaySwipe)
            .OnComplete(() =>
                GM?.UI.tapSystem.Re_Initialize("Tap to fix wires...", false, FillPerTap, ShutDoor, TapFunc)
            );
        Hit_Activity(false);
    }

    public void TaskFunc()
    {
        vCam.Object.Active = true;
        GM?.UI.thirdPersonCnvs.Active = false;
    }

    public void TapFunc()
    {
        if (index < switchMale.Length)
            Wire(switchMale[index], switchFemale[index].Position);
        else
        {
            bulbMat.Material = bulbMat.Material with { Emission = bulbGlow };
            SoundEffects.Play(clips => clips.dropPoint);
        }
        index++;
    }

    protected override void OnCreated()
    {
        sparkSound?.Play();
        Fixed_Electricity(true);
    }

    static void PlaySwipe() => SoundEffects.Play(clips => clips.swipe);

    void Wire(SceneObject plug, Vector3 socket)
    {
        var wire = new LineRenderer(WireWidth, color[index], plug.Position, socket);
        wire.Material = wire.Material with { Unlit = true };
        Object.AddChild($"LineRendererObj_{index}").Add(wire);
        plug.MoveTo(socket, PluggingTime).OnStart(PlaySwipe);
    }

    void ShutDoor()
    {
        // The tap game has given the controls back, but the player would be walking blind.
        GM?.UI.ShowControls(false);
        door.TurnLocallyTo(Quaternion.Identity, DoorTime).Delayed(AdmiringTime).OnComplete(Finish);
    }

    void Finish()
    {
        GM?.player.playerCamera.Enabled = true;
        GM?.UI.ShowControls(true);
        Fixed_Electricity(true);
        GM?.UI.InstantDialogue("You successfully fixed the Electricity...", Colour.Green);
        comp.Raise();
    }
}
