/*
 * Loads house ads by asking the host for a campaign number and wrapping it in an ad object. Fetch
 * does the request and answers through one of two callbacks, noting the state of the format on the
 * way. Present and the inspector both fill the screen through the shared ScreenTaker, and the
 * inspector lists the noted states.
 */
using System.Globalization;

namespace Online;

/// <summary>Ads for the town's own shops. The built-in host says whose turn it is, and the game draws the ad.</summary>
public sealed class HouseAdNetwork(IWebClient web, string hostAddress, IHouseScreens screens, ScreenTaker screen)
    : IAdNetwork
{
    /// <summary>The shops advertise for free.</summary>
    internal static readonly AdEarnings Fee = new(0, "EUR");

    /// <summary>
    /// The time limit handed to the web client for each request.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Holds only the latest state of each format, so a second load of the same format overwrites
    /// the first. A format not yet requested has no entry.
    /// </summary>
    readonly Dictionary<AdFormat, string> states = [];

    public IReadOnlyList<string> TestDevices { get; set; } = [];

    internal IHouseScreens Screens => screens;
    internal ScreenTaker Screen => screen;

    /// <summary>
    /// There is nothing to wait for, so the callback runs before Start returns.
    /// </summary>
    public void Start(Action<IReadOnlyDictionary<string, AdSourceState>?> started) =>
        started(new Dictionary<string, AdSourceState> { ["House ads"] = AdSourceState.Ready });

    /// <summary>
    /// The callback gets either an ad or a problem, and the other argument is null.
    /// </summary>
    public void Load(AdFormat format, AdOrder order, Action<FullScreenAd?, AdProblem?> done) =>
        Fetch(
            format,
            order,
            campaign => done(new HouseFullScreenAd(this, format, campaign), null),
            problem => done(null, problem)
        );

    public InlineAd CreateInline(AdFormat format, AdPlace place) => new HouseInlineAd(this, format, place);

    public void OpenInspector(Action<AdProblem?> closed)
    {
        if (screen.Taken)
        {
            closed(AdProblem.ScreenTaken);
            return;
        }
        var rows = Enum.GetValues<AdFormat>()
            .Select(format => (format.ToString(), states.GetValueOrDefault(format, "Not requested")))
            .Append(("Test devices", string.Join(", ", TestDevices)));
        // Close is handed to the screen, so closed is not called until the inspector is shut.
        screen.Take(screens.Inspector([.. rows], Close));

        void Close()
        {
            // Released before the callback, so that the callback can take the screen again itself.
            screen.Release();
            closed(null);
        }
    }

    internal static string Describe(int campaign) => $"house campaign {campaign}";

    internal void Note(AdFormat format, string state) => states[format] = state;

    /// <summary>
    /// The showing is attached to the object that it is drawn on, so its OnFrame counts the watched
    /// time while that object is on the stage.
    /// </summary>
    internal void Present(AdShowing showing) => screen.Take(screens.FullScreen(showing).With(showing));

    // Void, so that a fault in a callback reaches the frame like any other instead of resting in a task.
    internal async void Fetch(AdFormat format, AdOrder order, Action<int> loaded, Action<AdProblem> failed)
    {
        Note(format, "Loading");
        // Escaping keeps a unit id with a slash or a question mark from changing the path or
        // starting a query.
        string url = hostAddress + HomeSite.AdsPath + Uri.EscapeDataString(order.UnitId);
        var reply = await web.Send(HttpMethod.Get, url, Patience);
        // The reply must be digits alone: "12" is campaign 12, while "-1", " 12" or a number too
        // large for an int fails to parse and ends as NothingToShow.
        if (
            reply.Succeeded
            && int.TryParse(reply.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int campaign)
        )
        {
            Note(format, "Loaded");
            loaded(campaign);
            return;
        }
        // Only a connection error carries the reply's text on as its reason; other failures, an
        // unreadable number included, become code 2.
        var problem =
            reply.Outcome == WebOutcome.ConnectionError ? AdProblem.Unreachable(reply.Text) : AdProblem.NothingToShow;
        Note(format, $"Failed with code {problem.Code}");
        failed(problem);
    }
}
