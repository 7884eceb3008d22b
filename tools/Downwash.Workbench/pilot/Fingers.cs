namespace Downwash.Workbench;

/// <summary>
/// The pilot's only way to act on the game. No key changes more often than a person could change it, and slow fingers make
/// no more than a few changes in any second, counting every key and the mouse button going down or coming up. A person can
/// also tap a key, down and up again within less than a beat.
/// </summary>
/// <param name="sendTap">Puts the mouse button down or up where a press reaches no control.</param>
/// <param name="beat">The least time between two changes of a key, but for the two of a tap, in seconds.</param>
/// <param name="changesPerSecond">The most changes of all keys together within a second; 0 for no such limit.</param>
internal sealed class Fingers(Action<Key, bool> sendKey, Action<bool> sendTap, float beat = Fingers.QuickBeat, int changesPerSecond = 0)
{
    /// <summary>The beat of quick fingers.</summary>
    public const float QuickBeat = 0.1f;

    /// <summary>The mouse button, kept among the keys so that its changes count and keep to the beat as theirs do.</summary>
    private const Key MouseButton = (Key)(-1);

    /// <summary>Frame lengths are floats, and six sixtieths must count as a tenth.</summary>
    private const double Rounding = 1e-5;

    /// <summary>The two keys of each axis, in the order of <see cref="KeyPlan"/>.</summary>
    private static readonly (Key Less, Key More)[] AxisKeys = [(Key.S, Key.W), (Key.Down, Key.Up), (Key.A, Key.D), (Key.Left, Key.Right)];

    private readonly Dictionary<Key, (bool Held, double Since)> keys = [];
    private readonly Queue<double> changes = [];

    /// <summary>Keys to press by themselves, one after another, each for so many seconds: a tap, or a key that a lesson asks for.</summary>
    private readonly Queue<(Key Key, float Seconds)> presses = [];

    private (Key Key, double Until)? pressing;

    /// <summary>A short tap under way: its key comes up at its time, sooner than a beat, and its release is kept room for.</summary>
    private (Key Key, double Since, double Until)? tapping;
    private Vector4 wanted;
    private bool toolWanted;

    public float Beat => beat;

    public int ChangesPerSecond => changesPerSecond;

    /// <summary>-1, 0 or 1 on each axis, as the keys are held now.</summary>
    public Vector4 Held
    {
        get
        {
            var axes = Vector4.Zero;
            for (var axis = 0; axis < AxisKeys.Length; axis++)
                axes[axis] = (IsHeld(AxisKeys[axis].More) ? 1 : 0) - (IsHeld(AxisKeys[axis].Less) ? 1 : 0);
            return axes;
        }
    }

    public static bool BeatHasPassed(double since, float beat = QuickBeat) => Time.RealNow - since >= beat - Rounding;

    public bool HasBeatPassed(double since) => BeatHasPassed(since, beat);

    /// <summary>How many keys have gone down or come up after a moment.</summary>
    public int ChangesSince(double time)
    {
        var count = 0;
        foreach (var change in changes)
            count += change > time + Rounding ? 1 : 0;
        return count;
    }

    /// <summary>Asks for -1, 0 or 1 on each axis.</summary>
    public void Steer(Vector4 axes) => wanted = axes;

    public void TapTool() => toolWanted = true;

    /// <summary>Presses a key and lets it go after a time, or after a beat, within the same limits as every other key.</summary>
    public void Press(Key key, float seconds) => presses.Enqueue((key, seconds));

    /// <summary>Presses the mouse button and lets it go after a beat, as <see cref="Press"/> does a key.</summary>
    public void TapScreen() => presses.Enqueue((MouseButton, 0));

    /// <summary>
    /// Taps a key for a moment shorter than a beat, as a person taps to nudge the nose round, or holds it until
    /// <see cref="EndTap"/> for endless seconds; says whether the key went down.
    /// It goes down only where the fingers have room in this second for it to come up again as well.
    /// </summary>
    public bool Tap(Key key, float seconds)
    {
        if (tapping is not null || changesPerSecond > 0 && changes.Count > changesPerSecond - 2 || !TrySet(key, true))
            return false;
        tapping = (key, Time.RealNow, Time.RealNow + seconds);
        return true;
    }

    /// <summary>Lets the key of the tap under way come up in this frame, as for a held turn that has gone far enough.</summary>
    public void EndTap()
    {
        if (tapping is { } tap)
            tapping = tap with { Until = Time.RealNow };
    }

    /// <summary>The key of the tap under way, and when it went down; null when none is.</summary>
    public (Key Key, double Since)? Tapping => tapping is { } tap ? (tap.Key, tap.Since) : null;

    /// <summary>Whether a key asked for by <see cref="Press"/> is still to go down or to come up.</summary>
    public bool IsPressing => pressing is not null || presses.Count > 0;

    /// <summary>Moves the keys that may move. Call it before every frame.</summary>
    public void Move()
    {
        while (changes.Count > 0 && changes.Peek() <= Time.RealNow - 1 + Rounding)
            changes.Dequeue();
        if (tapping is { } tap && Time.RealNow >= tap.Until - Rounding)
        {
            keys[tap.Key] = (false, Time.RealNow);
            changes.Enqueue(Time.RealNow);
            Send(tap.Key, false);
            (tapping, LastTap) = (null, (tap.Key, tap.Since, Time.RealNow));
        }
        if (pressing is { } held)
        {
            if (Time.RealNow >= held.Until - Rounding && TrySet(held.Key, false))
                pressing = null;
        }
        else if (presses.TryPeek(out var next) && TrySet(next.Key, true))
            pressing = (presses.Dequeue().Key, Time.RealNow + next.Seconds);
        // A button that was asked for goes first: steering can wait a beat for it.
        if (!TrySet(Key.Space, false) && toolWanted && TrySet(Key.Space, true))
            toolWanted = false;
        for (var axis = 0; axis < AxisKeys.Length; axis++)
        {
            Steer(AxisKeys[axis].Less, wanted[axis] < 0);
            Steer(AxisKeys[axis].More, wanted[axis] > 0);
        }
    }

    /// <summary>The key of the last tap that has ended, and when it went down and came up.</summary>
    public (Key Key, double Since, double Until)? LastTap { get; private set; }

    /// <summary>A key that is being pressed or tapped by itself is left to its press.</summary>
    private void Steer(Key key, bool held)
    {
        if (pressing?.Key != key && tapping?.Key != key)
            TrySet(key, held);
    }

    private void Send(Key key, bool held)
    {
        if (key == MouseButton)
            sendTap(held);
        else
            sendKey(key, held);
    }

    private bool IsHeld(Key key) => keys.TryGetValue(key, out var state) && state.Held;

    /// <summary>Says whether the key changed.</summary>
    private bool TrySet(Key key, bool held)
    {
        var now = keys.GetValueOrDefault(key, (Held: false, Since: double.NegativeInfinity));
        if (now.Held == held || !HasBeatPassed(now.Since) || changesPerSecond > 0 && changes.Count >= changesPerSecond - (tapping is null ? 0 : 1))
            return false;
        keys[key] = (held, Time.RealNow);
        changes.Enqueue(Time.RealNow);
        Send(key, held);
        return true;
    }
}
