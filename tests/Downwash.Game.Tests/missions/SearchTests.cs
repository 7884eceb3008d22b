/*
 * Plays the spotlight search in missions 39 and 36. Most tests start from InTheAir, which launches
 * and climbs, and then use Shine to hang the helicopter where its beam falls on the target. The
 * capture is read through ChaseMission1, part of whose state is static (isCHASING,
 * chasingProgress), so the retry test checks that it has been cleared.
 */
namespace Downwash.Tests;

/// <summary>Searching by night with the spotlight.</summary>
public class SearchTests
{
    /// <summary>
    /// Looked up afresh at each use, so that after a retry the tests read the mission then in the
    /// scene.
    /// </summary>
    private static ChaseMission1 Search => Scene.Require<ChaseMission1>(SceneNames.Mission);

    private static Vector3 Target => Search.goalCapture.Position;

    [Fact]
    public void The_mark_leads_to_the_zone_and_then_gives_nothing_away_until_the_beam_has_touched()
    {
        var game = InTheAir(39);
        Assert.True(Search.targetUI.Active && !Search.goalCapture.Active);
        Assert.Matches(@"^6\d\d m$", Search.distanceText.Text);
        Assert.False(game.Press(Key.Escape).Frames(1).Shows(Search.distanceText.Text));
        // The second press closes the pause, so the search goes on.
        game.Press(Key.Escape);

        // The cow is in the picture, but below the beam.
        Shine(game, fromHeight: 45).Wait(1);
        Assert.True(Search.waypointPathed && Search.goalCapture.Active);
        Assert.False(Search.targetUI.Active || ChaseMission1.isCHASING);

        // From 40 behind the target, a height of 18 looks down at about 24 degrees, against about
        // 48 degrees from 45.
        Shine(game).Wait(2);
        Assert.True(Search.targetUI.Active && Search.capturingText.Active && Scene.Require<CameraMove>(Camera.MainName).isTarget2);
    }

    [Theory]
    [InlineData(50.9f, 3, "50"), InlineData(60.9f, 2, "60"), InlineData(61.2f, 1, "61")]
    public void One_touch_of_the_beam_runs_the_capture_to_its_end_and_whole_seconds_are_rated(float seconds, int stars, string score)
    {
        var game = Shine(InTheAir(39)).WaitUntil(() => ChaseMission1.isCHASING, timeLimit: 1);
        // Sets the clock back by the time that the rest of the capture needs, so that it ends at
        // the wanted second. Fractions are dropped in the score: 50.9 is rated as 50.
        Search.mytime = seconds - (100 - ChaseMission1.chasingProgress) / Search.speedAdd;

        // Far from the target the beam no longer touches it, yet the progress must go on.
        game.PutHelicopter(Lands.StartPad(39).Above(60).Pose).Wait(7);
        Assert.True(game.Shows("Target lock: 7"));
        game.WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 3.5f).Wait(0.5f);

        Assert.Equal((stars, score), (Config.winNbStar, Config.winScore));
    }

    [Fact]
    public void A_crash_ends_the_capture_and_a_retry_starts_afresh_with_one_spotlight()
    {
        var game = Shine(InTheAir(39)).Wait(8);
        game.Helicopter.setCrash();
        game.Wait(4);
        Assert.Equal((Config.Step_LOST, false), (Config.Step, Search.capture.Owner.Active));

        game.Click("Retry").Click("Go").Wait(0.5f);
        Assert.Equal((false, 0), (ChaseMission1.isCHASING, ChaseMission1.chasingProgress));
        // A light left over from the first try would make two and fail here.
        Assert.Single(Scene.FindAll<Light>(), light => light.Kind == LightKind.Spot);
        FlightPlan.FlyCurrentMission(game);
    }

    [Fact]
    public void A_beam_that_dips_into_the_sea_does_not_ditch_the_helicopter()
    {
        var game = InTheAir(36).PutHelicopter(Coast.Sea.Open.Above(15).Pose).Wait(1);

        Assert.False(game.Helicopter.IsCrashing);
    }

    [Fact]
    public void Unfound_the_car_drives_its_lap_and_parks_and_the_clock_runs_on()
    {
        // Thirty frames a second keep the long wait for the lap cheap.
        var game = TestGame.InMission(36, new() { FramesPerSecond = 30 }).Hold(0.2f, Key.D);
        Search.nextFind();
        var car = Search.goalCapture.Require<AIMain>();

        game.WaitUntil(() => car.isFinnish, timeLimit: 150);

        Assert.False(car.inOUT);
        Assert.True(Config.IsPlayingOrReady && Search.mytime > 80);
    }

    private static TestGame InTheAir(int id)
    {
        var game = TestGame.InMission(id);
        game.Pilot.TakeOff(20).LetGo();
        return game;
    }

    /// <summary>Hangs the helicopter south of the target, which from the usual height is in the middle of the beam.</summary>
    private static TestGame Shine(TestGame game, float fromHeight = 18) => game.PutHelicopter(new Pose(Target + new Vector3(0, fromHeight, -40)));
}
