namespace Downwash.Content;

/// <summary>The scene that the game starts in: the menu's screens over a mountain lookout, the consent screen and the garage.</summary>
public static class MenuScene
{
    public static void Build(SceneDraft scene)
    {
        var startUp = scene.Add("StartUp").Add(new StartUp());
        scene.Add(ServiceObjects.Build());
        scene.Add(Kit.ToastBox());
        scene.Add(Kit.AdsOverlay());

        var controllers = scene.Add("MenuControl");
        controllers.Add(new AudioListener());
        controllers.Add(new GarageAnalytics());
        controllers.Add(new checkCompleteLevels());
        var consent = controllers.Add(new PersonalisationManager());
        var menu = controllers.Add(new Menu46
        {
            menuObjects = scene.Add("MenuObjects"),
            menuCameraAudioSource = controllers.Add(new AudioSource { Clip = Sounds.MenuTune, Loop = true }),
        });

        menu.menuObjects.AddChild(Lookout.Build());
        consent.menuObjects = menu.menuObjects.AddChild(MenuScreens.Build(menu, consent));
        startUp.sceneCanvas = consent.menuObjects.Require<Canvas>();
        consent.personalisationObjects = menu.menuObjects.AddChild(ConsentScreen.Build(consent)).Hidden();

        // The garage's controller comes in when the garage first opens, which is its first visit.
        menu.garageControl = scene.Add("GarageControl").Hidden();
        var garage = menu.garageControl.Add(new CamGarage { garageObjects = scene.Add("GarageObjects").Hidden() });
        Showroom.Furnish(garage);
        garage.garageObjects.AddChild(GarageScreen.Build(garage));
    }
}
