namespace Online;

/// <summary>Asks the player whether ads may be shown, and remembers the answer.</summary>
public interface IConsent
{
    bool AdsAllowed { get; }

    void Refresh(ConsentSettings settings, Action<AdProblem?> done);

    /// <summary>Shows the form if the player has yet to answer it.</summary>
    void AskIfNeeded(Action<AdProblem?> done);
}
