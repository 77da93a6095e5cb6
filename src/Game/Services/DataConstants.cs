/// <summary>What the menu and the ad services tell each other during one run. Never saved.</summary>
public static class DataConstants
{
    /// <summary>The menu has asked for its one app-open ad.</summary>
    public static bool isAppOpenDisplayed { get; set; }

    /// <summary>The next resume is only the return from an ad.</summary>
    public static bool skipNextAppOpenAd { get; set; }

    internal static void BeginRun() => isAppOpenDisplayed = skipNextAppOpenAd = false;
}
