namespace Engine.Audio.Synthesis;

/// <summary>The three resonances, in hertz, that make a buzz into a vowel. These are a very small speaker's.</summary>
public readonly record struct Vowel(float Low, float Middle, float High)
{
    public static Vowel Ah => new(1100, 1650, 3400);
    public static Vowel Eh => new(760, 2500, 3600);
    public static Vowel Ee => new(430, 3100, 3900);
    public static Vowel Oh => new(650, 1150, 3300);
    public static Vowel Oo => new(450, 950, 3200);
}
