namespace Downwash.Engine;

/// <summary>
/// Gives off particles. They are only for show: they have random numbers of their own and move only when
/// <see cref="Simulate"/> is called, which catches up on the time that has passed unseen.
/// </summary>
public sealed class ParticleEmitter : Listed<ParticleEmitter>
{
    private const float LongestStep = 0.05f;
    private static int nextSeed;

    private Particle[] particles = [];
    private int count;
    private Random? random;
    private double simulatedTo, startedAt;
    private bool started, burstDue;
    private float owed;
    private Vector3? lastOrigin;

    public required ParticleStyle Style { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles given off at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public int MaxParticles { get; set; } = 200;

    /// <summary>Starts whenever it is enabled or its object is shown.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>A tap on the flow of new particles, apart from <see cref="Play"/> and <see cref="Stop"/>.</summary>
    public bool Emitting { get; set; } = true;

    public float DrawDistance { get; set; } = 400;

    public bool IsPlaying => started && Time.ExactNow - startedAt < Duration;

    /// <summary>Starts this emitter and those of its object's children. One that is playing goes on undisturbed.</summary>
    public void Play() => SetPlaying(Owner, true);

    /// <summary>Stops this emitter and those of its object's children. Living particles live on.</summary>
    public void Stop() => SetPlaying(Owner, false);

    /// <summary>Brings the particles up to the present and returns them.</summary>
    public ReadOnlySpan<Particle> Simulate()
    {
        random ??= new Random(nextSeed++);
        var origin = Owner.DrawnPosition;
        double now = Time.ExactNow, from = Math.Max(simulatedTo, now - Style.Life.Max);
        if (from > simulatedTo)
            count = 0;
        var before = now - simulatedTo > 4 * LongestStep ? origin : lastOrigin ?? origin;
        int steps = (int)Math.Ceiling((now - from) / LongestStep);
        float seconds = (float)(now - from) / Math.Max(steps, 1);
        for (int step = 0; step < steps; step++)
        {
            Age(seconds);
            Emit(from + step * (double)seconds, seconds, Vector3.Lerp(before, origin, (float)step / steps),
                Vector3.Lerp(before, origin, (step + 1f) / steps));
        }
        simulatedTo = now;
        lastOrigin = origin;
        return particles.AsSpan(0, count);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        count = 0;
        simulatedTo = Time.ExactNow;
        lastOrigin = null;
        if (PlaysOnEnable)
            Start();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        started = false;
    }

    private static void SetPlaying(SceneObject root, bool playing)
    {
        if (root.Get<ParticleEmitter>() is { } emitter)
        {
            if (playing)
                emitter.Start();
            else
                emitter.started = false;
        }
        for (int i = 0; i < root.Children.Count; i++)
            SetPlaying(root.Children[i], playing);
    }

    private void Start()
    {
        if (IsPlaying)
            return;
        started = burstDue = true;
        startedAt = Time.ExactNow;
    }

    private void Age(float seconds)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            particles[i].Advance(Style, seconds);
            if (particles[i].Age >= particles[i].Life)
                particles[i] = particles[--count];
        }
    }

    /// <summary>Births are spread over the step and over the way that the emitter made, or a fast one would leave clumps.</summary>
    private void Emit(double stepStart, float seconds, Vector3 from, Vector3 to)
    {
        double played = stepStart + seconds - startedAt;
        if (played <= 0)
            return;
        int births = burstDue && played <= 2 * LongestStep ? Burst : 0;
        burstDue = false;
        if (started && played <= Duration)
            owed += Rate * seconds;
        births += (int)owed;
        owed %= 1;
        for (; Emitting && births > 0 && count < MaxParticles; births--)
        {
            if (count == particles.Length)
                Array.Resize(ref particles, MaxParticles);
            float when = random!.NextSingle();
            particles[count] = Particle.Born(Style, Vector3.Lerp(from, to, when), Owner.Rotation, random);
            particles[count++].Advance(Style, (1 - when) * seconds);
        }
    }
}
