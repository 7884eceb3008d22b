namespace Downwash.Workbench;

/// <summary>Takes the pictures of one <see cref="ShotSet"/>, of whichever game is running.</summary>
internal sealed class Studio(GameWindow window, TestSetup setup, string folder, string setPrefix, IReadOnlyList<string> wanted)
{
    private const float ExhibitFieldOfView = 30;

    /// <summary>The language and screen size that were asked for. Start every game with it, or with a variation of it.</summary>
    public TestSetup Setup => setup;

    public int Written { get; private set; }

    /// <summary>Whether any shot whose name starts so was asked for; lets a set skip a long flight that nobody will see.</summary>
    public bool Wants(string name) =>
        wanted.Count == 0 || wanted.Any(prefix => FullName(name).StartsWith(prefix) || prefix.StartsWith(FullName(name)));

    /// <summary>The screen as the player sees it.</summary>
    public void Snap(string name) => Save(name, withOverlay: true);

    /// <summary>The world alone, with the main camera borrowed for a moment.</summary>
    public void SnapFrom(string name, Vector3 eye, Vector3 target, float fieldOfView = 60)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        var (pose, lens) = (camera.Owner.Pose, camera.FieldOfView);
        Aim(camera, new Pose(eye, Quaternion.Looking(target - eye)), fieldOfView);
        Save(name, withOverlay: false);
        Aim(camera, pose, lens);
    }

    /// <summary>Shows a draft on a lawn in daylight, filling the frame. It ends the game that was running.</summary>
    /// <param name="name">The shot's name.</param>
    /// <param name="thing">Stays where it is; the lawn is put under it.</param>
    /// <param name="yaw">The bearing from the thing to the camera: 0 looks at its +z side.</param>
    /// <param name="pitch">How steeply the camera looks down.</param>
    /// <param name="zoom">Above 1 is closer.</param>
    public void Exhibit(string name, SceneObject thing, float yaw = 35, float pitch = 16, float zoom = 1)
    {
        if (!Wants(name))
            return;
        var bounds = thing.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.WorldBounds)
            .DefaultIfEmpty(new Bounds(thing.Position, thing.Position + new Vector3(8))).Aggregate((all, one) => all.Including(one));
        Stage(bounds.Min.Y, scene => scene.Add(thing));
        float distance = bounds.Size.Length() * 0.42f / MathF.Tan(ExhibitFieldOfView / 2 * Maths.DegToRad) / zoom;
        SnapFrom(name, bounds.Center + Quaternion.FromEuler(-pitch, yaw, 0) * Vector3.Forward * distance, bounds.Center,
            ExhibitFieldOfView);
    }

    /// <summary>
    /// Starts a small scene with a lawn at the given height, daylight and a main camera, for <see cref="SnapFrom"/>.
    /// </summary>
    public TestGame Stage(float lawnHeight, Action<SceneDraft> fill) => TestGame.With(scene =>
    {
        scene.Add(Camera.MainName).Add(new Camera { NearClip = 0.3f, FarClip = 4000 });
        var day = WeatherPreset.AlpineDay;
        scene.Add(Environs.Sun(map: 1)).Euler = new Vector3(42, -115, 0);
        scene.Add(SkyDomes.Fair(map: 1)).Add(new SceneAtmosphere
        {
            FogColor = day.Fog,
            FogDensity = day.FogDensity,
            Ambient = day.Ambient
        });
        scene.Add(StudioLawn.Build(lawnHeight));
        fill(scene);
    }, setup);

    /// <summary>
    /// A frame of no length lets the sky and the distance culling follow, and runs no physics step to move the camera back.
    /// </summary>
    private static void Aim(Camera camera, Pose pose, float fieldOfView)
    {
        (camera.Owner.Pose, camera.FieldOfView) = (pose, fieldOfView);
        Config.RequestCullingRefresh();
        GameLoop.Frame(0);
        GameLoop.Frame(0);
        (camera.Owner.Pose, camera.FieldOfView) = (pose, fieldOfView);
    }

    private string FullName(string name) => name == "" ? setPrefix : $"{setPrefix}-{name}";

    private void Save(string name, bool withOverlay)
    {
        if (wanted.Count > 0 && !wanted.Any(FullName(name).StartsWith))
            return;
        window.Draw(withOverlay);
        string path = Path.Combine(folder, FullName(name) + ".png");
        File.WriteAllBytes(path, window.Screenshot().EncodePng());
        window.Present();
        Written++;
        Console.WriteLine($"{path}  ({window.Load.Draws} draws, {window.Load.Triangles} triangles)");
    }
}
