namespace Engine.Traffic;

public enum DriverStatus
{
    /// <summary>It drives itself.</summary>
    AI,
    Parked,
}
