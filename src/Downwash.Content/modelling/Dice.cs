namespace Downwash.Content;

/// <summary>Seeded chance for variety in models. Neighbouring seeds give unrelated throws.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new((int)(BitOperations.Crc32C(0x9E3779B9, (uint)seed) >> 1));

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>A whole number; both ends can come up.</summary>
    public int Whole(int low, int high) => random.Next(low, high + 1);

    public int Seed() => random.Next();

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    public float Spread(float reach) => Between(-reach, reach);

    public float Heading() => Between(0, 360);

    public Vector3 Jitter(float reach) => new(Spread(reach), Spread(reach), Spread(reach));

    public Vector2 InCircle(float radius)
    {
        var (sin, cos) = float.SinCosPi(Between(0, 2));
        return new Vector2(sin, cos) * radius * MathF.Sqrt(random.NextSingle());
    }

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Shade(uint rgb, float reach = 0.06f) => Color.Hex(rgb).Scaled(1 + Spread(reach));
}
