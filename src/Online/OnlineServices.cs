namespace Online;

/// <summary>Hands an app everything it knows of the world outside.</summary>
public static class OnlineServices
{
    /// <summary>The real thing: sockets, the player's browser, and the built-in host on loopback.</summary>
    public static void GoOnline(this App app, OnlineSettings settings, HomeSite site, IHouseScreens screens)
    {
        var host = new LoopbackHost(site.Answer);
        app.Provide(host);
        app.GoOnline(settings, host.Address, new SocketWebClient(), new BrowserLinks(), screens);
    }

    public static void GoOnline(
        this App app,
        OnlineSettings settings,
        string hostAddress,
        IWebClient web,
        ILinkOpener links,
        IHouseScreens screens
    )
    {
        var served = settings.ServedBy(hostAddress);
        var screen = new ScreenTaker();
        app.Provide(served);
        app.Provide(web);
        app.Provide(links);
        app.Provide<IAnalytics>(new FileAnalytics(app.Files));
        app.Provide<IRemoteSettings>(new WebRemoteSettings(web, served.RemoteConfigUrl));
        app.Provide<IConsent>(new HouseConsent(settings.Ads.Consent, screens, screen));
        app.Provide<IAdNetwork>(new HouseAdNetwork(web, hostAddress, screens, screen));
    }
}
