namespace Downwash.Game;

/// <summary>Three buttons that each leave one of three cameras on.</summary>
public sealed class SwitchView : Component
{
    private const float ButtonPitch = 200;

    public required Camera mainCam, subCam01, subCam02;

    // The first button's corner and each button's size, as shares of the screen.
    public Vector2 pos, size;

    protected override void OnGui()
    {
        Offer(0, "Camera01", mainCam);
        Offer(1, "Camera02", subCam01);
        Offer(2, "Camera03", subCam02);
    }

    private void Offer(int place, string caption, Camera camera)
    {
        var (corner, pixels) = (pos * Screen.Size, size * Screen.Size);
        if (!Gui.Button(new(corner.X + place * ButtonPitch, corner.Y, pixels.X, pixels.Y), caption))
            return;
        mainCam.Enabled = subCam01.Enabled = subCam02.Enabled = false;
        camera.Enabled = true;
    }
}
