/*
 * Flies once over each of two maps and takes all the weathers from one fixed eye and target, so
 * the pictures differ in nothing but quality, weather and light. The order matters: one game is
 * changed step by step, and what a step spawns or sets stays for the next unless it is cleared.
 */
namespace Downwash.Workbench;

/// <summary>Each map's town by day at the three quality levels, in a storm and at night.</summary>
internal sealed class WeatherShots() : ShotSet("weather")
{
    public override void Take(Studio studio)
    {
        TakeOn(studio, 1, "valley", Valley.Town.Centre.Position + new Vector3(-230, 60, -200), Valley.Church.Spire);
        TakeOn(studio, 2, "coast", Coast.Harbour.Town.Position + new Vector3(260, 55, 110), Coast.Harbour.Edge.Above(25));
    }

    private static void TakeOn(Studio studio, int map, string name, Vector3 eye, Vector3 target)
    {
        if (!studio.Wants(name))
            return;
        var game = TestGame.InFlight(map, studio.Setup);
        // Ends on high, which stays set for the storm and the night.
        foreach (var (quality, level) in (ReadOnlySpan<(int, string)>)[(-1, "fast"), (0, "normal"), (1, "high")])
        {
            Config.Quality = quality;
            // Maps -1, 0 and 1 to 0, 0.5 and 1.
            Scene.Require<ManageQuality>(SceneNames.Fps).SetQuality((quality + 1) / 2f);
            // As in a flight begun at this level: the layers' reach is set as the camera wakes.
            Camera.Main!.Owner.Get<LimitRenderDistance>()?.ChangeValue();
            studio.SnapFrom($"{name}-{level}", eye, target);
        }

        Scene.Spawn(Weather.Storm());
        var bolt = Scene.Spawn(Effects.Lightning(), new Pose(target + new Vector3(30, 30, -30), (target - eye).Heading));
        game.Wait(2);
        studio.SnapFrom($"{name}-storm", eye, target);
        bolt.Destroy();
        fixico.fix();

        Scene.Spawn(Weather.Night());
        var lamp = Scene.Spawn(new SceneObject("Spotlight") { Position = eye });
        // Aims 40% of the way to the target and 45 lower, so the beam meets the ground short of
        // the town.
        lamp.LookAt(Vector3.Lerp(eye, target, 0.4f) + Vector3.Down * 45);
        lamp.Add(new Light { Kind = LightKind.Spot, Intensity = 1.2f, Range = 250, SpotAngle = 20 });
        studio.SnapFrom($"{name}-night", eye, target);
        // Taken through the player's own camera, with the overlay, while night and lamp are still
        // there; its daytime partner follows after the fix.
        studio.Snap($"{name}-night-pad");
        fixico.fix();
        game.Wait(0.1f);
        studio.Snap($"{name}-day-pad");
    }
}
