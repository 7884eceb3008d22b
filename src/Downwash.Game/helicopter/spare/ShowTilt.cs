namespace Downwash.Game;

/// <summary>One of the angles by which <see cref="CopterPhysique"/> tilts its model: it eases to a goal, and sways in a hover.</summary>
/// <param name="maxRate">Degrees a second.</param>
/// <param name="swayRates">Radians a second of the two waves that make the sway.</param>
/// <param name="swayDegrees">The height of each wave.</param>
internal sealed class ShowTilt(float maxRate, (float Slow, float Fast) swayRates, float swayDegrees)
{
    private const float EaseRate = 1.5f, SwayWithin = 5, SettleRate = 3;

    private float swayTime, swayBase, swaySide;

    public float Goal { get; set; }
    public float Angle { get; set; }

    public float Advance(bool maySway)
    {
        if (!maySway || MathF.Abs(Goal - Angle) >= SwayWithin)
        {
            swayTime = 0;
            return Angle += Math.Clamp((Goal - Angle) * EaseRate, -maxRate, maxRate) * Time.Delta;
        }
        if (swayTime == 0)
            (swayBase, swaySide) = (Angle, DorrinUtils.nbRandomSens());
        swayTime += Time.Delta;
        swayBase = Maths.MoveTowards(swayBase, 0, SettleRate * Time.Delta);
        return Angle = swayBase + (2 - MathF.Cos(swayRates.Slow * swayTime) - MathF.Cos(swayRates.Fast * swayTime)) * swayDegrees * swaySide;
    }
}
