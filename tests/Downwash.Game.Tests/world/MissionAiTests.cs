/*
 * Runs mission cars and the AI helicopter through simulated time on flat ground and checks how
 * their journeys end. Car() hangs a car on a straight 150 m course under a mission object that
 * also carries the recording Convoy, while Leader() spawns a helicopter 30 m up. A test then
 * changes a setting or gives an order, lets the game run, and reads positions, speeds and reports.
 * The runner builds a new instance for each test, so game and convoy start fresh, but Config is
 * static and Car() has to set it again.
 */
namespace Downwash.Tests;

public class MissionAiTests
{
    private readonly TestGame game = TestGame.With(scene =>
    {
        scene.Add(new SceneObject("Ground") { Layer = Layers.Ground })
            .Add(new TerrainCollider { Field = HeightField.From(2, 3000, (_, _) => 0) });
        scene.Add(SceneNames.Player);
    });

    private readonly Convoy convoy = new();

    [Theory]
    [InlineData(Layers.Default, true, "escaped")]
    [InlineData(Layers.Water, true, "wrecked")]
    [InlineData(Layers.Load, true, "escaped")]
    [InlineData(Layers.Obstacle, false, "wrecked")]
    public void A_convoy_hears_once_how_its_car_ended(int layerInTheWay, bool isTrigger, string report)
    {
        // The box is 60 m wide across the lane, so the car meets it at z = 60 and cannot pass
        // beside it.
        Scene.Spawn(new SceneObject("In the way") { Layer = layerInTheWay, Position = new Vector3(0, 1, 60) })
            .Add(new BoxCollider { Size = new Vector3(60, 6, 2), IsTrigger = isTrigger });
        var car = Car();
        game.Wait(30);
        // Comparing the whole list catches a second report as well as a missing one. At speed 16
        // the 150 m take about 10 s, so 30 s leave time for a repeat.
        Assert.Equal([report], convoy.Reports);
        Assert.Equal(report == "wrecked", car.inOUT);
        Assert.InRange(car.Owner.Require<RigidBody>().Velocity.Length(), 0, 0.05f);
    }

    [Fact]
    public void A_parked_car_is_let_go_and_waits_out_its_delay_without_stalling()
    {
        var car = Car();
        car.waitBegin = 6;
        car.Owner.Require<RigidBody>().IsKinematic = true;
        game.Wait(5.9f);
        Assert.InRange(car.Owner.Position.Length(), 0, 0.05f);
        // The delay of 6 s ends 0.1 s into this wait, which leaves 2.9 s to pass a speed of 10.
        game.Wait(3);
        Assert.True(car.Speed > 10 && !car.isFinnish);
    }

    [Fact]
    public void A_car_stripped_of_its_running_gear_rests_on_its_wheels()
    {
        var car = Car();
        game.Wait(1);
        car.ForceFinnish();
        car.Owner.Require<PhysicsCarController>().Destroy();
        game.Wait(3);
        Assert.Equal(0, car.Owner.Position.Y, 0.03f);
        Assert.Empty(convoy.Reports);
    }

    [Fact]
    public void A_sleeping_car_wakes_for_the_player_and_goes_five_seconds_after_being_left_behind()
    {
        var (car, player) = (Car(), Scene.Require(SceneNames.Player));
        car.waitBeginDist = 50;
        // The offsets from the car add up to 60 here and to 40 at the next position, on either
        // side of the limit of 50. The straight distance is 42.4 m, already below it, so a plain
        // distance check would fail this test.
        player.Position = new Vector3(30, 0, -30);
        convoy.Owner.Add(new ControlAI { allAI = [car] });
        game.Wait(1);
        Assert.False(car.Owner.Active);
        player.Position = new Vector3(10, 0, -30);
        game.Wait(1);
        // Three frames of facing away start the countdown and turning back does not cancel it: the
        // car is still there after 4.8 s and gone 0.4 s later.
        player.Euler = new Vector3(0, 180, 0);
        game.Frames(3);
        player.Euler = Vector3.Zero;
        game.Wait(4.8f);
        Assert.True(car.IsActive);
        game.Wait(0.4f);
        Assert.True(car.IsDestroyed);
    }

    [Fact]
    public void The_ai_helicopter_flies_a_route_and_stops()
    {
        var helicopter = Leader();
        var (pilot, physique) = (helicopter.Require<AiPointToPointMove>(), helicopter.Require<AiPhysique>());
        // The wait condition itself calls go, so the order is renewed at each check and its
        // result, once under 10, ends the leg.
        foreach (var point in new Vector3[] { new(0, 50, 120), new(-120, 70, 140), new(-60, 30, -40) })
            game.WaitUntil(() => pilot.go(point) < 10, 40);
        Assert.InRange(helicopter.RequireChild("AIModele").Euler.X, 5, 14.5f);

        var (from, speed) = (helicopter.Position, physique.vitesseZ);
        helicopter.Require<AiMove>().AllStop();
        game.Wait(3);
        Assert.Equal(Vector3.Zero, helicopter.Require<RigidBody>().Velocity);
        Assert.Equal(8.85f, speed, 0.02f);
        // Braking distance is v² / 2a: 8.85² / 12.5 gives about 6.27 m, covered in 1.4 s and so
        // well within the 3 s wait.
        Assert.Equal(speed * speed / (2 * 6.25f), Vector2.Distance(from.XZ, helicopter.Position.XZ), 0.3f);
    }

    [Fact]
    public void The_ai_helicopter_makes_a_u_turn()
    {
        var helicopter = Leader();
        helicopter.Require<AiMove>().Uturn(-1);
        game.Wait(4);
        // The yaw falls from 0 through 360. After 177 degrees a turn rate of 30 runs down at 35,
        // adding 900 / 70 = 12.9 degrees, so the heading ends near 170.1.
        Assert.Equal(360 - 177 - 30 * 30 / (2 * 35f), helicopter.Euler.Y, 1.5f);
    }

    private SceneObject Leader()
    {
        var helicopter = Scene.Spawn(AiHelicopter.Build(), new Pose(new Vector3(0, 30, 0)));
        game.Frames(1);
        return helicopter;
    }

    private AIMain Car()
    {
        (Config.currentMISSION, Config.Step) = (new OneMission { Type = MissionType.ConvoyRockets }, Config.Step_PLAYING);
        var mission = new SceneObject(SceneNames.Mission).Add(convoy).Owner;
        var car = MissionCars.Add(mission, CarModels.Gangster(),
            MissionCars.Course(mission, new Route([Vector3.Zero, new(0, 0, 150)])), 16);
        // The mission is spawned once convoy, course and car are in place. No frame is stepped
        // here, so a caller can still set the delay or the body before the car first updates.
        Scene.Spawn(mission);
        return car;
    }

    private sealed class Convoy : Component, IConvoy
    {
        public List<string> Reports { get; } = [];

        public void finishOK() => Reports.Add("escaped");

        public void isOUT(bool playMusic) => Reports.Add("wrecked");
    }
}
