using Online;
using Orvo.Content.Screens;

namespace Orvo.Content.Scenes;

/// <summary>The objects through which scenes reach ads, analytics and the connection.</summary>
public static class ServiceObjects
{
    /// <summary>Over every panel and the banner, and under a full-screen ad.</summary>
    const int Notices = Canvases.Banners + 5;

    /// <summary>The built-in host's site. A new data folder starts with three minutes between timed ads.</summary>
    public static HomeSite Site(DataFolder folder) =>
        new(folder, new AnalyticsManager.GameDataConfig { timerValue = 180 }.ToRemoteConfig());

    /// <summary>The services that the first scene starts and that last for the whole run.</summary>
    public static void AddLastingServices(this Scene scene)
    {
        scene.Add("AnalyticsManager").With(new AnalyticsManager());

        var adapter = new AdNetworkManager { settings = App.Current.FindService<OnlineSettings>()?.Ads ?? new() };
        scene.Add("AdsManager").With(new AdsManager { adNetworkManager = adapter }, adapter);

        var pacing = scene.Add(Canvases.New("AdCounterManager", Notices));
        pacing.With(new AdCounterManager { ViewAdMenuWithCounter = pacing.AddAdWarning() });

        scene.Add(SaveWarning.AddTo(Canvases.New("Save warning", Notices)));
    }

    /// <summary>For every scene that offers something for a video.</summary>
    public static SceneObject Rewards()
    {
        var canvas = Canvases.New("Rewards", Notices).With(new AdsFunction());
        canvas.AddRewardNotices();
        return canvas;
    }

    public static SceneObject ConnectionWatch()
    {
        var canvas = Canvases.New("Connection watch", Notices);
        return canvas.With(new ConnectivityChecker { InternetPanel = ConnectionNotices.DuringPlay(canvas) });
    }
}
