namespace Downwash.Game;

/// <summary>The way from one point to another, as seen from a heading.</summary>
public sealed class Param2Point
{
    /// <summary>The bearing in degrees, -180..180, positive to the right.</summary>
    public float angleXZ;

    /// <summary>The elevation in degrees, negative when the target is higher.</summary>
    public float angleXY;

    public float distanceXZ;
    public float distanceY;
    public Vector3 vDiff;

    public void calculParam(Vector3 p1, Vector3 p2, float initAngle)
    {
        vDiff = p2 - p1;
        distanceXZ = vDiff.XZ.Length();
        distanceY = vDiff.Y;
        if (distanceXZ == 0)
        {
            angleXZ = angleXY = 0;
            return;
        }
        angleXZ = DorrinUtils.Angle180(Maths.Repeat(vDiff.Heading, 360) - initAngle);
        angleXY = MathF.Atan(distanceY / distanceXZ) * -Maths.RadToDeg;
    }

    public float maxDistance() => MathF.Max(distanceXZ, MathF.Abs(distanceY));
}
