/*
 * Moves the volume towards 0 or 1 in OnFrame, by the flag that the two static methods set. Saving
 * only starts the fade; OnFrame stops the source once it is silent.
 */
namespace Downwash.Game;

/// <summary>Plays a scene's music, with a fade of one second each way.</summary>
public sealed class musicManager : Component
{
    private const string PositionKey = "musicB";

    public static AudioSource? audi;

    /// <summary>Whether the music is fading out.</summary>
    public static bool volumeLow;

    public static void saveTimeMusicAndStop()
    {
        if (audi is not { IsPlaying: true })
            return;
        volumeLow = true;
        // Noted as the fade begins, so the part heard while fading plays again on return.
        PrefStore.SetFloat(PositionKey, audi.Seconds);
    }

    public static void loadTimeMusicAndPlay()
    {
        volumeLow = false;
        audi?.Play();
        if (PrefStore.HasKey(PositionKey))
            audi?.Seconds = PrefStore.GetFloat(PositionKey);
    }

    protected override void OnWake() => audi = Owner.Require<AudioSource>();

    protected override void OnFrame()
    {
        if (audi is null)
            return;
        audi.Volume = Maths.MoveTowards(audi.Volume, volumeLow ? 0 : 1, Time.Delta);
        // MoveTowards lands exactly on its target, so the comparison with 0 is met.
        if (volumeLow && audi.Volume == 0)
            audi.Stop();
    }
}
