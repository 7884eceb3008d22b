namespace Downwash.Content;

/// <summary>One vehicle of a convoy: its way, how far along that it starts, and its speed in metres a second.</summary>
sealed record Runaway(VehicleModel Model, Route Way, float Speed, float Start = 0);

/// <summary>What the convoy missions share: the vehicles on their courses, the line that they make for, and a signpost to them.</summary>
static class Convoy
{
    private const float SignpostDistance = 45, SignpostHeight = 11, SignpostRadius = 7;
    private const float LineWidth = 13, LineHeight = 16;

    private static readonly Mesh Chevrons = BuildChevrons();

    private static readonly Mesh LineLight =
        new MeshBuilder().Veil(Vector3.Up, 24, (LineWidth / 2, 0, 0.7f), (LineWidth / 2, LineHeight, 0)).Build();

    /// <param name="id">The mission's number.</param>
    /// <param name="runaways">The nearest first.</param>
    /// <param name="isTruck">The texts speak of trucks.</param>
    /// <param name="isTank">The texts speak of tanks.</param>
    public static MissionDesign ForRockets(int id, Func<Runaway[]> runaways, bool isTruck = false, bool isTank = false)
    {
        return new(id, Build) { CameraAngle = Launcher.CameraAngle, CameraUp = Launcher.CameraUp, CameraRight = Launcher.CameraRight };

        SceneObject Build()
        {
            var mission = MissionKit.Root(Sounds.Ring);
            var vehicles = AddTo(mission, id, runaways(), Layers.Obstacle);
            foreach (var vehicle in vehicles)
                vehicle.Add(new NoEscapeOne());
            mission.Add(new NoEscapeRocket
            {
                SingleMode = isTruck || isTank,
                isTruck = isTruck,
                isTank = isTank,
                audioOk = mission.Sound("Praise", Sounds.Success),
                myRockets = Launcher.AddTo(mission, forCars: true),
            });
            return mission;
        }
    }

    /// <summary>Clears the roads of traffic, and returns the vehicles.</summary>
    public static SceneObject[] AddTo(SceneObject mission, int id, Runaway[] runaways, int layer)
    {
        mission.Add(new SetTrafic { disableTraffic = true });
        var courses = runaways.Select(runaway => runaway.Way).Distinct().ToDictionary(way => way, way => MissionCars.Course(mission, way));
        foreach (var end in courses.Keys.Select(way => way.Points[^1]).DistinctBy(end => Vector3.Round(end / (2 * LineWidth))))
            AddEscapeLine(mission, end);
        AddSignpost(mission, Lands.StartPad(id), runaways[0].Way.PositionAt(runaways[0].Start));
        return [.. runaways.Select(runaway => AddVehicle(mission, runaway, courses[runaway.Way], layer))];
    }

    private static SceneObject AddVehicle(SceneObject mission, Runaway runaway, CarCourse course, int layer)
    {
        var driver = MissionCars.Add(mission, runaway.Model, course, runaway.Speed, runaway.Start, layer);
        Sights.AddTarget(driver.Owner, runaway.Model.Height, () => driver.isFinnish);
        return driver.Owner;
    }

    private static void AddEscapeLine(SceneObject mission, Vector3 place)
    {
        var line = mission.Mark("EscapeLine", place);
        line.Add(new MeshRenderer { Mesh = LineLight, Material = Glow.Of(Palette.Red) });
        line.Add(new finishConvoyMission());
    }

    private static void AddSignpost(SceneObject mission, Place pad, Vector3 convoy)
    {
        var sign = mission.Mark("Signpost", pad.Facing(convoy).Offset(0, SignpostDistance).Above(SignpostHeight).Pose);
        sign.Add(new MeshRenderer { Mesh = Chevrons, Material = Glow.Of(Palette.Amber.WithAlpha(0.8f)) });
        sign.Add(new SphereCollider { Radius = SignpostRadius, IsTrigger = true });
        sign.Add(new convoyStar());
    }

    /// <summary>Three arrowheads that climb away from the pad.</summary>
    private static Mesh BuildChevrons()
    {
        var m = new MeshBuilder();
        for (var i = -1; i <= 1; i++)
        {
            using (m.At(new Vector3(0, 1.7f * i, 3.5f * i), pitch: -35))
                m.Mirrored(() => m.Quad(new(0, 0, 1.6f), new(2.6f, 0, -0.6f), new(2.6f, 0, -1.8f), new(0, 0, 0.4f)));
        }
        return m.Build();
    }
}
