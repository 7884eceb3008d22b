namespace Downwash.Game;

/// <summary>
/// Loads the persisted fields of <see cref="Config"/>. A value that the game could not run on gives way to its default, and
/// one that no play could have stored is brought back into range.
/// </summary>
internal static class StoredOptions
{
    /// <summary>Far above any speed that a helicopter reaches, in units per second, and any distance flown, in km.</summary>
    public const float FastestSpeed = 1000, LongestDistance = 10_000_000;

    public static void Load()
    {
        Config.STARS = Math.Clamp(PrefStore.GetInt("stars"), 0, Progress.MostStarsEarnable());
        Config.CAR = PrefStore.GetInt("car", 1) is var car && Resources.Exists($"heli/Heli{car}") ? car : 1;
        Config.COLORCAR = new(Fraction("color-r", 124 / 255f), Fraction("color-g", 0), Fraction("color-b", 0));
        LoadFlightCounters();
        Config.LOW_FPS = IsSet("lowfps");
        Config.leftHand = IsSet("lefthand");
        Config.PadMode = Choice("pad", Config.PadMode_EZ, Config.PadMode_GYRO, fallback: Config.PadMode_EZ);
        Config.Quality = Choice("quality", -1, 1, fallback: 1);
        Config.missionTutorial = PrefStore.GetInt("tutorial", 1) == 1;
        AudioListener.Paused = Config.muteAll = IsSet("muteall");
        Config.muteMusic = IsSet("mutemusic");
        Config.forceLOWFPS = IsSet("forcelowfps");
    }

    /// <summary>The distance flown and the top speed, which a flight scene reads afresh.</summary>
    public static void LoadFlightCounters()
    {
        Config.MaxSpeed = InRange("maxspeed", 0, 0, FastestSpeed);
        Config.DistanceKM = InRange("distancekm", 0, 0, LongestDistance);
    }

    /// <summary>A stored fraction: the fallback when it is not a finite number, else held between the bounds.</summary>
    public static float InRange(string key, float fallback, float lowest, float highest) =>
        PrefStore.GetFloat(key, fallback) is var value && float.IsFinite(value) ? Math.Clamp(value, lowest, highest) : fallback;

    private static float Fraction(string key, float fallback) => InRange(key, fallback, 0, 1);

    private static bool IsSet(string key) => PrefStore.GetInt(key) != 0;

    private static int Choice(string key, int lowest, int highest, int fallback) =>
        PrefStore.GetInt(key, fallback) is var value && value >= lowest && value <= highest ? value : fallback;
}
