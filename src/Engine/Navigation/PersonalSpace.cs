namespace Engine.Navigation;

/// <summary>Makes walking agents step aside for this object.</summary>
public class PersonalSpace : Component
{
    public float Radius { get; init; } = 0.4f;
}
