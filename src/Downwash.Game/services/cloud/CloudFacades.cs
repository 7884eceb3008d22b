#pragma warning disable CS0067 // The events are raised only by a cloud service, and this edition has none.

namespace Downwash.Game;

/// <summary>The door to remote configuration; every value is empty.</summary>
public sealed class RemoteConfigManager : Component
{
    public List<CustomRemoteConfig> config = [];

    public static event Action<string>? OnFetchRemoteConfigFailed;
    public static event Action? OnFetchRemoteConfigComplete;
    public static event Action? OnRemoteConfigUpdated;

    public string GetConfigValue(string key) => "";

    public sealed record CustomRemoteConfig(string key, string value);
}

/// <summary>The door to push messages; no topic is ever subscribed.</summary>
public sealed class MessagingManager : Component
{
    public static event Action? OnSubscribeActionComplete;
    public static event Action<string>? OnSubscribeActionFailed;
    public static event Action? OnUnsubscribeActionComplete;
    public static event Action<string>? OnUnsubscribeActionFailed;

    public string registrationToken => "";

    public bool IsSubscribed(string topic) => false;
}

/// <summary>The door to a service that makes links into the game; none is ever made.</summary>
public sealed class DynamicLinksManager : Component
{
    public static event Action<string, Uri>? OnGenerateDynamicLinkComplete;
    public static event Action<string, string>? OnGenerateDynamicLinkFailed;
}
