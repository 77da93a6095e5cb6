using Orvo.Content.Models;
using Orvo.Content.Screens;
using Orvo.Content.Sounds;
using Orvo.Content.Tuning;
using SkidlineDynamics;

namespace Orvo.Content.Scenes;

/// <summary>The player's scooter, ridden and parked, and those of the computer riders.</summary>
public static class Bikes
{
    const float RivalsHeardWithin = 24;

    static readonly Colour PlayersPaint = Palette.Cherry;
    static readonly Look PlayersLook = Look.Theo.InHelmet(Palette.Lemon);

    /// <summary>How big the bin that she carries is on the back, where it is kept clear of a passenger.</summary>
    const float BinOnTheBack = 0.45f;

    public static ModelSheet Sheet =>
        new(
            "Scooter",
            [
                ("Parked", () => Scooter.Standing("Parked", PlayersPaint)),
                ("Parked, far", () => Scooter.Coarse(PlayersPaint).ToObject()),
                ("Far off", () => Scooter.FarOff(PlayersPaint)),
                ("Ridden", () => Posed()),
                ("Pillion", () => Posed(withPassenger: true)),
                ("Pillion and bin, behind", () => Posed(withPassenger: true, withBin: true).Turned(150)),
            ]
        );

    /// <summary>The player's bike and what rides along with it, inside a switched-off controller object.</summary>
    public static RiddenBike Ridden()
    {
        var rig = new ScooterRig("Bike", PlayersPaint, PlayersLook, ScooterTuning.ForPlayer());
        var body = rig.Root.Get<Body>();
        rig.Root.Add(
            new KartInputPlayer
            {
                CustomizationOn = true,
                animRider = rig.Rider,
                rb = body,
            }
        );
        rig.AddHeadwind();
        rig.Root.OnLayer(Layers.Player).Tag = rig.Kart.rotator.Tag = CarTrigger.PlayerTag;

        var pillion = rig.Model.AddChild("Pillion", Scooter.Pillion);
        var (chaser, lens) = ChaseCamera(rig.Kart, rig.Rider.Object, pillion);
        var riding = rig.Root.Add(
            new PlayerRiding
            {
                biekCam = lens,
                visualTranform = rig.Model,
                rb = body,
                passengerSitting = pillion,
                binRack = BinRack(rig.Model),
                startPointMiniMap = rig.Kart.rotator.Add(new MinimapCamera { Range = 65 }),
            }
        );
        var controller = new SceneObject("Bike controller")
            .Hidden()
            .With(new InputManager { restartButtonName = "", enableMobileInput = false });
        return new RiddenBike(controller.Holding(rig.Root, chaser.Object), rig.Kart, riding);
    }

    /// <summary>
    /// The parked bike's parts as boxes, from the tail lamp to the front mudguard, with the body and the seat first.
    /// One box round the whole of it would hold the air over the footboard, round the front wheel and over the seat,
    /// and the player who looked past the bike at the pavement would be offered a ride.
    /// </summary>
    static readonly Bounds[] ParkedParts =
    [
        new(new(-0.31f, 0, -0.92f), new(0.31f, 0.8f, 0.15f)),
        new(new(-0.25f, 0, 0.1f), new(0.25f, 0.3f, 0.35f)),
        new(new(-0.3f, 0, 0.28f), new(0.3f, 1, 0.62f)),
        new(new(-0.39f, 0.95f, 0.3f), new(0.39f, 1.15f, 0.6f)),
        new(new(-0.16f, 0, 0.6f), new(0.16f, 0.66f, 1.15f)),
    ];

