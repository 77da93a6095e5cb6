namespace Orvo;

// The switch between walking and riding.
public sealed partial class GameManager
{
    /// <summary>Puts an object at a point. It is switched off meanwhile, so that it jumps instead of colliding.</summary>
    public static void SpawnFunc(SceneObject obj, SceneObject spawnPoin)
    {
        obj.Active = false;
        (obj.Position, obj.Rotation) = (spawnPoin.Position, spawnPoin.Rotation);
        obj.Active = true;
    }

    /// <param name="trans">The parked bike whose place the ridden one takes.</param>
    public void SetController(ControllerType controllerType, SceneObject? trans)
    {
        bool walking = controllerType == ControllerType.ThirdPersonController;
        thirdPersonController.Active = walking;
        bikeController.Active = !walking;
        if (trans is not null)
            (bike.LocalPosition, bike.LocalRotation) = (trans.Position, trans.Rotation);

        offScreenIndicator.Camera = walking ? player.playerCamera : playerBike.biekCam;
        UI.currentCnvs = walking ? UI.thirdPersonCnvs : UI.BikeCnvs;
        UI.pauseBtn?.SetParent(UI.currentCnvs, keepWorldPose: false);

        if (dummyBike.Exists())
        {
            dummyBike.Object.Active = walking;
            if (walking)
                Park(dummyBike);
        }

        UI.thirdPersonCnvs.Active = walking;
        UI.BikeCnvs.Active = !walking;
        UI.miniMap.Active = !shopOpen;
        this.controllerType = controllerType;
    }

    void Park(BikeShifter parked)
    {
        parked.Object.Position = playerBike.visualTranform.Position;
        parked.Object.Rotation = playerBike.visualTranform.Rotation;
        SpawnFunc(player.Object, parked.playerPos);
    }

    void GetOffBike()
    {
        SetController(ControllerType.ThirdPersonController, null);
        playerBike.rb.Velocity = Vector3.Zero;
    }
}
