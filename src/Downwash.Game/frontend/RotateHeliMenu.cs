namespace Downwash.Game;

/// <summary>Turns the rotors of a helicopter that the flight model does not drive.</summary>
public sealed class RotateHeliMenu : Component
{
    /// <summary>The main rotor, which turns about its y.</summary>
    public required SceneObject transform1;

    /// <summary>A tail rotor that turns backwards about its z, a second main rotor, and a tail rotor that turns about its x.</summary>
    public SceneObject? transform2, transform3, transform4;

    /// <summary>Degrees a second of the main rotors and of the tail rotors, and a factor on each.</summary>
    public float RotarSpeed1 = 200, RotarSpeed2 = 300, CoefPale1 = 1, CoefPale2 = 1;

    public Vector3 OriginalRotate3, OriginalRotate4;

    private Vector3 OriginalRotate1, OriginalRotate2;
    private float mainTurn, tailTurn;

    protected override void OnFirstFrame() =>
        (OriginalRotate1, OriginalRotate2) = (transform1.LocalEuler, transform2?.LocalEuler ?? default);

    protected override void OnFrame()
    {
        mainTurn = (mainTurn + RotarSpeed1 * Time.Delta * CoefPale1) % 360;
        tailTurn = (tailTurn + RotarSpeed2 * Time.Delta * CoefPale2) % 360;
        transform1.LocalEuler = OriginalRotate1 + Vector3.Up * mainTurn;
        transform2?.LocalEuler = OriginalRotate2 with { Z = -tailTurn };
        transform3?.LocalEuler = OriginalRotate3 + Vector3.Up * mainTurn;
        transform4?.LocalEuler = OriginalRotate4 with { X = tailTurn };
    }
}
