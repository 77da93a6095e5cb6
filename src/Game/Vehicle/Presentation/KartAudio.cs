/*
 * Drives a kart's looping sounds from its state each frame and plays one-shots on request. On
 * creation it finds the kart and gives the boost and tire loops their conditions; each frame then
 * turns speed, boost reserve and burnout into an engine load that sets pitch and volume, and
 * updates both loops. One-shots share a single source, apart from the loops.
 */
using Orvo;

namespace SkidlineDynamics;

/// <summary>A kart's engine, boost and tire loops, and one-shots for the scene to bind to its events.</summary>
public sealed class KartAudio : Component
{
    public SoundSource? engineSnd;
    public float enginePitchChangeRate = 10;
    public float engineMinPitch = 0.5f;
    public float engineMaxPitch = 1.5f;
    public float engineMinVolume = 0.5f;
    public float engineMaxVolume = 1;

    /// <summary>Engine load added by each unit of boost reserve.</summary>
    public float boostReservePitchIncrease = 0.1f;

    /// <summary>In the air the load sinks to this share.</summary>
    public float minAirPitch = 0.5f;
    public float airPitchDecayRate = 0.1f;

    public SoundSource? oneShotSource;
    public SoundClip? jumpSnd;
    public SoundClip? landSnd;
    public IReadOnlyList<SoundClip> collisionSnds = [];
    public float collisionVelocityVolumeScale = 0.1f;
    public SoundClip? boostStartSnd;
    public SoundClip? boostFailSnd;
    public SoundClip? itemUseSnd;
    public SoundClip? itemHitSnd;

    public ConditionalSound boostSnd = new();
    public ConditionalSound tireSnd = new();

    /// <summary>For ground that has no tire sound of its own.</summary>
    public SoundClip? defaultTireSnd;

    Kart? theKart;
    float airPitchFactor = 1;

    public void PlayJumpSnd() => PlayOnce(jumpSnd);

    public void PlayLandSnd() => PlayOnce(landSnd);

    public void PlayBoostStartSnd() => PlayOnce(boostStartSnd);

    public void PlayBoostFailSnd() => PlayOnce(boostFailSnd);

    public void PlayItemUseSnd() => PlayOnce(itemUseSnd);

    public void PlayItemHitSnd() => PlayOnce(itemHitSnd);

    public void PlayCollisionSnd(Vector3 point, Vector3 velocity) => PlayCollisionSnd(velocity.Length());

    /// <summary>
    /// With the default scale of 0.1, an impact of 5 plays at 0.5 and one of 10 or more at full
    /// scale.
    /// </summary>
    public void PlayCollisionSnd(float volume)
    {
        if (collisionSnds.Count > 0)
            PlayOnce(Dice.Pick(collisionSnds), Maths.Clamp01(collisionVelocityVolumeScale * volume));
    }

    protected override void OnCreated()
    {
        theKart = Object.Find<Kart>();
        // A random start keeps engines sharing a clip from looping in step; the outer Max keeps
        // the range valid for clips under 0.01 seconds.
        if (engineSnd?.Clip is { } clip)
            engineSnd.Position = Dice.Between(0, Math.Max(clip.Seconds - 0.01f, 0));
        boostSnd.condition = () => theKart.OrNull()?.boostReserve > 0;
        tireSnd.condition = () => theKart.OrNull()?.IsWheelSliding() == true;
    }

    protected override void OnFrame()
    {
        if (!theKart.Exists())
            return;

        // An engine held at full revs would drone on through the pause menu.
        float loudness = Clock.Scale > 0 ? Data.LoadDataFloat(Data.volumeData) : 0;
        // Landing restores the factor at once; in the air, the defaults take it from 1 to 0.5 over
        // five seconds.
        airPitchFactor = theKart.grounded ? 1 : Math.Max(minAirPitch, airPitchFactor - Clock.Delta * airPitchDecayRate);
        if (engineSnd.Exists())
        {
            float load = EngineLoad(theKart);
            float pitch = Maths.Lerp(engineMinPitch, engineMaxPitch, load);
            // The source's own pitch carries the smoothing from frame to frame, so setting it
            // elsewhere shifts the glide.
            engineSnd.Pitch = Maths.Lerp(engineSnd.Pitch, pitch, Clock.Delta * enginePitchChangeRate);
            engineSnd.Volume = Maths.Lerp(engineMinVolume, engineMaxVolume, load) * loudness;
        }
        boostSnd.Update(loudness);
        // The clip is chosen before the update, so a loop that starts there already has the
        // sliding wheel's surface sound.
        tireSnd.snd?.Clip = theKart.GetWheelSurface(onlySliding: true)?.tireSnd ?? defaultTireSnd;
        tireSnd.Update(loudness);
    }

    /// <summary>
    /// Zeroed fade levels make both loops fade in from silence once frames resume.
    /// </summary>
    protected override void OnDisabled()
    {
        boostSnd.Silence();
        tireSnd.Silence();
    }

    /// <summary>
    /// The sum is not capped here: burnout alone adds 1, and a reserve of 2 adds 0.2 by default.
    /// </summary>
    float EngineLoad(Kart kart) =>
        F.Ratio(airPitchFactor * Math.Abs(kart.localVel.Z), kart.maxSpeed)
        + kart.boostReserve * boostReservePitchIncrease
        + (kart.burnout ? 1 : 0);

    void PlayOnce(SoundClip? clip, float scale = 1)
    {
        if (!oneShotSource.Exists())
            return;
        Data.SetVolume(oneShotSource);
        oneShotSource.PlayOnce(clip, scale);
    }
}
