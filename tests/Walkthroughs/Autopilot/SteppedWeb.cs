using Online;
using Orvo.Content.Scenes;
using Orvo.Content.Screens;

namespace Orvo.Walkthroughs;

/// <summary>
/// Stands in for the sockets and the browser, so that a run repeats exactly: the built-in host's own site answers
/// every request after the same number of frames.
/// </summary>
public sealed class SteppedWeb(HomeSite site) : IWebClient, ILinkOpener
{
    const string Address = "http://127.0.0.1";
    const int FramesToAnswer = 4;

    /// <summary>The network cable.</summary>
    public bool Connected { get; set; } = true;

    /// <summary>Every page handed to the browser, taken or not.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Gives an app the services that the executable would, with this web beneath them.</summary>
    public static SteppedWeb Connect(App app, OnlineSettings? settings = null)
    {
        var web = new SteppedWeb(ServiceObjects.Site(app.Files));
        app.GoOnline(settings ?? new OnlineSettings(), Address, web, web, new HouseScreens());
        return web;
    }

    public async Task<WebReply> Send(HttpMethod method, string url, TimeSpan timeout)
    {
        // Every await in an app resumes at the start of the next frame.
        for (int frame = 0; frame < FramesToAnswer; frame++)
            await Task.Yield();
        if (!Connected)
            return new WebReply(WebOutcome.ConnectionError, "The connection was refused.");
        var answer = site.Answer(new Uri(url).AbsolutePath);
        return WebReply.Of(answer.Status, answer.Body);
    }

    /// <summary>There is no browser to open a page in.</summary>
    public bool BrowserMissing { get; set; }

    /// <summary>The page is taken, or not, after the same number of frames as an answer.</summary>
    public async Task<bool> Open(string url)
    {
        OpenedLinks.Add(url);
        for (int frame = 0; frame < FramesToAnswer; frame++)
            await Task.Yield();
        return !BrowserMissing;
    }
}
