/*
 * Tests the adverts for sister games: a list is fetched, its pictures are downloaded into a cache
 * in the data folder, and slots rotate through them. Each test gets its own loopback server, which
 * serves the list and a picture for each other path unless the test replaces server.Answer. Start
 * launches a game against it. The tests then run frames until AwaitPictures sees the pictures or
 * AssertFailsWith sees a failure, and look at the requests, the cache files and the opened links.
 */
namespace Downwash.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    private const string ListPath = "/ad/1.json";

    private readonly LoopbackServer server;
    private readonly RecordingOpener opener = new();
    /// <summary>
    /// The server reads this at each request, so a test can change the list after the server has
    /// started.
    /// </summary>
    private string list = "";

    public CrossPromotionTests()
    {
        // It speaks TLS only, while the settings and the list name it with "http://": every request must go encrypted.
        server = new(path => path == ListPath ? list : new LoopbackServer.Reply(PictureFor(path)), secure: true);
        // Entry puts the server's address into the picture links, so the server must exist first.
        list = List(Entry("1a"), Entry("1b"), Entry("2a"));
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void Adverts_are_downloaded_once_then_come_from_the_cache_until_their_stamp_changes()
    {
        var game = AwaitPictures(Start());
        Assert.Equal(["/ad/1.json", "/uploads/adverts/1a.png", "/uploads/adverts/1b.png", "/uploads/adverts/2a.png"], TakeRequests());

        // The restart keeps the data folder, so the pictures come from there and the list alone is
        // fetched.
        game = AwaitPictures(game.Restart());
        Assert.Equal([ListPath], TakeRequests());

        // 1b is due again for its new stamp and 2a for its missing file, while 1a has neither
        // reason and must not be requested.
        list = List(Entry("1a"), Entry("1b", stamp: 2), Entry("2a"));
        File.Delete(Path.Combine(App.DataFolder, "IAS_2a.png"));
        AwaitPictures(game.Restart());
        Assert.Equal([ListPath, "/uploads/adverts/1b.png", "/uploads/adverts/2a.png"], TakeRequests());
    }

    [Fact]
    public void The_menu_the_garage_and_the_pause_dialog_show_adverts_and_a_tap_opens_them()
    {
        var game = AwaitPictures(Start()).Wait(1);
        game.Click("Options").Click("Advert").Press(Key.Escape);
        game.Click("Garage").Wait(0.5f).Click("TallAdvert").Click("SquareAdvert");
        Assert.Equal(3, opener.Opened.Count);
        Assert.All(opener.Opened[..2], link => Assert.Equal("https://store.example/details?id=com.vorrik.game2a", link));
        Assert.StartsWith("https://store.example/details?id=com.vorrik.game1", opener.Opened[2]);

        game.Load("FreeFlight1").Wait(1.2f).Press(Key.Escape);
        Assert.Contains(Scene.FindAll<AdvertDisplay>(), display => display.isTextureAssigned);
    }

    [Theory]
    [InlineData("", "IAS JSON download error! Empty JSON!")]
    [InlineData("There was an error", "IAS JSON download error! Serverside system error!")]
    [InlineData("{ \"slots\": [", "IAS JSON data invalid - ")]
    [InlineData("null", "IAS temp advert data null!")]
    [InlineData("{}", "IAS temp advert data no slots!")]
    [InlineData("slotid a", "IAS failed to parse slot int from 'a'")]
    [InlineData("slotid 1ab", "IAS failed to parse slot char from '1ab'")]
    [InlineData("slotid 12", "IAS failed to parse slot char from '12'")]
    [InlineData("oversize", "IAS JSON download error - ")]
    public void A_bad_list_is_reported_and_shows_nothing(string body, string failure)
    {
        // The first word picks the case: "slotid 1ab" becomes a list with the entry 1ab, and
        // "oversize" a good list with enough spaces after it to pass the size limit. Any other
        // body is sent as it stands.
        list = body.Split(' ') switch
        {
            ["slotid", var slotid] => List(Entry(slotid)),
            ["oversize"] => list + new string(' ', WebRequest.DefaultMaxBytes),
            _ => body,
        };
        AssertFailsWith(failure, Start());
    }

    [Fact]
    public void A_redirect_is_followed_only_to_where_the_first_address_could_have_gone()
    {
        var pictures = server.Answer;
        server.Answer = path => path switch
        {
            ListPath => LoopbackServer.Reply.MovedTo("/moved/1.json"),
            "/moved/1.json" => list,
            "/uploads/adverts/1a.png" => LoopbackServer.Reply.MovedTo("http://adverts.example/1a.png"),
            _ => pictures(path),
        };
        var game = Start();
        // Waiting for 2a as well shows that the refused redirect of 1a does not stop the other
        // pictures.
        LoopbackServer.Await(game, () => IAS_Manager.Instance!.LastFailure is not null
            && PictureOf(2, 'a') is not null);
        Assert.Contains("/moved/1.json", server.Requests);
        Assert.Null(PictureOf(1, 'a'));
        Assert.Contains("Redirected to http://adverts.example, which is not allowed", IAS_Manager.Instance!.LastFailure);
    }

    /// <summary>
    /// ListPath itself makes the first redirect. When redirects is 5, hops 1 to 4 redirect and hop
    /// 5 gives the list, which is 5 in all. When it is 6, hop 5 redirects too and the limit is
    /// passed.
    /// </summary>
    [Theory]
    [InlineData(WebRequest.MostHops, true)]
    [InlineData(WebRequest.MostHops + 1, false)]
    public void A_list_is_followed_through_five_redirects_and_no_more(int redirects, bool arrives)
    {
        var pictures = server.Answer;
        server.Answer = path => path switch
        {
            ListPath => LoopbackServer.Reply.MovedTo("/moved/1"),
            _ when path.StartsWith("/moved/", StringComparison.Ordinal) && int.Parse(path[7..]) is var hop =>
                hop < redirects ? LoopbackServer.Reply.MovedTo($"/moved/{hop + 1}") : list,
            _ => pictures(path),
        };
        if (arrives)
            AwaitPictures(Start());
        else
            AssertFailsWith($"IAS JSON download error - More than {WebRequest.MostHops} redirects", Start());
    }

    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    public void A_picture_that_is_none_is_a_failed_download(int status)
    {
        server.Answer = path => path == ListPath ? list : new LoopbackServer.Reply([1, 2, 3], status);
        AssertFailsWith("IAS image download error - ", Start());
    }

    [Fact]
    public void A_picture_larger_than_a_slot_needs_is_scaled_down_to_fit()
    {
        var side = IAS_Manager.LongestPictureSide;
        server.Answer = path => path == ListPath ? List(Entry("1a")) : new LoopbackServer.Reply(Picture.Blank(2 * side, side / 2).EncodePng());
        LoopbackServer.Await(Start(), () => IAS_Manager.IsAdReady(0, 1));
        // Both sides are halved, 2 * side to side and side / 2 to side / 4, so the proportions
        // stay.
        Assert.Equal((side, side / 4), (IAS_Manager.GetAdTexture(0, 1)!.Width, IAS_Manager.GetAdTexture(0, 1)!.Height));
    }

    /// <summary>
    /// A file of exactly the limit is still accepted, and one byte more is refused.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_picture_file_longer_than_four_megabytes_is_a_failed_download(int beyond, bool isShown)
    {
        // A small picture, with as much padding after its end as makes the file the length to try.
        var file = new byte[IAS_Manager.LargestPictureBytes + beyond];
        Picture.Blank(4, 4).EncodePng().CopyTo(file, 0);
        server.Answer = path => path == ListPath ? List(Entry("1a")) : new LoopbackServer.Reply(file);
        var game = Start();

        if (isShown)
            LoopbackServer.Await(game, () => IAS_Manager.IsAdReady(0, 1));
        else
            AssertFailsWith("IAS image download error - ", game);
    }

    [Fact]
    public void The_list_is_merged_one_entry_in_each_frame()
    {
        list = List([.. Enumerable.Range(0, 40).Select(i => Entry($"{1 + i / 20}{(char)('a' + i % 20)}"))]);
        var game = Start();
        IAS_Manager.Instance!.advancedLogging = true;
        var (asked, done) = (0L, 0L);
        // 0 means not seen yet. Each frame number is noted once, so later requests and log entries
        // do not move it.
        game.AfterFrame += () =>
        {
            if (asked == 0 && server.Requests.Count > 0)
                asked = Time.FrameCount;
            if (done == 0 && game.LogEntries.Exists(entry => entry.Message == "IAS Done"))
                done = Time.FrameCount;
        };
        LoopbackServer.Await(game, () => done > 0);
        // The reply itself takes a frame or two.
        Assert.InRange(done - asked, 40, long.MaxValue);
    }

    [Fact]
    public void A_damaged_cache_file_is_reported_and_the_picture_is_downloaded_at_the_next_refresh()
    {
        var game = AwaitPictures(Start());
        File.WriteAllText(Path.Combine(App.DataFolder, "IAS_1a.png"), "<html>");
        // Clears the record, so that the wait at the end can be met only by a new request for 1a.
        TakeRequests();

        game = game.Restart();
        LoopbackServer.Await(game, () => IAS_Manager.Instance!.LastFailure is not null);
        Assert.StartsWith("IAS failed to load cached file - ", IAS_Manager.Instance!.LastFailure);

        game.Wait(1).Click("Garage");
        LoopbackServer.Await(game, () => server.Requests.Contains("/uploads/adverts/1a.png"));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_is_reported_and_leaves_no_file_behind()
    {
        server.Answer = path => path == ListPath ? List(Entry("1a")) : new LoopbackServer.Reply(PictureFor(path));
        var game = TestGame.InMenu(new()
        {
            Settings = new() { PublisherAdvertHost = server.PlainHost },
            Prepare = () =>
            {
                WebRequest.LoopbackCertificate = LoopbackServer.Certificate;
                // A folder with the cache file's name makes the write fail, whatever rights the
                // test runs with.
                Directory.CreateDirectory(Path.Combine(App.DataFolder, "IAS_1a.png"));
            },
        });

        LoopbackServer.Await(game, () => IAS_Manager.Instance!.LastFailure is not null);

        Assert.StartsWith("IAS failed to create cache file - ", IAS_Manager.Instance!.LastFailure);
        // Files and folders are both listed, so the folder made above is expected, and a leftover
        // temporary file would show.
        Assert.Equal(["IAS_1a.png"], Directory.GetFileSystemEntries(App.DataFolder, "IAS*").Select(Path.GetFileName));
        Assert.False(IAS_Manager.IsAdReady(0, 1));
    }

    [Theory]
    [InlineData("not Base64!", "IAS data corrupt - ")]
    [InlineData("W251bGxd", "IAS decode fail - ")]
    public void A_damaged_saved_table_costs_one_launch(string saved, string failure)
    {
        var game = Start(new() { ["IASAdvertData"] = saved });
        AssertFailsWith(failure, game);
        // The damaged table must not be met again: after a restart, with nothing else changed, the
        // pictures arrive.
        AwaitPictures(game.Restart());
    }

    [Fact]
    public void A_hostile_list_stays_inside_the_cache_and_cannot_open_a_file()
    {
        // The stray characters of the slot id are left out, and it is read as 1a.
        list = List(Entry("/../../1a", link: "file:///etc/passwd", picture: "x.a%2F..%2F..%2Fevil"), "null", "{ \"slotid\": \"2a\" }");
        var game = Start();
        LoopbackServer.Await(game, () => IAS_Manager.IsAdReady(0, 1));

        // One file is left, under a plain name: no step upwards from the slot id or from the
        // picture's address remains in it. The null entry and the one without a picture neither
        // stop the list nor leave a file.
        Assert.Equal(["IAS_1a.a%"], Directory.GetFiles(App.DataFolder, "IAS*").Select(Path.GetFileName));
        Assert.False(File.Exists(Path.GetFullPath(Path.Combine(App.DataFolder, "IAS_/../../1a.a%"))));
        Assert.False(Links.Open(IAS_Manager.GetAdURL(0, 1)));
        Assert.Empty(opener.Opened);
    }

    [Theory]
    [InlineData(TargetStore.NotSpecified, false)]
    [InlineData(TargetStore.AmazonAppStore, true)]
    public void An_advert_without_a_link_is_dropped_only_where_its_game_is_named_from_the_link(TargetStore store, bool isShown)
    {
        list = List(Entry("1a"), $$"""{ "slotid": "1b", "updatetime": 1, "active": true, "imgurl": "{{server.PlainHost}}/uploads/adverts/1b.png" }""");
        // The list is served for every path under /ad/, so the test does not depend on the file
        // name asked for with each store.
        server.Answer = path => path.StartsWith("/ad/", StringComparison.Ordinal) ? list : new LoopbackServer.Reply(PictureFor(path));
        var game = Start(store: store);
        IAS_Manager.Instance!.advancedLogging = true;

        LoopbackServer.Await(game, () => game.LogEntries.Exists(entry => entry.Message == "IAS Done")
            && PictureOf(1, 'a') is not null && (!isShown || PictureOf(1, 'b') is not null));

        Assert.Equal(isShown, PictureOf(1, 'b') is not null);
        Assert.Equal(isShown, IAS_Manager.Instance.GetAdDataByChar(0, 1, 'b')!.isActive);
        // In both cases the entry stays in the table, and its missing link is read as empty and
        // not as null.
        Assert.Equal("", IAS_Manager.Instance.GetAdDataByChar(0, 1, 'b')!.adUrl);
    }

    [Fact]
    public void A_server_whose_certificate_no_authority_signed_is_not_believed()
    {
        // The certificate is not trusted, so the connection ends before a request is sent and the
        // server records none.
        AssertFailsWith("IAS JSON download error - ", Start(trusted: false));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Frames_go_on_while_the_server_hangs_until_the_request_gives_up()
    {
        server.Answer = _ => LoopbackServer.Reply.Never;
        // The wait goes on frame by frame until the failure is noted, so a request that blocked
        // the game loop would hold it up.
        AssertFailsWith("IAS JSON download error - ", Start());
        Assert.Single(server.Requests);
    }

    [Fact]
    public void Rotations_start_at_random_on_slots_1_2_and_on_only_as_far_as_the_first_gap()
    {
        // Slots 3 to 6 stand after a gap: the slots are walked by number from 1, and they are never reached.
        int[] beyondTheGap = [3, 4, 5, 6];
        // Eight letters in each of the slots 1, 3, 4, 5 and 6 make 40 entries, with slot 2 as the
        // gap.
        list = List([.. "abcdefgh".SelectMany(letter => beyondTheGap.Prepend(1).Select(slot => Entry($"{slot}{letter}")))]);
        var game = Start();
        IAS_Manager.Instance!.advancedLogging = true;
        LoopbackServer.Await(game, () => game.LogEntries.Exists(entry => entry.Message == "IAS Done"));

        // A random start among eight letters could be 0 by chance. If all are equally likely, that
        // is 1 in 8 for one slot, but only 1 in 4096 for four slots at once.
        Assert.All(beyondTheGap, slot => Assert.Equal(0, IAS_Manager.Instance.GetAdSlotData(0, slot)!.lastSlotId));
    }

    [Fact]
    public void A_slot_left_without_adverts_shows_none_and_keeps_its_rotation()
    {
        var game = AwaitPictures(Start());
        var slot = IAS_Manager.Instance!.GetAdSlotData(0, 1)!;
        var rotation = slot.lastSlotId;
        slot.advert.Clear();

        // The refresh has to cope with zero adverts: it leaves the rotation where it was and gives
        // NoAdvert as the letter.
        IAS_Manager.RefreshBanners(0, 1);
        game.Frames(3);

        Assert.Equal((rotation, AdSlotData.NoAdvert), (slot.lastSlotId, IAS_Manager.Instance.GetSlotChar(0, 1)));
        Assert.False(IAS_Manager.IsAdReady(0, 1));
    }

    /// <summary>
    /// The game itself and installed games are passed over, so offset 0 gives c and offset 1 gives
    /// d. With nothing better left, an installed game is still shown, but an inactive one is not.
    /// An empty slot, or offset 3 among two adverts, gives '\0'.
    /// </summary>
    [Theory]
    [InlineData("self installed ok ok", 0, 'c')]
    [InlineData("self installed ok ok", 1, 'd')]
    [InlineData("installed inactive", 0, 'a')]
    [InlineData("ok ok", 3, '\0')]
    [InlineData("", 0, '\0')]
    // Slot 1 holds 1a and 1c only: the rotation's letter b finds no advert, which it passes over.
    [InlineData("ok missing ok", 0, 'a')]
    public void The_rotation_passes_over_what_is_not_worth_showing(string adverts, int offset, char letter)
    {
        var slot = new AdSlotData();
        // The index is taken before the missing entries are dropped, so "ok missing ok" gives the
        // letters a and c, not a and b.
        slot.advert.AddRange(adverts.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((kind, index) => (kind, index))
            .Where(entry => entry.kind != "missing").Select(entry => new AdData
            {
                slotChar = (char)('a' + entry.index),
                packageName = $"game{entry.index}",
                isSelf = entry.kind == "self",
                isInstalled = entry.kind == "installed",
                isActive = entry.kind != "inactive",
            }));
        Assert.Equal(letter, slot.LetterAt(offset, slot.CountUsable()));
    }

    /// <summary>
    /// A name counts where a comma follows it in the joined text, with spaces and case ignored.
    /// "co" and "com.vorrik.game1b," join to "cocom.vorrik.game1b,", which still holds the name of
    /// 1b, so what stands before a name does not matter.
    /// </summary>
    [Theory]
    [InlineData("com.vorrik.game1a,", "com.gravlengames.other,", "a")]
    [InlineData(" COM.VORRIK.GAME1A , ", "", "a")]
    // The two lists are read as one text: without its final comma, the publisher's last name runs into the sibling's first.
    [InlineData("com.vorrik.game1a", "com.gravlengames.other,", "")]
    [InlineData("co", "com.vorrik.game1b,", "b")]
    public void The_installed_games_are_read_from_the_two_lists_joined(string publishers, string siblings, string installed)
    {
        AwaitPictures(Start(device: new PackageLists(publishers, siblings)));
        Assert.Equal(installed, string.Concat("ab".Where(letter => IAS_Manager.Instance!.GetAdDataByChar(0, 1, letter)!.isInstalled)));
    }

    private static Picture? PictureOf(int slot, char letter) => IAS_Manager.Instance!.GetAdDataByChar(0, slot, letter) is { isTextureReady: true } advert
        ? IAS_Manager.Instance.advertTextures[advert.adTextureId]
        : null;

    private static string List(params string[] entries) => $"{{ \"slots\": [{string.Join(',', entries)}] }}";

    /// <summary>A picture as wide as the code of the advert's letter, so that a mix-up shows.</summary>
    private static byte[] PictureFor(string path) => Picture.Blank(path[^5], 4).EncodePng();

    /// <summary>
    /// Runs frames until a failure is noted, then checks its text and that neither an advert nor a
    /// cache file came of the attempt. It suits only tests in which no picture may arrive.
    /// </summary>
    private static void AssertFailsWith(string failure, TestGame game)
    {
        LoopbackServer.Await(game, () => IAS_Manager.Instance!.LastFailure is not null);
        Assert.StartsWith(failure, IAS_Manager.Instance!.LastFailure);
        Assert.False(IAS_Manager.IsAdReady(0, 1));
        Assert.Empty(Directory.GetFiles(App.DataFolder, "IAS*"));
    }

    private string Entry(string slotid, int stamp = 1, string? link = null, string? picture = null) => $$"""
        { "slotid": "{{slotid}}", "updatetime": {{stamp}}, "active": true,
          "adurl": "{{link ?? $"http://store.example/details?id=com.vorrik.game{slotid}"}}",
          "imgurl": "{{server.PlainHost}}/uploads/adverts/{{picture ?? slotid + ".png"}}" }
        """;

    private TestGame Start(Dictionary<string, object>? prefs = null, bool trusted = true, TargetStore store = TargetStore.NotSpecified,
        IAppInfo? device = null) => TestGame.InMenu(new()
        {
            Settings = new() { PublisherAdvertHost = server.PlainHost, Store = store },
            Prefs = prefs ?? [],
            Prepare = () =>
            {
                // These hooks are static, so every start sets them again, the certificate even to
                // null, lest a value from another test remain.
                Links.Opener = opener;
                WebRequest.LoopbackCertificate = trusted ? LoopbackServer.Certificate : null;
                if (device is not null)
                    JarLoader.Attach = () => new() { AppInfo = device };
            },
        });

    private TestGame AwaitPictures(TestGame game)
    {
        IAS_Manager.Instance!.advancedLogging = true;
        // The width tells which picture arrived: 'a' is 97, so 1a must be 97 wide and 1b 98. A
        // picture under the wrong advert keeps the wait from ending.
        LoopbackServer.Await(game, () => game.LogEntries.Exists(entry => entry.Message == "IAS Done")
            && new[] { (1, 'a'), (1, 'b'), (2, 'a') }.All(id => PictureOf(id.Item1, id.Item2)?.Width == id.Item2));
        return game;
    }

    private string[] TakeRequests()
    {
        // Repeats are merged and the paths sorted, so neither retries nor the order of the
        // downloads matter. Clearing the record makes the next call return only later requests.
        var requests = server.Requests.Distinct().Order(StringComparer.Ordinal).ToArray();
        server.Requests.Clear();
        return requests;
    }

    /// <summary>A device on which the packages of the two prefixes are the given lists.</summary>
    private sealed class PackageLists(string publishers, string siblings) : IAppInfo
    {
        public string GetPackageList(string prefix) => prefix.Contains("vorrik") ? publishers : siblings;

        public long GetInstallTimestamp() => -1;

        public string GetSelfPackageName() => "Unknown";
    }
}
