using System.Runtime.CompilerServices;

namespace Orvo.Content.Screens;

/// <summary>Slowly turning rays that fade away from a point.</summary>
sealed class Sunburst : Widget
{
    const int Rays = 14;
    const float DegreesPerSecond = 6;

    static readonly Lazy<Texture> Picture = new(() => Texture.Paint(512, 512, Ray));

    public required Colour Colour { get; init; }

    protected override void Paint(Painter painter, Rect area)
    {
        painter.Pen = painter.Pen.Turned((float)(Clock.RealNow * DegreesPerSecond % 360), area.Centre);
        var toTexture = Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(Vector2.One / area.Size);
        painter.Picture(Picture.Value, area, 0, Colour, toTexture);
    }

    /// <summary>Asked for every pixel, and always in the first frame, before the runtime would have optimised it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Colour Ray(Vector2 point)
    {
        var spoke = point * 2 - Vector2.One;
        float distance = spoke.Length();
        float stripe = Maths.Clamp01(0.5f + MathF.Sin(MathF.Atan2(spoke.Y, spoke.X) * Rays) * distance * 10);
        float glow = Maths.SmoothStep(0.5f, 0.1f, distance);
        return Colour.White.WithAlpha(Math.Max(stripe * Maths.SmoothStep(1, 0.3f, distance), glow));
    }
}
