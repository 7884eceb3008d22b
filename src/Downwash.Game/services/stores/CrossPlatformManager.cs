/*
 * Settles which store the game runs in from the build's target and, for a Kvo build, from a JSON
 * file that names the store inside that service. The first manager to wake becomes the shared
 * instance, and on its first frame it starts the partner SDK and then the store. In a Kvo build
 * the file is read on waking and again at either outcome, before the static events are raised, so
 * listeners see the current store.
 */
using System.Text.Json;

namespace Downwash.Game;

/// <summary>Knows the store and the edition that the game runs in, starts their services and announces the outcome.</summary>
public sealed class CrossPlatformManager : Component
{
    private const string ServiceFolder = "Distribution";

    public TargetStore targetAndroidStore;

    /// <summary>Whether this is the partner edition.</summary>
    public bool isChineseBuild;

    public AppAttributes kvoStoreInfo = new();

    /// <summary>
    /// Raised after either outcome, and after the event that tells which one it was.
    /// </summary>
    public static event Action? OnStoreInitializeFinished;
    public static event Action? OnStoreInitializeSuccessful;
    public static event Action<string>? OnStoreInitializeFailed;

    public static CrossPlatformManager? instance { get; private set; }

    /// <summary>The host supplies it; without one a Kvo build's start fails.</summary>
    public static IDistributionService? Distribution { get; set; }

    public static bool IsPartnerEdition => instance is { isChineseBuild: true };

    public static string StoreFilePath => Path.Combine(App.DataFolder, ServiceFolder, Settings.Current.CloudProjectId, "kvo", "kvo.json");

    public bool hasInitialized { get; private set; }

    /// <summary>Early, because others ask for the store when they wake.</summary>
    public override int Order => StartUp.WakeOrder + 1;

    /// <summary>
    /// With no instance yet, or with NotSpecified as the target, the answer is GooglePlay.
    /// </summary>
    public static StoreKind GetActiveStore() => instance?.targetAndroidStore switch
    {
        TargetStore.Kvo => StoreKind.Kvo,
        TargetStore.AmazonAppStore => StoreKind.AmazonAppStore,
        _ => StoreKind.GooglePlay,
    };

    /// <summary>
    /// Names are compared without regard to case, so "onestore" in the file gives ONESTORE. A null
    /// or unlisted name matches nothing, and the enum's zero value, UNKNOWN, comes back.
    /// </summary>
    public static KvoStore GetActiveKvoStore() => Enum.GetValues<KvoStore>()
        .FirstOrDefault(store => store.ToString().Equals(instance?.kvoStoreInfo.kvoStore, StringComparison.OrdinalIgnoreCase));

    /// <summary>The store's name as the player knows it.</summary>
    public static string GetCleanStoreName(bool useGenericIfUnknown)
    {
        if ((NameKey(GetActiveStore(), GetActiveKvoStore()) ?? (useGenericIfUnknown ? "generic_store" : null)) is { } key)
            return TixLocalization.Instance.GetTS(key);
        // Only a Kvo store without a name key gets here: SHAREIT becomes "Shareit".
        var name = GetActiveKvoStore().ToString();
        return name[0] + name[1..].ToLowerInvariant();
    }

    public static string AppStoreToStoreName(StoreKind store) => store switch
    {
        StoreKind.AmazonAppStore => "AmazonApps",
        StoreKind.Kvo => instance?.kvoStoreInfo.kvoStore ?? "",
        StoreKind.GooglePlay or StoreKind.MacAppStore or StoreKind.AppleAppStore or StoreKind.WinRT => store.ToString(),
        _ => "Fake",
    };

    public static string GetUniversalPackageName() => ServicesManager.instance?.uniqueGameIdentifier ?? "";

    public void CheckKvoStore()
    {
        if (GetActiveStore() == StoreKind.Kvo)
            ReadStoreFile();
    }

