namespace Downwash.Tests;

/// <summary>The launcher, its rockets and road clearing.</summary>
public class RocketTests
{
    private const int LostLoad = 10, Gangsters = 17;

    private static TargetFinder Finder => Scene.Require<TargetFinder>("Launcher");

    private static WeaponSystem Launcher => Finder.Launcher;

    private static bool[] Pods => [Launcher.m1.Active, Launcher.m2.Active, Launcher.m3.Active, Launcher.m4.Active];

    [Fact]
    public void Four_pods_fire_in_turn_two_seconds_apart_and_are_reloaded()
    {
        var game = Hovering(LostLoad, _ => Valley.Lake.Middle.Above(150).Pose);
        var gui = Scene.Require<ManageGUI>(SceneNames.GuiControl);

        game.Press(Key.Space).Wait(1.8f).Press(Key.Space);
        Assert.Equal([false, true, true, true], Pods);
        Assert.Same(gui.RocketOff, gui.guiBreak.Picture);
        game.Wait(0.3f);
        Assert.Same(gui.RocketOn, gui.guiBreak.Picture);

        game.Press(Key.Space).Wait(2.1f).Press(Key.Space).Wait(2.1f).Press(Key.Space).Wait(1.3f);
        Assert.DoesNotContain(true, Pods);
        game.Wait(0.3f);
        Assert.DoesNotContain(false, Pods);

        game.Wait(0.5f).Press(Key.Space).Press(Key.Escape).Click("Abort").Frames(2);
        Assert.Empty(Scene.FindAll<Rocket>());
    }

    [Theory, InlineData(LostLoad, 105), InlineData(Gangsters, 180)]
    public void A_rocket_without_a_lock_flies_straight_for_four_seconds(int id, float metres)
    {
        var game = Hovering(id, _ => Valley.Lake.Middle.Above(150).Pose).Press(Key.Space);
        var rocket = Launcher.LastRocket!;
        var (start, launched) = (rocket.Owner.Pose, Time.Now);

        game.WaitUntil(() => rocket.IsDestroyed);

        Assert.Equal(4, Time.Now - launched, 0.1f);
        Assert.InRange(Vector3.Distance(rocket.Owner.Position, start.Position + start.Forward * metres), 0, 5);
        Assert.NotNull(Scene.Find("Explosion"));
    }

    /// <summary>What the help texts promise. The vehicles are on the move, and are also shot at from the side and the front.</summary>
    [Theory, InlineData(10), InlineData(24), InlineData(17), InlineData(23), InlineData(30)]
    public void A_shot_with_the_brackets_showing_is_a_hit(int id)
    {
        (float Distance, float Height, float Around, float NoseOff)[] stations =
            [(55, 4, 0, 9), (50, 22, 0, -9), (30, 8, 20, 5), (45, 14, -90, 0), (50, 12, 180, -8), (18, 4, 0, 0)];
        var game = TestGame.InMission(id);
        var locks = 0;
        foreach (var (distance, height, around, noseOff) in stations)
        {
            StartPlaying(game).Wait(id is 10 or 24 ? 0 : 4);
            var target = Finder.Targets[0].Owner;
            var heading = target.Forward.Heading + around - (id is 10 or 24 ? 90 : 0);
            var place = target.Position - Quaternion.FromEuler(0, heading, 0) * Vector3.Forward * distance;
            place.Y = MathF.Max(place.Y, TerrainCollider.Active!.Field.HeightAt(place.X, place.Z)) + height;
            game.PutHelicopter(new Pose(place, heading + noseOff));
            if (Finder.Locked is { } locked && Config.Step == Config.Step_PLAYING)
            {
                locks++;
                game.Press(Key.Space).WaitUntil(() => !Launcher.LastRocket.IsAlive());
                Assert.False(locked.IsAtLarge,
                    $"The rocket from {place:F0} ended at {Launcher.LastRocket!.Owner.Position:F0}, not at {locked.Owner.Position:F0}.");
            }
            game.Press(Key.Escape).Click("Retry").Click("Go");
        }
        Assert.InRange(locks, 4, stations.Length);
    }

    [Fact]
    public void Only_a_rocket_bursts_a_heap_which_counts_once_and_a_landing_rates_the_count()
    {
        var game = Hovering(LostLoad, heap => new Pose(heap.Position + Vector3.Up * 5.8f));
        var heap = Scene.FindAll<DemolitionHeliOne>()[0];
        Assert.False(heap.isDead);

        game.PutHelicopter(new Pose(heap.Owner.ToWorld(new(30, 4, 0)), heap.Owner.Forward.Heading - 90)).Press(Key.Space).Wait(3);
        Assert.True(game.Shows("1 / 9"));
        Assert.All(heap.Owner.GetAllInChildren<RigidBody>(),
            piece => Assert.True(Vector3.Distance(piece.Owner.Position, heap.Owner.Position) > 10, "A piece is still on the road."));

        game.PutHelicopter(new Pose(Scene.Require(SceneNames.EndMission).Position + Vector3.Up * 6)).Pilot.Land(Scene.Require(SceneNames.EndMission).Position);
        game.WaitUntil(() => Config.Step == Config.Step_WON);
        Assert.Equal((1, "1"), (Config.winNbStar, Config.winScore));
    }

    /// <param name="id">The mission.</param>
    /// <param name="where">The helicopter's pose, given the first target's vehicle or heap.</param>
    private static TestGame Hovering(int id, Func<SceneObject, Pose> where) =>
        StartPlaying(TestGame.InMission(id)).PutHelicopter(where(Finder.Targets[0].Owner.Parent!));

    private static TestGame StartPlaying(TestGame game)
    {
        game.Wait(2.2f).Press(Key.Enter).Pilot.TakeOff().Stop().Wait(1).LetGo();
        return game;
    }
}
