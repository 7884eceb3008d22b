namespace Downwash.Game;

/// <summary>Draws the sky under its object through a camera of its own, behind everything else, and turns it slowly.</summary>
public sealed class RealSky : Component
{
    private const int SkyCameraDepth = -10;

    /// <summary>In degrees a second.</summary>
    public float skySpeed;

    public bool syncSky = true;
    public List<Camera> cameras = [];
    public int skyBoxLayer = 8;
    public Camera skyCamera = null!;

    /// <summary>Late, so that the cameras have come to rest for this frame.</summary>
    public override int Order => 1000;

    protected override void OnWake()
    {
        if (skySpeed > 0 && syncSky)
            Run(Turn());
        else if (skySpeed > 0)
            Log.Info("The RealSky sky rotation has been disabled because you have syncSky disabled!");
        if (cameras.Count == 0)
            Log.Info("No cameras are attached to RealSky! Disabling RealSky..");

        Owner.Layer = skyBoxLayer;
        skyCamera = Owner.AddChild("SkyboxCamera").Add(new Camera
        {
            Depth = SkyCameraDepth,
            Clear = ClearMode.Depth,
            LayerMask = 1 << skyBoxLayer,
        });
        foreach (var camera in cameras)
            camera.Clear = ClearMode.Depth;
    }

    protected override void OnLateFrame()
    {
        foreach (var camera in cameras)
        {
            if (camera.IsAlive() && camera.Enabled)
                (skyCamera.Owner.Rotation, skyCamera.FieldOfView) = (camera.Owner.DrawnRotation, camera.FieldOfView);
        }
    }

    private IEnumerable<Wait> Turn()
    {
        while (true)
        {
            Owner.Rotation = Quaternion.Normalize(Quaternion.Around(Vector3.Up, skySpeed * Time.Delta) * Owner.Rotation);
            yield return Wait.Frame;
        }
    }
}
