namespace Downwash.Engine;

/// <summary>Where particles are born and which way they leave, in the emitter's axes.</summary>
public enum EmitterShape
{
    /// <summary>On a level disc, upwards.</summary>
    Disc,

    /// <summary>In a ball, outwards.</summary>
    Sphere,

    /// <summary>On a level circle, outwards.</summary>
    Ring,

    /// <summary>Along the x axis, upwards.</summary>
    Line,
}

/// <summary>A value drawn evenly between two.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>How the particles of an emitter are born, move and look. Immutable, so that emitters can share one.</summary>
public sealed record ParticleStyle
{
    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }

    /// <summary>How far a particle may stray from the shape's direction, in degrees.</summary>
    public float Spread { get; init; }

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; } = 1;

    /// <summary>Added to every particle's first velocity, in world axes.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Downward acceleration in m/s²; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>Width at birth, in metres.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Width at death over width at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest that a particle turns, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as a streak over the way that it makes in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Colours at even steps from birth to death.</summary>
    public Color[] Colors { get; init; } = [new(1, 1, 1), new(1, 1, 1, 0)];

    /// <summary>Without one, a soft round spot.</summary>
    public Picture? Picture { get; init; }

    /// <summary>Adds its light to what is behind it, as sparks do.</summary>
    public bool Glows { get; init; }

    /// <summary>Covers what is behind it but is as bright by night, as flames are. Other particles are lit by the weather.</summary>
    public bool SelfLit { get; init; }

    /// <summary>Lies level, as a ripple does, in place of facing the camera.</summary>
    public bool Level { get; init; }

    /// <param name="progress">0 at birth, 1 at death.</param>
    public Color ColorAt(float progress)
    {
        float place = Maths.Clamp01(progress) * (Colors.Length - 1);
        int from = (int)place;
        return Color.Lerp(Colors[from], Colors[Math.Min(from + 1, Colors.Length - 1)], place - from);
    }
}
