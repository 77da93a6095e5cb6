/*
 * Answers IAnalytics.Check; FileAnalytics reports Available even when its folder cannot be
 * written.
 */
namespace Online;

public enum ServiceStatus
{
    Available,
    StorageUnavailable,
}
