namespace Downwash.Workbench;

/// <summary>What the pilot can do with a magnet under the helicopter.</summary>
public static class MagnetWork
{
    /// <summary>How far above a load's roof the magnet waits until it is over it, and how far below it then aims.</summary>
    private const float Waiting = 2, Pressing = 0.9f;

    extension(Pilot pilot)
    {
        /// <summary>Comes straight from where it is to above a load, standing or driving, and lowers the magnet until it sticks.</summary>
        public Pilot Catch(Aimant magnet, CanMagnet load, float timeLimit = 60)
        {
            var solids = load.Owner.Components.OfType<Collider>().Where(solid => solid is { IsTrigger: false, Enabled: true });
            var roof = solids.Max(solid => solid.Bounds.Max.Y) - load.Owner.Position.Y;
            var end = Time.Now + timeLimit;
            while (!load.isConnect && Config.IsPlayingOrReady)
            {
                pilot.Track(Above(Waiting), () => load.isConnect || Miss() < 1.5f, end - Time.Now, "the magnet is over its load");
                pilot.Track(Above(-Pressing), () => load.isConnect || Miss() > 3, end - Time.Now, "the magnet sticks");
            }
            return pilot;

            Aim Above(float gap) => new(() => load.Owner.Position + Vector3.Up * (roof + magnet.Reach + gap));

            float Miss() => (magnet.Owner.Position - load.Owner.Position).XZ.Length()
                + 0.3f * (magnet.Body.Velocity - load.Body.Velocity).XZ.Length();
        }
    }
}
