namespace Downwash.Engine;

/// <summary>The ears of the player, usually on the camera. The one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> enabled = [];

    public static AudioListener? Current => enabled.Count > 0 ? enabled[^1] : null;

    /// <summary>Holds every sound where it is, silently.</summary>
    public static bool Paused { get; set; }

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
