/*
 * Checks how touches, tilt, keys and window events become flight commands, and how the controls
 * and instruments on the screen behave. Most touch tests start with ByTouch, move a finger with
 * Push and read the helicopter's four forces through Inputs. InputFeed keeps what it was last
 * given, so fingers and keys stay down until a test releases them or the game drops them.
 * Config.Step tells whether the flight is ready, playing or paused, and several tests set or check
 * it.
 */
namespace Downwash.Tests;

public class ControlTests
{
    private static ManageGUI Layout => Scene.Require<ManageGUI>(SceneNames.GuiControl);

    /// <summary>
    /// The left stick is pushed to (1, 0) and the right one to (-1, 1). EZ takes the slide from the
    /// left stick and the turn from the right; HARD swaps these two. GYRO keeps the left stick for
    /// the slide and takes turn and forward from the tilt.
    /// </summary>
    [Theory]
    [InlineData(Config.PadMode_EZ, false, 1, -1, 1)]
    [InlineData(Config.PadMode_EZ, true, 1, -1, 1)]
    [InlineData(Config.PadMode_HARD, false, -1, 1, 1)]
    [InlineData(Config.PadMode_GYRO, false, 1, 1, -1)]
    public void Each_touch_mode_routes_sticks_and_tilt_and_lets_go(int mode, bool leftHand, float strafe, float turn, float forward)
    {
        var game = ByTouch(mode, leftHand);
        // For the left hand the two pads change sides but keep their roles, so the expected forces
        // stay the same.
        Assert.Equal(leftHand, Layout.guiLeftPad.Rect.X > Layout.guiRightPad.Rect.X);
        Assert.Equal(mode != Config.PadMode_GYRO, Layout.guiRightPad.IsActive);

        Push(game, 1, Layout.guiLeftPad, new(1, 0));
        Push(game, 2, Layout.guiRightPad, new(-1, 1));
        // The tilt is fed in all the modes, which shows that the two stick modes ignore it.
        InputFeed.SetAcceleration(new(0.5f, -0.5f, -0.7f));
        Assert.Equal(new Sticks(0, forward, strafe, turn), Inputs(game.Frames(1)));

        // Pushing the left stick up climbs in each of the modes tested.
        Push(game, 1, Layout.guiLeftPad, new(0, 1));
        Assert.False(game.Wait(2).Helicopter.IsOnGround);

        InputFeed.ReleaseAll();
        InputFeed.SetAcceleration(new(0, 0, -1));
        Assert.Equal(default, Inputs(game.Frames(1)));
    }

    [Fact]
    public void A_second_finger_takes_a_stick_over_and_the_first_one_then_moves_nothing()
    {
        var game = ByTouch();
        Push(game, 1, Layout.guiRightPad, new(0, 1));
        Push(game, 2, Layout.guiRightPad, new(0, -0.5f));
        Assert.True(Inputs(game).Forward < 0);

        // Lifting the first finger must not reset the stick, since the second finger now owns it.
        InputFeed.SetTouch(1, Layout.guiRightPad.Rect.Center, down: false);
        Assert.True(Inputs(game.Frames(2)).Forward < 0);
    }

    [Fact]
    public void With_the_whole_map_open_any_tap_closes_it_and_a_tap_on_a_stick_also_moves_the_stick()
    {
        var game = TestGame.InFlight(setup: new() { Settings = new() { Touch = true } });
        var map = Scene.Require<MapGui>(SceneNames.MapButton);
        var button = Scene.Require<GuiButtonRect>(SceneNames.MapButton).touchZone.Center;
        // Taps for one frame, then leaves half a second for the map to finish opening or closing
        // before its phase is read.
        MapGui.Phase AfterTap(Vector2 where)
        {
            InputFeed.SetTouch(3, where, down: true);
            game.Frames(1);
            InputFeed.SetTouch(3, where, down: false);
            game.Wait(0.5f);
            return map.Step;
        }

        Assert.Equal(MapGui.Phase.Whole, AfterTap(button));
        Assert.Equal(MapGui.Phase.Mini, AfterTap(button));
        Assert.Equal(MapGui.Phase.Whole, AfterTap(button));

        Push(game, 1, Layout.guiRightPad, new(0, 1));
        game.Wait(0.5f);
        // The finger is still down on the stick, so the tap that closed the map also gives forward
        // thrust.
        Assert.Equal((MapGui.Phase.Mini, true), (map.Step, Inputs(game).Forward > 0));
    }

