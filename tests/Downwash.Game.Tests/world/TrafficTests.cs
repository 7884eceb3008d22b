/*
 * Checks how cars queue, turn, give way, spawn and vanish, and how the road authoring tools number
 * and ground their nodes. The constructor sets up ground, player camera and traffic rig with a car
 * limit of zero, so the roads stay empty until a test raises the limit or places a car through
 * OwnCar. Cars from OwnCar drive on the manager's roads without entering its count. The road
 * network is static and shared, while game and manager are new for each test.
 */
namespace Downwash.Tests;

/// <summary>Single cars and the spawn rig, on a flat field with a square ring road and one street across it.</summary>
public class TrafficTests
{
    private static readonly RoadNetwork Roads = Block();

    private readonly TestGame game;
    private readonly TamselFastTraffic manager;

    public TrafficTests()
    {
        game = TestGame.With(scene =>
        {
            scene.Add(new SceneObject("Ground") { Layer = Layers.Ground })
                .Add(new TerrainCollider { Field = HeightField.From(2, 3000, (_, _) => 0) });
            var camera = scene.Add(SceneNames.Player).AddChild(Camera.MainName, new Vector3(0, 20, 0)).Add(new Camera());
            scene.Add(Traffic.Build(Roads, camera.Owner)).Require<TamselFastTraffic>().maxCount = 0;
        });
        manager = Scene.Require<TamselFastTraffic>(TamselFastTraffic.ObjectName);
    }

    [Fact]
    public void Cars_queue_behind_the_helicopter_honk_and_drive_on_when_it_is_destroyed()
    {
        // The box is 6 m long around z = 40, so its near face stands at z = 37 in the lane of both
        // cars.
        var helicopter = Scene.Spawn(new SceneObject("Helicopter") { Layer = Layers.Player, Position = new Vector3(2, 2, 40) });
        helicopter.Add(new BoxCollider { Size = new Vector3(2, 2, 6) });
        var (first, second) = (OwnCar(new(2, 0, -40)), OwnCar(new(2, 0, -90)));
        // The horn shows that a car is being held up; the further 15 s let both come to rest
        // before the gaps are measured.
        game.WaitUntil(() => AudioSource.Voices.Any(voice => voice.Clip == Sounds.Horn), 15).Wait(15);
        Assert.InRange(first.Owner.Position.Z, 25, 34.7f);
        Assert.InRange(first.Owner.Position.Z - second.Owner.Position.Z, 4.5f, 14);
        Assert.Equal(2.07f, second.Owner.Position.X, 0.1f);

        helicopter.Destroy();
        game.WaitUntil(() => second.Owner.Position.Z > 60, 15);
    }

    [Fact]
    public void Switching_traffic_off_removes_every_car_but_only_counts_the_managers_own()
    {
        manager.maxCount = 5;
        OwnCar(new(2, 0, -40));
        game.WaitUntil(() => manager.countCars == 5).Wait(5);
        // Five cars belong to the manager and one does not, hence six.
        Assert.Equal(6, Scene.FindAll<TrafficCar>().Length);

        Scene.Spawn(new SceneObject(SceneNames.Mission)).Add(new SetTrafic { disableTraffic = true });
        game.Wait(5);
        Assert.Empty(Scene.FindAll<TrafficCar>());
        // The foreign car went too. Had its removal been counted, the result would be -1.
        Assert.Equal(0, manager.countCars);
        // Nodes blocked by the removed cars have to be free again, or later traffic could not use
        // them.
        Assert.DoesNotContain(Scene.FindAll<Waypoint>(), node => node.disabledForSpawn);
        Assert.Equal(new Vector3(-5555), manager.posChecker.Position);
    }

    [Fact]
    public void A_node_under_two_cars_stays_blocked_when_one_of_them_drives_off()
    {
        var node = Scene.Spawn(new SceneObject("Node") { Layer = Layers.Waypoint, Position = new(500, 0, 500) });
        var waypoint = node.Add(new Waypoint());
        node.Add(new SphereCollider { IsTrigger = true });
        // Both spheres have a radius of 5 and stand 2 m to either side of the node, so each of
        // them covers it alone.
        var cars = new[] { 2f, -2f }.Select(x =>
        {
            var car = Scene.Spawn(new SceneObject("Blocker") { Layer = Layers.SpawnChecker, Position = new(500 + x, 0, 500) });
            car.Add(new RigidBody { IsKinematic = true });
            car.Add(new SphereCollider { Radius = 5, IsTrigger = true });
            car.Add(new wayDiabler());
            return car;
        }).ToArray();
        game.Frames(3);
        Assert.True(waypoint.disabledForSpawn);

        // One sphere leaves while the other still covers the node. A flag simply cleared on exit
        // would free it too early.
        cars[0].Position += new Vector3(100, 0, 0);
        game.Frames(3);
        Assert.True(waypoint.disabledForSpawn);

        cars[1].Position += new Vector3(100, 0, 0);
        game.Frames(3);
        Assert.False(waypoint.disabledForSpawn);
    }

