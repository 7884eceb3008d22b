/*
 * Picks a game page and a more-games page by store, and sends the wanted one through Links, which
 * accepts only certain kinds of address. When Links refuses, as it does for an empty address, a
 * localised toast is shown instead. For Apple stores the rating page comes from a web look-up,
 * whose answer is kept in the preference store so that later requests can go straight to it.
 */
using System.Text.Json;

namespace Downwash.Game;

/// <summary>Opens the game's and the publisher's pages in the active store, or says where to look when the store has none.</summary>
public sealed class RatingPopupManager : Component
{
    private const string AppleRateKey = "ios_rate_url";

    public string googlePlayDevUrl = "";
    public string appleDevUrl = "";
    public string uptodownDevUrl = "";
    public string samsungDevUrl = "";
    public string uptodownAppUrl = "";

    /// <summary>The store to link to, where it is not the detected one.</summary>
    public StoreKind? storeOverride;

    public static RatingPopupManager? instance { get; private set; }

    private static string AppId => Settings.Current.ApplicationId;
    /// <summary>
    /// GetActiveStore never answers with an Apple store, so IsApple is true only under an override.
    /// </summary>
    private StoreKind Store => storeOverride ?? CrossPlatformManager.GetActiveStore();
    private bool IsApple => Store is StoreKind.MacAppStore or StoreKind.AppleAppStore;

    public void OpenRateLinkURL()
    {
        if (IsApple && PrefStore.HasKey(AppleRateKey))
        {
            // The suffix begins with an ampersand, so it extends a query that the saved address
            // must already carry.
            Open(PrefStore.GetString(AppleRateKey) + "&action=write-review", "rate_fallback");
            return;
        }
        if (IsApple)
            Run(IOSLookupRateURL());
        Open(GamePage(), "rate_fallback");
    }

    public void OpenAppStorePage() => Open(GamePage(), "gamepage_fallback");

    public void OpenMoreGamesLink() => Open(GetMoreGamesURL(), "moregames_fallback");

    public string GetMoreGamesURL() => Pages().MoreGames;

    /// <summary>Asks Apple's look-up service for the game's rating page, and opens it, or else the game's page.</summary>
    public IEnumerable<Wait> IOSLookupRateURL()
    {
        if (WebRequest.AddressOn(Settings.Current.AppleLookupHost, "/lookup?bundleId=" + Uri.EscapeDataString(AppId)) is not { } address)
            yield break;
        var request = new WebRequest(address);
        yield return Wait.Until(() => request.IsDone);

        if (RatingPageIn(request.Text) is { } page)
        {
            // Saved first, because OpenRateLinkURL looks for this key and would otherwise start
            // another look-up.
            PrefStore.SetString(AppleRateKey, page);
            OpenRateLinkURL();
        }
        else
        {
            OpenAppStorePage();
        }
    }

    protected override void OnWake() => instance ??= this;

    /// <summary>
    /// With no host set the result is empty, which Links refuses without a warning, so the player
    /// gets the toast.
    /// </summary>
    private static string PageOn(string host, string path) => host == "" ? "" : $"https://{host}{path}";

    private static string? RatingPageIn(string reply)
    {
        try
        {
            var found = JsonSerializer.Deserialize<LookupReply>(reply, JsonSerializerOptions.Web);
            // Exactly one match is required: a count of 0 or 2, an empty list or a null entry
            // gives null, as malformed JSON does, and the caller then opens the game's page.
            return found is { ResultCount: 1, Results: [var first, ..] } ? first?.TrackViewUrl : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Open(string link, string fallbackKey)
    {
        if (Links.Open(link) || !Config.myToast.IsAlive())
            return;
        Config.myToast.showToast(TixLocalization.Instance.GetTS(fallbackKey)
            .Replace(":game_name:", TixLocalization.Instance.GetTS("game_name"))
            .Replace(":company_name:", Settings.Current.CompanyName)
            .Replace(":store_name:", CrossPlatformManager.GetCleanStoreName(true)));
    }

    private string GamePage() => Pages().Game;

    /// <summary>
    /// UPTODOWN takes both addresses from the fields, while a Kvo store without a case here, such
    /// as ONESTORE, gets two empty ones and so ends in the toast.
    /// </summary>
    private (string Game, string MoreGames) Pages() => (Store, CrossPlatformManager.GetActiveKvoStore()) switch
    {
        (StoreKind.GooglePlay, _) => (PageOn(Settings.Current.GooglePlayHost, "/store/apps/details?id=" + AppId), googlePlayDevUrl),
        (StoreKind.AmazonAppStore, _) => ("amzn://apps/android?p=" + AppId, "amzn://apps/android?p=" + AppId + "&showAll=1"),
        (StoreKind.Kvo, KvoStore.SAMSUNGGALAXYSTORE or KvoStore.SAMSUNG) => ("samsungapps://AppRating/" + AppId, samsungDevUrl),
        (StoreKind.Kvo, KvoStore.UPTODOWN) => (uptodownAppUrl, uptodownDevUrl),
        _ when IsApple => (PageOn(Settings.Current.AppleStoreHost, "/app/id" + ServicesManager.instance?.iosAppStoreId), appleDevUrl),
        _ => ("", ""),
    };

    private sealed record LookupReply(int ResultCount, LookupResult?[]? Results);

    private sealed record LookupResult(string? TrackViewUrl);
}
