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

    /// <summary>The rotors' angles, each kept within 0 to 360.</summary>
    public float rotateDegree1, rotateDegree2, rotateDegree3, rotateDegree4;

    protected override void OnFirstFrame()
    {
        (OriginalRotate1, OriginalRotate2) = (transform1.LocalEuler, transform2?.LocalEuler ?? default);
        (rotateDegree1, rotateDegree3) = (OriginalRotate1.Y, OriginalRotate3.Y);
    }

    protected override void OnFrame()
    {
        var (main, tail) = (RotarSpeed1 * Time.Delta * CoefPale1, RotarSpeed2 * Time.Delta * CoefPale2);
        rotateDegree1 = Turn(rotateDegree1, main);
        rotateDegree2 = Turn(rotateDegree2, tail);
        rotateDegree3 = Turn(rotateDegree3, main);
        rotateDegree4 = Turn(rotateDegree4, tail);
        transform1.LocalEuler = OriginalRotate1 with { Y = rotateDegree1 };
        transform2?.LocalEuler = OriginalRotate2 with { Z = -rotateDegree2 };
        transform3?.LocalEuler = OriginalRotate3 with { Y = rotateDegree3 };
        transform4?.LocalEuler = OriginalRotate4 with { X = rotateDegree4 };
    }

    private static float Turn(float angle, float step) => angle + step > 360 ? angle + step - 360 : angle + step;
}
