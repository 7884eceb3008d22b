namespace Downwash.Workbench;

/// <summary>
/// The helicopter as the pilot imagines it some time ahead: by the game's own flight model, with nothing to bump into, or by a
/// <see cref="Feel"/> for it.
/// </summary>
internal struct Forecast
{
    private const int StepsInABeat = (int)(Fingers.QuickBeat / Time.Step + 0.5f);

    public Vector3 Position, Velocity;

    /// <summary>In degrees.</summary>
    public float Heading;

    /// <summary>In radians a second.</summary>
    public float YawRate;

    /// <summary>How far from now this is.</summary>
    public float Seconds;

    /// <summary>How far along a <see cref="FlightPath"/> it has come.</summary>
    public int Mark;

    /// <summary>The keys as they act by now, eased or built up.</summary>
    public Vector4 Axes;

    private FlightModel model;
    private float pitch, roll;

    public static Forecast Of(HelicopterController heli)
    {
        var angles = heli.Owner.Euler;
        return new()
        {
            Position = heli.Owner.Position,
            Velocity = heli.HelicopterRigid.Velocity,
            Heading = angles.Y,
            YawRate = heli.HelicopterRigid.AngularVelocity.Y,
            model = heli.Model,
            Axes = new(Input.Axis("Vertical2"), Input.Axis("Vertical"), Input.Axis("Horizontal2"), Input.Axis("Horizontal")),
            pitch = angles.X,
            roll = angles.Z,
        };
    }

    /// <summary>Flies on for one beat with these keys held.</summary>
    public void Advance(Vector4 keys, HelicopterController heli, PlayerMoveCopter2 controls)
    {
        var body = heli.HelicopterRigid;
        var ease = new Vector4(Time.Step / Input.AxisEaseTime);
        var (spinPerDrive, spinKept) = (body.Mass / body.Inertia.Y * Time.Step, 1 - body.AngularDrag * Time.Step);
        for (var step = 0; step < StepsInABeat; step++)
        {
            var sticks = controls.Shaped(new Sticks(Axes.X, Axes.Y, Axes.Z, Axes.W, heli.tempestRight));
            model.Filter(heli, sticks, inAir: true, Position.Y);
            var push = model.Fly(heli, sticks, new(Position.Y, Quaternion.FromEuler(pitch, Heading, roll), Velocity, YawRate));

            Velocity = (heli.Capped(Velocity) + (push.Acceleration + Physics.Gravity) * Time.Step) * (1 - push.Drag * Time.Step);
            YawRate = (YawRate + push.YawDrive * spinPerDrive) * spinKept;
            Position += Velocity * Time.Step;
            Heading += YawRate * Time.Step * Maths.RadToDeg;
            (pitch, roll) = (push.Pitch, push.Roll);
            Axes = Vector4.Clamp(keys, Axes - ease, Axes + ease);
        }
        Seconds += Fingers.QuickBeat;
    }
}
