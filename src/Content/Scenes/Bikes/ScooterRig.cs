using Orvo.Content.Models;
using Orvo.Content.Sounds;
using Orvo.Content.Tuning;
using SkidlineDynamics;

namespace Orvo.Content.Scenes;

/// <summary>A scooter with its rider, physics, sounds and effects: everything but somebody to drive it.</summary>
sealed class ScooterRig
{
    /// <summary>The share of the suspension's travel that shows: a wheel that hung down all of it would come off.</summary>
    const float ShownTravel = 0.55f;

    const float HullRadius = 0.45f;
    const float HullLength = 1.4f;
    static readonly Vector3 HullCentre = new(0, 0.73f, 0.3f);

    /// <summary>
    /// How much further ahead than the hull the front tyre is kept out of things: just past the tyre, so that its
    /// edges are kept out too when it meets a wall at an angle.
    /// </summary>
    static readonly float TyreLead = Scooter.FrontHub.Z + Scooter.WheelRadius + 0.02f - (HullCentre.Z + HullLength / 2);

    static readonly Material Rubber = new() { Transparent = true, Tint = Palette.Rubber.WithAlpha(0.8f) };

    /// <param name="heardWithin">Metres; unset for a scooter that is heard alike everywhere.</param>
    public ScooterRig(string name, Colour paint, Look rider, KartPresetControl tuning, float? heardWithin = null)
    {
        Root = new SceneObject(name).With(tuning, new Body { Mass = 150 });
        var rotator = Root.AddChild("Rotator").With(new Interpolated(), Hull(), Scooter.Footing(), Space());
        rotator.AddChild("Front tyre").Add(FrontTyre());
        Model = rotator.AddChild("Model").With(new Interpolated());
        Model.AddChild(Scooter.Frame(paint));
        Model
            .AddChild(Scooter.Steering(paint))
            .Add(new KartSteeringWheel { rotateAxis = Scooter.SteeringAxis, steerAmount = Scooter.SteeringLock });
        Rider = Model.AddChild(Figure.Rider(rider, Scooter.Saddle).At(Scooter.Seat)).Get<Animator>();

        Kart = Root.Add(
            new Kart
            {
                rotator = rotator,
                visualHolder = Model,
                wheels = [Wheel(Scooter.FrontHub, front: true), Wheel(Scooter.RearHub, front: false)],
            }
        );
        Root.Add(
            new KartBump
            {
                bumpFactor = 0.5f,
                minBumpMagnitude = 1.5f,
                maxBumpMagnitude = 4,
            }
        );
        Root.Add(
            new TailBumper
            {
                kart = Kart,
                tip = Scooter.TailLamp with { Z = Scooter.TailLamp.Z - 0.15f },
                mask = LayerMask.Of(Layer.Default, Layers.Posts, Layers.Traffic),
            }
        );
        Root.Add(
            new NosePivot
            {
                kart = Kart,
                nose = HullCentre + Vector3.UnitZ * (HullLength / 2 - HullRadius),
                noseRadius = HullRadius,
                touching = 0.15f + TyreLead,
                mask = LayerMask.Of(Layer.Default, Layers.Posts, Layers.Traffic),
            }
        );
        Root.Add(new RiderGrip { kart = Kart, rider = Rider });
        AddSounds(Root.Add(new ItemCaster()), heardWithin);
        AddEffects();
    }

    public SceneObject Root { get; }
    public SceneObject Model { get; }
    public Animator Rider { get; }
    public Kart Kart { get; }

    /// <summary>Streaks that rush past in a boost, for the scooter that the camera follows.</summary>
    public void AddHeadwind()
    {
        var flames = Root.Get<KartEffects>().boostParticles!;
        var ahead = Kart.rotator.AddChild("Headwind", new(0, 1.9f, 5)).Turned(180);
        flames.particles = [.. flames.particles, ahead.Add(new ParticleEmitter { Style = ScooterEffects.Headwind })];
    }

    /// <summary>
    /// From wheel to wheel, so that passers-by go round the ends of the bike as well as its middle, whether it is ridden
    /// or parked.
    /// </summary>
    internal static PersonalSpace Space() =>
        new()
        {
            Radius = 0.45f,
            Reach = (Scooter.FrontHub.Z - Scooter.RearHub.Z) / 2,
            Middle = (Scooter.FrontHub.Z + Scooter.RearHub.Z) / 2,
        };

    /// <summary>Round, so that it glances off corners, and high enough that only the wheels meet a kerb.</summary>
    static CapsuleCollider Hull() =>
        new()
        {
            Lying = true,
            Radius = HullRadius,
            Height = HullLength,
            Centre = HullCentre,
            Material = ColliderMaterial.Slippery,
        };

