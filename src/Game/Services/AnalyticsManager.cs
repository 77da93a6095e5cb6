/*
 * Holds the switches that other services read from _GameData and replaces them with the remote
 * record. BootStart drives one chain: check the service, register the defaults, fetch, activate,
 * then Apply, which parses the record and raises OnConfigsUpdated. AdsManager starts the ad
 * network from that event, so a chain that stops early leaves the current switches in force and
 * that start untriggered. Events are recorded only once the check has succeeded.
 */
using System.Text.Json;
using Online;

/// <summary>Starts analytics, fetches the remote switches and sends events. It lasts for the whole run.</summary>
public sealed partial class AnalyticsManager : Component
{
    public const string GameData = "GameData";

    /// <summary>
    /// Raised after _GameData has been replaced, so handlers read the new switches. It stays silent
    /// when the check, the fetch or the parse fails, or when the record is empty.
    /// </summary>
    public Action? OnConfigsUpdated;
    public string GameDataJson = "";
    public GameDataConfig _GameData = new();

    bool analyticsInitialized;

    public static AnalyticsManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool AnalyticsInitialized => analyticsInitialized;

    static IAnalytics Analytics => App.Current.Service<IAnalytics>();
    static IRemoteSettings Remote => App.Current.Service<IRemoteSettings>();

    /// <summary>Returns at once; <see cref="OnConfigsUpdated"/> follows if all goes well.</summary>
    public async void BootStart()
    {
        GameDataJson = Json.Write(_GameData);
        await InitializeAnalyticsAndRemoteConfig();
    }

    public void SendCustomEvent(string _event) => LogCustomEvent(_event, null);

    public void LogCustomEvent(string eventName, IReadOnlyDictionary<string, string>? parameters)
    {
        if (analyticsInitialized)
            Analytics.Record(eventName, parameters);
        else
            Log.Info($"Analytics is not initialised, so '{eventName}' is not sent.");
    }

    protected override void OnCreated()
    {
        Instance ??= this;
        this.LastOrLeave(Instance);
    }

    async Task InitializeAnalyticsAndRemoteConfig()
    {
        var status = await Analytics.Check();
        analyticsInitialized = status == ServiceStatus.Available;
        if (!analyticsInitialized)
        {
            Log.Error($"Analytics cannot start: {status}");
            return;
        }
        Log.Info("Analytics started.");
        await FetchRemoteConfigAsync();
    }

    async Task FetchRemoteConfigAsync()
    {
        await Remote.SetDefaults(new Dictionary<string, string> { [GameData] = Json.Write(_GameData) });
        Log.Info("Default Remote Config values set.");
        await FetchAndActivateRemoteConfigAsync();
    }

    async Task FetchAndActivateRemoteConfigAsync()
    {
        // Apply runs inside the try as well, so a malformed record, or an exception out of an
        // OnConfigsUpdated handler, ends in this log line too.
        try
        {
            await Remote.Fetch(TimeSpan.Zero);
            Log.Info("Remote config fetch called.");
            Log.Info($"Remote config activated: {await Remote.Activate()}");
            Apply(Remote[GameData]);
        }
        catch (Exception fault)
        {
            Log.Error("Remote config fetch error: " + fault.Message);
        }
    }

    void Apply(string fetched)
    {
        if (fetched.Length == 0)
        {
            Log.Warning("Remote config GameData was empty or malformed.");
            return;
        }
        GameDataJson = fetched;
        // The right side is evaluated first: WithUsableTimer still sees the old _GameData, and a
        // failed parse throws before the assignment, so the old switches stay.
        _GameData = Json.TryRead(fetched, out GameDataConfig? record, out string? problem)
            ? WithUsableTimer(record)
            : throw new JsonException(problem);
        OnConfigsUpdated?.Invoke();
        Log.Info("Fetched GameData: " + GameDataJson);
    }

    /// <summary>A count of no seconds would bring on one interstitial after another, so the current one stays.</summary>
    GameDataConfig WithUsableTimer(GameDataConfig fetched)
    {
        if (fetched.timerValue > 0)
            return fetched;
        Log.Warning(
            $"Remote config timerValue {fetched.timerValue} is not above zero; {_GameData.timerValue} is kept."
        );
        // With 60 in force, a fetched 0 or -5 comes out as 60, while the other fetched switches
        // are kept.
        return fetched with { timerValue = _GameData.timerValue };
    }
}
