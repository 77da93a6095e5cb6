/*
 * Carries a reply from HomeSite to LoopbackHost, which adds the charset to ContentType.
 */
namespace Online;

public sealed record HostAnswer(int Status, string Body = "", string ContentType = "text/plain");
