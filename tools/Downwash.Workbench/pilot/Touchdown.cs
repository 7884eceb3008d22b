namespace Downwash.Workbench;

/// <summary>
/// The goal of landing on a spot, still or moving: the helicopter sinks while it is well over it, and waits while it is not.
/// </summary>
internal sealed class Touchdown : Station
{
    /// <summary>The height over the spot from which the descent starts.</summary>
    public const float Approach = 6;

    /// <summary>Degrees off the heading within which the descent goes on, unless a landing asks for closer.</summary>
    public const float WellAligned = 12;

    private const float SinkRate = 3.5f, WellOver = 1.1f;

    /// <summary>Below this height the climb key stays up: held at the touch, it would take off again.</summary>
    private const float Committed = 1.7f;

    /// <summary>The pilot aims this far below the spot, to come down firmly.</summary>
    private const float Through = -0.5f;

    private readonly float aligned;
    private bool committed;

    public Touchdown(Aim spot, float aligned = WellAligned) : base(spot)
    {
        (Lift, this.aligned) = (Approach, aligned);
        // A landing that must face its way closely minds the heading as much as the place.
        if (aligned < WellAligned)
            HeadingWeight = 0.1f;
    }

    public override bool EndsOnGround => true;

    public override void Watch(in Sighting heli)
    {
        base.Watch(heli);
        var (miss, height) = (Gap.XZ.Length(), Lift - Gap.Y);
        var steady = miss < WellOver + 0.15f * height && Drift.XZ.Length() < 2 && HeadingError < aligned;
        var astray = miss > 1.7f * WellOver + 0.3f * height;
        Lift = Maths.MoveTowards(Lift, steady ? Through : astray ? Approach : MathF.Max(Lift, 2), SinkRate * Time.Delta);
        committed = height < Committed && Lift < 1;
    }

    public override float Cost(ref Forecast ahead, Vector4 keys) => base.Cost(ref ahead, keys) + (committed && keys.X > 0 ? 100 : 0);
}
