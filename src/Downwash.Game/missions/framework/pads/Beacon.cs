namespace Downwash.Game;

/// <summary>A column of rings that fall without end onto a mission's target.</summary>
public sealed class Beacon : Component
{
    // The foot and the top of the column, above the beacon's own place.
    public float minY;
    public float maxY;

    public float Speed = 200;

    private BeaconRing[] allRing = [];

    protected override void OnFirstFrame() => allRing = [.. Owner.GetAllInChildren<BeaconRing>()];

    protected override void OnFrame()
    {
        foreach (var ring in allRing)
        {
            var y = ring.Owner.LocalPosition.Y - Time.Delta * Speed;
            ring.Owner.LocalPosition = ring.Owner.LocalPosition.WithY(y < minY ? y + maxY - minY : y);
        }
    }
}

/// <summary>Marks one ring of a <see cref="Beacon"/>.</summary>
public sealed class BeaconRing : Component;
