namespace Downwash.Game;

public sealed class RescueHeliStar : StarPickup;

/// <summary>The slow zone around the person.</summary>
public sealed class SlowMode : SlowZone;

/// <summary>A box in the air to fly into. Only the fuselage counts, not a skid or the tip of a blade.</summary>
public abstract class HoverBox : Component
{
    /// <summary>Arrows that turn with the helicopter.</summary>
    public required SceneObject Fleches;

    private SceneObject myHeli = null!;

    protected abstract void Entered();

    protected override void OnWake() => myHeli = Scene.Require(SceneNames.Player);

    protected override void OnFrame() => Fleches.Euler = new(0, myHeli.Euler.Y, 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is { IsPlayer: true, Tag: Tags.Body })
            Entered();
    }
}

/// <summary>The hover box over the person.</summary>
public sealed class LadderCheck : HoverBox
{
    protected override void Entered() => Owner.GetInParents<RescueHeli>()?.EnterLadderCheck();
}
