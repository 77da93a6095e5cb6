namespace Engine.Rendering;

/// <summary>What an emitter throws out, and how. Styles never change, so emitters can share one.</summary>
public sealed record ParticleStyle
{
    public ParticleLook Look { get; init; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Glows { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once whenever playing starts.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds after which playing stops by itself. A style with no rate stops after its burst.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Particles are born within a ball of this radius, plus a box of the size <see cref="Box"/>.</summary>
    public float Radius { get; init; }
    public Vector3 Box { get; init; }

    /// <summary>Which way they fly, in the emitter's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>How many degrees they may stray from that; 180 is every way.</summary>
    public float Cone { get; init; } = 20;
    public Spread Speed { get; init; } = 1;
    public Spread Lifetime { get; init; } = 1;

    /// <summary>Metres a second squared, downwards; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The strength of random pushes, in metres a second squared.</summary>
    public float Flutter { get; init; }

    /// <summary>Metres across at birth.</summary>
    public Spread Size { get; init; } = 0.1f;

    /// <summary>The size at death over the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin start at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>The colour that all have turned into at death.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Whether particles move with the emitter instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    public float SizeOf(in Particle particle) => particle.Size * Maths.Lerp(1, Growth, particle.Age);

    public Colour ColourOf(in Particle particle)
    {
        var colour = EndColour is { } end ? Colour.Lerp(particle.Colour, end, particle.Age) : particle.Colour;
        float appeared = particle.Age < FadeIn ? particle.Age / FadeIn : 1;
        float left = 1 - particle.Age < FadeOut ? (1 - particle.Age) / FadeOut : 1;
        return colour.WithAlpha(colour.A * appeared * left);
    }
}
