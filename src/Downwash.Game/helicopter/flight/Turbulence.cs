namespace Downwash.Game;

/// <summary>The bobbing and rocking of slow flight: three sines that never quite repeat.</summary>
internal struct Turbulence
{
    /// <summary>In radians a second.</summary>
    private static readonly Vector3 Rates = new(1.6f, 2.7f, 3.1f);

    /// <summary>Degrees added to roll (X) and pitch (Y).</summary>
    public float addTurbX, addTurbY;

    private Vector3 phases;

    /// <summary>Moves on by one step and returns its upward acceleration.</summary>
    public float Advance(float liftStrength, float tiltStrength)
    {
        phases += Rates * Time.Step;
        phases = new(Wrapped(phases.X), Wrapped(phases.Y), Wrapped(phases.Z));
        var (first, second, third) = (CosSinFast.Sine(phases.X), CosSinFast.Sine(phases.Y), CosSinFast.Sine(phases.Z));
        addTurbX = (first + second) * tiltStrength;
        addTurbY = (first + third) * tiltStrength;
        return (first + third) * liftStrength;
    }

    private static float Wrapped(float phase) => phase > Config.TwoPi ? phase - Config.TwoPi : phase;
}
