/*
 * Registers the menu, garage and notice scenes, the main screen and two templates in the catalog.
 * AddTo stores builder methods under their names and builds nothing itself.
 */
namespace Downwash.Content;

/// <summary>The scenes before the flight, and what the screens of every scene share.</summary>
public static class FrontEnd
{
    public static void AddTo(Catalog catalog)
    {
        catalog.Scenes[SceneNames.MenuScene] = MenuScene.Build;
        catalog.Scenes[CamGarage.SceneName] = GarageScene.Build;
        catalog.Scenes[Boot.AlreadyRunningScene] = AlreadyRunningScene.Build;
        catalog.Assets["MainGui"] = MainGui.Build;
        catalog.Templates[SceneNames.ClickSound] = ClickSound;
        catalog.Templates[RewardChest.Path] = RewardChest.Build;
    }

    /// <summary>
    /// Makes a new object with its own audio source on each call.
    /// </summary>
    private static SceneObject ClickSound()
    {
        var sound = new SceneObject(SceneNames.ClickSound);
        sound.Add(new AudioSource { Clip = Sounds.Click });
        return sound;
    }
}
