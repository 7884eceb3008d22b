namespace Downwash.Content;

/// <summary>A flight through a thunderstorm for the oxygen bottles on a summit.</summary>
sealed record StormRun
{
    /// <summary>Wider than the platform, so that a landing which a gust has pushed aside still counts.</summary>
    private const float ZoneRadius = 28, ZoneHeight = 60;

    private const float CameraAngle = 18, CameraUp = 0.6f;

    /// <summary>A level platform at least 26 m across, facing the valley.</summary>
    public required Place Summit { get; init; }

    public required Place EndPad { get; init; }
    public required Place StarOnTheWayUp { get; init; }
    public required Place StarOnTheWayDown { get; init; }

    public static MissionDesign Design(int id, Func<StormRun> run) =>
        new(id, () => run().Build()) { CameraAngle = CameraAngle, CameraUp = CameraUp };

    private SceneObject Build()
    {
        var mission = MissionKit.Root();
        mission.AddChild(Weather.Storm());
        mission.AddChild(Weather.Lightning());
        var depot = mission.AddChild(OxygenDepot.Build(Summit.Pose));
        var bottles = depot.RequireChild(OxygenDepot.ParcelName);

        mission.Zone(new TempestSlowmode(), Summit, ZoneRadius, ZoneHeight);
        mission.Pickup<TempestStar>(StarOnTheWayUp);
        mission.EndPad(EndPad);
        mission.Add(new TempestMain
        {
            Colis = bottles,
            CameraFirstPos = mission.CameraPoint(bottles.Pose.ToWorld(new(5, 4, 8)), bottles.Position),
            myBeacon = mission.Beacon(Summit),
            beaconPos2 = mission.Mark("beaconPos2", EndPad.Position),
            Star2 = mission.Pickup<TempestStar>(StarOnTheWayDown).Owner,
            audioOk = mission.Sound("Loaded", Sounds.Success),
            audioGust = mission.Sound("Gust", Sounds.Gust),
        });
        return mission;
    }
}