    /// <summary>
    /// Roll is measured from the grip at the start. Going from -170 to 170 degrees is a step of -20
    /// across the back, not of 340, so the expected value is -20 / 26, about -0.77.
    /// </summary>
    [Fact]
    public void Tilt_is_level_at_the_grip_of_the_start_and_wraps_round_the_back()
    {
        var game = ByTouch(Config.PadMode_GYRO);
        var gyro = game.Helicopter.Owner.Require<InputGyro>();
        // The screen faces down, and the device is rolled a little either way of upside down.
        void Hold(float pitchDegrees, float rollDegrees) =>
            InputFeed.SetAcceleration(new(pitchDegrees / 90, MathF.Sign(rollDegrees) * (180 - MathF.Abs(rollDegrees)) / 90, 0.5f));

        Hold(0, -170);
        game.Frames(2);
        // Holding the device steady does not start the flight; the pitch fed next does.
        Assert.Equal(Config.Step_READY, Config.Step);
        Assert.Equal(0, gyro.roll, 0.001f);

        Hold(45, -170);
        game.Frames(1);
        Assert.Equal((Config.Step_PLAYING, 1f), (Config.Step, gyro.pitch));

        Hold(45, 170);
        game.Frames(2);
        Assert.Equal(-20 / 26f, gyro.roll, 0.001f);
        Assert.True(game.Helicopter.forceForward < 0);

        // The present grip becomes the new level, so the same tilt now reads 0.
        gyro.ResetRoll();
        game.Frames(1);
        Assert.Equal(0, gyro.roll, 0.001f);
    }

    [Fact]
    public void Climbing_hard_suppresses_the_slide()
    {
        var game = ByTouch();
        // The finger goes fully sideways but only 0.6 upwards, and the climb still wins over the
        // slide.
        Push(game, 1, Layout.guiLeftPad, new(1, 0.6f));

        Assert.Equal((true, 0f), (Inputs(game).Altitude > 0, Inputs(game).Strafe));
    }

    [Fact]
    public void The_sticks_read_zero_after_the_application_resumes_and_after_a_release_during_a_pause()
    {
        var game = ByTouch();
        Push(game, 1, Layout.guiLeftPad, new(0, 1));
        // The finger is never lifted here, so the zero must come from the pause and resume
        // themselves.
        App.SetPaused(true);
        App.SetPaused(false);
        Assert.Equal(default, Inputs(game.Frames(2)));

        Push(game, 2, Layout.guiRightPad, new(0, 1));
        Config.Step = Config.Step_PAUSED;
        // The finger leaves while the flight is paused; the stick must not come back with its old
        // value when play goes on.
        InputFeed.ReleaseAll();
        game.Frames(2);
        Config.Step = Config.Step_PLAYING;
        Assert.Equal(default, Inputs(game.Frames(2)));
    }

    [Fact]
    public void The_game_stands_still_while_its_window_is_minimised()
    {
        var game = TestGame.With(scene => scene.Add("Stone").Add(new RigidBody()));
        var stone = Scene.Require("Stone");

        App.SetPaused(true);
        // Read after the pause has begun, so the fall before it does not count.
        var height = stone.Position.Y;
        game.Wait(1);
        Assert.Equal(height, stone.Position.Y);

        App.SetPaused(false);
        game.Wait(1);
        // A body falling from rest covers about 4.9 metres in the first second at normal gravity.
        Assert.InRange(height - stone.Position.Y, 4, 6);
    }

    [Fact]
    public void No_key_stays_held_when_the_window_loses_focus()
    {
        var game = Airstrip.Start();
        InputFeed.SetKey(Key.W, true);
        Assert.Equal(1, Inputs(game.Wait(0.5f)).Altitude);

        // The key is never released in the feed, so losing the focus has to clear it.
        App.SetFocus(false);
        Assert.Equal(default, Inputs(game.Wait(0.2f)));
    }

