namespace Engine.Physics;

/// <summary>
/// For a component that wants to know when a dynamic body meets a solid collider. Components on either collider's
/// object, and on its body's, are told after each step.
/// </summary>
public interface ITouchListener
{
    void TouchBegan(Touch touch) { }

    /// <summary>In every further step of the touch.</summary>
    void TouchLasts(Touch touch) { }
}
