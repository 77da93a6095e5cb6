using System.Globalization;
using Orvo;

/// <summary>A simpler pacing than <see cref="AdCounterManager"/>, for one scene: wait, count 3, 2, 1, show an ad.</summary>
public sealed class AdCountdown : Component
{
    const int Seconds = 3;

    public required SceneObject timerPanel;
    public required Slider transitionSlider;
    public required Label countdownText;
    public float adInterval = 45;

    float timer;
    bool isCountingDown;

    protected override void OnStarted()
    {
        timer = adInterval;
        (transitionSlider.Min, transitionSlider.Max, transitionSlider.Value) = (0, 1, 0);
    }

    protected override void OnFrame()
    {
        if (isCountingDown)
            return;
        timer -= Clock.Delta;
        if (timer > 0)
            return;
        timer = adInterval;
        // Just after an ad no other is shown, so a count would lead to nothing: wait for the next round instead.
        if (AdsManager.Instance?.JustAfterAd != true)
            Run(CountdownAndShowAd());
    }

    IEnumerable<Wait> CountdownAndShowAd()
    {
        isCountingDown = true;
        timerPanel.Active = true;
        transitionSlider.Value = 0;
        transitionSlider.SlideTo(1, Seconds);
        for (int count = Seconds; count > 0; count--)
        {
            countdownText.Text = count.ToString(CultureInfo.InvariantCulture);
            yield return Data.wait1;
        }
        AdsFunction.ShowAd();
        timerPanel.Active = false;
        isCountingDown = false;
    }
}
