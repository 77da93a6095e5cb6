/*
 * Keeps one ad of a single format in stock by cycling through Load, HandleLoad, Show and OnClosed,
 * which loads again. A failed load goes to RetryLater, which schedules Load once more through the
 * adapter. Ad and Loaded together record the stock: Load does nothing while both are set, so
 * whatever uses up an ad has to clear at least one of them first.
 */
using System.Globalization;
using Online;

/// <summary>One full-screen format: load, retry with a growing delay, show, and load the next when it has closed.</summary>
sealed class FullScreenSlot(
    AdNetworkManager adapter,
    AdFormat format,
    string name,
    string paidEvent,
    Func<string> unitId,
    Action<bool> statusChanged
) : AdSlot(name, paidEvent)
{
    const double RetryGrowth = 1.5;
    const int MostRetryGrowths = 6;

    int retryAttempt;

    public FullScreenAd? Ad { get; private set; }
    /// <summary>
    /// Holding an Ad is not enough: after closing, formats other than app-open keep the old object
    /// here until the next load succeeds, so its own Ready decides.
    /// </summary>
    public bool CanShow => Ad is { Ready: true };

    bool IsAppOpen => format == AdFormat.AppOpen;

    public void Load()
    {
        if (Ad is not null && Loaded)
        {
            Log.Info($"{Title} ad is already loaded.");
            return;
        }
        Log.Info($"Loading {Name} ad.");
        Network.Load(format, AdNetworkManager.CreateAdRequest(unitId()), HandleLoad);
    }

    /// <summary>False when there was no ad to show.</summary>
    public bool Show(Action? rewarded = null)
    {
        if (Ad is not { Ready: true })
        {
            Log.Error($"{Title} ad is not ready yet.");
            return false;
        }
        Log.Info($"Showing {Name} ad.");
        Ad.Show(() =>
        {
            Log.Info($"{Title} ad completed successfully.");
            rewarded?.Invoke();
        });
        // True says that the show was requested, not that a reward was earned; that comes only
        // through the callback.
        return true;
    }

    public void Destroy()
    {
        Release(Ad);
        Ad = null;
    }

    static void RestartPacing() => AdCounterManager.Instance?.OnAdEnd();

    void HandleLoad(FullScreenAd? ad, AdProblem? error)
    {
        if (error is not null)
            RetryLater(error);
        else if (ad is not null)
            Hold(ad);
        else
            Log.Error($"Unexpected error: {Title} ad loaded null ad and null error.");
    }

    void RetryLater(AdProblem error)
    {
        retryAttempt++;
        // The wait is 1.5 to the power of the attempt: 1.5, 2.25, 3.375 seconds and so on,
        // levelling off at about 11.4 from the sixth attempt. The number of attempts has no limit.
        double delay = Math.Pow(RetryGrowth, Math.Min(MostRetryGrowths, retryAttempt));
        Log.Info($"{Title} ad failed to load with error code: {error.Code}");
        if (IsAppOpen)
        {
            string seconds = delay.ToString(CultureInfo.InvariantCulture);
            Log.Info($"Retrying to load app open ad in {seconds} seconds. Attempt: {retryAttempt}");
        }
        else
            Loaded = false;
        statusChanged(false);
        adapter.After((float)delay, Load);
    }

    void Hold(FullScreenAd ad)
    {
        Log.Info($"{Title} ad loaded with response: {ad.Response}");
        (Ad, retryAttempt, Loaded) = (ad, 0, true);
        // Reported after Ad and Loaded are set, so a listener that asks CanShow is answered for
        // the new ad.
        statusChanged(true);
        ListenTo(ad);
        ad.Paid += _ => RestartPacing();
        ad.Seen += RestartPacing;
        ad.Closed += OnClosed;
        ad.FailedToShow += OnFailedToShow;
    }

    void OnClosed()
    {
        RestartPacing();
        AdsManager.Instance?.OnAdClosed();
        // For the formats that keep Ad, this has to come before Load, whose guard would otherwise
        // take the spent ad for a loaded one and return.
        Loaded = false;
        if (IsAppOpen)
            Ad = null;
        else
            retryAttempt = 0;
        Load();
    }

    void OnFailedToShow(AdProblem error) =>
        Log.Error(
            IsAppOpen
                ? $"App open ad failed to open full screen content with error: {error}"
                : $"{Title} ad failed to show: {error}"
        );
}
