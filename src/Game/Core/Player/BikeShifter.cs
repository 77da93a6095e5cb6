namespace Orvo;

/// <summary>The parked bike, which stands in for the ridden one while the player walks.</summary>
public sealed class BikeShifter : InteractSystem
{
    public MinimapPin? minimapItem;

    /// <summary>Where the player stands after getting off.</summary>
    public required SceneObject playerPos;
    public required SoundSource engineSound;

    public override void Hit_Activity(bool isHit)
    {
        if (GM is null)
            return;
        GM.dummyBike = this;
        if (GM.controllerType == ControllerType.ThirdPersonController)
            base.Hit_Activity(isHit);
    }

    public override void DoTask()
    {
        Hit_Activity(false);
        GM?.SetController(ControllerType.BikeController, Object);
        SoundEffects.Play(clips => clips.pickup);
    }

    protected override void OnEnabled()
    {
        Data.SetVolume(engineSound);
        Run(Claim());
    }

    IEnumerable<Wait> Claim()
    {
        while (true)
        {
            yield return Data.waithalf;
            if (GM is not null && !GM.dummyBike.Exists())
                GM.dummyBike = this;
            yield return Data.wait1;
        }
    }
}
