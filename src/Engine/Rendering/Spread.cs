namespace Engine.Rendering;

/// <summary>A value that differs from particle to particle. Written as a number, or as <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) ends) => new(ends.Least, ends.Most);

    public float Draw(Generator chance) => chance.Between(Least, Most);
}
