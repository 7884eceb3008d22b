namespace Downwash.Game;

/// <summary>One bonus star. Once the helicopter has flown through it, it is gone for good.</summary>
public sealed class StarsOne : Component
{
    /// <summary>Unique over both maps.</summary>
    public required int ID;

    public bool Available { get; private set; } = true;

    protected override void OnWake() => Available = !Progress.IsBonusStarTaken(ID);

    protected override void OnFirstFrame() => Owner.Active = Available;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Available || !other.IsPlayer)
            return;
        Scene.Require<StarsMain>("MainStars").GetOneMore(this);
        Owner.Active = Available = false;
    }
}
