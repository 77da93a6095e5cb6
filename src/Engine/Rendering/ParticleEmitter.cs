namespace Engine.Rendering;

/// <summary>Throws out particles. Playing and stopping reach the emitters on the objects below it too.</summary>
public sealed class ParticleEmitter : Component
{
    const int MostParticles = 1000;

    Particle[] particles = [];
    int count;
    Generator? chance;
    float played;
    float owed;
    Vector3 lastPosition;

    public required ParticleStyle Style { get; set; }

    /// <summary>Starts playing whenever it becomes active.</summary>
    public bool PlaysAtOnce { get; init; }

    /// <summary>Whether new particles are coming. Those in the air live on after it stops.</summary>
    public bool Playing { get; private set; }

    /// <summary>In the world, or in the emitter's own axes when the style is local.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    // Effects keep their own chance, so that a new puff of dust changes no game.
    Generator Chance => chance ??= new Generator((int)(Vector3.Dot(Object.Position, new(731, 397, 173)) % 1e6f));

    /// <summary>Does nothing to an emitter that is playing already, or is not active.</summary>
    public void Play() => Reach(Object, play: true);

    public void Stop() => Reach(Object, play: false);

    /// <summary>Throws out so many particles at once, whether playing or not.</summary>
    public void Emit(int amount)
    {
        for (int i = 0; i < amount && Running; i++)
            Spawn(secondsAgo: 0, Vector3.Zero);
    }

    protected override void OnEnabled()
    {
        if (PlaysAtOnce)
            Begin();
    }

    protected override void OnDisabled() => (Playing, count) = (false, 0);

    protected internal override void OnLateFrame()
    {
        if (count == 0 && !Playing)
            return;
        float seconds = Clock.Delta;
        if (seconds <= 0)
            return;
        Fly(seconds);
        if (Playing)
            Flow(seconds);
    }

    static void Reach(SceneObject holder, bool play)
    {
        foreach (var component in holder.Components)
            if (component is ParticleEmitter emitter)
            {
                if (play)
                    emitter.Begin();
                else
                    emitter.Playing = false;
            }
        for (int child = 0; child < holder.Children.Count; child++)
            Reach(holder.Children[child], play);
    }

    void Begin()
    {
        if (Playing || !Running)
            return;
        (Playing, played, owed, lastPosition) = (Style.Rate > 0, 0, 0, Object.DrawnPosition);
        Emit(Style.Burst);
    }

    void Flow(float seconds)
    {
        // Births are spread over the frame and along the way travelled, so that a stream shows no clumps.
        var position = Object.DrawnPosition;
        owed += Style.Rate * Math.Min(seconds, Style.Duration - played);
        for (; owed >= 1; owed--)
        {
            float secondsAgo = Math.Min((owed - 1) / Style.Rate, seconds);
            Spawn(secondsAgo, (lastPosition - position) * (secondsAgo / seconds));
        }
        lastPosition = position;
        played += seconds;
        Playing = played < Style.Duration;
    }

    void Fly(float seconds)
    {
        var down = Style.Local ? Object.ToLocalDirection(-Vector3.UnitY) : -Vector3.UnitY;
        var fall = down * (Style.Gravity * seconds);
        float speedKept = MathF.Exp(-Style.Drag * seconds);
        // A random walk spreads with the root of time; this keeps it alike at every frame rate.
        float flutter = Style.Flutter * MathF.Sqrt(seconds / 10);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = particle.Velocity * speedKept + fall;
            if (flutter > 0)
                particle.Velocity += Chance.Direction() * flutter;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= 1)
                particle = particles[--count];
        }
    }

    void Spawn(float secondsAgo, Vector3 shift)
    {
        if (count == MostParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(16, count * 2));

        var inBox = new Vector3(Chance.Fraction(), Chance.Fraction(), Chance.Fraction()) - new Vector3(0.5f);
        var position = Chance.Direction() * (Style.Radius * MathF.Cbrt(Chance.Fraction())) + inBox * Style.Box;
        var velocity = Heading() * Style.Speed.Draw(Chance);
        if (!Style.Local)
        {
            position = Vector3.Transform(position, Object.DrawnMatrix) + shift;
            velocity = Object.ToWorldDirection(velocity);
        }
        particles[count++] = new Particle
        {
            Position = position + velocity * secondsAgo,
            Velocity = velocity,
            Colour = Chance.Pick(Style.Colours),
            Size = Style.Size.Draw(Chance),
            Angle = Style.Spin == default ? 0 : Chance.Between(0f, 360f),
            Spin = Style.Spin.Draw(Chance),
            Lifetime = Style.Lifetime.Draw(Chance),
        };
    }

    Vector3 Heading()
    {
        float ahead = Chance.Between(MathF.Cos(Style.Cone * Maths.ToRadians), 1);
        float aside = MathF.Sqrt(Math.Max(1 - ahead * ahead, 0));
        var (sin, cos) = MathF.SinCos(Chance.Between(0f, MathF.Tau));
        return Turn.Looking(Style.Direction).Rotate(new Vector3(aside * cos, aside * sin, ahead));
    }
}
