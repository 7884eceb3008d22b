/*
 * Tries the spare touch controls, the older flight model and the free camera. The pad tests place
 * a control with Place, call StartMe, feed it touches through Drag and compare its position with
 * the rectangle of its knob. Fly gives the flight model a timed push on one axis and then lets it
 * coast. Most tests run in an empty game, while the camera test needs a real flight with a
 * helicopter to follow.
 */
namespace Downwash.Tests;

public class SpareControlTests
{
    private readonly TestGame game = TestGame.Empty();

    [Fact]
    public void The_sliders_follow_a_finger_along_their_axis_and_spring_back()
    {
        var (across, upright) = (Place(new GuiPadHorizontale(), new(0, 0, 200, 50)), Place(new GuiPadVertical(), new(0, 0, 50, 200)));
        across.StartMe();
        upright.StartMe();

        Drag(across, new(100, 20), [new(500, 40)]);
        Drag(upright, new(20, 100), [new(0, 50)]);
        // The finger at x = 500 is far off the pad, so the value stops at 1 and the 40 wide knob
        // at 200 - 40 = 160, still inside the pad.
        Assert.Equal((1, new Rect(160, 5, 40, 40)), (across.position.X, Knob(across)));
        // The finger is 50 above the centre at 100, half of the way to the edge, hence -0.5 with
        // the knob's centre at 30 + 20 = 50.
        Assert.Equal((-0.5f, new Rect(5, 30, 40, 40)), (upright.position.Y, Knob(upright)));

        across.ResetPad();
        upright.ResetPad();
        // In this tenth of a second both move back by 0.5: the one from 1 is half way, the other
        // has arrived at 0.
        game.Wait(0.1f);
        Assert.Equal(0.5f, across.position.X, 0.01f);
        Assert.Equal((0, 100), (upright.position.Y, Knob(upright).Center.Y));
    }

    [Fact]
    public void The_throttle_moves_at_its_own_pace_and_stays_where_it_is_left()
    {
        var throttle = Place(new GuiPadThrotle(), new(0, 100, 40, 100));
        throttle.StartMe();
        Drag(throttle, new(20, 90), [.. Enumerable.Repeat(new Vector2(20, 160), 5)]);
        // Five moves to the same point bring it only part of the way; the twenty below let it
        // settle with the knob under the finger.
        Assert.Equal(0.25f, throttle.position.Y, 0.001f);

        Drag(throttle, new(20, 160), [.. Enumerable.Repeat(new Vector2(20, 160), 20)]);
        // Neither lifting the finger somewhere else nor the reset may move a throttle.
        throttle.UpdateMe(new(0, TouchPhase.Ended, new(20, 0)));
        throttle.ResetPad();
        Assert.Equal(0.5f, throttle.position.Y);
        Assert.Equal(160, Knob(throttle).Center.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_turns_with_a_finger_up_to_its_stop_and_spins_back()
    {
        var wheel = Place(new GuiSteerWheel(), new(0, 0, 200, 200));
        wheel.StartMe();
        Drag(wheel, new(100, 190), new(190, 100), new(100, 10));
        // The finger goes round the centre in two quarter turns, 180 of the 250 degrees up to the
        // stop. The next quarter would make 270, so the value is held at 1.
        Assert.Equal(180f / 250, wheel.position, 0.001f);
        wheel.UpdateMe(new(0, TouchPhase.Moved, new(10, 100)));
        Assert.Equal(1, wheel.position);

        wheel.ResetPad();
        game.Wait(0.4f);
        Assert.Equal(0, wheel.position);
    }

    [Fact]
    public void The_older_flight_model_takes_off_flies_and_lands()
    {
        Scene.Spawn(new SceneObject("Ground") { Layer = Layers.Ground, Position = Vector3.Down }).Add(new BoxCollider { Size = new(200, 1, 200) });
        var copter = Scene.Spawn(new SceneObject("Copter"));
        var model = copter.AddChild("Modele");
        copter.Add(new BoxCollider());
        copter.Add(new RigidBody { UseGravity = false, FrozenRotation = Axes.X | Axes.Y | Axes.Z });
        var flight = copter.Add(new CopterPhysique());
        // On the ground this push must not move it at all; the same push is given again once it is
        // in the air.
        Fly(flight, axis: 3, 1);
        Assert.Equal(Vector3.Zero, copter.Position);

        Fly(flight, axis: 2, 1);
        Fly(flight, axis: 1, 1);
        flight.setGoalRotZ(1);
        game.Wait(1);
        Assert.InRange(model.Euler.X, 5, 14);
        Fly(flight, axis: 3, 1);
        Assert.True(copter.Position is { X: > 10, Y: > 10 }, $"{copter.Position}");

        // This downward push is not reset, so it lasts until the model reports that it has landed.
        flight.setForce(2, -1);
        game.WaitUntil(() => flight.IsLanded, timeLimit: 10);
        Assert.Equal(0, copter.Position.Y, 0.2f);
    }

    [Fact]
    public void The_free_camera_stands_still_and_zooms_after_the_helicopter()
    {
        var flight = TestGame.InFlight();
        var camera = Scene.Require<CameraMove>(Camera.MainName);
        camera.ChangeAngleCam(CameraMove.FreeMode);
        camera.cameraFree();
        var viewpoint = camera.Owner.Position;

        // The camera's step is run after each frame, so the view follows the helicopter while the
        // viewpoint must stay put.
        flight.AfterFrame += camera.cameraFree;
        flight.Hold(5, Key.W).Hold(3, Key.Up);
        Assert.Equal(viewpoint, camera.Owner.Position);
        Assert.InRange(Camera.Main!.FieldOfView, 8, 55);
        Assert.InRange(camera.Owner.Forward.AngleTo(camera.target.Position - viewpoint), 0, 0.1f);
    }

    private static Rect Knob(Component pad) => pad.Owner.RequireChild("MobilePad").Require<ScreenTexture>().Rect;

    /// <summary>
    /// One touch begins and moves but does not end, so the control is still held afterwards.
    /// </summary>
    private static void Drag(TouchControl control, Vector2 from, params Vector2[] through)
    {
        control.UpdateMe(new(0, TouchPhase.Began, from));
        foreach (var point in through)
            control.UpdateMe(new(0, TouchPhase.Moved, point));
    }

    /// <summary>
    /// The pad's texture and its MobilePad child are in place before the control is added. StartMe
    /// is left to the caller.
    /// </summary>
    private T Place<T>(T control, Rect rect) where T : TouchControl
    {
        var pad = Scene.Spawn(new SceneObject("Pad"));
        pad.Add(new ScreenTexture { Rect = rect });
        pad.AddChild("MobilePad").Add(new ScreenTexture());
        game.Frames(1);
        return pad.Add(control);
    }

    private void Fly(CopterPhysique flight, int axis, float force)
    {
        game.Frames(1);
        flight.setForce(axis, force);
        game.Wait(2);
        flight.ResetForce();
        game.Wait(2);
    }
}
