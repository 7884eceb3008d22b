/*
 * Tests the ring course and the flying lessons that share its mission scene. Rings are passed by
 * placing the helicopter on them in order, after a first key press has started the clock. The
 * lessons are driven by taps, held keys and waiting, and are followed through their Step. A course
 * is won on the pad after the last ring, so the tests visit the pad early, late and with a crash.
 */
namespace Downwash.Tests;

public class CourseTests
{
    private static CheckMain Course => Scene.Require<CheckMain>(SceneNames.Mission);
    private static Tutorial Lessons => Scene.Require<Tutorial>(SceneNames.Mission);
    private static CheckWarn[] Rings => [.. Course.Owner.GetAllInChildren<CheckWarn>()];

    /// <summary>
    /// The time limit lies between 38.03 and 38.08 seconds. Missing it costs two of the three
    /// stars, touching a ring costs one.
    /// </summary>
    [Theory]
    [InlineData(38.03f, false, 3, "38.0")]
    [InlineData(38.03f, true, 2, "38.0")]
    [InlineData(38.08f, false, 1, "38.1")]
    public void A_course_is_rated_at_its_last_ring_by_time_and_touches(float time, bool touch, int stars, string score)
    {
        var game = TestGame.InMission(4).Wait(3);
        // After three seconds without input the score is still zero: the clock waits for the first
        // key.
        Assert.Equal("0", Config.winScore);
        game.Press(Key.D);
        // The key press itself takes a frame, so the clock began one frame before now.
        var start = Time.Now - game.FrameSeconds;
        var rings = Rings;
        // Places the helicopter 1.5 m outside the radius of the first ring, close enough to touch
        // its rim.
        if (touch)
            game.PutHelicopter(new Pose(rings[0].Owner.ToWorld(new(0, rings[0].Owner.Require<CylinderCollider>().Radius + 1.5f, 0))));
        foreach (var ring in rings[..^1])
            game.PutHelicopter(ring.Owner.Pose);

        // Waits over the pad with one ring still open, which must not win. It stops 0.02 s short
        // of the wanted time to leave room for the last two moves.
        game.PutHelicopter(Valley.Meadows.EndPad.Above(1).Pose).WaitUntil(() => Time.Now - start >= time - 0.02f, timeLimit: 40);
        Assert.Equal(Config.Step_PLAYING, Config.Step);
        game.PutHelicopter(rings[^1].Owner.Pose).PutHelicopter(Valley.Meadows.EndPad.Above(1).Pose).Wait(1);

        Assert.Equal((Config.Step_WON, stars, score), (Config.Step, PrefStore.GetInt("mission_4"), Config.winScore));
    }

    [Fact]
    public void Rings_count_only_in_their_turn_and_a_crash_on_the_pad_spoils_the_finish()
    {
        var game = TestGame.InMission(4).Press(Key.D);
        var rings = Rings;
        game.PutHelicopter(rings[1].Owner.Pose);
        // The second ring was flown out of turn, so both the course and the radar must still point
        // to the first.
        Assert.Equal((rings[0], rings[0].Owner), (Course.currentCheck, Scene.Require<Write>(Camera.MainName).radarTarget));

        foreach (var ring in rings)
            game.PutHelicopter(ring.Owner.Pose);
        // The crash comes 0.4 s after reaching the pad, before the win is declared, so no stars
        // may be saved.
        game.PutHelicopter(Valley.Meadows.EndPad.Above(1).Pose).Wait(0.4f).Helicopter.setCrash();
        game.Wait(2);
        Assert.Equal((Config.Step_LOST, 0), (Config.Step, PrefStore.GetInt("mission_4")));
    }

    [Fact]
    public void The_lessons_lap_counts_its_stars_and_not_grazes_of_its_rings()
    {
        var game = TestGame.InMission(1).Press(Key.D);
        var ring = Rings[1].Owner;
        // Three grazes of the ring, above, beside and below its centre, must leave the star count
        // at zero.
        foreach (var graze in (ReadOnlySpan<Vector3>)[new(0, 10, 0), new(10, 0, 0), new(0, -10, 0)])
            game.PutHelicopter(new Pose(ring.ToWorld(graze))).Wait(0.2f);
        Assert.Equal(0, Config.currentScore);

        game.PutHelicopter(new Pose(Course.Owner.GetAllInChildren<CheckStar>().First().Owner.Position)).Wait(0.5f);
        Assert.Equal(1, Config.currentScore);
    }

