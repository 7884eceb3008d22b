namespace Downwash.Game;

/// <summary>Which advert list belongs to the store and brand that the game runs under, and which of the brands' games are installed.</summary>
internal static class AdvertSources
{
    private const string PublisherPrefix = "com.vorrik.", SiblingPrefix = "com.gravlengames.";

    /// <summary>The list's host, empty when none is set, and number; null when the edition or the store has no list.</summary>
    public static (string Host, int Number)? ListFor(string bundleId, bool onTelevision)
    {
        var (publisher, sibling) = (Settings.Current.PublisherAdvertHost, Settings.Current.SiblingAdvertHost);
        var isPublishers = bundleId.Contains(PublisherPrefix);
        var (host, number) = CrossPlatformManager.GetActiveStore() switch
        {
            StoreKind.GooglePlay => isPublishers ? (publisher, onTelevision ? 6 : 1) : (sibling, onTelevision ? 8 : 4),
            StoreKind.AmazonAppStore => (publisher, 2),
            StoreKind.Kvo => (publisher, KvoListNumber()),
            StoreKind.MacAppStore or StoreKind.AppleAppStore => isPublishers ? (publisher, 3) : (sibling, 9),
            _ => ("", 0),
        };
        return CrossPlatformManager.IsPartnerEdition || number == 0 ? null : (host, number);
    }

    /// <summary>The installed games' package names in lower case. Their number is reported once for each installation.</summary>
    /// <remarks>
    /// The plug-in ends each list with a comma. The publisher's list joins the sibling brand's as it comes, so the two are
    /// read as one text; a publisher's list of fewer than three characters names no game and is left out.
    /// </remarks>
    public static List<string> FindInstalledGames()
    {
        var (publishers, siblings) = (JarLoader.GetPackageList(PublisherPrefix), JarLoader.GetPackageList(SiblingPrefix));
        var combined = (publishers.Length < 3 ? "" : publishers) + siblings;
        string[] installed = [];
        if (combined == "")
            IAS_Manager.Instance?.Trace("Filtered package list was empty!");
        else
            installed = Array.ConvertAll(Parts(combined), static package => package.ToLowerInvariant());
        if (!PrefStore.HasKey("IASTotalGamesLogged"))
        {
            AnalyticsManager.SetUserProperty("vorrik_games_installed", Parts(publishers).Length.ToString());
            AnalyticsManager.SetUserProperty("gravlen_games_installed", Parts(siblings).Length.ToString());
            PrefStore.SetInt("IASTotalGamesLogged", 1);
        }
        return [.. installed];
    }

    /// <summary>The names of a comma-ended list: trimmed, without the final comma, split at the others.</summary>
    private static string[] Parts(string list)
    {
        var trimmed = list.Trim();
        return trimmed == "" ? [] : trimmed[..^1].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    private static int KvoListNumber() => CrossPlatformManager.GetActiveKvoStore() switch
    {
        KvoStore.SAMSUNGGALAXYSTORE => 11,
        KvoStore.ONESTORE => 12,
        KvoStore.XIAOMI or KvoStore.XIAOMISTORE or KvoStore.XIAOMISTORECN => 13,
        KvoStore.HUAWEI => 14,
        KvoStore.QOOAPP => 15,
        KvoStore.JIOGAMESSTORE or KvoStore.JIO => 16,
        KvoStore.UPTODOWN => 17,
        KvoStore.LEGIONREALM => 18,
        KvoStore.SHAREIT => 20,
        _ => 0,
    };
}
