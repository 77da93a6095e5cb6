namespace Online;

/// <summary>Lets a developer play as if somewhere else.</summary>
public enum ConsentRegion
{
    NoOverride,
    ConsentRequired,
    ConsentNotRequired,
}
