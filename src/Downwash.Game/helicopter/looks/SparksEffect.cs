namespace Downwash.Game;

/// <summary>The sparks and the screech of blades or fuselage scraping something.</summary>
public sealed class SparksEffect : Component
{
    public void ActiveSparks()
    {
        Owner.Require<ParticleEmitter>().Play();
        Owner.Get<AudioSource>()?.Play();
    }

    public void DesactiveSparks()
    {
        Owner.Require<ParticleEmitter>().Stop();
        Owner.Get<AudioSource>()?.Stop();
    }
}
