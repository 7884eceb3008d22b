namespace Downwash.Game;

/// <summary>Sounds one of its clips on its object's audio source.</summary>
public sealed class Siren : Component
{
    private const float Volume = 0.47f;

    public required AudioClip[] a;

    private AudioSource Source => Owner.Require<AudioSource>();

    public void Play() => Source.Play(a[Rng.Range(0, a.Length)]);

    public void Stop() => Source.Stop();

    protected override void OnFirstFrame() => Source.Volume = Volume;
}
