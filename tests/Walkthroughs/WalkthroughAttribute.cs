namespace Orvo.Walkthroughs;

/// <summary>Marks a public static method that takes an <see cref="Autopilot"/> as a named walkthrough.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WalkthroughAttribute(string name) : Attribute
{
    public string Name => name;
}
