/// <summary>The short warning before a timed interstitial. It starts whenever its panel is shown.</summary>
public sealed class AD_Counter : Component
{
    const float Beat = 0.2f;

    public required Label CounterText;

    protected override void OnEnabled() => Run(CountDown());

    IEnumerable<Wait> CountDown()
    {
        for (int count = 3; count > 0; count--)
        {
            CounterText.Text = $"SHOWING AD : {count}";
            yield return Wait.RealSeconds(Beat);
        }
        Object.Active = false;
        AdsManager.Instance?.ShowInterstitialAd();
    }
}