    /// <summary>
    /// Mirroring keeps the distance to the opposite edge of the 800 wide window: the left stick
    /// goes from 32 to 800 - 32 - 159.84 = 608.16, and the tool from 223.84 to 800 - 96 - 223.84 =
    /// 480.16.
    /// </summary>
    [Theory]
    [InlineData(false, 32, 565, 223.84f)]
    [InlineData(true, 608.16f, 32, 480.16f)]
    public void The_layout_mirrors_sticks_and_tool_for_the_left_hand(bool leftHand, float left, float right, float tool)
    {
        Airstrip.Start(setup: new() { Settings = new() { Width = 800, Height = 480 }, Prefs = { ["lefthand"] = leftHand ? 1 : 0 } });

        AssertRect(new(left, 16, 159.84f, 257.81f), Layout.guiLeftPad.Rect);
        AssertRect(new(right, 32, 203, 203), Layout.guiRightPad.Rect);
        AssertRect(new(tool, 32, 96, 96), Layout.guiBreak.Rect);
        // The centre pad and the map button do not depend on the hand: one is centred, with 282 on
        // either side, and the other ends exactly at 800 and 480.
        AssertRect(new(282, 168, 236, 240), Layout.guiCenterPad.Rect);
        AssertRect(new(653.84f, 333.84f, 146.16f, 146.16f), Scene.Require<GuiButtonRect>(SceneNames.MapButton).touchZone);
    }

    [Fact]
    public void The_tool_button_reaches_the_living_script_of_the_running_kind_once_for_each_press()
    {
        var game = ByTouch();
        var script = Scene.Spawn(new SceneObject(SceneNames.Mission)).Add(new PressCounter());
        game.Helicopter.Owner.Require<PlayerMoveCopter2>().myRescueHeli = script;
        // Returns the running total, not the presses of this call, so an unchanged total means
        // that the press did not arrive.
        int PressesAfterOneMore(int missionType)
        {
            Config.currentMISSION = new() { Type = missionType };
            Push(game, 1, Layout.guiBreak, Vector2.Zero);
            InputFeed.ReleaseAll();
            game.Frames(1);
            return script.Presses;
        }

        Assert.Equal(1, PressesAfterOneMore(MissionType.WinchRescue));
        // The script is registered for winch rescue only, so a press during a fire mission passes
        // it by.
        Assert.Equal(1, PressesAfterOneMore(MissionType.FireFighting));
        script.Owner.Destroy();
        // The kind is right again, but the script's object is destroyed, so the total stays at 1.
        Assert.Equal(1, PressesAfterOneMore(MissionType.WinchRescue));
    }

    [Fact]
    public void The_first_input_starts_the_flight_and_the_back_key_pauses_and_resumes_it()
    {
        var game = TestGame.InFlight();
        Assert.Equal(Config.Step_READY, Config.Step);
        game.Press(Key.A);
        Assert.Equal(Config.Step_PLAYING, Config.Step);
        game.Press(Key.Escape);
        Assert.Equal(Config.Step_PAUSED, Config.Step);
        game.Press(Key.Escape);
        Assert.Equal(Config.Step_PLAYING, Config.Step);
        game.Click("PauseBT");
        Assert.Equal(Config.Step_PAUSED, Config.Step);
    }

    [Fact]
    public void A_pause_in_the_first_second_holds_back_the_controls_until_a_second_after_it_ends()
    {
        // The pause comes at 0.3 seconds, before the controls have appeared.
        var game = TestGame.InMenu().Load("FreeFlight1").Wait(0.3f).Press(Key.Escape);
        Assert.Equal((Config.Step_PAUSED, false), (Config.Step, Layout.AllControls.Active));

        // Time spent in the pause does not count towards the delay, however long it lasts.
        game.Wait(3);
        Assert.Equal((Config.Step_PAUSED, false), (Config.Step, Layout.AllControls.Active));

        game.Press(Key.Escape).Wait(1.2f);
        Assert.Equal((Config.Step_READY, true), (Config.Step, Layout.AllControls.Active));
    }

