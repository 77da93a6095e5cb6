/*
 * Runs the game's network code against a local server and checks that bad answers, silence and
 * refusal neither stop its frames nor spoil its settings. Online builds the rig with the real
 * connection, and each test points one address, configuration or connectivity, at a LoopbackHost
 * whose callback picks the answer. The first test sets no address and uses the built-in host.
 */
using Online;
using Orvo.Content.Scenes;
using Orvo.Content.Screens;

namespace Orvo.Tests;

/// <summary>The game against real servers on loopback.</summary>
public sealed class BadConnectionTests
{
    const string Notice = "No internet connection";
    const string FetchError = "Remote config fetch error: ";
    /// <summary>
    /// Not a status a server can send: it tells the test to shut the server before the game starts,
    /// so that the connection is refused.
    /// </summary>
    const int Refused = 0;
    /// <summary>
    /// Attribute arguments must be constants, so the row carries this marker and the test sends
    /// TooLarge in its place.
    /// </summary>
    const string Huge = "a body beyond the limit";

    static readonly HostAnswer Fine = new(204);
    static readonly HostAnswer Broken = new(500);
    static readonly HostAnswer TooLarge = new(200, new string(' ', 2 * SocketWebClient.LargestBody));

    /// <summary>
    /// Written by the test and read in the server's callback, which runs on another thread;
    /// volatile makes the change visible there.
    /// </summary>
    volatile HostAnswer answer = Fine;

    static FrontRig Online(OnlineSettings settings) =>
        new(connect: app => app.GoOnline(settings, ServiceObjects.Site(app.Files), new HouseScreens()));

    [Fact]
    public void TheBuiltInHostIsAllTheGameNeeds()
    {
        using var game = Online(new OnlineSettings());
        game.Until(() => game.App.Paused);
        game.Press("Allow ads");
        game.Until(game.Ads.IsInterstitialAvailable);
        Assert.Equal(180, AnalyticsManager.Instance!._GameData.timerValue);
    }

    [Theory]
    [InlineData(Refused, "", FetchError)]
    [InlineData(500, "", FetchError)]
    [InlineData(200, "", FetchError)]
    [InlineData(200, Huge, FetchError)]
    [InlineData(200, "<html>", FetchError)]
    [InlineData(200, """{ "GameData": null }""", FetchError)]
    [InlineData(200, """{ "GameData": "null" }""", FetchError)]
    [InlineData(200, """{ "GameData": { "timerValue": "soon" } }""", FetchError)]
    [InlineData(200, """{ "GameData": "" }""", "Remote config GameData was empty or malformed.")]
    public void ABadConfigurationLeavesTheOldRecordAndTheGameStarts(int status, string body, string complaint)
    {
        using var server = new LoopbackHost(_ => body == Huge ? TooLarge : new(status, body));
        if (status == Refused)
            server.Dispose();
        using var game = Online(new OnlineSettings { RemoteConfigUrl = server.Address });
        game.Until(() => game.Logged.Exists(line => line.StartsWith(complaint, StringComparison.Ordinal)));
        game.Until(() => game.Scene == Data.SceneMainMenu);

        // Records compare by value, so this checks each setting against its default. Consent must
        // not have begun either, as it waits for a good configuration.
        Assert.Equal(new AnalyticsManager.GameDataConfig(), AnalyticsManager.Instance!._GameData);
        Assert.DoesNotContain("Initializing consent management.", game.Logged);
    }

    [Fact]
    public void TheGateStaysShutWhileTheServerIsSilentOrBrokenAndFramesGoOn()
    {
        using var speaks = new ManualResetEventSlim();
        int asked = 0;
        using var server = new LoopbackHost(_ =>
        {
            speaks.Wait();
            // Counted only after the wait, so requests made during the silence are numbered once
            // they are let go. The first two get an error and the third opens the gate.
            return Interlocked.Increment(ref asked) < 3 ? Broken : Fine;
        });
        using var game = Online(new OnlineSettings { ConnectivityUrl = server.Address });
        // Well short of the probe's time-out, which a frame that waited on the server would take.
        Assert.True(game.SlowestFrame(20) < TimeSpan.FromSeconds(2.5));
        Assert.True(game.Sees(Notice));

        speaks.Set();
        Assert.True(game.Until(() => !game.Sees(Notice)) >= 10);
        Assert.Equal(3, asked);
    }

    /// <summary>
    /// At a time scale of 0 game time stands still, so the connection checks must not depend on it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ThePanelFollowsTheConnectionInPlayAndInAPause(float timeScale)
    {
        using var server = new LoopbackHost(_ => answer);
        using var game = Online(new OnlineSettings { ConnectivityUrl = server.Address });
        game.Until(() => game.App.Paused);
        game.Press("No ads");
        game.App.Stage.Load(Data.SceneGamePlay);
        Clock.Scale = timeScale;

        // An oversized body still proves that the server was reached, so only Broken brings up the
        // notice. Shutting the server afterwards covers a refused connection.
        foreach (var next in new[] { Broken, Fine, Broken, TooLarge })
        {
            answer = next;
            game.Until(() => game.Sees(Notice) == (next == Broken));
        }
        server.Dispose();
        game.Until(() => game.Sees(Notice));
    }
}