    [Fact]
    public void A_first_flight_starts_the_lessons_and_they_end_even_if_nothing_is_touched()
    {
        var game = TestGame.InFlight(2, new() { FirstLaunch = true, Prefs = { ["pad"] = Config.PadMode_GYRO } });
        // The default of 1 makes a missing entry fail, so the zero must really have been saved.
        // The lessons run with the easy pad while the player's own choice stays stored, as checked
        // below.
        Assert.Equal((41, 0, Config.PadMode_EZ), (Config.currentMISSION!.Id, PrefStore.GetInt("tutorial", 1), Config.PadMode));
        game.Press(Key.Escape);
        Assert.False(Scene.Require<PauseGui>(SceneNames.PauseBox).buttonGyro.Interactable);
        Assert.Equal(Config.PadMode_GYRO, PrefStore.GetInt("pad"));

        var start = Time.Now;
        game.Press(Key.Escape).WaitUntil(() => !Lessons.isActive, timeLimit: 100);
        // The terms add up to 90 seconds, the longest that untouched lessons may last; they may
        // end up to 7.5 seconds sooner.
        Assert.InRange(Time.Now - start, 8 + 8 + 5 * 12 + 4 * 2 + 6 - 7.5f, 8 + 8 + 5 * 12 + 4 * 2 + 6);
        Assert.True(game.Frames(1).Shows("Fly through the rings"));
    }

    [Fact]
    public void Two_taps_skip_both_greetings_where_enter_does_nothing()
    {
        var game = TestGame.InMission(1).Press(Key.Enter).Wait(0.5f).Press(Key.Enter);
        Assert.Equal(0, Lessons.Step);

        game.Tap().Tap();
        Assert.Equal(2, Lessons.Step);
    }

    [Fact]
    public void After_a_resize_the_hand_takes_the_size_of_the_new_buttons()
    {
        var game = TestGame.InMission(1).Tap().Tap().Wait(0.5f);
        var gui = Scene.Require<ManageGUI>(SceneNames.GuiControl);
        var before = gui.size_OneBTX;

        Boot.Resize(Screen.Width / 2, Screen.Height / 2);
        game.Frames(1);
        // Makes sure that the resize changed the button size, or the next check could pass with an
        // old hand.
        Assert.NotEqual(before, gui.size_OneBTX);
        Assert.Equal((0.72f * gui.size_OneBTX, gui.size_OneBTX), (Lessons.guiHand.Rect.Width, Lessons.guiHand.Rect.Height));
    }

    [Fact]
    public void Over_the_lost_dialog_the_lessons_stand_still_and_show_nothing()
    {
        var game = TestGame.InMission(1).Tap().Tap();
        Assert.Equal(2, Lessons.Step);

        game.Helicopter.setCrash();
        game.Wait(15);
        var hud = Scene.Require<Write>(Camera.MainName);
        // Fifteen seconds would be enough for a running lesson to move on, so a Step still at 2
        // shows that it stands still.
        Assert.Equal((Config.Step_LOST, 2, false, false), (Config.Step, Lessons.Step, Lessons.guiHand.Enabled, hud.isInstruction));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_lessons_hold_the_other_axis_still_and_end_at_the_start_unless_a_ring_was_passed(bool passRing)
    {
        var game = TestGame.InMission(1).Tap().Tap();
        Assert.Equal(2, Lessons.Step);

        // The lesson at step 4 ignores sideways input and the one at step 8 ignores forward input,
        // so the forces must stay at exactly zero while the keys are held.
        game.WaitUntil(() => Lessons.Step == 4).Hold(3, Key.W).Hold(1, Key.D);
        Assert.Equal(0, game.Helicopter.forceStrafe);
        game.WaitUntil(() => Lessons.Step == 8).Hold(1, Key.Up);
        Assert.Equal(0, game.Helicopter.forceForward);

        game.WaitUntil(() => Lessons.Step == 11, timeLimit: 40).Wait(5);
        game.PutHelicopter(passRing ? Rings[0].Owner.Pose : Lands.Home(1).Above(30).Pose).Hold(1.1f, Key.Up).Wait(1);
        // Without a ring passed, the end of the lessons brings the helicopter back to within 20 m
        // of the start pad; with one passed it stays out on the course.
        Assert.Equal(passRing, Vector3.Distance(game.Helicopter.Owner.Position, Lands.StartPad(1)) > 20);
        Assert.False(Lessons.isActive || game.Helicopter.IsCrashing);
    }
}
