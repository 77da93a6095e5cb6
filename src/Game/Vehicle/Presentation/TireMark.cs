namespace SkidlineDynamics;

/// <summary>Fades a finished tire mark away.</summary>
public sealed class TireMark : Component
{
    /// <summary>Seconds before it starts to fade; negative is never.</summary>
    public float lifeTime = -1;
    public float fadeRate = 1;
    public Mesh? mesh;

    bool fading;
    float alpha = 1;

    protected override void OnFrame()
    {
        if (!fading)
        {
            fading = lifeTime == 0;
            if (lifeTime > 0)
                lifeTime = Math.Max(lifeTime - Clock.Delta, 0);
        }
        else if (alpha <= 0)
            Object.Destroy();
        else
            Fade(fadeRate * Clock.Delta);
    }

    void Fade(float by)
    {
        // Counted from the whole fade so far, or a slow one would be rounded away in every frame.
        int steps = (int)(alpha * byte.MaxValue) - (int)((alpha - by) * byte.MaxValue);
        alpha -= by;
        if (mesh is null)
            return;
        foreach (ref var colour in mesh.Colours.AsSpan())
            colour = colour with { A = (byte)Math.Max(colour.A - steps, 0) };
        mesh.Changed();
    }
}
