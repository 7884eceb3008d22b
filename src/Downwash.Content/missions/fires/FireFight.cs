namespace Downwash.Content;

/// <summary>Fires to put out with the bucket, and the water to fill it from.</summary>
sealed record FireFight
{
    /// <summary>How far the slow zone reaches beyond the outermost fire.</summary>
    private const float SlowMargin = 35;

    /// <summary>No living tree stands this near a fire in the woods.</summary>
    private const float BurntOut = 17;

    public enum Story { Forest, Village, Road }

    public Story Tells { get; init; }

    /// <summary>The intro shows the first.</summary>
    public required Blaze[] Fires { get; init; }

    /// <summary>Open water for the bucket. No arrow leads there, so the helicopter starts facing it.</summary>
    public required Place Water { get; init; }

    public (Prop Prop, Place Place)[] Setting { get; init; } = [];

    /// <summary>Near the fires: once they are out the helicopter stays slow.</summary>
    public required Place EndPad { get; init; }

    public required Place[] Stars { get; init; }

    public required Place IntroCamera { get; init; }

    private IEnumerable<Area> Clearings =>
    [
        .. Fires.Where(_ => Tells == Story.Forest).Select(fire => fire.Foot.Circle(BurntOut)),
        .. Stars.Select(star => star.Circle(MissionKit.StarClearing)),
    ];

    public static MissionDesign Design(int id, Func<FireFight> fight) => new(id, () => fight().Build())
    {
        Start = () => Lands.StartPad(id).Facing(fight().Water),
        CameraAngle = Buckets.CameraAngle,
        CameraUp = Buckets.CameraUp,
        Clearings = () => fight().Clearings,
    };

    private SceneObject Build()
    {
        var mission = MissionKit.Root();
        var allFire = mission.AddChild("AllFire");
        foreach (var fire in Fires)
            fire.AddTo(allFire);
        foreach (var (prop, place) in Setting)
            mission.Put(prop, place.Pose);
        foreach (var star in Stars)
            mission.Pickup<CanadairStar>(star);
        if (Tells == Story.Road)
            mission.Add(new SetTrafic { disableTraffic = true });

        var middle = Fires.Aggregate(Vector3.Zero, (sum, fire) => sum + fire.Foot.Position) / Fires.Length;
        mission.Zone(new SlowModeCanadair(), middle, Fires.Max(fire => Vector2.Distance(fire.Foot.Spot, middle.XZ)) + SlowMargin);
        mission.Mark("WaterPlace", Water.Position);
        mission.EndPad(EndPad);

        var (bucket, fallingWater) = Buckets.Hang(mission);
        var pouring = mission.Sound("Pouring", Sounds.WaterPour);
        pouring.Loop = true;
        mission.Add(new CanadairMain
        {
            isFireInVillage = Tells == Story.Village,
            isCarAccident = Tells == Story.Road,
            myBucket = bucket,
            WaterFall = fallingWater,
            audioWaterfall = pouring,
            JaugeWater = Buckets.GaugeFrame,
            JaugeFill = Buckets.GaugeFill,
            myBeacon = mission.Beacon(middle),
            CameraFirstPos = mission.CameraPoint(IntroCamera, Fires[0].Foot),
        });
        return mission;
    }
}
