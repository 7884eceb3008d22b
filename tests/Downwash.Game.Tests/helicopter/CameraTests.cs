/*
 * Checks the chase camera in flight on the Airstrip level: steadiness while moving, dragging the
 * view, walls, a second target and detached flight. The tests feed input or change the camera's
 * state, let frames pass and compare positions. The helicopter starts at the origin with the
 * camera behind it at negative Z, so the signs of X and Z tell which side the camera is on.
 */
namespace Downwash.Tests;

public class CameraTests
{
    private static CameraMove Chase => Scene.Require<CameraMove>(Camera.MainName);
    private static Vector3 Eye => Chase.Owner.Position;

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void At_full_speed_helicopter_and_shadow_stand_still_on_the_screen_while_the_ground_glides(float fps)
    {
        var game = Airstrip.Start(setup: new() { FramesPerSecond = fps });
        game.Pilot.TakeOff(10).Wait(3).LetGo();
        game.Wait(0.2f);
        InputFeed.SetKey(Key.Up, true);
        game.Wait(8);
        // Positions are taken as drawn and relative to the drawn camera, because jitter between
        // the two is what would show on the screen.
        var (heli, shadow) = (game.Helicopter.Owner, Scene.Require("OmbreParent"));
        (Vector3 Heli, Vector3 Shadow, Vector3 Eye) Drawn() =>
            (heli.DrawnPosition - Chase.Owner.DrawnPosition, shadow.DrawnPosition - Chase.Owner.DrawnPosition, Chase.Owner.DrawnPosition);

        for (var frame = 0; frame < 100; frame++)
        {
            var before = Drawn();
            game.Frames(1);
            Assert.InRange(Vector3.Distance(before.Heli, Drawn().Heli), 0, 0.04f);
            Assert.InRange(Vector3.Distance(before.Shadow, Drawn().Shadow), 0, 0.04f);
            // Camera travel per frame times the frame rate is its speed, which must match the
            // helicopter's within a tenth. This shows that the steadiness above is not just
            // everything standing still.
            Assert.InRange(Vector3.Distance(before.Eye, Drawn().Eye) * fps / game.Helicopter.SpeedTotal, 0.9f, 1.1f);
        }
    }

    [Fact]
    public void A_drag_swings_the_view_within_its_limit_and_it_springs_back()
    {
        var game = Airstrip.Start().Wait(5);
        var behind = Eye;
        InputFeed.MoveMouse(Screen.Size / 2);
        InputFeed.SetMouseButton(true);
        // The button goes down at the centre first, so the later move counts as a drag from there.
        game.Frames(2);
        InputFeed.MoveMouse(Screen.Size / 2 + new Vector2(450, 300));
        game.Wait(2);
        Assert.Equal(new Vector3(-22, 90, 0), Chase.rotateView);
        Assert.True(Eye.X < -5);

        InputFeed.SetMouseButton(false);
        game.Wait(0.5f);
        // Half a second after release the view is on its way back, neither still at 90 nor already
        // home.
        Assert.InRange(Chase.rotateView.Y, 50, 89);
        game.Wait(6);
        Assert.Equal(Vector3.Zero, Chase.rotateView);
        Assert.InRange(Vector3.Distance(behind, Eye), 0, 0.05f);
    }

    [Fact]
    public void The_camera_jumps_in_front_of_a_wall_and_backs_out_slowly()
    {
        var game = Airstrip.Start().Wait(5);
        var wall = Airstrip.Block(Layers.Ground, new(0, 0, -7), new(30, 30, 1));
        game.Frames(2);
        // The wall's near face is at -7 + 0.5 = -6.5, so the camera stops 0.6 in front of it,
        // within two frames.
        Assert.Equal(-5.9f, Eye.Z, 0.1f);

        wall.Destroy();
        game.Wait(1);
        Assert.Equal(-8.3f, Eye.Z, 0.15f);
    }

    [Fact]
    public void A_second_target_is_seen_beyond_the_helicopter_until_it_is_destroyed()
    {
        var game = Airstrip.Start().Wait(5);
        TamselFastTraffic.inMission = true;
        Chase.target2 = Scene.Spawn(new SceneObject("Quarry") { Position = new(100, 0, 0) });
        Chase.setTarget2(true);
        game.Wait(2);
        // The target is at positive X, so the camera must be at negative X to have the helicopter
        // in between.
        Assert.True(Eye.X < -8);

        Chase.target2.Destroy();
        game.Wait(2);
        Assert.Equal((false, true), (Chase.isTarget2, Eye.Z < -8));
    }

    [Fact]
    public void A_detached_flight_glides_on_but_stands_still_behind_a_dialog()
    {
        var game = Airstrip.Start();
        Chase.DecrocheAndGo(new(0, 50, 0), view: new(0, 0, 200), Direction: new(10, 0, 0));
        game.Wait(2);
        Config.Step = Config.Step_WON;
        game.Wait(2);
        // Two seconds at 10 along X give 20. The two seconds in the won state add nothing, or X
        // would be near 40.
        Assert.InRange(Vector3.Distance(new(20, 50, 0), Eye), 0, 0.25f);

        Config.Step = Config.Step_READY;
        Chase.StopDecroche(fade: false);
        game.Frames(2);
        Assert.InRange(Eye.Length(), 0, 15);
    }
}
