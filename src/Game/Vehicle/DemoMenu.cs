namespace SkidlineDynamics;

/// <summary>A menu for trying out karts: it puts the chosen one on the track and gets out of the way.</summary>
public sealed class DemoMenu : Component
{
    public required SceneObject spawnPoint;
    public UIControl? uiControl;
    public KartCamera? kartCamera;
    public KartGravityPreset? antiGravityPreset;
    public bool useAntiGravity;

    public void SpawnKart(Func<SceneObject> template)
    {
        var spawned = template();
        spawned.LineUpWith(spawnPoint);
        var kart = App.Current.Stage.Spawn(spawned).Get<Kart>();
        if (useAntiGravity)
            antiGravityPreset?.CopyTo(kart);
        uiControl.OrNull()?.Initialize(kart);
        kartCamera.OrNull()?.Initialize(kart);
        Object.Active = false;
    }
}
