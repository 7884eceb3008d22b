/*
 * Each frame advances one clock, from which the three colours take the same sine pulse at
 * different phases; any flare may be absent.
 */
namespace Downwash.Game;

/// <summary>A rotating beacon: red, white and blue flares that pulse one after the other.</summary>
public sealed class Gyrophare : Component
{
    private const float RadiansPerSecond = 15;

    public LensFlare? blue, red, white, blue2, red2, white2;
    public float MaxBright = 6;
    public bool isActive;
    public float time;

    public void SetActive(bool yes)
    {
        isActive = Enabled = yes;
        foreach (var flare in (LensFlare?[])[blue, red, white, blue2, red2, white2])
            flare?.Enabled = yes;
    }

    protected override void OnWake() => time = 0;

    protected override void OnFrame()
    {
        time += Time.Delta * RadiansPerSecond;
        // A larger phase peaks earlier, so blue leads white, and white leads red, by a quarter
        // cycle.
        Shine(red, red2, phase: 0);
        Shine(white, white2, phase: MathF.PI / 2);
        Shine(blue, blue2, phase: MathF.PI);
    }

    private void Shine(LensFlare? first, LensFlare? second, float phase)
    {
        // Runs from 0 to MaxBright: with 6, sines of -1, 0 and 1 give 0, 3 and 6.
        float brightness = MaxBright / 2 * (1 + MathF.Sin(time + phase));
        first?.Brightness = brightness;
        second?.Brightness = brightness;
    }
}
