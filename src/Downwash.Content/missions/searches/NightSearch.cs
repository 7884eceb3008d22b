namespace Downwash.Content;

/// <summary>A search mission: night, a spotlight, a round zone under a beacon, and something hidden in it.</summary>
sealed record NightSearch
{
    /// <summary>Higher than anyone would fly in, so that the zone cannot be missed.</summary>
    private const float ZoneHeight = 400;

    /// <summary>The beam need only come this near to the target.</summary>
    private const float TargetRadius = 2.5f;

    /// <summary>The zone's marker and the foot of its beacon float above the search.</summary>
    private const float MarkerHeight = 26;

    private static readonly Mesh Orb = new MeshBuilder().Paint(0xFFC928).Sphere(default, 0.8f, 8).Build();
    private static readonly Material OrbLook = new() { Shading = Shading.Unlit, Fog = false };

    public required Place Middle { get; init; }
    public required float Radius { get; init; }

    /// <summary>From the beam's first touch to the win.</summary>
    public required float CaptureSeconds { get; init; }

    /// <summary>Adds the target to the mission, and returns it.</summary>
    public required Func<SceneObject, SceneObject> AddTarget { get; init; }

    public bool IsCow { get; init; }

    /// <summary>The camera looks past the cabin, which would otherwise hide both the beam and its pool of light.</summary>
    public static MissionDesign Design(int id, Func<NightSearch> search) =>
        new(id, () => search().Build())
        {
            Start = () => Lands.StartPad(id).Facing(search().Middle),
            CameraAngle = 20,
            CameraUp = 1.7f,
            CameraRight = 3,
        };

    private SceneObject Build()
    {
        var mission = new SceneObject(SceneNames.Mission);
        mission.Add(new SetTrafic { disableTraffic = !IsCow });
        mission.AddChild(Weather.Night());
        mission.Beacon(Middle.Above(MarkerHeight));
        mission.Zone(new DockerBslow2(), Middle.Above(-60), Radius, ZoneHeight, "SearchZone");

        var marker = mission.Mark("ZoneMarker", Middle.Above(MarkerHeight).Position);
        var target = AddTarget(mission).Hidden();
        target.AddChild(new SceneObject("SpotTarget") { Layer = Layers.Searchlight, Tag = Tags.SpotTarget })
            .Add(new SphereCollider { Radius = TargetRadius, Center = Vector3.Up, IsTrigger = true });

        var (mark, night) = (new TargetMark(mission), WeatherPreset.Night);
        mission.Add(new ChaseMission1
        {
            speedAdd = 100 / CaptureSeconds,
            isCowFind = IsCow,
            audioOk = mission.Sound("Found", IsCow ? Sounds.Moo : Sounds.Success),
            spotlight = mission.AddChild(Spotlight.Build()),
            placeFind = marker,
            bodyFix = marker.Add(new MeshRenderer { Mesh = Orb, Material = OrbLook }),
            goalCapture = target,
            fix2 = target.GetInChildren<MeshRenderer>()!,
            targetobj = AddBorder(mission).Hidden(),
            capture = mark.Follower,
            targetUI = mark.Sight,
            distanceText = mark.Distance,
            capturingText = mark.Capturing,
            fogColor = night.Fog,
            fogDensity = night.FogDensity,
            ambientColor = night.Ambient,
        });
        return mission;
    }

    /// <summary>A low curtain of light that follows the ground round the zone.</summary>
    private SceneObject AddBorder(SceneObject mission)
    {
        const int Sides = 96;
        (float Height, float Opacity)[] fading = [(-1, 0.7f), (1.5f, 0.25f), (12, 0)];
        var m = new MeshBuilder();
        for (var side = 0; side <= Sides; side++)
        {
            var foot = Middle.Turned(side * 360f / Sides).Offset(0, Radius).Position;
            foreach (var (level, (height, opacity)) in fading.Index())
            {
                var corner = m.VertexCount;
                m.AddVertex(foot + Vector3.Up * height, Vector3.Up, Color.White.WithAlpha(opacity));
                if (side == 0 || level == 0)
                    continue;
                m.AddTriangle(corner, corner - 1, corner - fading.Length - 1);
                m.AddTriangle(corner, corner - fading.Length - 1, corner - fading.Length);
            }
        }
        return mission.AddChild("SearchBorder").Add(new MeshRenderer { Mesh = m.Build(), Material = Glow.Of(Palette.Sky) }).Owner;
    }
}
