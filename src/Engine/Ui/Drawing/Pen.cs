namespace Engine.Ui;

/// <summary>How whatever is painted next gets to the screen.</summary>
/// <param name="Clip">In the screen's design units, whatever the transform.</param>
public readonly record struct Pen(
    Matrix3x2 Transform,
    float Opacity,
    Rect Clip,
    float ClipRadius = 0,
    float Brightness = 1
)
{
    public Pen Faded(float alpha) => this with { Opacity = Opacity * alpha };

    public Pen Scaled(Vector2 scale, Vector2 about) =>
        scale == Vector2.One ? this : this with { Transform = Matrix3x2.CreateScale(scale, about) * Transform };

    /// <summary>In degrees clockwise.</summary>
    public Pen Turned(float degrees, Vector2 about) =>
        degrees == 0
            ? this
            : this with
            {
                Transform = Matrix3x2.CreateRotation(degrees * Maths.ToRadians, about) * Transform,
            };

    public Pen ClippedTo(Rect area, float radius = 0) =>
        this with
        {
            Clip = area.Transformed(Transform).Within(Clip),
            ClipRadius = radius,
        };
}
