namespace Downwash.Game;

/// <summary>Turns the tilt of the device into two stick values.</summary>
public sealed class InputGyro : Component
{
    private const float DegreesPerG = 90;

    // The tilt that gives full deflection, in degrees.
    public float maxPitch = 35, maxRoll = 26;

    private float defaultRoll, pitchReal, rollReal;
    private bool haveToSetDefaultRoll;

    /// <summary>The sideways tilt, -1..1, which steers.</summary>
    public float pitch { get; private set; }

    /// <summary>The tilt away from the player's own level, -1..1, which flies forward.</summary>
    public float roll { get; private set; }

    /// <summary>Makes the way the device is held at the next reading count as level.</summary>
    public void ResetRoll() => haveToSetDefaultRoll = true;

    public void UpdateMe()
    {
        getNormalizeGyroValue();
        if (Config.Step == Config.Step_READY)
            defaultRoll = rollReal;
        else if (haveToSetDefaultRoll)
            (defaultRoll, haveToSetDefaultRoll) = (rollReal, false);
        pitch = Math.Clamp(pitchReal / maxPitch, -1, 1);
        roll = Math.Clamp(DorrinUtils.Angle180(rollReal - defaultRoll) / maxRoll, -1, 1);
    }

    private void getNormalizeGyroValue()
    {
        var tilt = Input.Acceleration * DegreesPerG;
        var facesDown = tilt.Z > 0 && tilt.Y != 0;
        pitchReal = tilt.X;
        rollReal = facesDown ? 180 * Maths.Sign(tilt.Y) - tilt.Y : tilt.Y;
    }
}
