namespace Downwash.Game;

/// <summary>The door to an analytics service. This edition has none: nothing is recorded and nothing leaves the machine.</summary>
public sealed class AnalyticsManager : Component
{
    public static void LogEvent(string eventCategory, string eventLabel, string eventValue) { }

    public static void LogEvent(string eventCategory, string eventLabel, int eventValue) { }

    public static void LogScreen(string screenName) { }

    public static void LogError(string errorMessage) { }

    public static void SetUserProperty(string propertyName, string propertyValue) { }
}