    [Fact]
    public void A_car_left_behind_fades_if_it_is_in_sight_and_goes_at_once_if_not()
    {
        manager.maxCount = 1;
        // From z = -900 a heading of 0 looks towards the car and 180 looks away. The second round
        // starts again at the origin and waits for the manager to supply a new car.
        foreach (var (heading, fades) in new[] { (0, true), (180, false) })
        {
            var player = Scene.Require(SceneNames.Player);
            player.Pose = new Pose(Vector3.Zero);
            game.WaitUntil(() => manager.countCars == 1).Wait(2);
            var car = Scene.FindAll<shaderAlpha>().Single();
            Assert.Equal((1, Blend.Opaque), (car.Alpha_, car.renderObjs[0].Material.Blend));
            player.Pose = new Pose(new Vector3(0, 0, -900), heading);
            game.Frames(5);
            // After five frames a car in sight is still fading, while one out of sight has already
            // gone.
            Assert.Equal(fades, !car.IsDestroyed);
            game.WaitUntil(() => car.IsDestroyed, 1);
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(2.1f, false)]
    public void On_the_move_the_rear_box_is_off_and_cars_may_drive_away(float speed, bool hovering)
    {
        (changeBySpeed.rigido, changeBySpeed.seted) = (new RigidBody { Velocity = new Vector3(0, 0, speed) }, true);
        // The speed is read from a body that is not in the scene, so the player stays at the
        // origin, from where the distances below are measured.
        game.Wait(3.5f);
        Assert.Equal(hovering, manager.posCheckers[3].Owner.Active);
        var collected = manager.posCheckers.SelectMany(box => box.waypoints).ToArray();
        // Where boxes overlap, a node must be collected by one of them, or it would appear twice.
        Assert.Equal(collected.Length, collected.Distinct().Count());
        // Node ids count from 1, so indexing with an id yields the following node. While hovering,
        // every collected node leads towards the player; on the move at least one leads away.
        Assert.Equal(hovering,
            collected.All(node => node.Road.waypoints[node.id].Owner.Position.Length() < node.Owner.Position.Length()));
    }

    [Fact]
    public void A_scripted_path_picks_the_links_and_then_runs_out()
    {
        var car = OwnCar(new(2, 0, 100));
        // The last node is kept before the drive, because wayHolder changes when the car enters
        // the next road.
        var stopLine = car.wayHolder.waypoints[^1];
        (car.KnowPath, car.path) = (true, [1]);
        game.WaitUntil(() => car.wayHolder != stopLine.Road);
        Assert.Same(stopLine.Turns[1], car.wayPoint);
        // The path held a single choice, index 1 among the turns, so after this junction it is
        // used up.
        Assert.False(car.KnowPath);
    }

    [Fact]
    public void A_car_told_to_give_way_stops_on_the_verge()
    {
        var car = OwnCar(new(2, 0, -60));
        var trigger = car.Owner.AddChild(new SceneObject("GiveWay") { Layer = Layers.CarSensor });
        trigger.Add(new SphereCollider { IsTrigger = true, Radius = 10 });
        trigger.Add(new giveWay { trafficControl = car, aiControl = car.aiControl });
        Scene.Spawn(new SceneObject("Siren") { Layer = Layers.Player, Position = new Vector3(0, 5, 0) }).Add(new SphereCollider());
        game.Wait(40);
        // The lane centre is at x = 2.07, so the trigger has moved 8 m to the side. It hangs under
        // the car at first and ends up as the point near which the car stops.
        Assert.Equal(10.07f, trigger.Position.X, 0.1f);
        Assert.InRange(Vector3.Distance(car.Owner.Position, trigger.Position), 0, 4);
        Assert.InRange(car.Owner.Require<RigidBody>().Velocity.Length(), 0, 0.05f);
    }

    [Fact]
    public void The_authoring_tools_lay_number_and_ground_a_road_that_doubles_as_a_course()
    {
        // A trigger between a node and the ground, as another node's or a spawn checker's: the node goes through it.
        Scene.Spawn(new SceneObject("Trigger below") { Position = new Vector3(5, 4, 5) })
            .Add(new BoxCollider { Size = new Vector3(4, 4, 4), IsTrigger = true });
        var ways = new SceneObject("Other ways");
        var road = ways.AddChild("Road").Add(new Waypoints_Holder
        {
            checksMod = true,
            circleChecks = true,
            useInreaseSpeed = true,
            increaseX = 0.5f,
        });
        // Nodes made by this factory carry both a Waypoint and an AIChecks, which is what lets one
        // road serve traffic and a mission course.
        road.wayinst = () => new SceneObject("Node").Add(new Waypoint()).Owner.Add(new AIChecks()).Owner;
        road.checkRay(new Vector3(5, 9, 5));
        road.waypoints[0].addWaypoint(cameraEditor: false);
        ways.Add(new globalChangeName()).ChangeNames();
        Scene.Spawn(ways);
        // Grounding comes after the spawn, when the nodes share a scene with the ground they are
        // dropped on.
        road.groundall();
        game.Frames(2);

        var last = road.waypoints[1];
        // The name joins the numbers of road and node, both counted from 1, so the second node of
        // the first road is w1w2.
        Assert.Equal(("w1w2", 1, 2, 50), (last.Owner.Name, last.holderId, last.id, last.percentspeed));
        Assert.InRange(Vector3.Distance(new Vector3(5, 0, 5), last.Owner.Position), 0, 0.01f);
        // With circleChecks set the course is a loop, and the last node leads back to the first.
        Assert.Same(road.waypoints[0].Owner, last.Owner.Require<AIChecks>().nextId?.Owner);
    }

    [Fact]
    public void A_new_car_is_never_where_its_template_stands_before_it_takes_its_node()
    {
        // What the map keeps at its centre (here a trigger, as a rocket target has) must not meet a car that is not placed yet.
        var centre = Scene.Spawn(new SceneObject("Centre") { Position = Vector3.Zero });
        centre.Add(new BoxCollider { Size = new Vector3(6, 6, 6), IsTrigger = true });
        var witness = centre.Add(new Witness());
        // A node count above 20 picks the finely divided ring and ensures that node 10 exists. Its
        // sides run 150 m from the centre, so a car placed there cannot touch the box.
        var ring = manager.wayholders.First(road => road.waypoints.Count > 20);
        (manager.maxCount, manager.countCars) = (1, 0);

        manager.InstantiateAiCar(0, Array.IndexOf(manager.wayholders, ring), 10);
        game.Wait(1);

        Assert.Equal(0, witness.Enters);
    }

    private sealed class Witness : Component
    {
        /// <summary>
        /// Counts entries instead of checking the state at the end, because a misplaced car might
        /// touch the box for a moment only.
        /// </summary>
        public int Enters;

        protected override void OnTriggerEnter(Collider other) => Enters++;
    }

    /// <summary>A car that no manager created, as a mission brings them.</summary>
    private TrafficCar OwnCar(Vector3 near)
    {
        // Both numbers count from 1, hence the subtractions below. The car is put on the node
        // found, so the position passed in is a rough wish.
        var (road, node) = Traffic.NodeBehind(Roads, new Pose(near));
        var car = TrafficCars.Build(CarModels.Saloon(Hues.Red)).Require<TrafficCar>();
        (car.wayHolder, car.CurrentWayPoint) = (manager.wayholders[road - 1], node - 1);
        Scene.Spawn(car.Owner, car.wayHolder.waypoints[node - 1].Owner.Pose);
        return car;
    }

    private static RoadNetwork Block()
    {
        Vector3[] corners = [new(-150, 0, -150), new(150, 0, -150), new(150, 0, 150), new(-150, 0, 150), new(-150, 0, -150)];
        // The first corner is repeated at the end to close the ring. Corners are rounded by 50 and
        // the line is divided every 4 m, which gives the ring many nodes.
        var ring = new Road("Ring", RoadKind.Lane, Route.Rounded(corners, 50).Every(4), []);
        var street = new Road("Street", RoadKind.Lane, [new(0, 0, -150), new(0, 0, 150)], []);
        // The street ends at z = -150 and 150, right on two sides of the ring, so each end becomes
        // a junction that records where it lies along both roads.
        return new([ring, street], [.. street.Points.Select(end =>
            new Junction(end, [new(ring, ring.DistanceOf(end)), new(street, street.DistanceOf(end))]))]);
    }
}
