/*
 * Holds the boost tuning of a kart: its strength, its stock and reserve, its drift boosts and what
 * cancels it. The base class copies it by field name in either direction, so a field renamed here
 * must be renamed in Kart too.
 */
namespace SkidlineDynamics;

public sealed record KartBoostPreset : KartPreset
{
    public KartBoostType boostType;
    public bool canBoost = true;
    public float boostSpeedAdd = 10;
    public float boostAccelAdd = 1;
    public float boostDrive = 1;
    public float boostPower = 1;
    public int maxBoosts = 3;
    public float autoBoostInterval = 1;
    public float driftManualBoostLimit = 0.5f;
    public bool driftManualFailCancel = true;
    public float boostRate = 1;
    public float boostBurnRate = 1;
    public float boostGroundPush = 10;
    public float boostAirPush = 5;
    public float airLandBoost = 2;
    public float driftBoostAdd = 1;
    public float boostAmount = 10;
    public float boostAmountLimit = 10;
    /// <summary>
    /// Infinity means no limit, and UIControl then scales its reserve meter by its own cap.
    /// </summary>
    public float boostReserveLimit = float.PositiveInfinity;
    public bool brakeCancelsBoost = true;
    public bool wallCollisionCancelsBoost;
    public float boostWheelie = 0.5f;
}
