using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>What is the same for everything that one camera draws. The order is that of <c>view</c> in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    /// <summary>Keeps a white wall in full daylight from burning out.</summary>
    private const float SunExposure = 0.92f;

    public Vector4 EyeAndFar, ClipX, ClipY, ForwardAndDarkness, ToSunAndFogDensity, Sun, Ambient, Fog;
    public Vector4 SpotPlace, SpotDirection, SpotLight;
    public float PerLandSize, HeightScale, EyeHeight, GrassReach;
    public float FullTrees, TreeFade, TreeReach;
    private readonly float padding;

    public ViewUniforms(Viewpoint view)
    {
        float depthRange = view.Far - view.Near;
        EyeAndFar = new Vector4(view.Position, view.Far);
        ClipX = new Vector4(view.Rotation * Vector3.Right / (view.HalfHeight * view.Aspect), (view.Far + view.Near) / depthRange);
        ClipY = new Vector4(view.Rotation * Vector3.Up / view.HalfHeight, -2 * view.Far * view.Near / depthRange);
        ForwardAndDarkness = new Vector4(view.Rotation * Vector3.Forward, Atmosphere.Darkness);
        ToSunAndFogDensity = new Vector4(ToSun, Atmosphere.FogDensity);
        Sun = Light.Sun is { } sun ? sun.Color.AsVector() * sun.Intensity * SunExposure : Vector4.Zero;
        Ambient = Atmosphere.Ambient.AsVector();
        Fog = Atmosphere.FogColor.AsVector();
        if (Light.Spot is { } spot)
        {
            SpotPlace = new Vector4(spot.Owner.DrawnPosition - view.Position, spot.Range);
            SpotDirection = new Vector4(spot.Owner.DrawnRotation * Vector3.Forward, MathF.Cos(spot.SpotAngle / 2 * Maths.DegToRad));
            SpotLight = spot.Color.AsVector() * spot.Intensity;
        }
    }

    public static Vector3 ToSun => -Light.Sun?.Owner.Forward ?? Vector3.Up;

    public readonly Vector3 Eye => EyeAndFar.AsVector3();

    /// <summary>The light on a cloud of dust or smoke, which has no side of its own.</summary>
    public readonly Color DiffuseLight
    {
        get
        {
            var light = Vector4.Min(Ambient + Sun * 0.75f, Vector4.One);
            return new Color(light.X, light.Y, light.Z);
        }
    }
}
