/*
 * Sorts each contact of the helicopter by its speed, the part that touched and the layer it
 * touched, judging by the first contact point alone. Begin chooses between crash, landing and
 * sparks; Stay tries again to land and updates the scrape position; End counts contacts down and
 * puts the sparks out at zero. The scrape position is only stored, so PlaceSparks has to be called
 * for the effect to follow it.
 */
namespace Downwash.Game;

/// <summary>Decides what touching something means for the helicopter: a landing, a crash or a shower of sparks.</summary>
internal sealed class HullContacts(HelicopterController heli)
{
    /// <summary>With its origin more than this above the terrain that a skid touches, the helicopter hangs on a bank.</summary>
    private const float HighestStance = 3;

    /// <summary>The number of things being touched.</summary>
    public int NbCollision;

    private Vector3 paleContactPos;

    public bool IsScraping { get; private set; }

    public void Reset()
    {
        NbCollision = 0;
        StopSparks();
    }

    public void Begin(Contact contact)
    {
        // Counted before the early return, because End takes one off for soft contacts too.
        NbCollision++;
        if (heli.IsCrashing || contact.Points is not [var point, ..] || !IsHard(point.Other.Layer))
            return;

        // Vertical speed has its own limit, so a steep drop can crash at a modest total speed.
        // While CanCrash is false, a fast contact goes on to the landing and scraping tests.
        var tooFast = heli.SpeedTotal > heli.CRASH_MAXSPEED || MathF.Abs(heli.SpeedAltitude) > heli.CRASH_LAND_MAXSPEED;
        if (tooFast && heli.CanCrash)
        {
            heli.setCrash();
        }
        else if (IsSkidOnGround(point))
        {
            TryToLand(point);
        }
        else if (point.Own.Tag is Tags.Pale or Tags.Body && heli.EngineStatus != HelicopterController.Engine_OFF)
        {
            IsScraping = true;
            MarkScrape(point);
            PlaceSparks();
            heli.SparksEffects.ActiveSparks();
        }
    }

    public void Stay(Contact contact)
    {
        if (contact.Points is not [var point, ..])
            return;
        if (IsSkidOnGround(point))
            TryToLand(point);
        else if (point is { Own.Tag: Tags.Body } or { Own.Tag: Tags.Pale, Other.Layer: Layers.Ground or Layers.Load })
            MarkScrape(point);
    }

    public void End()
    {
        NbCollision = Math.Max(NbCollision - 1, 0);
        if (IsScraping && NbCollision == 0)
            StopSparks();
    }

    public void PlaceSparks()
    {
        if (IsScraping)
            heli.SparksEffects.Owner.Position = paleContactPos;
    }

    private static bool IsHard(int layer) =>
        layer is Layers.Ground or Layers.Load or Layers.Obstacle or Layers.Vehicle or Layers.Barrier;

    private static bool IsSkidOnGround(in ContactPoint point) => point is { Own.Tag: Tags.Landing, Other.Layer: Layers.Ground };

    private void TryToLand(in ContactPoint point)
    {
        // With terrain at 10 under the contact, an origin at 13.5 is above 13 and blocks the
        // landing. Ground without the terrain tag skips this test.
        var hangsOnBank = point.Other.Tag == Tags.Terrain && TerrainCollider.Active is { } terrain
            && heli.Owner.Position.Y > terrain.Field.HeightAt(point.Position.X, point.Position.Z) + HighestStance;
        // The input must be below the level at which Turbine lifts off, or the two would undo each
        // other.
        if (!hangsOnBank && heli.SpeedTotal < heli.LAND_MAXSPEED && heli.forceAltitude < HelicopterController.LiftOffInput)
            heli.statusGround(true);
    }

    private void MarkScrape(in ContactPoint point) => paleContactPos = point.Position.WithY(heli.Pale1ColForSparks.Position.Y);

    private void StopSparks()
    {
        IsScraping = false;
        heli.SparksEffects.DesactiveSparks();
    }
}
