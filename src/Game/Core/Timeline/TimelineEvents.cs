/*
 * Switches between a cut-scene's objects and the player's camera, listener and canvases. Enable
 * and Disable both go through Switch, which sets the two sides opposite to each other and then
 * raises the matching event.
 */
namespace Orvo.Timeline;

/// <summary>Hands the screen to a cut-scene and back to the player.</summary>
public sealed class TimelineEvents : Component
{
    public SceneObject? container;
    public Camera? camTimeline;
    public SoundSource[] audioSource = [];
    public SceneEvent startEvent = new();
    public SceneEvent endEvent = new();

    public void Enable() => Switch(playing: true, startEvent);

    public void Disable() => Switch(playing: false, endEvent);

    /// <summary>Gives the player their eyes, ears, controls and map, or takes them away.</summary>
    public void ControllerFunc(bool status)
    {
        if (GameManager.instance is not { } hub)
            return;
        hub.player.playerCamera.Enabled = status;
        hub.player.audioListener.Enabled = status;
        hub.UI.currentCnvs.Active = status;
        hub.UI.miniMapCnvs.Object.Active = status;
    }

    /// <summary>
    /// Separate from Switch: Disable does not make the controller's object active again.
    /// </summary>
    public void CloseAi() => GameManager.instance?.aiController?.Object.Active = false;

    protected override void OnCreated()
    {
        // Keeps the cut-scene's objects out of sight until Enable.
        container?.Active = false;
        foreach (var source in audioSource)
            Data.SetVolume(source);
    }

    void Switch(bool playing, SceneEvent announcement)
    {
        container?.Active = playing;
        camTimeline?.Object.Active = playing;
        ControllerFunc(!playing);
        // Raised last, so that listeners find the views already switched; it is raised even
        // without a game manager, where ControllerFunc does nothing.
        announcement.Raise();
    }
}
