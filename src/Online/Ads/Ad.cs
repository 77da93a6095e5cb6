namespace Online;

/// <summary>What every format has in common. All events come on the main thread.</summary>
public abstract class Ad : IDisposable
{
    public event Action<AdEarnings>? Paid;
    public event Action? Seen;
    public event Action? Clicked;

    /// <summary>The ad has taken the whole screen, and the application is paused.</summary>
    public event Action? Opened;
    public event Action? Closed;

    /// <summary>What the network said about the ad; null before it has loaded.</summary>
    public string? Response { get; protected set; }

    public abstract void Dispose();

    protected void ReportSeen(AdEarnings earnings)
    {
        Seen?.Invoke();
        Paid?.Invoke(earnings);
    }

    protected void ReportClicked() => Clicked?.Invoke();

    protected void ReportOpened() => Opened?.Invoke();

    protected void ReportClosed() => Closed?.Invoke();
}
