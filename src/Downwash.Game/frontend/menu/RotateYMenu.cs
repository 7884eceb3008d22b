namespace Downwash.Game;

/// <summary>A turntable.</summary>
public sealed class RotateYMenu : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeedInit = 30;

    public required SceneObject thisTransform;
    public SceneObject? Car1, Car2, Car3;

    /// <summary>Degrees a second about each axis, from the speed as it stood at the first frame.</summary>
    private Vector3 rotation;

    public void SetCarActive(int i) => thisTransform = i switch { 0 => Car1, 1 => Car2, 2 => Car3, _ => null } ?? thisTransform;

    protected override void OnFirstFrame() => rotation = new Vector3(0, rotationSpeedInit, 0);

    protected override void OnFrame() =>
        thisTransform.LocalRotation = Quaternion.Normalize(thisTransform.LocalRotation * Quaternion.FromEuler(rotation * Time.Delta));
}
