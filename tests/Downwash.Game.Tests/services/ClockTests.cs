/*
 * Tests the clock that the game takes from a time server, and what it runs on when that server
 * fails. A loopback server builds its replies from the token in the request, and AskedOf starts a
 * game against it and runs frames until the clock is ready. Other tests seed saved preferences or
 * the device's uptime instead. The clock is a shared static instance, so a game is started before
 * it is read.
 */
using Reply = Downwash.Tests.LoopbackServer.Reply;

namespace Downwash.Tests;

public class ClockTests
{
    private const long ServerTime = 1_700_000_000;

    private static SecureTimeManager Clock => SecureTimeManager.instance;

    [Fact]
    public void The_scramble_keeps_the_first_digit_of_each_difference()
    {
        // a^A = 32, b^b = 0, 0^A = 113, e^b = 7
        Assert.Equal("3017", TimeService.XORString("ab0e", "Ab"));
    }

    [Fact]
    public void A_reply_with_the_right_token_sets_the_clock()
    {
        // The body is made per request, because the proof depends on the token that the game sent
        // with it.
        using var server = new LoopbackServer(path => $$"""{"Timestamp":{{ServerTime}},"ValidationToken":"{{ProofFor(path)}}"}""");

        AskedOf(server);

        Assert.InRange(Clock.GetTimestamp(), ServerTime, ServerTime + 1);
        Assert.Equal(1, PrefStore.GetInt("has_timestamp_ever_been_requested"));
        Assert.Matches("^/gettime.php\\?token=[a-z0-8]{16}&key=1$", Assert.Single(server.Requests));
    }

    /// <summary>
    /// PROOF becomes the right token for the request, so in the cases that hold it only the other
    /// fault can cause the rejection. Status 0 makes the server never answer.
    /// </summary>
    [Theory]
    [InlineData(0, "", "timeout!")]
    [InlineData(503, """{"Timestamp":5,"ValidationToken":"PROOF"}""", "download error - HTTP 503")]
    [InlineData(200, """{"Timestamp":5,"ValidationToken":"PROOF"}PADDING""", "download error")]
    [InlineData(200, "<html>Log in to the hotel's network</html>", "invalid response!")]
    [InlineData(200, """{"Note":"no Timestamp","ValidationToken":"PROOF"}""", "invalid response!")]
    [InlineData(200, """{"Timestamp":5,""", "invalid JSON!")]
    [InlineData(200, """{"Timestamp":5,"ValidationToken":"0123456789012345"}""", "invalid validation!")]
    [InlineData(200, """{"Timestamp":5}""", "invalid validation!")]
    public void A_bad_reply_falls_back_on_the_devices_clock(int status, string body, string failure)
    {
        // The spaces alone fill the limit, so the JSON before them takes the body over it.
        // Trailing spaces leave the JSON valid, so only the length is at fault.
        body = body.Replace("PADDING", new string(' ', WebRequest.DefaultMaxBytes));
        using var server = new LoopbackServer(path => status == 0 ? Reply.Never : (Reply)body.Replace("PROOF", ProofFor(path)) with { Status = status });

        var game = AskedOf(server);

        Assert.InRange(Clock.GetTimestamp() - SecureTimeManager.GetUnsecureTimestamp(), -1, 1);
        Assert.Contains(game.LogEntries, entry => entry.Message.StartsWith("Time request " + failure));
        Assert.False(PrefStore.HasKey("has_timestamp_ever_been_requested"));
    }

    /// <summary>
    /// The saved time is 1000 at an uptime of 500 s. An uptime of 900 s adds 900 - 500 = 400. One
    /// of 200 s is below the saved value, so the whole 200 is added. Without an uptime nothing is
    /// added.
    /// </summary>
    [Theory]
    [InlineData(900_000L, 1400)] // the same boot: 900 s now, 500 s then
    [InlineData(200_000L, 1200)] // restarted since
    [InlineData(null, 1000)] // no plug-in
    public void Without_the_service_the_saved_time_runs_on_by_the_uptime(long? uptime, long expected)
    {
        TestGame.InMenu(new()
        {
            Prefs = new() { ["last_session_timestamp"] = "1000", ["last_session_seconds_since_boot"] = 500 },
            Prepare = () => JarLoader.Attach = () => uptime is { } known ? new() { SystemInfo = new Device(known) } : null,
        });

        Assert.Equal(expected, Clock.GetTimestamp());
    }

