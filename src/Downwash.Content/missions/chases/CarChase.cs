namespace Downwash.Content;

/// <summary>A car to follow along the roads. The map's own traffic makes way for the cars that the mission stages.</summary>
sealed record CarChase
{
    /// <summary>Seconds from the player's first input until the car sets off and the gap counts: time to get into the air.</summary>
    private const float StartDelay = 3;

    /// <summary>So heavy that no car that it rams can slow it.</summary>
    private const float RammingMass = 30_000;

    /// <summary>Metres of road from the helicopter, which starts standing on it, to the car.</summary>
    private const float StartGap = 21;

    public required Func<VehicleModel> Car { get; init; }

    /// <summary>Where the player starts, the places that the car passes, and where it stops.</summary>
    public required Place[] Stops { get; init; }

    /// <summary>Metres a second on a straight.</summary>
    public required float Speed { get; init; }

    /// <summary>The gap that loses, in the unit of the score.</summary>
    public required float LostAt { get; init; }

    public required Place EndPad { get; init; }

    /// <summary>Adds the other cars.</summary>
    public required Action<StagedTraffic> Staging { get; init; }

    private Land Land => EndPad.Land;

    private Vector3[] Way => [.. Stops.Select(stop => stop.Position)];

    public static MissionDesign Design(int id, Func<CarChase> chase) =>
        new(id, () => chase().Build()) { Start = () => chase().Start() };

    /// <summary>Stands a car on a course that sets off with the leader and throws staged traffic aside.</summary>
    public static AIMain AddRammer(SceneObject mission, VehicleModel model, Route lane, float speed, float delay = 0)
    {
        var car = MissionCars.Add(mission, model, MissionCars.Course(mission, lane), speed);
        (car.waitBegin, car.Owner.Tag, car.Owner.Require<RigidBody>().Mass) = (StartDelay + delay, Tags.MissionAI, RammingMass);
        return car;
    }

    private Place Start() => Land.On(Land.Roads.RouteBetween(Way), 0);

    private SceneObject Build()
    {
        var (mission, road, model) = (MissionKit.Root(), MissionCars.Lane(Land, Way), Car());
        var lane = road.Slice(StartGap, road.Length);
        mission.Add(new SetTrafic { disableTraffic = true });
        var leader = AddRammer(mission, model, lane, Speed).Owner;
        var pad = mission.EndPad(EndPad, armed: true);
        pad.Active = false;
        Sights.AddLeaderMark(leader, model.Height + 0.6f);
        mission.Add(new FollowCar
        {
            aiCar = leader,
            DistanceFailed = LostAt,
            waitBegin = StartDelay,
            activeAfter = true,
            landPad = pad,
        });
        Staging(new StagedTraffic(mission, Land, lane, leader));
        return mission;
    }
}
