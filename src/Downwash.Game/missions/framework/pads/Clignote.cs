/*
 * Warn1 swaps the colour and books its own next call, so the blinking is a chain that setWarning
 * starts or cuts. OnWake must have fetched the material before a colour is set. EndMission reads
 * isWarning to decide whether a touchdown counts.
 */
namespace Downwash.Game;

/// <summary>Makes its object's mesh blink. On an end pad, blinking means armed.</summary>
public sealed class Clignote : Component
{
    private const float ColorSeconds = 1, WhiteSeconds = 0.6f;

    public bool isWarning = true;
    public required Color colorWarn;

    private readonly Action nextBlink;
    private Material material = null!;

    /// <summary>Whether the last blink showed the colour.</summary>
    private bool trigger;

    public Clignote() => nextBlink = Warn1;

    public void setWarning(bool iswarn)
    {
        isWarning = iswarn;
        // Drops the blink still pending; otherwise Warn1 would start a second chain beside it and
        // the colours would swap out of time.
        CancelDelayed();
        if (iswarn)
            Warn1();
        else
            changeColor(Color.White);
    }

    public void Warn1()
    {
        if (!isWarning)
            return;
        trigger = !trigger;
        changeColor(trigger ? colorWarn : Color.White);
        After(trigger ? ColorSeconds : WhiteSeconds, nextBlink);
    }

    public void changeColor(Color color) => material.Color = color;

    protected override void OnWake() => material = Owner.Require<MeshRenderer>().OwnMaterial();

    protected override void OnFirstFrame()
    {
        trigger = false;
        setWarning(isWarning);
    }
}
