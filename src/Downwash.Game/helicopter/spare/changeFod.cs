namespace Downwash.Game;

/// <summary>Sets the fog's colour and switches lens flares each time its object is shown.</summary>
public sealed class changeFod : Component
{
    public Color fogcolor;

    /// <summary>Whether this object stands for the map's own weather, with flares.</summary>
    public bool enabl;

    private bool firstCheck;

    protected override void OnEnable()
    {
        if (fixWeather.changeFog)
            Atmosphere.FogColor = fogcolor;
        Camera.Main?.ShowsFlares = enabl;
        if (firstCheck && enabl)
            fixico.fix();
        firstCheck = true;
    }
}
