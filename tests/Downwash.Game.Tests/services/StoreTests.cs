/*
 * Checks how the chosen store, its settings and its store file decide the name shown, the links
 * opened and the requests made. Start writes the store file and puts a recording opener into Links
 * before the menu is reached, so no browser opens and a test can compare the addresses in order.
 * Where the network matters, a LoopbackServer answers, and its Await runs frames until the reply
 * has had its effect.
 */
namespace Downwash.Tests;

public class StoreTests
{
    private readonly RecordingOpener opener = new();

    /// <summary>
    /// For Kvo the name comes from the JSON in the store file. A number such as "2" is not taken
    /// for a store, and JSON that breaks off gives Unknown instead of an error. A null link means
    /// that there is no page to open, so the text with the store's name must show instead.
    /// </summary>
    [Theory]
    [InlineData(TargetStore.NotSpecified, "", "https://play.example/store/apps/details?id=com.vorrik.downwash", "Google Play")]
    [InlineData(TargetStore.AmazonAppStore, "", "amzn://apps/android?p=com.vorrik.downwash", "Amazon Appstore")]
    [InlineData(TargetStore.Kvo, "{ \"kvoStore\": \"samsung\" }", "samsungapps://AppRating/com.vorrik.downwash", "Samsung")]
    [InlineData(TargetStore.Kvo, "{ \"kvoStore\": \"Huawei\" }", null, "Huawei AppGallery")]
    [InlineData(TargetStore.Kvo, "{ \"kvoStore\": \"2\" }", null, "Unknown")]
    [InlineData(TargetStore.Kvo, "{ \"kvoStore\": ", null, "Unknown")]
    public void Rating_opens_the_stores_page_or_says_where_to_look(TargetStore store, string storeFile, string? link, string name)
    {
        var game = Start(new() { Store = store, GooglePlayHost = "play.example" }, storeFile);
        RatingPopupManager.instance!.OpenRateLinkURL();

        Assert.Equal(name, CrossPlatformManager.GetCleanStoreName(useGenericIfUnknown: false));
        Assert.Equal(link, opener.Opened.SingleOrDefault());
        Assert.Equal(link is null, game.Frames(1).Shows($"Please rate it on {CrossPlatformManager.GetCleanStoreName(true)}"));
    }

    [Fact]
    public void With_the_default_settings_nothing_is_contacted_or_opened()
    {
        var game = Start(new()).Wait(1).Click("Garage").Wait(0.5f).Click("StorePage");
        Assert.True(game.Shows("Please rate it on Google Play"));
        Assert.Null(Overlay.Locate("TallAdvert"));
        game.Press(Key.Escape).Click("Options").Click("MoreGames");

        Assert.Empty(opener.Opened);
        Assert.True(game.Frames(1).Shows("Search for Vorrik on Google Play"));
        Assert.False(IAS_Manager.Instance!.storeSupportsIAS);
        // The store has an advert list; only its host is missing.
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.StartsWith("IAS", StringComparison.Ordinal));
    }

    [Fact]
    public void The_partners_store_plays_in_Chinese_and_has_no_advert_list()
    {
        var game = Start(new() { Store = TargetStore.Kvo }, "{ \"kvoStore\": \"norvelta\" }").Wait(1);
        Assert.Equal("zh", TixLocalization.Instance.ISOLanguage);
        Assert.Contains(game.LogEntries, entry => entry.Message == "IAS not supported on this app store");
    }

    [Fact]
    public void Apples_rating_page_is_looked_up_once()
    {
        // The address already has a query, "a?b", so the review action must be joined to it with
        // "&" and not with a second "?".
        using var server = new LoopbackServer(_ => """{ "resultCount": 1, "results": [{ "trackViewUrl": "https://apps.example/a?b" }] }""");
        var game = Start(new() { AppleLookupHost = server.Host });
        RatingPopupManager.instance!.storeOverride = StoreKind.AppleAppStore;

        RatingPopupManager.instance.OpenRateLinkURL();
        LoopbackServer.Await(game, () => opener.Opened.Count > 0);
        // No frames are run after this call: the address found the first time is used at once,
        // which gives a second entry in Opened but still a single request on the server.
        RatingPopupManager.instance.OpenRateLinkURL();

        Assert.Equal(["https://apps.example/a?b&action=write-review", "https://apps.example/a?b&action=write-review"], opener.Opened);
        Assert.Equal(["/lookup?bundleId=com.vorrik.downwash"], server.Requests);
    }

    /// <summary>
    /// The store file is written at each start, even when a test names none, so that no test reads
    /// what another left behind.
    /// </summary>
    private TestGame Start(Settings settings, string storeFile = "") => TestGame.InMenu(new()
    {
        Settings = settings,
        Prepare = () =>
        {
            Links.Opener = opener;
            Directory.CreateDirectory(Path.GetDirectoryName(CrossPlatformManager.StoreFilePath)!);
            File.WriteAllText(CrossPlatformManager.StoreFilePath, storeFile);
        },
    }).Frames(3);
}
