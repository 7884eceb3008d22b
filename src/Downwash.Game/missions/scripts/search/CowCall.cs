namespace Downwash.Game;

/// <summary>Gives a cow away in the dark: now and then she moos, and her bell catches the moonlight.</summary>
public sealed class CowCall : Component
{
    private const float Period = 4.5f, GlintsInAPeriod = 2;

    public required AudioSource Voice;
    public required LensFlare Bell;

    private float phase = 0.8f;

    protected override void OnFrame()
    {
        phase += Time.Delta / Period;
        if (phase >= 1)
        {
            phase--;
            Voice.Play();
        }
        Bell.Brightness = ChaseMission1.isCHASING ? 0 : Maths.SmoothStep(0.2f, 1, MathF.Sin(phase * GlintsInAPeriod * MathF.Tau));
    }
}
