namespace Online;

public sealed record ConsentSettings
{
    /// <summary>Such a player cannot consent, so is neither asked nor shown ads.</summary>
    public bool UnderAge { get; init; }
    public ConsentRegion Region { get; init; }

    /// <summary>For a provider that tells devices apart. The built-in one does not.</summary>
    public IReadOnlyList<string> HashedTestDeviceIds { get; init; } = [];
}
