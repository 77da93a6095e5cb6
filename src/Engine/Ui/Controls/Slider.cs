namespace Engine.Ui;

/// <summary>
/// A value in a range, shown from left to right. One that is not interactable is a progress bar. Its keys come in
/// pairs: the first of each moves it down a step, the second up.
/// </summary>
public sealed class Slider : Control
{
    /// <summary>How far a key moves it, as a share of the range: ten presses from one end to the other.</summary>
    const float KeyStep = 0.1f;

    float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Kept within the range. Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Clamp(value);
        set
        {
            float before = Value;
            this.value = Clamp(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    public float Fraction => Maths.ShareBetween(Min, Max, Value);

    /// <summary>Covers the filled share of its parent's width.</summary>
    public Image? Fill { get; set; }
    public LayoutBox? Handle { get; set; }
    public SceneEvent<float> Changed { get; } = new();

    public Tween SlideTo(float target, float duration) =>
        Tween.Value(this, () => Value, next => Value = next, target, duration);

    internal override bool TakesKeys => true;

    /// <summary>Goes to the next whole step, so that a value dragged in between comes back to the marks.</summary>
    internal override void PressKey(Key key)
    {
        const float Slack = 0.01f;
        float steps = Fraction / KeyStep;
        bool down = Array.IndexOf(Keys, key) % 2 == 0;
        Value = float.Lerp(
            Min,
            Max,
            KeyStep * (down ? MathF.Ceiling(steps - Slack) - 1 : MathF.Floor(steps + Slack) + 1)
        );
    }

    internal override void Drag(Vector2 point) =>
        Value = float.Lerp(Min, Max, Maths.ShareBetween(Bounds.Min.X, Bounds.Max.X, point.X));

    protected internal override void Arrange(Rect area)
    {
        Fill?.Object.Filling().Layout().Share = new Vector2(Fraction, 1);
        Handle?.Anchor = new Vector2(Fraction, 0.5f);
        Handle?.Pivot = Anchor.Centre;
    }

    float Clamp(float wanted) => Math.Max(Min, Math.Min(wanted, Max));
}
