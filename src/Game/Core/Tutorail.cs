namespace Orvo;

/// <summary>Keeps the walking controls hidden on the first game until the tutorial has been seen to its end.</summary>
public sealed class Tutorail : Component
{
    public const string FinishedKey = "TutorailOnce";
    public const int FinishedMark = 5;

    public SceneObject? CompPanel;
    public SceneObject? GarbagePanel;

    public static bool Finished => Data.LoadData(FinishedKey) == FinishedMark;

    /// <summary>Freezes the game behind a card with 0, and lets it run again with 1.</summary>
    public void Fun(int time)
    {
        Clock.Scale = time;
        SoundEffects.Play(clips => clips.pickup);
    }

    public void End()
    {
        GameManager.instance?.UI.thirdPersonCnvs.Active = true;
        Data.SaveData(FinishedKey, FinishedMark);
    }

    protected override void OnStarted() => Run(HideControlsIfUnfinished());

    static IEnumerable<Wait> HideControlsIfUnfinished()
    {
        yield return Data.wait2;
        if (!Finished)
            GameManager.instance?.UI.thirdPersonCnvs.Active = false;
    }
}
