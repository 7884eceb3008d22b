/*
 * Tests the weapon missions from the launcher to the target: the order and reloading of the pods,
 * the flight of a rocket, what ends it, and what it scores. Hovering skips the intro, takes off
 * and places the helicopter relative to the first target, after which Space fires. LastRocket
 * gives access to the rocket in flight, and heaps report a hit through isDead. StartPlaying has to
 * run before firing, since it brings the mission past its intro and into the air.
 */
namespace Downwash.Tests;

/// <summary>The launcher, its rockets and road clearing.</summary>
public class RocketTests
{
    private const int LostLoad = 10, Gangsters = 17;

    private static WeaponSystem Launcher => Scene.Require<WeaponSystem>("Launcher");

    private static SceneObject FirstTarget => Scene.FindAll<MissionTarget>()[0].Owner;

    /// <summary>
    /// A pod is active while its rocket is still on the rack.
    /// </summary>
    private static bool[] Pods => [Launcher.m1.Active, Launcher.m2.Active, Launcher.m3.Active, Launcher.m4.Active];

    [Fact]
    public void Four_pods_fire_in_turn_two_seconds_apart_and_are_reloaded()
    {
        var game = Hovering(LostLoad, _ => Valley.Lake.Middle.Above(150).Pose);
        var gui = Scene.Require<ManageGUI>(SceneNames.GuiControl);

        // The second press comes 1.8 s after the shot, within the two seconds of waiting, so it
        // must fire nothing: one pod is empty, not two.
        game.Press(Key.Space).Wait(1.8f).Press(Key.Space);
        Assert.Equal([false, true, true, true], Pods);
        Assert.Same(gui.RocketOff, gui.guiBreak.Picture);
        game.Wait(0.3f);
        Assert.Same(gui.RocketOn, gui.guiBreak.Picture);

        // Waits of 2.1 s let each press count. The fourth pod fires last; 1.3 s later all are
        // still empty, and 1.6 s after that shot they are full again.
        game.Press(Key.Space).Wait(2.1f).Press(Key.Space).Wait(2.1f).Press(Key.Space).Wait(1.3f);
        Assert.DoesNotContain(true, Pods);
        game.Wait(0.3f);
        Assert.DoesNotContain(false, Pods);

        // Another half second completes the two seconds since the last shot, so this press fires.
        // Aborting must then take the rocket out of the scene.
        game.Wait(0.5f).Press(Key.Space).Press(Key.Escape).Click("Abort").Frames(2);
        Assert.Empty(Scene.FindAll<Rocket>());
    }

    [Theory, InlineData(LostLoad, 105), InlineData(Gangsters, 180)]
    public void A_rocket_without_a_lock_flies_straight_for_four_seconds(int id, float metres)
    {
        var game = Hovering(id, _ => Valley.Lake.Middle.Above(150).Pose).Press(Key.Space);
        var rocket = Launcher.LastRocket!;
        // The pose and time of the launch are kept, to measure the flight from them once the
        // rocket is gone.
        var (start, launched) = (rocket.Owner.Pose, Time.Now);

        game.WaitUntil(() => rocket.IsDestroyed);

        Assert.Equal(4, Time.Now - launched, 0.1f);
        // The end point must lie straight ahead of the launch pose, so a rocket that drifted or
        // fell off course would fail as well as one of the wrong speed.
        Assert.InRange(Vector3.Distance(rocket.Owner.Position, start.Position + start.Forward * metres), 0, 5);
        Assert.NotNull(Scene.Find("Explosion"));
    }

    [Theory, InlineData(Layers.Surface, true), InlineData(Layers.RocketTarget, true), InlineData(Layers.Default, false)]
    public void A_rocket_ends_in_a_trigger_only_on_the_layers_of_surfaces_and_targets(int layer, bool ends)
    {
        var game = Hovering(LostLoad, _ => Valley.Lake.Middle.Above(150).Pose);
        var ahead = Launcher.Owner.Position + 30 * Launcher.Owner.Forward;
        // The zone stands across the rocket's path, so the layer alone decides whether the flight
        // ends there.
        var zone = Scene.Spawn(new SceneObject("Zone") { Layer = layer, Position = ahead });
        zone.Add(new BoxCollider { Size = new(12, 12, 4), IsTrigger = true });

        // From a hover it has flown 30 m after 1.5 s.
        game.Press(Key.Space).Wait(2.2f);
        var rocket = Launcher.LastRocket!;
        Assert.Equal(ends, rocket.IsDestroyed);
        if (ends)
            Assert.InRange(Vector3.Distance(rocket.Owner.Position, ahead), 0, 3);
    }

