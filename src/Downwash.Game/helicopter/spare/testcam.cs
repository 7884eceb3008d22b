/*
 * Each physics step turns the object by a share, Time.Step times smooth and at most 1, of the way
 * to facing target.
 */
namespace Downwash.Game;

/// <summary>Turns its object softly towards a target.</summary>
public sealed class testcam : Component
{
    public required SceneObject target;
    public float smooth;
    public Vector3 rotateView;

    protected override void OnPhysicsStep() => Owner.Rotation = Quaternion.Lerp(
        Owner.Rotation, Quaternion.Looking(target.Position - Owner.Position + rotateView), Maths.Clamp01(Time.Step * smooth));
}
