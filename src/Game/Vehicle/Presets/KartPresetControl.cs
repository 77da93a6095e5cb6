/*
 * Moves tuning values between preset records and the Kart on the same object. The typed Load and
 * Save methods all end in the two private ones, which find the kart and let KartPreset copy field
 * by field. With loadOnAwake set, creation loads the assigned presets; otherwise values move only
 * when a method is called.
 */
namespace SkidlineDynamics;

/// <summary>
/// Copies tuning presets into the kart on the same object. Add it before the kart, which sizes its buffers and picks
/// its wall rule when it is created.
/// </summary>
public sealed class KartPresetControl : Component
{
    /// <summary>
    /// When false, the presets assigned below are left alone until a caller passes them to a Load
    /// method.
    /// </summary>
    public bool loadOnAwake;
    public KartDimensionsPreset? dimensionsPreset;
    public KartSpeedPreset? speedPreset;
    public KartSteerPreset? steerPreset;
    public KartSuspensionPreset? suspensionPreset;
    public KartWheelsPreset? wheelsPreset;
    public KartJumpPreset? jumpPreset;
    public KartGravityPreset? gravityPreset;
    public KartDriftPreset? driftPreset;
    public KartBoostPreset? boostPreset;
    public KartWallsPreset? wallsPreset;

    /// <summary>
    /// Copies the values once and does not store the preset in dimensionsPreset; the other Load
    /// methods work alike. Later edits to the preset reach the kart only through another load.
    /// </summary>
    public void LoadDimensionsPreset(KartDimensionsPreset? preset) => Load(preset);

    public void LoadSpeedPreset(KartSpeedPreset? preset) => Load(preset);

    public void LoadSteerPreset(KartSteerPreset? preset) => Load(preset);

    public void LoadSuspensionPreset(KartSuspensionPreset? preset) => Load(preset);

    public void LoadWheelsPreset(KartWheelsPreset? preset) => Load(preset);

    public void LoadJumpPreset(KartJumpPreset? preset) => Load(preset);

    public void LoadGravityPreset(KartGravityPreset? preset) => Load(preset);

    public void LoadDriftPreset(KartDriftPreset? preset) => Load(preset);

    public void LoadBoostPreset(KartBoostPreset? preset) => Load(preset);

    public void LoadWallsPreset(KartWallsPreset? preset) => Load(preset);

    /// <summary>
    /// Writes the kart's present values into the given preset itself. Presets are reference types,
    /// so whoever holds the same instance sees the change; the other Save methods work alike.
    /// </summary>
    public void SaveDimensionsPreset(KartDimensionsPreset? preset) => Save(preset);

    public void SaveSpeedPreset(KartSpeedPreset? preset) => Save(preset);

    public void SaveSteerPreset(KartSteerPreset? preset) => Save(preset);

    public void SaveSuspensionPreset(KartSuspensionPreset? preset) => Save(preset);

    public void SaveWheelsPreset(KartWheelsPreset? preset) => Save(preset);

    public void SaveJumpPreset(KartJumpPreset? preset) => Save(preset);

    public void SaveGravityPreset(KartGravityPreset? preset) => Save(preset);

    public void SaveDriftPreset(KartDriftPreset? preset) => Save(preset);

    public void SaveBoostPreset(KartBoostPreset? preset) => Save(preset);

    public void SaveWallsPreset(KartWallsPreset? preset) => Save(preset);

    protected override void OnCreated()
    {
        if (!loadOnAwake)
            return;
        // No two of these presets share a field name, so none overwrites another and their order
        // does not matter. Unassigned ones are skipped.
        Load(dimensionsPreset);
        Load(speedPreset);
        Load(steerPreset);
        Load(suspensionPreset);
        Load(wheelsPreset);
        Load(jumpPreset);
        Load(gravityPreset);
        Load(driftPreset);
        Load(boostPreset);
        Load(wallsPreset);
    }

    /// <summary>
    /// The copy goes by the preset's runtime type, so the base type is enough here to carry over
    /// the fields of the derived record. A null preset or a missing kart makes this do nothing.
    /// </summary>
    void Load(KartPreset? preset)
    {
        if (Object.Find<Kart>() is { } kart)
            preset?.CopyTo(kart);
    }

    void Save(KartPreset? preset)
    {
        if (Object.Find<Kart>() is { } kart)
            preset?.CopyFrom(kart);
    }
}