    [Fact]
    public void A_first_launch_by_touch_finds_its_controls_although_the_tutorial_hides_them()
    {
        TestGame.InFlight(setup: new() { FirstLaunch = true, Settings = new() { Touch = true } });

        // The controls must be found even though they are inactive.
        Assert.Equal((Config.MissionStep_RUNNING, false), (Config.MissionStep, Layout.guiLeftPad.IsActive));
    }

    /// <summary>
    /// Speed is shown times 4, so 10 reads 40 km/h. Height is the ray less 1.9, so 3.4 reads 1.5 m,
    /// which the dial rounds to 002. The needle starts at -128 and moves 1.25 for each km/h shown:
    /// 156 * 1.25 - 128 = 67.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0 km/h", "Landed", "00", "GRD", -128)]
    [InlineData(10, 3.4f, "40 km/h", "1.5 m", "40", "002", -78)]
    [InlineData(39, 1000, "156 km/h", "998.1 m", "156", "998", 67)]
    public void The_instruments_read_speed_and_height(
        float speed, float ray, string boardSpeed, string boardHeight, string dialSpeed, string dialHeight, float needle)
    {
        // The values are written directly and read before another frame runs, so the flight model
        // cannot overwrite them.
        var heli = Airstrip.Start().Helicopter;
        (heli.Model.Speeds.Total, heli.GroundDistance) = (speed, ray);
        var (board, speedometer) = (Scene.Require<ToolBoard>("Instruments"), Scene.Require<ToolSpeed>("Instruments"));

        Assert.Equal((boardSpeed, boardHeight), (board.msgSpeed, board.msgAltitude));
        Assert.Equal((dialSpeed, needle, dialHeight),
            (speedometer.Label, speedometer.NeedleAngle, Scene.Require<ToolAltitude>("Instruments").Label));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Distance_and_top_speed_survive_going_home_or_closing_the_window(bool goesHome)
    {
        var game = Airstrip.Start().Hold(3, Key.W).Hold(5, Key.Up);
        var flown = (Config.DistanceKM, Config.MaxSpeed);
        // Both figures must be well above zero, or the comparison after the restart would prove
        // little.
        Assert.True(flown is ( > 0.3f, > 30));

        (goesHome ? game.Load(Boot.FirstScene) : game).Restart();

        Assert.Equal(flown, (Config.DistanceKM, Config.MaxSpeed));
    }

    private static TestGame ByTouch(int mode = Config.PadMode_EZ, bool leftHand = false) =>
        Airstrip.Start(setup: new() { Settings = new() { Touch = true }, Prefs = { ["pad"] = mode, ["lefthand"] = leftHand ? 1 : 0 } });

    /// <summary>Puts a finger on the middle of a control and slides it; at 1 it has left the zone.</summary>
    private static void Push(TestGame game, int finger, ScreenTexture control, Vector2 way)
    {
        // The finger rests on the centre for a frame so that the control takes hold of it there.
        // The edge is half the size away, so the factor 0.55 carries a full push just past it. Two
        // more frames let the push reach the helicopter.
        InputFeed.SetTouch(finger, control.Rect.Center, down: true);
        game.Frames(1);
        InputFeed.SetTouch(finger, control.Rect.Center + way * control.Rect.Size * 0.55f, down: true);
        game.Frames(2);
    }

    /// <summary>
    /// Fixes the order used by the expected values: altitude, forward, strafe, turn.
    /// </summary>
    private static Sticks Inputs(TestGame game) =>
        new(game.Helicopter.forceAltitude, game.Helicopter.forceForward, game.Helicopter.forceStrafe, game.Helicopter.forceRight);

    private static void AssertRect(Rect expected, Rect actual) =>
        Assert.True((expected.Position - actual.Position).Length() + (expected.Size - actual.Size).Length() < 0.02f,
            $"{actual} is not {expected}");

    /// <summary>
    /// Stands in for a mission script and counts the tool presses that reach it.
    /// </summary>
    private sealed class PressCounter : Component, IToolUser
    {
        public int Presses { get; private set; }

        public void SecondBT() => Presses++;
    }
}
