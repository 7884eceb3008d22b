namespace Downwash.Content;

/// <summary>What surrounds a flight map: sun, skies, weather, the quality and culling managers, and ambient sound.</summary>
public static class Environs
{
    /// <summary>Low enough to model the hills, and from the south-west, so that the mountains show their sunny side.</summary>
    private static readonly Vector3 SunAngles = new(37, 42, 0);

    /// <summary>The sun of a fine day, for any scene.</summary>
    public static SceneObject Sun(int map)
    {
        var sun = new SceneObject(Skies.Sun) { Euler = SunAngles };
        sun.Add(new Light { Color = WeatherPreset.DayOn(map).Sun });
        return sun;
    }

    /// <summary>Call it once the scene has its terrain and its main camera.</summary>
    public static void AddTo(SceneDraft scene, int map)
    {
        var camera = scene.Require(Camera.MainName).Require<Camera>();
        scene.Add(Sun(map));
        scene.Add(SkyBox(map, camera));
        scene.Add(OwnWeather(map));
        AddQualityControl(scene, camera);
        AddSound(scene, map);
    }

    private static SceneObject SkyBox(int map, Camera camera)
    {
        var box = new SceneObject(Skies.Box);
        box.AddChild(SkyDomes.Fair(map));
        box.AddChild(SkyDomes.Storm()).Active = false;
        box.AddChild(SkyDomes.Night()).Active = false;
        // Only the sky's own camera sees them.
        foreach (var part in box.SelfAndDescendants())
            part.Layer = Layers.Sky;
        box.Add(new RealSky { skySpeed = 0.15f, skyBoxLayer = Layers.Sky, cameras = [camera] });
        camera.LayerMask &= ~(1 << Layers.Sky);
        return box;
    }

    private static SceneObject OwnWeather(int map)
    {
        var day = WeatherPreset.DayOn(map);
        var weather = new SceneObject("Weather");
        var own = weather.Add(new fixWeather
        {
            mapN = map,
            fogColor = day.Fog,
            fogDensity = day.FogDensity,
            ambientColor = day.Ambient,
            directionLightColor = day.Sun,
        });
        weather.Add(new fixico { fixw = own });
        return weather;
    }

    private static void AddQualityControl(SceneDraft scene, Camera camera)
    {
        var managers = scene.Add(SceneNames.Fps);
        managers.Add(new Fps());
        managers.Add(new ManageQuality());
        managers.Add(new ManageObject());
        camera.Owner.Add(new LimitRenderDistance
        {
            SelfCamera = camera,
            RenderLimitData = [new(nameof(Layers.Vehicle)), new(nameof(Layers.Load))],
            lowDist = [700, 600],
            normDist = [1000, 800],
            highDist = [1200, 1000],
        });
        foreach (var terrain in scene.Roots.SelectMany(root => root.GetAllInChildren<Terrain>()).ToList())
            terrain.Owner.Add(new TerrainDetail { castShadows = true, treeMaximumFullLODCount = 120 });
    }

    private static void AddSound(SceneDraft scene, int map)
    {
        var nature = scene.Add("Nature");
        var source = nature.Add(new AudioSource { Clip = map == 1 ? Sounds.Birds : Sounds.Shore, Loop = true });
        nature.Add(new NatureSounds { audi = source, pointStop = nature, maxDist = 120 });

        var music = scene.Add("Music");
        music.Add(new AudioSource { Clip = Sounds.FlightTune, Loop = true, PlayOnEnable = true, Volume = 0 });
        music.Add(new musicManager());
    }
}
