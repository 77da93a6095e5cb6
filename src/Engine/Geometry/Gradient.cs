namespace Engine.Geometry;

/// <summary>Two or more colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Colour[] stops)
{
    public Colour At(float fraction)
    {
        float place = Maths.Clamp01(fraction) * (stops.Length - 1);
        int before = Math.Min((int)place, stops.Length - 2);
        return Colour.Lerp(stops[before], stops[before + 1], place - before);
    }
}
