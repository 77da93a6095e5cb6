namespace Online;

/// <param name="Text">The body after a success, otherwise what went wrong.</param>
public sealed record WebReply(WebOutcome Outcome, string Text)
{
    public bool Succeeded => Outcome == WebOutcome.Success;

    public static WebReply Of(int status, string body) =>
        status < 400 ? new(WebOutcome.Success, body) : new(WebOutcome.ProtocolError, $"The server answered {status}.");
}
