/*
 * Registers a builder for each of the two flight scenes, which runs when the catalog's entry is
 * called. Build fills the draft in a fixed order: the camera has to be there before the traffic,
 * which looks it up by name, and the start-up object comes last because it needs the dialogs'
 * canvas.
 */
namespace Downwash.Content;

/// <summary>Puts a map's flight scene together.</summary>
public static class FlightScene
{
    /// <summary>From the ground to the origin of a helicopter that stands on it.</summary>
    const float StandingHeight = 1;

    public static void AddTo(Catalog catalog)
    {
        catalog.Scenes["FreeFlight1"] = scene => Build(scene, 1);
        catalog.Scenes["FreeFlight2"] = scene => Build(scene, 2);
    }

    static void Build(SceneDraft scene, int map)
    {
        using (LoadStages.Time("scenery"))
            Lands.SceneryOf(map).AddTo(scene);
        scene.Progress = 0.7f;
        scene.Add(PlayArea.Build());
        scene.Add(FlightCamera.Build());
        using (LoadStages.Time("environs"))
            Environs.AddTo(scene, map);
        scene.Add(FlightControls.Build());
        scene.Add(LoadStages.Time("traffic", () => Traffic.Build(Lands.Of(map).Roads, scene.Require(Camera.MainName))));
        using (LoadStages.Time("missions"))
            MissionWorld.AddTo(scene, map);
        scene.Add(Kit.ToastBox());
        // Lifts the home site by the standing height, so that the helicopter's origin starts 1
        // above the ground.
        scene.Add("StartUp").Add(new StartUp
        {
            initCAR = true,
            MapN = map,
            defPos = Lands.Home(map).Above(StandingHeight),
            sceneCanvas = scene.Require(FlightDialogs.CanvasName).Require<Canvas>(),
        });
    }
}
