/*
 * Simulates traffic and mission cars on maps 1 and 2 and checks that they appear, keep to the road
 * and reach their goal. Start loads the scenery, then the traffic rig tied to a free camera, and
 * the traffic tests move that camera from road to road or junction to junction. State is sampled
 * between short waits, so the limits apply at those moments. The mission test switches ordinary
 * traffic off and follows one car along a fixed lane.
 */
using Xunit.Abstractions;

namespace Downwash.Tests;

/// <summary>Traffic on the real roads, around a camera that the test moves.</summary>
public class TrafficOnMapsTests(ITestOutputHelper output)
{
    private static readonly Vector3 HoverHeight = Vector3.Up * 25;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Hovering_by_any_road_one_sees_traffic_within_ten_seconds(int map)
    {
        var (game, camera) = Start(map);
        foreach (var road in Lands.Of(map).Roads.All)
        {
            // Spawning is held back while the camera jumps, so that no new car is placed for the
            // old view or for a camera that is moved but not yet turned.
            TamselFastTraffic.desibleSpawn = true;
            game.Wait(0.1f);
            camera.Owner.Position = road.PositionAt(road.Length * 0.4f) + HoverHeight;
            camera.Owner.LookAt(road.PositionAt(road.Length * 0.4f + 70));
            TamselFastTraffic.desibleSpawn = false;
            // A car counts as seen when it is fully faded in, inside the view and less than 150 m
            // away.
            game.WaitUntil(() =>
                Scene.FindAll<shaderAlpha>().Any(car => car.Alpha_ == 1 && camera.Frustum.Intersects(car.Owner.Position, 1)
                && Vector3.Distance(car.Owner.Position, camera.Owner.Position) < 150), 10, $"traffic in sight over {road.Name}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void In_ten_minutes_over_every_junction_no_car_strays_rolls_or_jams(int map)
    {
        var (game, camera) = Start(map);
        var roads = Lands.Of(map).Roads;
        var manager = Scene.Require<TamselFastTraffic>(TamselFastTraffic.ObjectName);
        // Holds the time each car was last seen moving. Entries outlive their cars, so the count
        // is also the number of cars met during the whole run.
        var lastMoved = new Dictionary<CarMotor, float>();
        var ranIntoAnother = new HashSet<CarMotor>();
        var longestWait = 0f;
        foreach (var junction in roads.Junctions)
        {
            camera.Owner.Position = junction.Position + HoverHeight;
            // The ten minutes are shared out evenly over the junctions.
            for (var end = Time.Now + 600f / roads.Junctions.Count; Time.Now < end; game.Wait(0.5f))
            {
                var cars = Scene.FindAll<CarMotor>();
                Assert.Equal(cars.Length, manager.countCars);
                Assert.InRange(cars.Length, 0, Traffic.MostCars);
                foreach (var car in cars.Where(car => car.Owner.Require<InstDestroyTraffic>().fullInst))
                {
                    AssertOnRoad(car.Owner, roads);
                    // The first sighting counts as movement, so a new car starts with no waiting
                    // time. After that the time moves on while the speed is above 1.
                    if (!lastMoved.TryAdd(car, Time.Now) && car.Speed > 1)
                        lastMoved[car] = Time.Now;
                    longestWait = MathF.Max(longestWait, Time.Now - lastMoved[car]);
                    Assert.True(longestWait < 40, $"{car} is stuck at {car.Owner.Position}");
                    // Centres closer than 2.5 m count as a collision. The set takes a car once,
                    // however many samples the contact lasts.
                    if (cars.Any(other => other != car && Vector3.Distance(other.Owner.Position, car.Owner.Position) < 2.5f))
                        ranIntoAnother.Add(car);
                }
            }
        }
        output.WriteLine($"{lastMoved.Count} cars, {ranIntoAnother.Count} ran into another, longest wait {longestWait:F1} s");
        // Guards against passing on an almost empty map, where the other checks would have little
        // to look at.
        Assert.True(lastMoved.Count > 100);
        // The division is in whole numbers, so 149 cars allow two collided cars and 150 allow
        // three.
        Assert.InRange(ranIntoAnother.Count, 0, lastMoved.Count / 50);
    }

    [Theory]
    [InlineData(1, "Gangster", 24)]
    [InlineData(2, "Gangster", 18)]
    [InlineData(1, "Flatbed", 12)]
    [InlineData(2, "Tank", 9)]
    public void A_mission_car_finishes_a_course_with_junctions_and_a_bridge(int map, string kind, float speed)
    {
        var (game, _) = Start(map);
        var land = Lands.Of(map);
        var route = map == 1
            ? MissionCars.Lane(land, new(-290, 0, -400), new(50, 0, -420), new(650, 0, -40), new(650, 0, 200))
            : MissionCars.Lane(land, new(-620, 0, -300), new(50, 0, -250), new(700, 0, -350));
        var mission = new SceneObject(SceneNames.Mission);
        mission.Add(new SetTrafic { disableTraffic = true });
        var model = kind switch { "Flatbed" => TruckModels.Flatbed(), "Tank" => TruckModels.Tank(), _ => CarModels.Gangster() };
        var car = MissionCars.Add(mission, model, MissionCars.Course(mission, route), speed);
        Scene.Spawn(mission);

        // In the READY step the car has to hold its place for 6 s; it may leave once the step is
        // PLAYING.
        Config.Step = Config.Step_READY;
        game.Wait(6);
        Assert.InRange(Vector3.Distance(car.Owner.Position, route.Points[0]), 0, 0.3f);
        Config.Step = Config.Step_PLAYING;
        float widest = 0, fastest = 0;
        // The time limit ends the loop for a car that never arrives, and the check on isFinnish
        // below then reports where it stopped.
        for (; !car.isFinnish && Time.Now < 400; game.Wait(0.2f))
        {
            (widest, fastest) = (MathF.Max(widest, route.GapTo(car.Owner.Position)), MathF.Max(fastest, car.Speed));
            Assert.True(widest < 3, $"{widest} m off its lane at {car.Owner.Position}");
        }
        output.WriteLine($"{route.Length:F0} m in {Time.Now - 6:F0} s, at most {widest:F1} m off the lane");
        Assert.True(car.isFinnish && !car.inOUT, $"stopped at {car.Owner.Position}");
        Assert.InRange(Vector3.Distance(car.Owner.Position, route.Points[^1]), 0, 10);
        // Works both ways: the car must reach its set speed and must not exceed it by more than
        // 0.5.
        Assert.Equal(speed, fastest, 0.5f);
    }

    private static void AssertOnRoad(SceneObject car, RoadNetwork roads)
    {
        const float JunctionFlare = 1.5f;
        var at = car.Position;
        // The nearest point is chosen by distance in space, so where one road crosses above
        // another the height decides which one the car is on.
        var road = roads.All.Select(each => new RoadPoint(each, each.DistanceOf(at)))
            .MinBy(each => Vector3.Distance(each.Position, at));
        // Within 15 m of a junction a car may swing 1.5 m past the edge; elsewhere its centre must
        // stay 0.9 m inside. A road 8 m wide thus allows 5.5 m or 3.1 m.
        var room = road.Road.Width / 2 + (roads.Junctions.Any(junction => Vector3.Distance(junction.Position, at) < 15)
            ? JunctionFlare : -0.9f);
        Assert.True(Vector2.Distance(road.Position.XZ, at.XZ) < room
            && MathF.Abs(at.Y - road.Position.Y) < 0.7f, $"{car} is off the road at {at}");
        // An upward component of 0.95 corresponds to a tilt of about 18 degrees.
        Assert.True(car.Up.Y > 0.95f, $"{car} has tipped at {at}");
    }

    /// <summary>
    /// The tuple is evaluated from left to right, so Camera.Main is read after the scene with its
    /// camera has been built.
    /// </summary>
    private static (TestGame Game, Camera Camera) Start(int map) => (TestGame.With(scene =>
    {
        Lands.SceneryOf(map).AddTo(scene);
        scene.Add(Traffic.Build(Lands.Of(map).Roads, scene.Add(Camera.MainName).Add(new Camera()).Owner));
    }), Camera.Main!);
}
