namespace Downwash.Game;

/// <summary>Keeps the one overlay that is shown while an advert loads across scene loads.</summary>
public sealed class LoadAdsOverlayHandler : Component
{
    public static LoadAdsOverlayHandler? instance { get; private set; }

    protected override void OnWake()
    {
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.SurvivesSceneLoads = true;
    }
}
