namespace Downwash.Game;

/// <summary>Turns a score into the current mission's stars and score text.</summary>
public static class Rating
{
    /// <summary>More is better: rates <see cref="Config.currentScore"/>, which counts pickups, obstacles or vehicles.</summary>
    public static void ByCount() => Set(Goals(goal => Config.currentScore >= goal), $"{Config.currentScore}");

    /// <summary>Less is better: rates a distance or a time.</summary>
    public static void ByLimit(float score, string scoreText) => Set(Goals(goal => score <= goal), scoreText);

    /// <summary>For the kinds whose third star asks for a feat instead of a score.</summary>
    public static void Set(bool threeStars, bool twoStars, string scoreText) => Set((threeStars, twoStars), scoreText);

    /// <summary>To the nearest tenth; a half goes to the even one.</summary>
    public static float ToTenths(float seconds) => MathF.Round(seconds * 10, MidpointRounding.ToEven) / 10;

    /// <summary>Shows a running time or distance with one decimal. It makes a new text only when the digits change.</summary>
    public static void ShowRunning(float value)
    {
        Span<char> digits = stackalloc char[48];
        if (value.TryFormat(digits, out var length, "F1") && !digits[..length].SequenceEqual(Config.winScore))
            Config.winScore = new string(digits[..length]);
    }

    private static (bool Three, bool Two) Goals(Func<float, bool> reaches) =>
        Config.currentMISSION is { } mission ? (reaches(mission.star3), reaches(mission.star2)) : default;

    private static void Set((bool Three, bool Two) reached, string scoreText) =>
        (Config.winNbStar, Config.winScore) = (reached.Three ? 3 : reached.Two ? 2 : 1, scoreText);
}
