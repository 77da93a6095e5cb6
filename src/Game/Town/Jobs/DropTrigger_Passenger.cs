using Orvo;

/// <summary>The zone where a ride ends. Its object is inactive until the passenger has sat down.</summary>
public sealed class DropTrigger_Passenger : TriggerSystem
{
    /// <summary>How long the passenger stays once she has been set down.</summary>
    public const float FarewellTime = 4;

    public required Collider col;
    public required SceneObject zoneParticle;
    public required TargetMarker indicator;

    /// <summary>Where the passenger is set down.</summary>
    public required SceneObject spawnPoint;
    public bool triggering = true;
    public PickTrigger pickPoint = null!;

    public override void OnTriggerEntered()
    {
        if (GM is not { } hub || !triggering)
            return;

        col.Enabled = false;
        indicator.Enabled = false;
        zoneParticle.Active = false;
        hub.playerBike.rb.Velocity = Vector3.Zero;
        hub.UI.ShowControls(false);
        hub.HandleMinimapRoute(null);

        pickPoint.Standing();
        pickPoint.PutPassengerOn(spawnPoint, "Idle");
        hub.UI.InstantDialogue("Thanks for the ride...", () =>
        {
            hub.UI.bikeExit.Object.Active = true;
            hub.UI.ShowControls(true);
        });
        SoundEffects.Play(clips => clips.dropPoint);

        pickPoint.isComp = true;
        pickPoint.comp.Raise();
        pickPoint.anim.Object.Destroy(FarewellTime);
    }
}
