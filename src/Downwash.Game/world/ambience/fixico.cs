namespace Downwash.Game;

/// <summary>Lets anything bring back the present map's own weather.</summary>
public sealed class fixico : Component
{
    public static fixWeather? fixm;

    public required fixWeather fixw;

    public static void fix()
    {
        if (fixm.IsAlive())
            fixm.fix();
    }

    protected override void OnWake() => fixm = fixw;
}
