/*
 * Shows one kart's boost, reserve, air time and held item on widgets that may each be left out.
 * Initialize picks the kart and looks up its ItemCaster once, and OnFrame then reads both and
 * writes the widgets. Without a kart nothing is updated, and without a caster only the two item
 * labels are skipped.
 */
namespace SkidlineDynamics;

/// <summary>Meters for a kart's boost, reserve and air time, and the item it holds.</summary>
public sealed class UIControl : Component
{
    public Kart? targetKart;
    public Slider? boostMeter;
    public Image? boostMeterFill;
    public Colour boostReadyColor = Colour.Green;
    public Colour boostNotReadyColor = Colour.Red;
    public Slider? boostReserveMeter;

    /// <summary>The reserve meter's full scale for a kart whose reserve has no limit.</summary>
    public float boostReserveCap = 10;
    public Slider? airTimeMeter;
    public float airTimeCap = 3;
    public Label? itemText;
    public Label? ammoText;

    ItemCaster? caster;
    /// <summary>
    /// The ammo count last handled, so that the ammo label's string is built only when the count
    /// changes. Null matches no count, so the first frame with a caster writes the label.
    /// </summary>
    int? shownAmmo;

    /// <summary>
    /// Change karts through here: setting targetKart alone would leave the caster of the previous
    /// kart in use.
    /// </summary>
    public void Initialize(Kart? kart) => (targetKart, caster) = (kart, kart.OrNull()?.Object.Find<ItemCaster>());

    protected override void OnCreated() => Initialize(targetKart);

    protected override void OnFrame()
    {
        if (targetKart.OrNull() is not { } kart)
            return;
        boostMeter?.Value = kart.GetBoostValue();
        boostMeterFill?.Colour = kart.IsBoostReady() ? boostReadyColor : boostNotReadyColor;
        // An infinite limit gives the meter no scale to fill against, so boostReserveCap stands
        // in: with the default of 10, a reserve of 5 is measured against 10.
        float fullReserve = float.IsFinite(kart.boostReserveLimit) ? kart.boostReserveLimit : boostReserveCap;
        boostReserveMeter?.Value = F.Ratio(kart.boostReserve, fullReserve);
        airTimeMeter?.Value = F.Ratio(kart.GetJumpedAirTime(), airTimeCap);
        if (!caster.Exists())
            return;

        itemText?.Text = caster.item.Exists() && caster.ammo > 0 ? caster.item.itemName : "No Item";
        if (caster.ammo != shownAmmo)
            ammoText?.Text = caster.ammo > 0 ? $"x{caster.ammo}" : "";
        shownAmmo = caster.ammo;
    }
}
