namespace Orvo;

// Pausing, finishing a mission and leaving the scene.
public sealed partial class UiManager
{
    public SceneObject? pauseBtn;
    public required SceneObject pausePanel;
    public SceneObject? completePanel;

    /// <summary>The game is paused, or the mission is complete.</summary>
    public bool gamePause { get; set; }

    public void PauseFunc()
    {
        if (leaving)
            return;
        AdsFunction.ShowAd();
        SetPaused(true);
        pausePanel.Active = true;
    }

    public void ResumeFunc()
    {
        if (leaving)
            return;
        SetPaused(false);
        pausePanel.Active = false;
    }

    public void HomeFunc() => LeaveFor(Data.SceneMainMenu);

    public void ReplyFunc() => LeaveFor(Data.SceneGamePlay);

    public void CompleteSystem() => Run(CompleteMission());

    IEnumerable<Wait> CompleteMission()
    {
        gamePause = true;
        thirdPersonCnvs.Active = false;
        BikeCnvs.Active = false;
        yield return Data.wait2;
        AdsFunction.ShowAd();
        Data.SoundBackground(AudioManager.instance?.missionComplete);
        completePanel?.Active = true;
    }

    /// <summary>
    /// The next scene is on its way. It takes some frames to build, and meanwhile the panel that was pressed stays up
    /// but does nothing, so that the game is neither resumed nor sent off a second time, and a paused game stays still
    /// and silent behind it. The next scene begins in normal time, and with the music as it is set.
    /// </summary>
    public bool Leaving => leaving;

    bool leaving;

    void LeaveFor(string scene)
    {
        if (leaving)
            return;
        leaving = true;
        // Straight to the map: a route asked for in a pause is otherwise ignored.
        GM.minimapRoutes.Destination = null;
        App.Current.Stage.Load(scene);
    }

    void SetPaused(bool paused)
    {
        gamePause = paused;
        Clock.Scale = paused ? 0 : 1;
        if (paused)
            SoundListener.Volume = 0;
        else
            StoredOptions.ApplyMusic();
    }
}