    /// <summary>Stands where it is put, until the player gets on.</summary>
    public static BikeShifter Parked()
    {
        var parked = Scooter.Standing("Parked bike", PlayersPaint);

        // So that traffic waits for a bike left in the road instead of driving through it, passers-by who were
        // already on their way past the spot where it is left go round it, and the player meets it where it is drawn.
        parked.Tag = CarTrigger.CarTag;
        foreach (var part in ParkedParts)
            parked.Add(new BoxCollider { Size = part.Size, Centre = part.Centre });
        parked.With(Scooter.Footing(), ScooterRig.Space());

        // The player comes back to it for every ride, so no badge hides it.
        parked.Add(new KeptClear());
        return parked.Add(
            new BikeShifter
            {
                playerPos = parked.AddChild("Dismount", new(-1.15f, 0, 0)),
                minimapItem = parked.Add(
                    new MinimapPin
                    {
                        Icon = Icons.Scooter,
                        Colour = PlayersPaint,
                        AlwaysShown = true,
                    }
                ),
                engineSound = parked.Add(
                    new SoundSource
                    {
                        Clip = Clips.EngineLoop,
                        Loop = true,
                        PlayOnEnable = true,
                        Range = 7,
                        Pitch = 0.6f,
                        Gain = 0.35f,
                    }
                ),
            }
        );
    }

    /// <summary>A computer rider. It boosts by drifting, if its driver drifts.</summary>
    public static Kart Rival(string name, Colour paint, Look rider, KartInput driver, float topSpeed = 11)
    {
        var rig = new ScooterRig(
            name,
            paint,
            rider.InHelmet(paint),
            ScooterTuning.ForRival(topSpeed),
            RivalsHeardWithin
        );
        rig.Root.With(driver).OnLayer(Layers.Traffic);
        return rig.Kart;
    }

    static (KartCamera Chaser, Camera Lens) ChaseCamera(Kart kart, SceneObject rider, SceneObject pillion)
    {
        var mount = new SceneObject("Chase camera").With(new Interpolated(), new Camera { Enabled = false });
        var chaser = mount.Add(
            new KartCamera
            {
                targetKart = kart,
                castMask = LayerMask.Of(Layer.Default, Layers.CameraOnly),
                initialDist = 4.8f,
                initialHeight = 2.8f,
                pillion = pillion,
                pillionRise = 0.5f,
                maxVelDist = 0.5f,
                smoothRate = 7,
                castRadius = 0.2f,
                releaseRate = 3,
                easesOutWhileBlocked = true,
                cutsOnlyPastObstacles = true,
                lowHeight = 1.9f,
                sinkRate = 5,
                sinksAhead = 0.5f,
                foresight = 0.3f,
                foreseesNoNearer = 1.2f,
                swingsAside = 60,
                looksRound = LayerMask.Of(Layers.Posts),
            }
        );
        var lens = mount
            .AddChild("Lens")
            .With(
                new ChaseLens
                {
                    kart = kart,
                    rider = rider,
                    pillion = pillion,
                    passersBy = LayerMask.Of(Layers.Traffic),
                }
            );
        // Posts are too slim to come in front of without a jump, and cover little of the picture as they pass, so the
        // camera goes through them and they give way.
        var camera = new Camera
        {
            FieldOfView = 62,
            Far = 260,
            SeesThroughSlimmerThan = 1.5f,
        };
        return (chaser, lens.Add(camera));
    }

    static SceneObject BinRack(SceneObject model) => model.AddChild("Bin rack", Scooter.Carrier).Scaled(BinOnTheBack);

    /// <summary>The player's scooter and its rider, only to be looked at.</summary>
    internal static SceneObject Posed(bool withPassenger = false, bool withBin = false)
    {
        var rig = new ScooterRig("Rig", PlayersPaint, PlayersLook, ScooterTuning.ForPlayer());
        if (withBin)
            BinRack(rig.Model).AddChild((BinShapes.Tub.Near + BinShapes.Lid.Near.At(BinShapes.Hinge)).ToObject());
        var scooter = new SceneObject("Scooter").Holding(rig.Model);
        return withPassenger ? scooter.Holding(Seated(Figure.Passenger(Look.Mia))) : scooter;
    }

    static SceneObject Seated(SceneObject passenger)
    {
        passenger.Get<Animator>().RaiseOnly("Sitting");
        passenger.Get<Animator>().Snap();
        return passenger.At(Scooter.Pillion);
    }
}
