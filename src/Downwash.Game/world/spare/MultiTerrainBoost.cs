/*
 * Tests each terrain's bounds against the camera's frustum late in the frame. The camera, terrains
 * and bounds are read once, on the first frame, so later additions or moves are not followed.
 */
namespace Downwash.Game;

/// <summary>Switches off the terrains that are outside the main camera's view.</summary>
public sealed class MultiTerrainBoost : Component
{
    private Camera? MainCamera;
    private Terrain[] terrains = [];
    private Bounds[] bounds = [];
    private bool[] active1 = [];

    protected override void OnFirstFrame()
    {
        MainCamera = Camera.Main;
        terrains = Scene.FindAll<Terrain>();
        bounds = Array.ConvertAll(terrains, terrain => terrain.Bounds);
        active1 = Array.ConvertAll(terrains, terrain => terrain.Enabled);
    }

    protected override void OnLateFrame()
    {
        if (MainCamera?.Frustum is not { } frustum)
            return;
        for (int i = 0; i < terrains.Length; i++)
        {
            bool inView = frustum.Intersects(bounds[i]);
            // active1 remembers the last state set here, so a terrain is written to only when its
            // visibility changes.
            if (inView != active1[i])
                terrains[i].Enabled = active1[i] = inView;
        }
    }
}
