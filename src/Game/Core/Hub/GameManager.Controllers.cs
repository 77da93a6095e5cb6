using SkidlineDynamics;

namespace Orvo;

// The switch between walking and riding.
public sealed partial class GameManager
{
    /// <summary>Puts an object at a point. It is switched off meanwhile, so that it jumps instead of colliding.</summary>
    public static void SpawnFunc(SceneObject obj, SceneObject spawnPoin)
    {
        obj.Active = false;
        obj.LineUpWith(spawnPoin);
        obj.Active = true;
    }

    /// <summary>The player on foot, or the bike while it is ridden.</summary>
    public SceneObject Whereabouts => controllerType == ControllerType.ThirdPersonController ? player.Object : bike;

    /// <param name="trans">The parked bike whose place the ridden one takes.</param>
    public void SetController(ControllerType controllerType, SceneObject? trans)
    {
        bool walking = controllerType == ControllerType.ThirdPersonController;
        // Getting on, the view comes out from the rider's eyes to behind the bike, and getting off, back in.
        var eyes = !walking && thirdPersonController.Active ? Camera.Live?.Object.DrawnMatrix : null;
        var chase = walking && bikeController.Active ? Camera.Live?.Object.DrawnMatrix : null;
        thirdPersonController.Active = walking;
        bikeController.Active = !walking;
        if (trans is not null)
            bike.Get<Kart>().PlaceAt(trans.Position, trans.Rotation);
        if (eyes is { } from)
            playerBike.biekCam.Object.Get<ChaseLens>().ComeFrom(from);

        offScreenIndicator.Camera = walking ? player.playerCamera : playerBike.biekCam;
        UI.currentCnvs = walking ? UI.thirdPersonCnvs : UI.BikeCnvs;
        UI.pauseBtn?.SetParent(UI.currentCnvs, keepWorldPose: false);

        dummyBike.OrNull()?.Object.Active = false;
        if (walking && dummyBike.Exists())
            Park(dummyBike);

        if (chase is { } behind)
            player.playerCamera.Object.Get<EyeGlide>().ComeFrom(behind);

        UI.thirdPersonCnvs.Active = walking;
        UI.BikeCnvs.Active = !walking;
        UI.miniMap.Active = !shopOpen;
        this.controllerType = controllerType;
        offScreenIndicator.Measured = Whereabouts;

        // The bin that she carries would be put away with her hands while she rides: it rides on the back instead.
        if (player is { haveBin: true, bin: { } bin } && bin.Exists())
            bin.CarryOn(walking ? player.binPlace : playerBike.binRack);
    }

    void Park(BikeShifter parked)
    {
        // The model may be leaning, flipping or swung out in a drift; only the rotator says where the bike has room.
        var kart = bike.Get<Kart>();
        var (ground, heading) = (Parking.GroundBelow(kart), Turn.Yaw(kart.rotator.Forward.Heading()));
        (parked.Object.Position, parked.Object.Rotation) = (ground, heading);
        parked.Object.Active = true;
        SpawnFunc(player.Object, parked.playerPos);
        player.Object.Position = Parking.RoomToStand(parked, player.Object, kart.wheelCastMask);

        // Ridden up to a wall or a bush, she turns to where there is something to see; what hides it from the chase
        // camera hides it from her.
        var sight = playerBike.biekCam.Object.FindAbove<KartCamera>()?.castMask ?? kart.wheelCastMask;
        player.Object.Rotation = Parking.RoomToLook(player.Object.Position, heading, sight);

        // The player looked down at the saddle to get on, and would get off staring at the ground; and the keys that
        // rode the bike, still held, would walk her off.
        var walker = player.Object.Find<FirstPersonController>();
        walker?.LookAhead();
        walker?.HeedOnlyFreshPresses();
    }

    void GetOffBike()
    {
        SetController(ControllerType.ThirdPersonController, null);
        playerBike.rb.Velocity = Vector3.Zero;
    }
}
