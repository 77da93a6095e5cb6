namespace Online;

/// <summary>A banner or a medium rectangle that lies over the game. It appears when loaded, unless it is hidden.</summary>
public abstract class InlineAd : Ad
{
    public event Action? Loaded;
    public event Action<AdProblem>? FailedToLoad;

    public abstract bool Visible { get; set; }

    public abstract void Load(AdOrder order);

    protected void ReportLoaded() => Loaded?.Invoke();

    protected void ReportFailure(AdProblem problem) => FailedToLoad?.Invoke(problem);
}
