using System.Runtime.CompilerServices;

namespace Engine.Time;

/// <summary>Wobbles that fade out and end exactly where they began, also when several overlap.</summary>
public static class Shakes
{
    /// <summary>How far a shake changes the scale; more would turn a widget inside out.</summary>
    const float ScaleSwing = 0.25f;
    const int ScaleSwingsPerSecond = 10;

    static readonly ConditionalWeakTable<SceneObject, Rest> RestingScales = [];
    static readonly ConditionalWeakTable<SceneObject, Rest> RestingPositions = [];

    public static Tween ShakeScale(this SceneObject self, float duration) =>
        Shake(
            self,
            RestingScales,
            () => self.LocalScale,
            (rest, swing) => self.LocalScale = rest * (Vector3.One + swing * ScaleSwing),
            duration,
            ScaleSwingsPerSecond
        );

    /// <param name="strength">Metres along each local axis.</param>
    public static Tween ShakePosition(this SceneObject self, float duration, Vector3 strength, int swingsPerSecond) =>
        Shake(
            self,
            RestingPositions,
            () => self.LocalPosition,
            (rest, swing) => self.LocalPosition = rest + swing * strength,
            duration,
            swingsPerSecond
        );

    static Tween Shake(
        SceneObject target,
        ConditionalWeakTable<SceneObject, Rest> rests,
        Func<Vector3> read,
        Action<Vector3, Vector3> write,
        float duration,
        int swingsPerSecond
    )
    {
        var rest = rests.GetOrCreateValue(target);
        bool shaking = false;
        return Tween.Custom(target, duration, Begin).Eased(Ease.Linear).OnComplete(Settle).OnCancel(Settle);

        Action<float> Begin()
        {
            shaking = true;
            if (rest.Shakers++ == 0)
                rest.Value = read();
            return fraction => write(rest.Value, Swing(fraction * duration * swingsPerSecond) * (1 - fraction));
        }

        void Settle()
        {
            if (shaking && --rest.Shakers == 0)
                write(rest.Value, Vector3.Zero);
        }
    }

    /// <summary>The axes swing at slightly different rates, which looks random without drawing from the dice.</summary>
    static Vector3 Swing(float swings) => Vector3.Sin(new Vector3(1, 0.83f, 1.19f) * (swings * MathF.PI));

    sealed class Rest
    {
        public Vector3 Value;
        public int Shakers;
    }
}
