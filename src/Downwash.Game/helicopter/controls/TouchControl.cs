namespace Downwash.Game;

/// <summary>
/// A zone of the screen that captures the finger that comes down in it. It is passive: <see cref="InputTactil"/> feeds it
/// touches, also while its picture is hidden.
/// </summary>
public abstract class TouchControl : Component
{
    // Values of status. Released stays until the control is reset.
    public const int Idle = 0, Pressed = 1, Held = 2, Released = 5;

    private const int NoFinger = -1;

    private int lastFingerId = NoFinger;

    /// <summary>In pixels from the bottom-left corner.</summary>
    public Rect touchZone { get; private set; }

    public int status { get; private set; }
    public bool isActive { get; private set; } = true;

    protected virtual bool TakesTouches => isActive;

    public void setActive(bool active)
    {
        isActive = active;
        if (!active)
            Reset();
    }

    public void UpdateMe(in Touch touch)
    {
        if (!TakesTouches)
            return;
        if (touch.Phase == TouchPhase.Began && touchZone.Contains(touch.Position))
            (status, lastFingerId) = (Pressed, touch.FingerId);
        else if (touch.FingerId == lastFingerId)
            status = touch.Phase is TouchPhase.Moved or TouchPhase.Stationary ? Held : Released;
        else
            return;
        Follow(touch.Position);
    }

    protected void Start(Rect zone) => (touchZone, isActive) = (zone, true);

    protected virtual void Reset() => (status, lastFingerId) = (Idle, NoFinger);

    /// <summary>The captured finger is here now.</summary>
    protected virtual void Follow(Vector2 finger) { }

    /// <summary>A point as -1..1 on each axis about the middle of the zone.</summary>
    protected Vector2 Normalized(Vector2 point) =>
        Vector2.Clamp((point - touchZone.Center) / (touchZone.Size / 2), -Vector2.One, Vector2.One);
}