    [Fact]
    public void Quitting_before_any_time_was_set_keeps_the_stored_time()
    {
        using var server = new LoopbackServer(_ => Reply.Never);
        TestGame.InMenu(new() { Settings = new() { TimeHost = server.Host }, Prefs = new() { ["last_session_timestamp"] = "1000" } }).Wait(2);

        App.SetFocus(false);
        GameLoop.Shutdown();

        Assert.Equal("1000", PrefStore.GetString("last_session_timestamp"));
    }

    /// <summary>
    /// A jump of 59 s stays, while one of 60 s is taken back in full and not cut down to 59.
    /// </summary>
    [Theory]
    [InlineData(59, false, 59)]
    [InlineData(60, false, 0)]
    [InlineData(86_400, true, 86_400)]
    public void A_jump_of_a_minute_is_undone_unless_a_developer_made_it(long jump, bool byDeveloper, long kept)
    {
        var game = TestGame.InMenu().Frames(10);
        var before = Clock.GetTimestamp();

        if (byDeveloper)
            Clock.DebugTimestampJump(jump);
        else
            Clock.currentTimestamp += jump;
        // The comparison below is exact, so these frames must be enough for the check to run
        // without the clock reaching its next second.
        game.Frames(20);

        Assert.Equal(kept, Clock.GetTimestamp() - before);
    }

    [Fact]
    public void Weeks_run_from_thursday_to_thursday()
    {
        TestGame.InMenu();
        // This is a Tuesday. One day, 2 h, 1 min and 3 s later it is Thursday 2 January, 00:00
        // UTC, when the week that began on 26 December ends. The week after it lies wholly in
        // January.
        Clock.currentTimestamp = new DateTimeOffset(2030, 12, 31, 21, 58, 57, TimeSpan.Zero).ToUnixTimeSeconds();

        Assert.Equal(
            ("1d 2h 1m 3s", "26th - 2nd", "Dec/Jan 2030/2031", "January 2031"),
            (Clock.GetFormattedTimeUntilWeekIdChange(), Clock.GetWeekPeriod(0), Clock.GetWeekPeriodMonthYear(0), Clock.GetWeekPeriodMonthYear(1)));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("http://example.org", null)]
    [InlineData("file:///etc", null)]
    [InlineData("localhost:8443", "https://localhost:8443/a")]
    public void Only_a_set_and_secure_host_is_asked(string host, string? address) =>
        Assert.Equal(address, WebRequest.AddressOn(host, "/a")?.ToString());

    [Fact]
    public void The_bridge_tries_the_plug_in_once_and_then_falls_back()
    {
        TestGame.Empty();
        var attempts = 0;
        // A second attempt would succeed and give an uptime of 5, so the -1 below shows that the
        // first failure is remembered.
        JarLoader.Attach = () => ++attempts > 1 ? new() { SystemInfo = new Device(5) } : null;

        Assert.Equal(("", "Unknown", -1), (JarLoader.GetPackageList("a"), JarLoader.GetSelfPackageName(), JarLoader.GetMillisecondsSinceBoot()));
        Assert.Equal((Screen.Area, 1), (JarLoader.GetScreenSafeArea(true), attempts));
    }

    /// <summary>
    /// Splitting "/gettime.php?token=T&amp;key=1" at = and &amp; leaves T at index 1.
    /// </summary>
    private static string ProofFor(string path) => TimeService.XORString(path.Split('=', '&')[1], Settings.Current.TimeCheckKey);

    /// <summary>With a check key of its own, so that only a key taken from the settings proves the replies.</summary>
    private static TestGame AskedOf(LoopbackServer server)
    {
        var game = TestGame.InMenu(new() { Settings = new() { TimeHost = server.Host, TimeCheckKey = "Helicopter" } });
        ServicesManager.instance!.debugMode = true;
        // TimestampReady has to come true after a failed request too, since the bad replies also
        // pass through here.
        LoopbackServer.Await(game, Clock.TimestampReady);
        return game;
    }

    private sealed class Device(long uptime) : ISystemInfo
    {
        public long GetMillisecondsSinceBoot() => uptime;
    }
}
