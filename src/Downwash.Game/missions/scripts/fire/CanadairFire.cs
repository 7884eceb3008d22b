namespace Downwash.Game;

/// <summary>One fire, under a tall trigger. Water poured from within that puts it out little by little, and for good.</summary>
public sealed class CanadairFire : MissionPart<CanadairMain>
{
    /// <summary>The share of its flames that a fire keeps until it is quite out.</summary>
    private const float LastFlames = 0.25f;

    /// <summary>The flames and the smoke.</summary>
    public required ParticleEmitter effect1, effect2;

    /// <summary>Rises while water falls on it.</summary>
    public required ParticleEmitter Steam;

    public float timeToExtinguish = 2.6f;

    /// <summary>The heart of the fire, which no helicopter survives.</summary>
    private SceneObject colfire = null!;
    private float fullRate;

    /// <summary>1 at first, and 0 or less when it is out.</summary>
    public float isLife { get; private set; } = 1;

    /// <summary>Whether it burns and has the bucket above it.</summary>
    public bool isPlayerIn { get; private set; }

    public bool IsOut => isLife <= 0;

    public void Extinguish()
    {
        if (!IsOut)
            return;
        effect1.Stop();
        effect2.Stop();
        myMission.Owner.Require<AudioSource>().Play();
        Owner.Get<AudioSource>()?.Play();
        colfire.Active = isPlayerIn = false;
    }

    protected override void OnWake() => (colfire, fullRate) = (Owner.RequireChild("ColFire"), effect1.Rate);

    protected override void OnFrame()
    {
        Steam.Emitting = isPlayerIn && myMission.isVidange;
        if (!Steam.Emitting)
            return;
        isLife -= Time.Delta / timeToExtinguish;
        effect1.Rate = fullRate * Maths.Lerp(LastFlames, 1, isLife);
        Extinguish();
    }

    protected override void OnTriggerEnter(Collider other) => isPlayerIn |= other.Layer == Layers.Tool && !IsOut;

    protected override void OnTriggerExit(Collider other) => isPlayerIn &= other.Layer != Layers.Tool;
}
