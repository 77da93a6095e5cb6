using Orvo;

/// <summary>The zone at the lab's door, which takes a player who comes on foot indoors.</summary>
public sealed class GotoLab : TriggerSystem
{
    const int LabVisitedMark = 2;

    public required Collider m_collider;
    public required TargetMarker target;
    public required SceneObject Particles;
    public SceneEvent comp = new();

    /// <summary>Clear from a refusal until the player leaves, so that it is said once a visit.</summary>
    public bool triggering = true;

    public void Init(int _time) => Run(JobCall.InitDelay(_time, "Go to the lab...", () => Arm(true)));

    public override void OnTriggerEntered()
    {
        if (GM is null || !triggering)
            return;
        if (GM.controllerType == ControllerType.ThirdPersonController)
            GoIndoors(GM);
        else
        {
            triggering = false;
            GM.UI.InstantDialogue("Come here without bike...");
        }
    }

    public override void OnTriggerExited() => triggering = true;

    void Arm(bool armed)
    {
        m_collider.Enabled = armed;
        target.Enabled = armed;
        Particles.Active = armed;
        GM?.HandleMinimapRoute(armed ? Object : null);
    }

    void GoIndoors(GameManager hub)
    {
        Arm(false);
        SoundEffects.Play(clips => clips.upgrade);
        if (ActivityManger.instance is { } areas)
        {
            areas.indoorArea.Active = true;
            areas.outdoorArea.Active = false;
            GameManager.SpawnFunc(hub.player.Object, areas.spawnPoint_Indoor);
        }
        hub.UI.miniMapCnvs.Alpha = 0;
        Data.SaveData(Data.Tutorail, LabVisitedMark);
        comp.Raise();
    }
}
