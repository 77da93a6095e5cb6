namespace Orvo.Content.Sounds;

/// <summary>Every sound of the game.</summary>
public static class Clips
{
    public static SoundClip Click1 { get; } = Silent(nameof(Click1));
    public static SoundClip Click2 { get; } = Silent(nameof(Click2));
    public static SoundClip ButtonClick { get; } = Silent(nameof(ButtonClick));
    public static SoundClip Pickup { get; } = Silent(nameof(Pickup));
    public static SoundClip DropPoint { get; } = Silent(nameof(DropPoint));
    public static SoundClip Swipe { get; } = Silent(nameof(Swipe));
    public static SoundClip ReceivePhoneCall { get; } = Silent(nameof(ReceivePhoneCall));
    public static SoundClip AirSpray { get; } = Silent(nameof(AirSpray));
    public static SoundClip Upgrade { get; } = Silent(nameof(Upgrade));
    public static SoundClip SyringeInject { get; } = Silent(nameof(SyringeInject));
    public static SoundClip Beep { get; } = Silent(nameof(Beep));
    public static SoundClip Coins { get; } = Silent(nameof(Coins));
    public static SoundClip PhoneRing { get; } = Silent(nameof(PhoneRing));
    public static SoundClip Typing { get; } = Silent(nameof(Typing));
    public static SoundClip AdJingle { get; } = Silent(nameof(AdJingle));
    public static SoundClip Confetti { get; } = Silent(nameof(Confetti));
    public static SoundClip SignLightsUp { get; } = Silent(nameof(SignLightsUp));
    public static SoundClip HookMotor { get; } = Silent(nameof(HookMotor));
    public static SoundClip Bees { get; } = Silent(nameof(Bees));
    public static SoundClip WaterGun { get; } = Silent(nameof(WaterGun));
    public static SoundClip Brush { get; } = Silent(nameof(Brush));
    public static SoundClip Bubbles { get; } = Silent(nameof(Bubbles));
    public static SoundClip Blade { get; } = Silent(nameof(Blade));
    public static SoundClip Stitching { get; } = Silent(nameof(Stitching));
    public static SoundClip XRay { get; } = Silent(nameof(XRay));
    public static SoundClip Baby { get; } = Silent(nameof(Baby));
    public static SoundClip Giggle { get; } = Silent(nameof(Giggle));
    public static SoundClip HydrantWater { get; } = Silent(nameof(HydrantWater));
    public static SoundClip Wrench { get; } = Silent(nameof(Wrench));
    public static SoundClip Sparks { get; } = Silent(nameof(Sparks));
    public static SoundClip GasHiss { get; } = Silent(nameof(GasHiss));
    public static SoundClip Bulb { get; } = Silent(nameof(Bulb));
    public static SoundClip Horn { get; } = Silent(nameof(Horn));
    public static SoundClip Fountain { get; } = Silent(nameof(Fountain));
    public static SoundClip TownAmbience { get; } = Silent(nameof(TownAmbience));
    public static SoundClip Snip { get; } = Silent(nameof(Snip));
    public static SoundClip EngineLoop { get; } = Silent(nameof(EngineLoop));
    public static SoundClip TireLoop { get; } = Silent(nameof(TireLoop));
    public static SoundClip TireLoose { get; } = Silent(nameof(TireLoose));
    public static SoundClip BoostStart { get; } = Silent(nameof(BoostStart));
    public static SoundClip BoostLoop { get; } = Silent(nameof(BoostLoop));
    public static SoundClip BoostFail { get; } = Silent(nameof(BoostFail));
    public static SoundClip Hop { get; } = Silent(nameof(Hop));
    public static SoundClip Landing { get; } = Silent(nameof(Landing));
    public static SoundClip ItemPickup { get; } = Silent(nameof(ItemPickup));
    public static SoundClip ItemThrow { get; } = Silent(nameof(ItemThrow));
    public static SoundClip ItemHit { get; } = Silent(nameof(ItemHit));
    public static SoundClip SpinOut { get; } = Silent(nameof(SpinOut));
    public static SoundClip MenuMusic { get; } = Silent(nameof(MenuMusic));
    public static SoundClip PlayMusic { get; } = Silent(nameof(PlayMusic));
    public static SoundClip MissionCompleteMusic { get; } = Silent(nameof(MissionCompleteMusic));
    public static SoundClip[] Footsteps { get; } = [Silent(nameof(Footsteps))];
    public static SoundClip[] Pains { get; } = [Silent(nameof(Pains))];
    public static SoundClip[] Collisions { get; } = [Silent(nameof(Collisions))];

    static SoundClip Silent(string name) => new(name, 1, () => new float[SoundClip.SampleRate]);
}
