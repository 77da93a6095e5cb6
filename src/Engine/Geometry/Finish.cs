namespace Engine.Geometry;

/// <summary>How shiny and how self-lit a surface is, each from 0 to 1 and kept in a byte.</summary>
public readonly struct Finish(float gloss, float glow)
{
    readonly byte gloss = Pack(gloss);
    readonly byte glow = Pack(glow);

    public float Gloss => gloss / (float)byte.MaxValue;
    public float Glow => glow / (float)byte.MaxValue;

    static byte Pack(float share) => (byte)(Maths.Clamp01(share) * byte.MaxValue + 0.5f);
}
