namespace Downwash.Content;

/// <summary>The other cars of a chase. Each is placed by metres along the leader's lane, and drives off as the leader comes.</summary>
sealed class StagedTraffic
{
    private const float DawdlingSpeed = 5, DawdlerCue = 60, OncomingCue = 220;
    private const float SeenFrom = 320, SirenRange = 120;

    private readonly SceneObject mission, leader;
    private readonly Land land;
    private readonly Route lane;
    private int cars;

    public StagedTraffic(SceneObject mission, Land land, Route lane, SceneObject leader)
    {
        (this.mission, this.land, this.lane, this.leader) = (mission, land, lane, leader);
        var crashes = mission.AddChild(nameof(DumpSFX));
        crashes.Add(new DumpSFX { audi = crashes.Add(new AudioSource()), sfx = [Sounds.Crash], distanceHeard = 150, maxVolume = 0.55f });
    }

    /// <summary>From the leader's lane to the one beside it, in metres to the right.</summary>
    private float OtherLane => -2 * land.Roads.All.Min(road => road.LaneOffset);

    /// <summary>Cars that come the other way.</summary>
    public StagedTraffic Oncoming(params float[] distances)
    {
        foreach (var distance in distances)
            AddCar(NextModel(TrafficCars.All), OncomingAt(distance), OncomingCue, side: -1);
        return this;
    }

    /// <summary>Slow cars in the leader's way, which it throws to the left and the right by turns. Each needs 25 m to the next junction.</summary>
    public StagedTraffic Dawdling(params float[] distances)
    {
        foreach (var (i, distance) in distances.Index())
        {
            var model = NextModel([.. TrafficCars.All.Where(candidate => !candidate.IsHeavy)]);
            var car = AddCar(model, lane.PoseAt(distance), DawdlerCue, side: i % 2 == 0 ? -1 : 1).Owner;
            (car.Require<CarMotor>().TopSpeed, car.Require<TrafficCar>().changeMaxSpeed) = (DawdlingSpeed, false);
        }
        return this;
    }

    /// <summary>A police car that keeps on the leader's tail, and pulls up a little short of it.</summary>
    public StagedTraffic Pursuer(float speed)
    {
        const float Behind = 8, StopsShort = 14, ReactionSeconds = 0.5f;
        var way = new Route([lane.PoseAt(0).ToWorld(Vector3.Forward * -Behind), .. lane.Slice(0, lane.Length - StopsShort).Points]);
        AddFlashers(CarChase.AddRammer(mission, CarModels.Police(), way, speed, ReactionSeconds).Owner);
        return this;
    }

    /// <summary>Two police cars that come up a lane to meet the leader where it stops.</summary>
    /// <param name="start">Where the first one waits, facing the way it will drive.</param>
    /// <param name="brakesAt">Where it begins to brake.</param>
    /// <param name="cue">How near the leader is when they set off.</param>
    public StagedTraffic Roadblock(Pose start, Vector3 brakesAt, float cue)
    {
        const float Spacing = 9;
        var first = AddCar(CarModels.Police(), start, cue, side: -1);
        var second = TrafficCars.Driven(CarModels.Police());
        mission.AddChild(second.Owner).Pose = start with { Position = start.ToWorld(Vector3.Forward * -Spacing) };
        second.Owner.Add(new followAICar { targetAi = first, aicontrol = second });
        second.StopAtTarget = true;
        second.Owner.Add(new DriverCue { Leader = leader, Distance = cue + Spacing });

        var line = mission.Mark("RoadblockLine", brakesAt + Vector3.Up * 1.5f);
        line.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
        foreach (var driver in (CarDriver[])[first, second])
        {
            line.Add(new FinishEscort { aicar = driver });
            AddFlashers(driver.Owner);
        }
        return this;
    }

    private static void AddFlashers(SceneObject car)
    {
        car.Add(new Gyrophare { isActive = true, blue = Lamp(-0.3f, Finish.BlueLamp), red = Lamp(0.3f, Finish.RedLamp) });
        car.AddChild("Siren").Add(new AudioSource { Clip = Sounds.Siren, Loop = true, PlayOnEnable = true, Range = SirenRange });

        LensFlare Lamp(float x, Color color) => car.AddChild("Lamp", new(x, 1.75f, -0.22f)).Add(new LensFlare { Color = color, Size = 0.4f });
    }

    private Pose OncomingAt(float distance) => new(lane.Beside(distance, OtherLane), Quaternion.Looking(-lane.DirectionAt(distance)));

    /// <summary>The stride has no factor in common with the lists' lengths, so that neighbours differ and every model has its turn.</summary>
    private VehicleModel NextModel(IReadOnlyList<VehicleModel> models) => models[cars++ * 7 % models.Count];

    private CarDriver AddCar(VehicleModel model, Pose pose, float cue, int side)
    {
        var driver = TrafficCars.Driven(model);
        var car = mission.AddChild(driver.Owner);
        (car.Pose, car.Require<MeshRenderer>().DrawDistance) = (pose, SeenFrom);
        TrafficCars.AddRoute(car);
        var (road, node) = Traffic.NodeBehind(land.Roads, pose);
        car.Add(new SetMissionWay { wayhold = road, way = node });
        car.Add(new DriverCue { Leader = leader, Distance = cue });
        car.Add(new DumpAway { isTrafficCar = true, side = side, force = 4.5f, torque = 7 });
        return driver;
    }
}
