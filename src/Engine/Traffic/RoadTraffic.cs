namespace Engine.Traffic;

/// <summary>Looks after the vehicles that drive from road node to road node below its object.</summary>
public sealed class RoadTraffic : Component
{
    /// <summary>Whom the vehicles look out for.</summary>
    public SceneObject? Player { get; set; }
}
