/// <summary>The lab's tools, and with them its tasks. The names are shown to the player as they are written.</summary>
public enum TreatementTools
{
    None,
    Syringe,
    Blade,
    TeethFixing,
    Brush,
    Glasses,
    Headphone,
    Stitching_Machine,
    Water_Gun,
    X_Ray,
    Temperature_Machine,
    Spray,
}
