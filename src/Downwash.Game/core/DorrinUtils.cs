namespace Downwash.Game;

/// <summary>The small operations that the rules share.</summary>
public static class DorrinUtils
{
    /// <summary>A whole number from 0 to max - 1.</summary>
    public static int nbRandom(int max) => Rng.Range(0, max);

    /// <summary>-1 or +1.</summary>
    public static int nbRandomSens() => nbRandom(2) == 0 ? -1 : 1;

    /// <summary>-1, +1 or 0.</summary>
    public static int nbRandomSens3() => nbRandom(3) switch { 0 => -1, 1 => 1, _ => 0 };

    /// <summary>Picks x, y or z for the fast, normal or high quality level.</summary>
    public static float QualityToV3(Vector3 v) => Config.Quality switch { -1 => v.X, 0 => v.Y, _ => v.Z };

    /// <summary>Wraps an angle towards -180..180, by one turn at most.</summary>
    public static float Angle180(float angle) => angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;

    /// <summary>Moves towards a target by a fixed step, but jumps across zero at once when the signs differ.</summary>
    public static float SmoothFollow(float current, float target, float smoothIncrease)
    {
        if (Maths.Sign(current) != Maths.Sign(target))
            return current < 0 ? 0 : -0.0001f;
        return Maths.MoveTowards(current, target, smoothIncrease);
    }

    public static float DividedFollowStep(float current, float target, float InverseSpeed) =>
        MathF.Abs(target - current) < 0.001f ? 0 : (target - current) / InverseSpeed;

    public static Vector3 SmoothVector(Vector3 current, Vector3 target, float InverseSpeed) => current + new Vector3(
        DividedFollowStep(current.X, target.X, InverseSpeed),
        DividedFollowStep(current.Y, target.Y, InverseSpeed),
        DividedFollowStep(current.Z, target.Z, InverseSpeed));

    /// <summary>The English ordinal of a number; 0 has none.</summary>
    public static string NbToPos(int nb) => (nb % 100, nb % 10) switch
    {
        _ when nb == 0 => "0",
        (not 11, 1) => $"{nb}st",
        (not 12, 2) => $"{nb}nd",
        (not 13, 3) => $"{nb}rd",
        _ => $"{nb}th",
    };

    /// <summary>The cheap ground distance |dx| + |dz|.</summary>
    public static float DistanceFast(Vector3 a, Vector3 b) => MathF.Abs(b.X - a.X) + MathF.Abs(b.Z - a.Z);

    /// <summary>Where a mission stands in the table; 0 when it is not there.</summary>
    public static int MissionGetPosFromId(int id) => Math.Max(0, Config.AllMissions.FindIndex(mission => mission.Id == id));

    public static void Log(string msg) => Engine.Log.Info($"{Time.Now} : {msg}");
}
