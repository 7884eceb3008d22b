namespace Downwash.Game;

/// <summary>The door to a social network. This edition has none, so events go nowhere.</summary>
public sealed class SocialManager : Component
{
    public static SocialManager? instance { get; private set; }

    public void LogEvent(string eventName, string contentId, string description, Dictionary<string, object>? additionalParameters) { }

    protected override void OnWake() => instance ??= this;
}
