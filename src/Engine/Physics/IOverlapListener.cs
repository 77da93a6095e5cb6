namespace Engine.Physics;

/// <summary>
/// For a component that wants to know when a trigger and a solid collider overlap, at least one of them carried by a
/// body or a character. Components on either collider's object, and on its body's, are told after each step.
/// </summary>
public interface IOverlapListener
{
    void OverlapBegan(Collider other) { }

    /// <summary>In every step of the overlap, the first included.</summary>
    void OverlapLasts(Collider other) { }

    /// <summary>Also when either side was switched off, or the other destroyed, meanwhile.</summary>
    void OverlapEnded(Collider other) { }
}
