/*
 * Holds one particle's state and motion. ParticleEmitter calls Born to turn a style and random
 * draws into world-space values, then Advance for each time step. Advance only adds to Age; the
 * emitter drops the particle once that reaches Life.
 */
namespace Downwash.Engine;

/// <summary>One living particle, in world coordinates. Angles are radians.</summary>
public struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Life, Size, Angle, Spin;

    public static Particle Born(ParticleStyle style, Vector3 origin, Quaternion rotation, Random random)
    {
        var (offset, direction) = Start(style, random);
        // A stray at right angles to the direction tilts it by up to Spread. The cap keeps the
        // tangent finite, about 11.4 at 85 degrees.
        var stray = InBall(random) * MathF.Tan(float.DegreesToRadians(Math.Min(style.Spread, 85)));
        return new Particle
        {
            Position = origin + Vector3.Transform(offset * style.Radius, rotation),
            Velocity = Vector3.Transform((direction + stray).Normalized, rotation) * style.Speed.Draw(random) + style.Drift,
            Life = style.Life.Draw(random),
            Size = style.Size.Draw(random),
            Angle = style.Spin == 0 ? 0 : random.NextSingle() * MathF.Tau,
            Spin = float.DegreesToRadians(style.Spin) * Signed(random),
        };
    }

    public void Advance(ParticleStyle style, float seconds)
    {
        Velocity.Y -= style.Gravity * seconds;
        // The floor stops strong drag from reversing the motion: a Drag of 30 over 0.05 s would
        // give a factor of -0.5.
        Velocity *= Math.Max(0, 1 - style.Drag * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        Age += seconds;
    }

    private static (Vector3 Offset, Vector3 Direction) Start(ParticleStyle style, Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var outwards = new Vector3(sin, 0, cos);
        var inside = InBall(random);
        // Offsets are for a radius of 1, which Born scales. The disc's square root spreads births
        // evenly by area: a quarter fall within half the radius, not half of them.
        return style.Shape switch
        {
            EmitterShape.Sphere => (inside, inside.Normalized),
            EmitterShape.Ring => (outwards, outwards),
            EmitterShape.Line => (Vector3.UnitX * Signed(random), Vector3.UnitY),
            _ => (outwards * MathF.Sqrt(random.NextSingle()), Vector3.UnitY),
        };
    }

    private static Vector3 InBall(Random random)
    {
        // Points of the cube outside the ball are drawn again, which keeps the density even; about
        // half pass.
        while (true)
        {
            var point = new Vector3(Signed(random), Signed(random), Signed(random));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private static float Signed(Random random) => random.NextSingle() * 2 - 1;
}
