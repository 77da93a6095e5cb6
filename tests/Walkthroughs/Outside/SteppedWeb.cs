using Online;

namespace Orvo.Walkthroughs;

/// <summary>
/// Stands in for the sockets and the browser, so that a run repeats exactly: the built-in host's own site answers
/// every request after the same number of frames.
/// </summary>
public sealed class SteppedWeb(HomeSite site) : IWebClient, ILinkOpener
{
    public const string Address = "http://127.0.0.1";
    const int FramesToAnswer = 4;

    /// <summary>The network cable.</summary>
    public bool Connected { get; set; } = true;
    public List<string> OpenedLinks { get; } = [];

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

    public void Open(string url) => OpenedLinks.Add(url);
}
