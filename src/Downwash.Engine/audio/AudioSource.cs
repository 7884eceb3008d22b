namespace Downwash.Engine;

/// <summary>Plays sounds, either flat or from its place in the world. Hiding it stops them.</summary>
public sealed class AudioSource : Component
{
    private static readonly List<Voice> voices = [];

    private Voice? main;
    private float startAt;

    /// <summary>Everything that is sounding now.</summary>
    public static IReadOnlyList<Voice> Voices => voices;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>The distance in metres at which the sound has faded to nothing; 0 for a sound that is heard alike everywhere.</summary>
    public float Range { get; set; }

    public bool IsPaused { get; private set; }
    public bool IsPlaying => main is { IsOver: false } && !IsPaused;

    /// <summary>The position in the clip. Set while the source is stopped, it is where the next playing starts.</summary>
    public float Seconds
    {
        get => main is { IsOver: false } ? main.Seconds : startAt;
        set
        {
            startAt = value;
            if (IsPlaying)
                Play();
        }
    }

    /// <summary>
    /// Of a sound with a <see cref="Range"/>, the share that is heard from its place (1); the rest is heard alike everywhere, in
    /// the middle.
    /// </summary>
    public float SpatialBlend { get; set; } = 1;

    /// <summary>Left (-1) to right (+1) of the listener.</summary>
    public float Pan => Range > 0 && AudioListener.Current?.Owner is { } ears
        ? SpatialBlend * Vector3.Dot((Owner.Position - ears.Position).Normalized, ears.Right)
        : 0;

    /// <summary>The share of the sound that reaches the listener.</summary>
    internal float Audibility
    {
        get
        {
            if (Range <= 0 || AudioListener.Current?.Owner is not { } ears)
                return 1;
            var nearness = Maths.InverseLerp(Range, Range / 10, Vector3.Distance(Owner.Position, ears.Position));
            return 1 - SpatialBlend + SpatialBlend * nearness * nearness;
        }
    }

    /// <summary>Starts the clip, or another in its place, from the beginning.</summary>
    public void Play(AudioClip? clip = null)
    {
        Clip = clip ?? Clip;
        main?.IsOver = true;
        IsPaused = false;
        main = Begin(Clip, 1, isOneShot: false);
        main?.Seconds = startAt;
        startAt = 0;
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOnce(AudioClip clip, float gain = 1) => Begin(clip, gain, isOneShot: true);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        foreach (var voice in voices)
            voice.IsOver |= voice.Source == this;
    }

    internal static void AdvanceAll()
    {
        foreach (var voice in voices)
            voice.Advance(Time.RealDelta);
        voices.RemoveAll(static voice => voice.IsOver);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Voice? Begin(AudioClip? clip, float gain, bool isOneShot)
    {
        // A single sound started in silence would only pile up and burst out when the silence ends.
        if (clip is null || !Enabled || Owner is not { ActiveInScene: true } || (AudioListener.Paused && (isOneShot || !Loop)))
            return null;
        var voice = new Voice(this, clip, gain, isOneShot);
        voices.Add(voice);
        return voice;
    }
}
