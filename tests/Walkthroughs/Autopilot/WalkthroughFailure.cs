/*
 * Ends a walkthrough when Autopilot.Fail throws it with the reason, time and screen texts.
 */
namespace Orvo.Walkthroughs;

public sealed class WalkthroughFailure(string message) : Exception(message);
