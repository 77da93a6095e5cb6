using Online;

/// <summary>The adapter's hold on one ad format, and the events that all formats answer alike.</summary>
/// <param name="name">The format as the log calls it in the middle of a sentence.</param>
/// <param name="paidEvent">The analytics event for a paid impression.</param>
abstract class AdSlot(string name, string paidEvent)
{
    public bool Loaded { get; protected set; }

    protected string Name => name;
    protected string Title { get; } = char.ToUpperInvariant(name[0]) + name[1..];

    protected static IAdNetwork Network => App.Current.Service<IAdNetwork>();

    protected void ListenTo(Ad ad)
    {
        ad.Paid += OnPaid;
        ad.Seen += () => Log.Info($"{Title} ad recorded an impression.");
        ad.Clicked += () => Log.Info($"{Title} ad was clicked.");
        ad.Opened += () => Log.Info($"{Title} ad full screen content opened.");
        ad.Closed += () => Log.Info($"{Title} ad full screen content closed.");
    }

    protected void Release(Ad? ad)
    {
        if (ad is null)
            return;
        Log.Info($"Destroying {Name} ad.");
        ad.Dispose();
        Loaded = false;
    }

    void OnPaid(AdEarnings earnings)
    {
        Log.Info($"{Title} ad paid {earnings.Amount} {earnings.Currency}.");
        if (AnalyticsManager.Instance is { AnalyticsInitialized: true } analytics)
            analytics.SendCustomEvent(paidEvent);
    }
}
