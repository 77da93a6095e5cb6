namespace Engine.Ui;

/// <summary>One letter's shape for type of size 1, with its origin on the baseline and y down.</summary>
public sealed class Glyph(int index, VectorPath shape, float advance)
{
    public VectorPath Shape => shape;
    public float Advance => advance;

    internal int Index => index;
}
