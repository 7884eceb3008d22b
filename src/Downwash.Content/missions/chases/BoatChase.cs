namespace Downwash.Content;

/// <summary>A boat to follow. It sets off by itself, gently, and works up to its top speed.</summary>
sealed record BoatChase
{
    /// <summary>Seconds to read the help in, and the metres a second that the boat then starts with.</summary>
    private const float StartDelay = 4, StartSpeed = 3;

    private const float StartGap = 17, StartHeight = 9;

    public required Func<Prop> Boat { get; init; }
    public required Route Route { get; init; }

    /// <summary>Metres a second, and how many of them it gains in a second.</summary>
    public required float TopSpeed { get; init; }
    public required float Acceleration { get; init; }

    /// <summary>The gap that loses, in metres.</summary>
    public required float LostAt { get; init; }

    /// <summary>How high over the water the marker floats.</summary>
    public required float MarkerHeight { get; init; }

    /// <summary>Adds what else belongs to the mission.</summary>
    public Action<SceneObject>? Setting { get; init; }

    public static MissionDesign Design(int id, Func<BoatChase> chase) => new(id, () => chase().Build())
    {
        Start = () => Lands.StartPad(id).Land.On(chase().Route, 0).Shifted(0, -StartGap).Above(StartHeight),
        StartsInTheAir = true,
        CameraAngle = 33,
        CameraUp = 3.2f,
    };

    private SceneObject Build()
    {
        var mission = MissionKit.Root();
        var boat = MissionBoats.Add(mission, Boat(), Route, TopSpeed);
        (boat.Enabled, boat.MAXSPEED) = (false, StartSpeed);
        (boat.maxSpeedAccelerato, boat.maximumoSpeed, boat.accelSpeed) = (true, TopSpeed, Acceleration);
        boat.Owner.Require<BoatLooks>().Liveliness = 1;
        mission.Add(new BoatChasing
        {
            boat = boat.Owner,
            boatMove = boat,
            myBeacon = Sights.AddLeaderMark(boat.Owner, MarkerHeight - BoatMove.RideHeight),
            loseDistance = LostAt,
            waitGo = StartDelay,
        });
        Setting?.Invoke(mission);
        return mission;
    }
}
