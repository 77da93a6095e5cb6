/*
 * Lets listeners with one or two typed arguments be raised. Single and Double do the raising, and
 * the sealed classes only fix their type arguments. Raise goes through the listeners in turn and
 * runs each by way of Log.Guard.
 */
namespace SkidlineDynamics;

/// <summary>Events with arguments, whose listeners the scene binds.</summary>
public static class Events
{
    public sealed class SingleBool : Single<bool>;

    public sealed class DoubleBool : Double<bool, bool>;

    public sealed class SingleFloat : Single<float>;

    public sealed class DoubleFloat : Double<float, float>;

    public sealed class FloatBool : Double<float, bool>;

    public sealed class SingleVector3 : Single<Vector3>;

    public sealed class DoubleVector3 : Double<Vector3, Vector3>;

    public abstract class Single<T> : Listeners<Action<T>>
    {
        public void Raise(T value)
        {
            foreach (var listener in All)
                Log.Guard(value, listener);
        }
    }

    public abstract class Double<TFirst, TSecond> : Listeners<Action<TFirst, TSecond>>
    {
        public void Raise(TFirst first, TSecond second)
        {
            // The static lambda can capture nothing, so the listener and both arguments travel in
            // one tuple.
            foreach (var listener in All)
                Log.Guard((listener, first, second), static call => call.listener(call.first, call.second));
        }
    }
}
