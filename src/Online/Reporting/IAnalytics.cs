namespace Online;

public interface IAnalytics
{
    /// <summary>Whether everything the service depends on is there.</summary>
    Task<ServiceStatus> Check();

    void Record(string name, IReadOnlyDictionary<string, string>? parameters = null);
}
