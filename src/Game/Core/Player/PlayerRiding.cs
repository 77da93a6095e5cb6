namespace Orvo;

/// <summary>The player on the bike.</summary>
public sealed class PlayerRiding : PlayerBody
{
    public required Camera biekCam;

    /// <summary>The bike as it is seen.</summary>
    public required SceneObject visualTranform;
    public required Body rb;
    public required SceneObject passengerSitting;

    /// <summary>Where the bin that she carries rides along.</summary>
    public required SceneObject binRack;
}
