/*
 * Runs the game's ad start-up against a provider that fails at one named step, and checks the
 * logged line and how many ads were requested. The nested Provider serves as both consent service
 * and ad network, and the step whose name matches reports the problem. Inline ads and the
 * inspector are passed on to the network registered before it.
 */
using Online;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

/// <summary>The failures that a real provider can have and the built-in one cannot.</summary>
public sealed class AdStartTests
{
    /// <summary>
    /// No step is called "source", so in that row consent and start both succeed and only the
    /// network's one source is not ready.
    /// </summary>
    [Theory]
    [InlineData("refresh", "Failed to update consent information: broken", 0)]
    [InlineData("form", "Failed to load and show consent form: broken", 0)]
    [InlineData("start", "The ad network failed to initialise.", 0)]
    [InlineData("source", "SDK not Initialized", 4)]
    public void AFailureStopsTheStartUnlessOnlyASourceIsNotReady(string failingStep, string line, int loads)
    {
        var provider = new Provider(failingStep);
        using var game = new FrontRig(connect: app =>
        {
            SteppedWeb.Connect(app);
            // Looked up before the provider takes over the service; afterwards this could return
            // the provider itself, and CreateInline would call itself without end.
            provider.House = app.Service<IAdNetwork>();
            app.Provide<IConsent>(provider);
            app.Provide<IAdNetwork>(provider);
        }).InMenu();

        Assert.Contains(line, game.Logged);
        Assert.Equal(loads, provider.Loads);
    }

    sealed class Provider(string failingStep) : IConsent, IAdNetwork
    {
        public IAdNetwork House { get; set; } = null!;
        public int Loads { get; private set; }
        public bool AdsAllowed { get; private set; }
        public IReadOnlyList<string> TestDevices { get; set; } = [];

        public void Refresh(ConsentSettings settings, Action<AdProblem?> done) => done(ProblemIn("refresh"));

        public void AskIfNeeded(Action<AdProblem?> done)
        {
            AdsAllowed = ProblemIn("form") is null;
            done(ProblemIn("form"));
        }

        public void Start(Action<IReadOnlyDictionary<string, AdSourceState>?> started) =>
            started(
                failingStep == "start"
                    ? null
                    : new Dictionary<string, AdSourceState> { ["Slow"] = AdSourceState.NotReady }
            );

        /// <summary>
        /// Never calls back, so no load succeeds or fails here and no reported failure can lead to
        /// a retry that adds to the count.
        /// </summary>
        public void Load(AdFormat format, AdOrder order, Action<FullScreenAd?, AdProblem?> done) => Loads++;

        public InlineAd CreateInline(AdFormat format, AdPlace place) => House.CreateInline(format, place);

        public void OpenInspector(Action<AdProblem?> closed) => House.OpenInspector(closed);

        AdProblem? ProblemIn(string step) => step == failingStep ? new AdProblem(1, "broken") : null;
    }
}
