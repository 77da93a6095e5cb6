namespace Online;

/// <summary>A provider of ads. Every completion comes on the main thread.</summary>
public interface IAdNetwork
{
    IReadOnlyList<string> TestDevices { get; set; }

    /// <summary>Reports the state of each source of ads by name, or null when the network could not start.</summary>
    void Start(Action<IReadOnlyDictionary<string, AdSourceState>?> started);

    void Load(AdFormat format, AdOrder order, Action<FullScreenAd?, AdProblem?> done);

    InlineAd CreateInline(AdFormat format, AdPlace place);

    void OpenInspector(Action<AdProblem?> closed);
}
