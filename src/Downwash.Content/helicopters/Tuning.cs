namespace Downwash.Content;

/// <summary>How a helicopter flies, and the garage's ratings of that, from 0 to 100.</summary>
/// <param name="TopSpeed">Metres a second. From 42 up a full-stick descent would be a crash.</param>
/// <param name="Pickup">How fast forward thrust builds up, in shares of the whole for each second.</param>
/// <param name="TurnRate">Radians a second.</param>
public readonly record struct Tuning(float TopSpeed, float Pickup, float TurnRate)
{
    const float LowestRating = 30, HighestRating = 100;

    public float SpeedRating => Rating(35, 41, TopSpeed);

    /// <summary>Full thrust grows with the top speed, so both count.</summary>
    public float AccelerationRating => Rating(30, 72, Pickup * TopSpeed);

    public float HandlingRating => Rating(0.68f, 1, TurnRate);

    static float Rating(float worst, float best, float value) =>
        MathF.Round(Maths.Lerp(LowestRating, HighestRating, Maths.InverseLerp(worst, best, value)));
}
