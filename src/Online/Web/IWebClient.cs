namespace Online;

public interface IWebClient
{
    /// <summary>Returns at once. The task never fails: whatever goes wrong is in the reply.</summary>
    Task<WebReply> Send(HttpMethod method, string url, TimeSpan timeout);
}
