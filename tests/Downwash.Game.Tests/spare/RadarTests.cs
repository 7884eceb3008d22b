/*
 * Drives the radar scope with one tracked target and a camera, both built afresh for each test.
 * The tests move the target or the camera, run frames and read the blip's local position on the
 * scope, where 16 units of the world make 1. Radar and Target look their objects up by name at
 * each use.
 */
namespace Downwash.Tests;

public class RadarTests
{
    private readonly TestGame game = TestGame.With(scene =>
    {
        scene.Add(Camera.MainName);
        scene.Add(RadarScope.Build());
        scene.Add(new SceneObject("Target") { Position = new(0, 50, 20) }).Add(new TrackedObject());
    });

    private static RadarController Radar => Scene.Require<RadarController>("Radar");
    private static SceneObject Target => Scene.Require("Target");

    [Fact]
    public void A_blip_shows_moves_when_swept_fades_and_goes_with_its_object()
    {
        Target.Require<TrackedObject>().TrackObject();
        game.WaitUntil(() => Scene.Find("Blip") is not null);
        var blip = Assert.Single(Scene.FindAll<BlipController>()).Owner;
        // The target is 20 ahead, and 20 / 16 = 1.25. Its height of 50 plays no part.
        Assert.Equal(new Vector3(0, 1.25f, 0), blip.LocalPosition);

        Target.Position = new(-32, 0, 0);
        // The blip still stands at the old place and has only begun to fade; it moves when the
        // sweep reaches it, to -32 / 16 = -2.
        game.Wait(0.3f);
        Assert.Equal(0, blip.LocalPosition.X);
        Assert.InRange(blip.Require<MeshRenderer>().Material.Color.A, 0.8f, 0.95f);
        game.WaitUntil(() => blip.LocalPosition.X == -2, timeLimit: 3);

        // 40 / 16 = 2.5 is off the scope, and the blip is hidden on the next frame without waiting
        // for the sweep.
        Target.Position = new(40, 0, 0);
        game.Frames(1);
        Assert.False(blip.Active);
        Target.Destroy();
        game.Frames(2);
        Assert.True(blip.IsDestroyed);
    }

    [Fact]
    public void A_scope_that_turns_with_the_camera_shows_what_is_ahead_at_the_top()
    {
        (Radar.FixedRadarRotation, Radar.RadarMode) = (false, RadarController.RadarModes.Realtime);
        (Scene.Require(Camera.MainName).Euler, Target.Position) = (new(0, 90, 0), new(16, 0, 0));
        // The camera faces +X, where the target is 16 away, so the blip belongs 1 up from the
        // centre.
        game.Frames(1);
        Assert.Equal(1, Scene.Require("Blip").LocalPosition.Y, 0.001f);
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(20, 4)]
    [InlineData(1, 20)]
    public void The_ping_comes_faster_the_nearer_the_target(float distance, int pingsInFourSeconds)
    {
        Target.Position = Vector3.Forward * distance;
        Radar.Owner.Add(new AudioSource());
        Radar.Owner.Add(new playerRadar { car = Target, blipsound = Sounds.MenuTune, maxblip = 2, minblip = 0.18f });
        Radar.copterradar = true;
        game.Wait(4);
        // A quarter fewer than the row's number is allowed, so the nearest row takes 15 to 20
        // pings and the farthest exactly none.
        Assert.InRange(AudioSource.Voices.Count, pingsInFourSeconds * 0.75f, pingsInFourSeconds);
    }

    [Fact]
    public void The_demonstration_adds_two_targets_a_second()
    {
        static SceneObject Ball() => new SceneObject("Ball").Add(new TrackedObject()).Owner;
        Scene.Spawn(new SceneObject("Demo")).Add(new RandomBallScript { BallDot = Ball, BallRandom = Ball });
        game.Wait(3.5f);
        // One blip is for the scene's own target; three rounds of two balls in 3.5 s make the
        // other six.
        Assert.Equal(1 + 6, Radar.Owner.GetAllInChildren<BlipController>().Count());
    }
}
