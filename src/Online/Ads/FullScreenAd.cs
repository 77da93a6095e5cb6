namespace Online;

/// <summary>A loaded ad that takes the whole screen, once.</summary>
public abstract class FullScreenAd : Ad
{
    public event Action<AdProblem>? FailedToShow;

    public abstract bool Ready { get; }

    /// <param name="rewarded">Called by the two rewarded formats when they have been watched for long enough.</param>
    public abstract void Show(Action? rewarded = null);

    protected void ReportFailure(AdProblem problem) => FailedToShow?.Invoke(problem);
}
