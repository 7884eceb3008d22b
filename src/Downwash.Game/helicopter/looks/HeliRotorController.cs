namespace Downwash.Game;

/// <summary>Spins a rotor of the player's helicopter at the speed that the flight model sets.</summary>
public sealed class HeliRotorController : Component
{
    private const float TopSpeed = 3000;

    /// <summary>A factor on the speed that is shown.</summary>
    public float CoefPale4 = 1;

    public Axis RotateAxis;

    private HelicopterController? myHeli;
    private Vector3 OriginalRotate;
    private float rotateDegree;

    public enum Axis { X, Y, Z }

    /// <summary>In degrees a second.</summary>
    public float RotarSpeed { get; set => field = Math.Clamp(value, 0, TopSpeed); }

    protected override void OnFirstFrame()
    {
        OriginalRotate = Owner.LocalEuler;
        myHeli = Scene.Find<HelicopterController>(SceneNames.Player);
        if (RotateAxis == Axis.Y)
            rotateDegree = OriginalRotate.Y;
    }

    protected override void OnFrame()
    {
        if (myHeli is { IsCrashing: true })
            return;
        rotateDegree += RotarSpeed * Time.Delta * CoefPale4;
        if (rotateDegree > 360)
            rotateDegree -= 360;
        Owner.LocalEuler = OriginalRotate.WithElement((int)RotateAxis, rotateDegree);
    }
}
