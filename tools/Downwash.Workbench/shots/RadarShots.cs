/*
 * Stands the scope over a lawn among one target for each blip shape, and snaps it under the bare
 * prefix after 3.2 seconds.
 */
namespace Downwash.Workbench;

/// <summary>The radar scope, which no scene of the game carries.</summary>
internal sealed class RadarShots() : ShotSet("radar")
{
    public override void Take(Studio studio)
    {
        var game = studio.Stage(-RadarController.Radius - 1, scene =>
        {
            scene.Add(RadarScope.Build()).Position = Vector3.Forward * 8;
            foreach (var shape in Enum.GetValues<TrackedObject.BlipTypes>())
            {
                var target = scene.Add("Target");
                // Bearing and distance both grow with the enum's value, which keeps the blips
                // apart: value 1 stands at 70 degrees, 19 away; value 2 at 140 degrees, 24 away.
                target.Position = Quaternion.FromEuler(0, 70 * (int)shape, 0) * Vector3.Forward * (14 + 5 * (int)shape);
                target.Add(new TrackedObject { BlipType = shape, OverrideBlipColor = shape == TrackedObject.BlipTypes.X, OverrideColor = Palette.Amber });
            }
        });
        game.Wait(3.2f);
        studio.Snap("");
    }
}
