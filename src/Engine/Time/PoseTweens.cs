/*
 * Builds tweens that move, turn or scale a scene object through a getter and a setter. The call
 * itself changes nothing: the tween joins the Tweener, and the getter runs when the tween starts,
 * so a delayed one sets out from the pose the object has by then. Rotations pass Quaternion.Slerp
 * to Tween.Between, while positions and scale blend linearly.
 */
namespace Engine.Time;

/// <summary>Tweens of an object's pose. Their target is the object.</summary>
public static class PoseTweens
{
    public static Tween MoveTo(this SceneObject self, Vector3 position, float duration) =>
        Tween.Value(self, () => self.Position, value => self.Position = value, position, duration);

    public static Tween MoveLocallyTo(this SceneObject self, Vector3 position, float duration) =>
        Tween.Value(self, () => self.LocalPosition, value => self.LocalPosition = value, position, duration);

    public static Tween MoveLocalXTo(this SceneObject self, float x, float duration) =>
        self.MoveAlongLocalAxis(0, x, duration);

    public static Tween MoveLocalYTo(this SceneObject self, float y, float duration) =>
        self.MoveAlongLocalAxis(1, y, duration);

    public static Tween TurnTo(this SceneObject self, Quaternion rotation, float duration) =>
        Tween.Between(self, () => self.Rotation, value => self.Rotation = value, rotation, duration, Quaternion.Slerp);

    public static Tween TurnLocallyTo(this SceneObject self, Quaternion rotation, float duration) =>
        Tween.Between(
            self,
            () => self.LocalRotation,
            value => self.LocalRotation = value,
            rotation,
            duration,
            Quaternion.Slerp
        );

    public static Tween ScaleTo(this SceneObject self, Vector3 scale, float duration) =>
        Tween.Value(self, () => self.LocalScale, value => self.LocalScale = value, scale, duration);

    /// <summary>
    /// Each write reads the local position afresh and replaces one component, so an X tween (axis
    /// 0) and a Y tween (axis 1) can run together without undoing each other.
    /// </summary>
    static Tween MoveAlongLocalAxis(this SceneObject self, int axis, float to, float duration) =>
        Tween.Value(
            self,
            () => self.LocalPosition[axis],
            value => self.LocalPosition = self.LocalPosition.WithElement(axis, value),
            to,
            duration
        );
}
