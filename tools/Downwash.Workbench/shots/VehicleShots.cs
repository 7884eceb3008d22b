/*
 * Shows vehicles in two ways. Show and Row line models up as bare meshes and exhibit them from two
 * sides, near and far; Leaders and OnTheRoad run a live scene until there is something to see,
 * then take one picture. The live ones ask Wants first, because the studio would drop an unwanted
 * picture only after the whole run.
 */
namespace Downwash.Workbench;

/// <summary>Every kind of road vehicle, from the front and from behind, as drawn near and far; and traffic at junctions.</summary>
internal sealed class VehicleShots() : ShotSet("vehicles")
{
    private const float Gap = 1.4f;

    public override void Take(Studio studio)
    {
        // The first model of each name stands for the rest. A lookup gives an empty group, not an
        // exception, if no model is heavy or none is light.
        var traffic = TrafficCars.All.DistinctBy(model => model.Name).ToLookup(model => model.IsHeavy);
        Show(studio, "cars", [.. traffic[false]]);
        Show(studio, "lorries", [.. traffic[true]]);
        Show(studio, "mission-cars", [CarModels.Gangster(), CarModels.Police(), CarModels.Wreck()]);
        Show(studio, "mission-trucks", [TruckModels.Flatbed(), TruckModels.CargoTruck(), TruckModels.Tank()]);
        Leaders(studio);
        OnTheRoad(studio, "traffic-town", 1, new Vector3(650, 0, -90));
        OnTheRoad(studio, "traffic-coast", 2, new Vector3(925, 0, 110));
        OnTheRoad(studio, "traffic-night", 1, new Vector3(650, 0, -90), night: true);
    }

    /// <summary>The AI helicopter leaving a mission car that has just been wrecked.</summary>
    private static void Leaders(Studio studio)
    {
        if (!studio.Wants("leaders"))
            return;
        var (mission, helicopter) = (new SceneObject(SceneNames.Mission), AiHelicopter.Build());
        var course = MissionCars.Course(mission, new Route([Vector3.Zero, new(0, 0, 200)]));
        var car = MissionCars.Add(mission, CarModels.Gangster(), course, speed: 6);
        mission.AddChild(helicopter).Position = new Vector3(-14, 5, 6);
        // Centred 1 below zero and 2 high, the box has its top at height 0, level with the lawn.
        mission.AddChild(new SceneObject("Ground") { Layer = Layers.Ground })
            .Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(500, 2, 500) });
        var game = studio.Stage(0, scene => scene.Add(mission));
        Config.Step = Config.Step_PLAYING;
        // The order to fly is given again before every frame, and its goal at z = 200 is far
        // enough to keep the helicopter under way during the four seconds played.
        game.BeforeFrame += () => helicopter.Require<AiPointToPointMove>().go(new Vector3(-8, 5, 200));
        game.Wait(1);
        car.CarDestroy();
        game.Wait(3);
        // Aims halfway between helicopter and wreck, to get both into the picture.
        studio.SnapFrom("leaders", helicopter.Position + new Vector3(-9, 1, 12), (helicopter.Position + car.Owner.Position) / 2);
    }

    private static void OnTheRoad(Studio studio, string name, int map, Vector3 near, bool night = false)
    {
        if (!studio.Wants(name))
            return;
        var roads = Lands.Of(map).Roads;
        // Compares places on the ground plane, so the zero height in the given point does not
        // matter; the junction supplies the real height. The map needs at least one junction.
        var junction = roads.Junctions.MinBy(junction => Vector2.Distance(junction.Position.XZ, near.XZ))!.Position;
        var game = TestGame.With(scene =>
        {
            // Placed over the junction from the start, since the traffic is built with this
            // camera's object and the cars are awaited here.
            var camera = scene.Add(new SceneObject(Camera.MainName) { Position = junction + Vector3.Up * 20 }).Add(new Camera());
            scene.Add(SceneNames.Player);
            Lands.SceneryOf(map).AddTo(scene);
            Environs.AddTo(scene, map);
            scene.Add(Traffic.Build(roads, camera.Owner));
        }, studio.Setup);
        if (night)
            Scene.Spawn(Weather.Night());
        // Traffic arrives at no fixed time, so the shot waits for a count: four cars within 28 of
        // the junction.
        game.WaitUntil(() => Scene.FindAll<TrafficCar>().Count(car => Vector3.Distance(car.Owner.Position, junction) < 28) >= 4, 300);
        studio.SnapFrom(name, junction + new Vector3(-3, 34, -26), junction);
    }

    /// <summary>
    /// The far bodies are seen from the same bearings as the near meshes, 40 and 220 degrees, so
    /// the pictures can be laid side by side. Every exhibit starts a new scene and gets a newly
    /// built row.
    /// </summary>
    private static void Show(Studio studio, string name, VehicleModel[] models)
    {
        studio.Exhibit(name, Row(models), yaw: 40, pitch: 20, zoom: 1.1f);
        studio.Exhibit($"{name}-behind", Row(models), yaw: 220, pitch: 30);
        studio.Exhibit($"{name}-far", Row(models, far: true), yaw: 40, pitch: 20, zoom: 1.1f);
        studio.Exhibit($"{name}-far-behind", Row(models, far: true), yaw: 220, pitch: 30);
    }

    /// <param name="models">Side by side, at the spacing that their standing meshes need.</param>
    /// <param name="far">Shows the plain bodies that stand in from afar, in the places of the standing meshes.</param>
    private static SceneObject Row(VehicleModel[] models, bool far = false)
    {
        var (row, x) = (new SceneObject("Row"), 0f);
        foreach (var model in models)
        {
            var standing = model.Standing.Build();
            var mesh = far ? model.FarBody : standing;
            // Shifts the mesh so that its lowest x lands on the running edge. Two models reaching
            // from -1 to 1 stand at 1 and 4.4: the first ends at 2, and 1.4 of gap puts the next
            // edge at 3.4.
            row.AddChild(model.Name, new Vector3(x - standing.Bounds.Min.X, 0, 0))
                .Add(new MeshRenderer { Mesh = mesh, Material = new() { Gloss = 0.35f } });
            // The standing mesh sets the step even when far bodies are shown, which keeps both
            // rows in the same places.
            x += standing.Bounds.Size.X + Gap;
        }
        return row;
    }
}