    /// <summary>
    /// Slim and upright at the front of the tyre, which reaches further ahead than the hull does that low down: without
    /// it the tyre would be in a wall before the hull met it. It stands from the hub up, clear of a kerb that the wheel
    /// is about to roll up.
    /// </summary>
    static CapsuleCollider FrontTyre()
    {
        const float Radius = 0.12f;
        const float Top = 0.45f;
        float bottom = Scooter.FrontHub.Y + 0.04f;
        return new()
        {
            Radius = Radius,
            Height = Top - bottom + 2 * Radius,
            Centre = new(0, (Top + bottom) / 2, HullCentre.Z + HullLength / 2 + TyreLead - Radius),
            Material = ColliderMaterial.Slippery,
            MeetsOnlyScenery = true,
        };
    }

    KartWheel Wheel(Vector3 hub, bool front)
    {
        var strut = Model.AddChild(front ? "Front strut" : "Rear strut", hub with { Y = ScooterTuning.RideHeight });
        var hanging = Vector3.UnitY * (hub.Y - ScooterTuning.RideHeight);
        var model = strut
            .AddChild("Spring", hanging * (1 - ShownTravel))
            .AddChild(Scooter.Wheel().At(hanging * ShownTravel).Turned(90));
        if (!front)
            strut.Add(
                new TireMarkMaker
                {
                    defaultMarkMaterial = Rubber,
                    markHeight = 0.03f,
                    markGap = 0.02f,
                    markLength = 160,
                    lifeTime = 4,
                    fadeRate = 0.5f,
                }
            );
        return strut.Add(
            new KartWheel
            {
                visualWheel = model,
                suspensionDistance = ScooterTuning.Travel,
                maxExtension = ShownTravel,
                radius = Scooter.WheelRadius,
                width = Scooter.TireWidth,
                driven = !front,
                steerAmount = front ? MathF.Tan(Scooter.SteeringLock * Maths.ToRadians) : 0,
            }
        );
    }

    void AddSounds(ItemCaster caster, float? range)
    {
        SoundSource Loop(SoundClip clip, bool always = false) =>
            Root.Add(
                new SoundSource
                {
                    Clip = clip,
                    Loop = true,
                    PlayOnEnable = always,
                    Range = range,
                    Volume = 0,
                }
            );

        var shots = Root.Add(new SoundSource { Range = range });
        var audio = Root.Add(
            new KartAudio
            {
                engineSnd = Loop(Clips.EngineLoop, always: true),
                engineMinPitch = 0.7f,
                engineMaxPitch = 1.7f,
                boostSnd = new(Loop(Clips.BoostLoop), on: 6, off: 3) { offPitch = 0.8f, onPitch = 1.15f },
                tireSnd = new(Loop(Clips.TireLoop), on: 7, off: 6),
                defaultTireSnd = Clips.TireLoop,
                oneShotSource = shots,
                jumpSnd = Clips.Hop,
                landSnd = Clips.Landing,
                collisionSnds = Clips.Collisions,
                boostStartSnd = Clips.BoostStart,
                boostFailSnd = Clips.BoostFail,
                itemUseSnd = Clips.ItemThrow,
                itemHitSnd = Clips.SpinOut,
            }
        );
        Kart.jumpEvent.Add(audio.PlayJumpSnd);
        Kart.landEvent.Add(audio.PlayLandSnd);
        Kart.collisionEvent.Add(audio.PlayCollisionSnd);
        Kart.boostStartEvent.Add(audio.PlayBoostStartSnd);
        Kart.boostFailEvent.Add(audio.PlayBoostFailSnd);
        Kart.spinOutEvent.Add(audio.PlayItemHitSnd);
        caster.castEvent.Add(audio.PlayItemUseSnd);
    }

    void AddEffects()
    {
        ParticleEmitter Emitter(ParticleStyle style, Vector3 place, float yaw = 180, float pitch = -8) =>
            Model.AddChild("Particles", place).Turned(yaw, pitch).Add(new ParticleEmitter { Style = style });

        var tireFoot = Scooter.RearHub with { Y = 0.06f };
        var effects = Root.Add(
            new KartEffects
            {
                exhaustParticles = new(Emitter(ScooterEffects.Exhaust, Scooter.ExhaustTip)),
                exhaustBoostReadyParticles = new(Emitter(ScooterEffects.BoostReadyExhaust, Scooter.ExhaustTip)),
                boostParticles = new(
                    Emitter(ScooterEffects.Flame, Scooter.ExhaustTip, pitch: -20),
                    Emitter(ScooterEffects.FlameCore, Scooter.ExhaustTip, pitch: -20)
                ),
                boostStartParticles = Emitter(ScooterEffects.BoostBurst, Scooter.ExhaustTip),
                collisionParticles = Emitter(ScooterEffects.CrashSparks, Vector3.Zero),
                driftBoostParticles =
                [
                    .. ScooterEffects.DriftSparks.Select(style => new ConditionalParticle(
                        Emitter(style, tireFoot with { X = 0.1f }, yaw: 140, pitch: -35)
                    )),
                ],
            }
        );
        Root.Add(
            new TireSmoke { kart = Kart, smoke = Emitter(ScooterEffects.Smoke, tireFoot with { Y = 0.2f }, pitch: -45) }
        );
        Kart.boostStartEvent.Add(effects.PlayBoostStartParticles);
        Kart.collisionEvent.Add(effects.PlayCollisionParticles);
    }
}
