namespace Downwash.Game;

/// <summary>Loads the persisted fields of <see cref="Config"/>. A value that the game could not run on gives way to its default.</summary>
internal static class StoredOptions
{
    public static void Load()
    {
        Config.STARS = PrefStore.GetInt("stars");
        Config.CAR = PrefStore.GetInt("car", 1) is var car && Resources.Exists($"heli/Heli{car}") ? car : 1;
        Config.COLORCAR = new(PrefStore.GetFloat("color-r", 124 / 255f), PrefStore.GetFloat("color-g"), PrefStore.GetFloat("color-b"));
        Config.MaxSpeed = PrefStore.GetFloat("maxspeed");
        Config.DistanceKM = PrefStore.GetFloat("distancekm");
        Config.LOW_FPS = IsSet("lowfps");
        Config.leftHand = IsSet("lefthand");
        Config.PadMode = Choice("pad", Config.PadMode_EZ, Config.PadMode_GYRO, fallback: Config.PadMode_EZ);
        Config.Quality = Choice("quality", -1, 1, fallback: 1);
        Config.missionTutorial = PrefStore.GetInt("tutorial", 1) == 1;
        AudioListener.Paused = Config.muteAll = IsSet("muteall");
        Config.muteMusic = IsSet("mutemusic");
        Config.forceLOWFPS = IsSet("forcelowfps");
    }

    private static bool IsSet(string key) => PrefStore.GetInt(key) != 0;

    private static int Choice(string key, int lowest, int highest, int fallback) =>
        PrefStore.GetInt(key, fallback) is var value && value >= lowest && value <= highest ? value : fallback;
}