    public void OnInitialized()
    {
        Log.Info("Store Initialization Successful");
        // Set before the events go out, so a component that wakes later, such as CSHandler, can
        // tell that it missed them and act at once.
        hasInitialized = true;
        CheckKvoStore();
        // A Kvo build reports the file's own spelling, or an empty name when the file gave none;
        // the others report the enum name.
        var name = GetActiveStore() == StoreKind.Kvo ? kvoStoreInfo.kvoStore ?? "" : GetActiveStore().ToString();
        AnalyticsManager.LogEvent("app_store", "name", name);
        AnalyticsManager.SetUserProperty("app_store", name);
        OnStoreInitializeSuccessful?.Invoke();
        OnStoreInitializeFinished?.Invoke();
    }

    /// <summary>
    /// Leaves hasInitialized as it was, so listeners to success stay waiting while those to the
    /// finish still go on.
    /// </summary>
    public void OnInitializeFailed(string error)
    {
        Log.Error("Store Initialization Failed - " + error);
        CheckKvoStore();
        OnStoreInitializeFailed?.Invoke(error);
        OnStoreInitializeFinished?.Invoke();
    }

    protected override void OnWake()
    {
        instance ??= this;
        // Read this early so that a Kvo store's name is known to code that asks before start-up
        // has finished.
        CheckKvoStore();
    }

    protected override void OnFirstFrame()
    {
        // A second manager must not start the services again or raise the events twice.
        if (instance != this)
            return;
        // Comes before the store's start, because a store other than Kvo succeeds within this same
        // call, and its listeners may ask the partner SDK for text straight away.
        if (isChineseBuild)
            NorveltaSDK.GetInstance().Init(() => Log.Info("Partner SDK initialised"), Log.Error);

        if (GetActiveStore() != StoreKind.Kvo)
            OnInitialized();
        else if (Distribution is null)
            OnInitializeFailed("There is no distribution service.");
        else
            Distribution.Initialize(OnInitialized, OnInitializeFailed);
    }

    /// <summary>
    /// Gives null for UNKNOWN, SAMSUNG and SHAREIT, which leaves the choice of a fallback to
    /// GetCleanStoreName.
    /// </summary>
    private static string? NameKey(StoreKind store, KvoStore kvoStore) => (store, kvoStore) switch
    {
        (StoreKind.GooglePlay, _) => "googleplay_store",
        (StoreKind.AmazonAppStore, _) => "amazonapp_store",
        (StoreKind.MacAppStore, _) => "macapp_store",
        (StoreKind.AppleAppStore, _) => "appleapp_store",
        (StoreKind.WinRT, _) => "windows_store",
        (_, KvoStore.KVOSANDBOX) => "kvosandbox_store",
        (_, KvoStore.SAMSUNGGALAXYSTORE) => "samsunggalaxy_store",
        (_, KvoStore.QOOAPP) => "qooapp_store",
        (_, KvoStore.ONESTORE) => "onestore_store",
        (_, KvoStore.NORVELTA) => "generic_store",
        (_, KvoStore.HTC) => "htc_store",
        (_, KvoStore.XIAOMI or KvoStore.XIAOMISTORE or KvoStore.XIAOMISTORECN) => "xiaomi_store",
        (_, KvoStore.HUAWEI) => "huawei_store",
        (_, KvoStore.TPAY) => "tpay_store",
        (_, KvoStore.UPTODOWN) => "uptodown_store",
        (_, KvoStore.LEGIONREALM) => "legionrealm_store",
        (_, KvoStore.JIOGAMESSTORE or KvoStore.JIO) => "jiogames_store",
        _ => null,
    };

    private void ReadStoreFile()
    {
        // A missing file keeps whatever was read before, whereas an unreadable one clears it in
        // the catch below.
        if (!File.Exists(StoreFilePath))
        {
            Log.Error($"{StoreFilePath} is missing. The build must be rebuilt through the distribution service's portal.");
            return;
        }
        try
        {
            var text = File.ReadAllText(StoreFilePath);
            kvoStoreInfo = JsonSerializer.Deserialize<AppAttributes>(text) ?? new();
            Log.Info("kvo.json loaded successfully");
            if (ServicesManager.instance is { debugMode: true })
                Log.Info("kvo.json loaded with contents: " + text);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            kvoStoreInfo = new();
            Log.Error($"{StoreFilePath} could not be read: {error.Message}");
        }
    }

    /// <summary>The distribution service's store-information file.</summary>
    public sealed record AppAttributes(string? key = null, string? kvoStore = null, string? kvoClientId = null, string? cloudProjectId = null);
}
