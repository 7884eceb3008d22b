/*
 * On waking, publishes itself as the instance and fills its four facade properties from its own
 * object, adding the components that are missing. The properties hold null until then, whatever
 * their types say. TimeService reads debugMode through the instance to decide whether to log, so
 * without a manager it stays silent.
 */
namespace Downwash.Game;

/// <summary>Holds the cloud facades, which it puts on its own object, and the identifiers that the platform services share.</summary>
public sealed class ServicesManager : Component
{
    /// <summary>Turns the platform services' debug log lines on.</summary>
    public bool debugMode;

    public string androidPackageName = "";
    public string iosPackageName = "";
    public string iosAppStoreId = "";
    public string uniqueGameIdentifier = "unique_game_id";

    public static ServicesManager? instance { get; private set; }

    public AnalyticsManager analyticsManager { get; private set; } = null!;
    public DynamicLinksManager DynamicLinksManager { get; private set; } = null!;
    public MessagingManager messagingManager { get; private set; } = null!;
    public RemoteConfigManager remoteConfigManager { get; private set; } = null!;

    /// <summary>
    /// Looks for the component first, so one already placed on the object is kept and not doubled.
    /// </summary>
    public static T AddComponentIfNotAlreadyAdded<T>(SceneObject target) where T : Component, new() =>
        target.Get<T>() ?? target.Add(new T());

    public string GetPathFriendlyIdentifier() => "";

    public bool IsInitialised() => false;

    public long GetTimestamp() => 0;

    protected override void OnWake()
    {
        // A manager that wakes later takes the place of an earlier one.
        instance = this;
        analyticsManager = AddComponentIfNotAlreadyAdded<AnalyticsManager>(Owner);
        DynamicLinksManager = AddComponentIfNotAlreadyAdded<DynamicLinksManager>(Owner);
        messagingManager = AddComponentIfNotAlreadyAdded<MessagingManager>(Owner);
        remoteConfigManager = AddComponentIfNotAlreadyAdded<RemoteConfigManager>(Owner);
    }
}
