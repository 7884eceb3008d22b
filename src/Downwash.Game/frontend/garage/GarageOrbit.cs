namespace Downwash.Game;

/// <summary>The garage's camera: it circles the helicopter by itself, and follows the pointer during a drag.</summary>
public sealed class GarageOrbit
{
    /// <summary>Degrees a second.</summary>
    private const float IdleSpeed = 10;

    public required SceneObject garageCamTransform;
    public float DistanceDefault = 5.6f;

    /// <summary>The camera's elevation, in degrees.</summary>
    public int AngleDefault = 12;

    /// <summary>The least and the most pitch that a drag can add.</summary>
    public Vector2 minAngle = new(-10, 15);

    public Vector3 Target = new(0, 0.5f, 0);

    /// <summary>The added pitch (x) and the yaw (y).</summary>
    public Vector3 rotateView = new(0, 45, 0);

    /// <summary>Degrees for each pixel of a drag.</summary>
    public float TOUCH_SCALE_FACTOR = 0.1f;

    private bool leftClick;
    private int lastSens = 1;
    private Vector2 previous;

    public void RotateView(float x, float y)
    {
        if (y != 0)
            lastSens = Math.Sign(y);
        rotateView = new Vector3(Math.Clamp(rotateView.X + x, minAngle.X, minAngle.Y), rotateView.Y + y, 0);
    }

    internal void Reset() => rotateView.Y = Rng.Range(0, 360);

    internal void FollowPointer()
    {
        if (Input.MousePressed && !UiPointer.IsOverUi)
            (previous, leftClick) = (Input.MousePosition, true);
        else if (Input.MouseReleased)
            leftClick = false;
        if (!leftClick)
            return;

        var moved = (Input.MousePosition - previous) * TOUCH_SCALE_FACTOR;
        if (previous.Y != 0)
            RotateView(moved.Y * -0.5f, moved.X);
        previous = Input.MousePosition;
    }

    internal void PlaceCamera()
    {
        if (!leftClick)
            rotateView.Y += Time.Delta * IdleSpeed * lastSens;
        var backwardUp = new Vector3(0, MathF.Sin(AngleDefault * Maths.DegToRad), -1).Normalized;
        garageCamTransform.Position = Target + Quaternion.FromEuler(rotateView) * backwardUp * DistanceDefault;
        garageCamTransform.LookAt(Target);
    }
}
