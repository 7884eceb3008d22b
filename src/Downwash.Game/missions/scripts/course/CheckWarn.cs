namespace Downwash.Game;

/// <summary>One ring of a course. It lights up when its turn comes, and vanishes when the helicopter has passed.</summary>
public sealed class CheckWarn : MissionPart<CheckMain>
{
    /// <summary>The colour while this is the ring to pass next.</summary>
    public required Color color1;

    /// <summary>The colour while it waits.</summary>
    public required Color color2;

    public CheckWarn? nextCheck;

    private Material? thisRenderer, childRenderer;

    public bool isActive { get; private set; }

    public void startClignote() => Light(true);

    public void stopClignote(bool desactive)
    {
        Light(false);
        if (desactive)
            Owner.Active = false;
    }

    protected override void OnWake()
    {
        thisRenderer = Owner.Get<MeshRenderer>()?.OwnMaterial();
        childRenderer = Owner.FindChild("torusgrand")?.Get<MeshRenderer>()?.OwnMaterial();
        stopClignote(desactive: false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActive && other.IsPlayer)
            myMission.validCheckPoint();
    }

    private void Light(bool yes)
    {
        isActive = yes;
        thisRenderer?.Color = yes ? color1 : color2;
        childRenderer?.Color = yes ? color1 : color2;
    }
}