    /// <summary>None of the missions gives its launcher a target, but one that did would have its rockets home on it.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void A_rocket_homes_only_on_a_target_that_the_launcher_is_given(bool isGiven)
    {
        var game = StartPlaying(TestGame.InMission(LostLoad));
        var heap = Scene.FindAll<DemolitionHeliOne>()[0];
        // Level with the heap and 80 m off along the road, with the nose 6 degrees to one side of it: a straight rocket passes
        // it by 8 m, and one that homes turns a few degrees a second.
        var place = heap.Owner.ToWorld(new(80, 0, 0)) + Vector3.Up * 2.5f;
        game.PutHelicopter(new Pose(place, (heap.Owner.Position - place).Heading + 6)).Wait(0.5f);
        Launcher.currentTarget = isGiven ? heap.Owner.FindChild("Target") : null;

        game.Press(Key.Space).WaitUntil(() => !Launcher.LastRocket.IsAlive());

        // One comparison covers both cases: with a target the heap must burst, without one it must
        // stay whole.
        Assert.True(isGiven == heap.isDead, $"The rocket ended at {Launcher.LastRocket!.Owner.Position:F1}, the heap stands at {heap.Owner.Position:F1}.");
    }

    /// <summary>A rocket goes with the attempt that fired it, or one fired just before a retry would count in the next.</summary>
    [Fact]
    public void A_rocket_in_flight_at_a_retry_bursts_nothing_of_the_fresh_attempt()
    {
        var game = Hovering(LostLoad, heap => new Pose(heap.Position + Vector3.Up * 5.8f));
        var heap = Scene.FindAll<DemolitionHeliOne>()[0].Owner;
        // The helicopter stands 30 along the heap's local X, to its right. The heading of the
        // heap's front minus 90 points back to the left, straight at the heap.
        game.PutHelicopter(new Pose(heap.ToWorld(new(30, 4, 0)), heap.Forward.Heading - 90)).Press(Key.Space);

        // The three seconds are longer than the rocket would need for the 30 to the heap, so a
        // surviving one would have hit by the time of the checks.
        game.Press(Key.Escape).Click("Retry").Click("Go").Wait(3);

        Assert.Empty(Scene.FindAll<Rocket>());
        Assert.DoesNotContain(Scene.FindAll<DemolitionHeliOne>(), fresh => fresh.isDead);
        Assert.Equal(0, Config.currentScore);
    }

    [Fact]
    public void Only_a_rocket_bursts_a_heap_which_counts_once_and_a_landing_rates_the_count()
    {
        var game = Hovering(LostLoad, heap => new Pose(heap.Position + Vector3.Up * 5.8f));
        var heap = Scene.FindAll<DemolitionHeliOne>()[0];
        // The helicopter was set down close above the heap and has hovered there, which must not
        // burst it.
        Assert.False(heap.isDead);

        game.PutHelicopter(new Pose(heap.Owner.ToWorld(new(30, 4, 0)), heap.Owner.Forward.Heading - 90)).Press(Key.Space).Wait(3);
        Assert.True(game.Shows("1 / 9"));
        // The blast has to clear the road, so the pieces must be more than 10 away from where the
        // heap stood.
        Assert.All(heap.Owner.GetAllInChildren<RigidBody>(),
            piece => Assert.True(Vector3.Distance(piece.Owner.Position, heap.Owner.Position) > 10, "A piece is still on the road."));

        game.PutHelicopter(new Pose(Scene.Require(SceneNames.EndMission).Position + Vector3.Up * 6)).Pilot.Land(Scene.Require(SceneNames.EndMission).Position);
        game.WaitUntil(() => Config.Step == Config.Step_WON);
        // One of the nine heaps is enough to win, but for a single star.
        Assert.Equal((1, "1"), (Config.winNbStar, Config.winScore));
    }

    /// <param name="id">The mission.</param>
    /// <param name="where">The helicopter's pose, given the first target's vehicle or heap.</param>
    private static TestGame Hovering(int id, Func<SceneObject, Pose> where) =>
        StartPlaying(TestGame.InMission(id)).PutHelicopter(where(FirstTarget.Parent!));

    private static TestGame StartPlaying(TestGame game)
    {
        // The waiting comes before the tap because the intro cannot be skipped earlier. The second
        // after Stop lets the helicopter settle into its hover before the controls are let go.
        game.Wait(2.2f).Tap().Pilot.TakeOff().Stop().Wait(1).LetGo();
        return game;
    }
}
