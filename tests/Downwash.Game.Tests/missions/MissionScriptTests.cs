/*
 * Tests the shared parts of a mission script: camera intro, slow zone, pickups, end pad and
 * failure text. Start registers Build as the template of mission 1, so the game loads the small
 * Errand mission in its place and runs it like any other. The Errand script then drives the intro
 * frame by frame, and the tests call missionPREOK to arm the pad or GiveUp to fail.
 */
namespace Downwash.Tests;

/// <summary>The pieces that the mission kinds share, in a small mission that uses them all.</summary>
public class MissionScriptTests
{
    private static readonly Place Work = Valley.Meadows.Middle;

    [Fact]
    public void The_intro_is_skipped_by_a_tap_after_its_first_two_seconds_not_by_enter_and_ends_by_itself_after_twelve()
    {
        var (game, errand) = Start();
        // The tap at 1.4 s is too early and Enter at 2 s is not a tap, so the intro must still be
        // running after both.
        game.Wait(1.4f).Tap().Wait(0.6f).Press(Key.Enter);
        Assert.True(errand.StepIntro && Scene.Find("AllControls") is null && Scene.Find("Beacon") is null);
        game.Tap();
        Assert.True(!errand.StepIntro && Scene.Find("AllControls") is not null && Scene.Find("Beacon") is not null);

        (game, errand) = Start();
        // The two waits put the checks at 11.8 s and 12.1 s, just before and after the end at
        // twelve seconds.
        game.Wait(11.8f);
        Assert.True(errand.StepIntro);
        game.Wait(0.3f);
        Assert.False(errand.StepIntro);
    }

    [Fact]
    public void A_click_on_the_pause_dialog_skips_no_intro()
    {
        var (game, errand) = Start();
        game.Wait(2.5f).Press(Key.Escape);
        Assert.Equal(Config.Step_PAUSED, Config.Step);
        // By now a tap would skip the intro, but this one belongs to the dialog. Once the pause is
        // left, the same tap works.
        game.Tap();
        Assert.True(errand.StepIntro);
        game.Press(Key.Escape).Tap();
        Assert.False(errand.StepIntro);
    }

    [Fact]
    public void An_intro_that_ends_after_a_crash_brings_back_no_controls()
    {
        var (game, errand) = Start();
        game.Wait(1);
        Scene.Require<ManageMission>(SceneNames.Missions).LostMission();
        // Thirteen seconds in all, so the intro has run out by itself after the loss.
        game.Wait(12);
        Assert.False(errand.StepIntro);
        Assert.Null(Scene.Find("AllControls"));
    }

    [Fact]
    public void A_slow_zone_holds_until_the_last_part_of_the_helicopter_has_left()
    {
        var (game, errand) = Start();
        var topSpeed = game.Helicopter.FORWARD_MAXSPEED;

        Assert.Equal(15, game.PutHelicopter(Work.Above(30).Pose).Helicopter.FORWARD_MAXSPEED);
        // The centre of the helicopter is 43 away and thus outside the radius of 40, but a part of
        // it still reaches in. Only at 60 is the whole of it out.
        Assert.Equal(15, game.PutHelicopter(new Pose(Work.Above(30) + Work.Rotation * Vector3.Forward * 43, Work.Rotation))
            .Helicopter.FORWARD_MAXSPEED);
        Assert.Equal(topSpeed, game.PutHelicopter(Work.Offset(0, 60).Above(30).Pose).Helicopter.FORWARD_MAXSPEED);

        // Once the pad is armed the work is done, and the zone no longer slows the helicopter.
        errand.missionPREOK();
        Assert.Equal(topSpeed, game.PutHelicopter(Work.Above(30).Pose).Helicopter.FORWARD_MAXSPEED);
    }

    [Theory, InlineData(0, 1), InlineData(1, 2), InlineData(2, 3)]
    public void The_pad_counts_only_once_armed_and_rates_the_pickups(int pickups, int stars)
    {
        var (game, errand) = Start();
        // Each pickup is visited twice, with a stop at height 80 in between, so one that counted
        // again would spoil the expected number.
        for (var i = 0; i < pickups; i++)
            game.PutHelicopter(Work.Above(20 + 20 * i).Pose).PutHelicopter(Work.Above(80).Pose)
                .PutHelicopter(Work.Above(20 + 20 * i).Pose);
        // Landing before the pad is armed must do nothing, not even stop the engine. The
        // helicopter then stays there, and arming the pad is enough to win.
        game.PutHelicopter(Valley.Meadows.EndPad.Above(1).Pose).Wait(2);
        Assert.Equal((Config.Step_PLAYING, false), (Config.Step, game.Helicopter.ForceStopEngine));

        errand.missionPREOK();
        Assert.Equal(SceneNames.EndMission, Scene.Require<Write>(Camera.MainName).radarTarget!.Name);
        game.Wait(1);
        // Each pickup adds a star to the one for landing: 0, 1 and 2 pickups give 1, 2 and 3
        // stars.
        Assert.Equal((Config.Step_WON, stars, $"{pickups}"), (Config.Step, Config.winNbStar, Config.winScore));
    }

    [Fact]
    public void A_failure_is_explained_once()
    {
        var (game, errand) = Start();
        errand.GiveUp();
        game.WaitUntil(() => game.Shows("The parcel is lost"), timeLimit: 3);

        game.Click("Retry").Click("Go").Helicopter.setCrash();
        // The crash of the second attempt has another cause, so the text of the first failure must
        // not come back.
        Assert.False(game.Wait(1.1f).Shows("The parcel is lost"));
    }

    private static (TestGame Game, Errand Script) Start()
    {
        // The template has to be in the catalog before the mission loads, which is why it is set
        // in Prepare.
        var game = TestGame.InMission(1, new() { Prepare = () => Resources.Catalog.Templates[ManageMission.TemplatePath(1)] = Build });
        return (game, Scene.Require<Errand>(SceneNames.Mission));
    }

    private static SceneObject Build()
    {
        var holder = new SceneObject("Errand");
        var mission = holder.AddChild(MissionKit.Root());
        mission.Zone(new ErrandZone(), Work, radius: 40);
        mission.Pickup<CheckStar>(Work.Above(20));
        mission.Pickup<CheckStar>(Work.Above(40));
        mission.EndPad(Valley.Meadows.EndPad);
        mission.Add(new Errand
        {
            myBeacon = mission.Beacon(Work),
            CameraFirstPos = mission.CameraPoint(Work.Offset(30, 0).Above(20), Work)
        });
        return holder;
    }

    private sealed class ErrandZone : SlowZone;

    private sealed class Errand : MissionScript, IRatedOnLanding
    {
        public required SceneObject CameraFirstPos;

        public void MissionOK() => Rating.ByCount();

        public void GiveUp() => Fail("The parcel is lost");

        protected override void OnFirstFrame()
        {
            ResetScores();
            StartCameraIntro(CameraFirstPos, myBeacon!);
        }

        /// <summary>
        /// Both calls are needed in every frame: the intro moves on, and ends, through
        /// AdvanceIntro.
        /// </summary>
        protected override void OnFrame()
        {
            PlayAtOnce();
            AdvanceIntro();
        }
    }
}
