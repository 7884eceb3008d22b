namespace Downwash.Content;

/// <summary>The camera of a flight scene, which also carries the ears and the response curves of the controls.</summary>
public static class FlightCamera
{
    /// <summary>Soft about the middle, so that a tap of a key or a light thumb nudges and a held one gives everything.</summary>
    private static readonly Curve Gentle = new((0, 0), (0.3f, 0.18f), (0.65f, 0.52f), (1, 1));

    /// <summary>Hands are never still: a slight tilt does nothing.</summary>
    private static readonly Curve Tilt = new((0, 0), (0.08f, 0), (0.5f, 0.38f), (1, 1));

    /// <summary>The share of each mesh's own draw distances that the flight camera reaches: see <see cref="Camera.DetailReach"/>.</summary>
    public const float DetailReach = 0.8f;

    public static SceneObject Build()
    {
        var camera = new SceneObject(Camera.MainName);
        // The same at every quality level, which changes the far plane, the terrain and the props' view distance instead.
        camera.Add(new Camera { DetailReach = DetailReach });
        camera.Add(new AudioListener());
        // Far enough back and low enough for the whole helicopter, tail and all, to show above the dials.
        camera.Add(new CameraMove { DistanceDefault = 11.5f, AngleDefault = 16, UpDefault = 1.9f });
        camera.Add(new ControlSettings
        {
            FORWARD_CURVE = Gentle,
            TURN_CURVE = Gentle,
            STRAFE_CURVE = Gentle,
            THRUST_CURVE = Gentle,
            GYRO_CURVE = Tilt,
        });
        return camera;
    }
}
