/*
 * Turns a mission's data into a scene where a slung magnet carries one load to a drop platform.
 * Design takes a function and calls it separately for the clearings and for the scene, so it must
 * give the same places each time. Build sets out the load, props, stars and zones, then adds
 * WreckMain with references to what it works with.
 */
namespace Downwash.Content;

/// <summary>A wreck or a tank that the magnet must carry to a yard.</summary>
sealed record Transport
{
    private const float SlowRadius = 55;

    /// <summary>No tree stands this near the load or its platform, so that one can come in low.</summary>
    private const float Approach = 36;

    public required VehicleModel Load { get; init; }

    /// <summary>
    /// Only tells WreckMain that a tank is delivered; the model comes from Load, so set the two
    /// together.
    /// </summary>
    public bool IsTank { get; init; }

    public required Place LiesAt { get; init; }

    /// <summary>What tells the load's story, around it.</summary>
    public (Prop Prop, Place Place)[] Setting { get; init; } = [];

    public required Place Yard { get; init; }

    /// <summary>
    /// DropPlatform takes 2.5 off this for its trigger, so 8 leaves 5.5.
    /// </summary>
    public required float PlatformRadius { get; init; }

    /// <summary>Near the yard: after the delivery the helicopter stays slow.</summary>
    public required Place EndPad { get; init; }

    public required Place[] Stars { get; init; }

    public required Place IntroCamera { get; init; }

    public static MissionDesign Design(int id, Func<Transport> transport) => new(id, () => transport().Build())
    {
        CameraAngle = Magnets.CameraAngle,
        CameraUp = Magnets.CameraUp,
        Clearings = () => transport().Clearings,
    };

    private Area[] Clearings => [LiesAt.Circle(Approach), .. Stars.Select(star => star.Circle(MissionKit.StarClearing))];

    private SceneObject Build()
    {
        var mission = MissionKit.Root();
        AddLoad(mission.AddChild("AllMagnet"));
        foreach (var (prop, place) in Setting)
            mission.Put(prop, place.Pose);
        foreach (var star in Stars)
            mission.Pickup<WreckStar>(star);
        DropPlatform.Add(mission, Yard, PlatformRadius, new WreckEnd());
        // The two slow zones share a class and a radius and are told apart by ID; the other lies
        // round the load.
        mission.Zone(new WreckSlowmode { ID = WreckMain.DropZone }, Yard, SlowRadius);
        mission.EndPad(EndPad);
        // The initialiser finishes before Add runs, so the magnet, beacon and camera point exist
        // when WreckMain joins the mission.
        mission.Add(new WreckMain
        {
            tankDeliver = IsTank,
            myAimant = Magnets.Hang(mission),
            myBeacon = mission.Beacon(LiesAt),
            beaconPos2 = mission.Mark("BeaconAtYard", Yard.Position),
            SlowModeGrab = mission.Zone(new WreckSlowmode { ID = WreckMain.GrabZone }, LiesAt, SlowRadius).Owner,
            CameraFirstPos = mission.CameraPoint(IntroCamera, LiesAt),
            ForcePosHeli = mission.Stand("ForcePosHeli", EndPad),
            audioOk = mission.Sound("Delivered", Sounds.Success),
        });
        return mission;
    }

    private void AddLoad(SceneObject loads)
    {
        // MakeLoad expects a body, colliders and a renderer, so the loose vehicle is made first.
        var load = loads.AddChild(Vehicles.Loose(Load, Layers.Load));
        load.Pose = LiesAt.Above(0.1f).Pose;
        Magnets.MakeLoad(load);
    }
}
