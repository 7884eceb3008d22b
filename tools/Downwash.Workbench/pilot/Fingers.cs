namespace Downwash.Workbench;

/// <summary>The pilot's only way to act on the game. No key changes more often than a person could change it.</summary>
internal sealed class Fingers(Action<Key, bool> sendKey)
{
    /// <summary>The least time between two changes of a key, in seconds.</summary>
    public const float Beat = 0.1f;

    /// <summary>Frame lengths are floats, and six sixtieths must count as a tenth.</summary>
    private const double Rounding = 1e-5;

    /// <summary>The two keys of each axis, in the order of <see cref="KeyPlan"/>.</summary>
    private static readonly (Key Less, Key More)[] AxisKeys = [(Key.S, Key.W), (Key.Down, Key.Up), (Key.A, Key.D), (Key.Left, Key.Right)];

    private readonly Dictionary<Key, (bool Held, double Since)> keys = [];
    private Vector4 wanted;
    private bool toolWanted;

    public static bool BeatHasPassed(double since) => Time.RealNow - since >= Beat - Rounding;

    /// <summary>Asks for -1, 0 or 1 on each axis.</summary>
    public void Steer(Vector4 axes) => wanted = axes;

    public void TapTool() => toolWanted = true;

    /// <summary>Moves the keys that may move. Call it before every frame.</summary>
    public void Move()
    {
        for (var axis = 0; axis < AxisKeys.Length; axis++)
        {
            TrySet(AxisKeys[axis].Less, wanted[axis] < 0);
            TrySet(AxisKeys[axis].More, wanted[axis] > 0);
        }
        if (!TrySet(Key.Space, false) && toolWanted && TrySet(Key.Space, true))
            toolWanted = false;
    }

    /// <summary>Says whether the key changed.</summary>
    private bool TrySet(Key key, bool held)
    {
        var now = keys.GetValueOrDefault(key, (Held: false, Since: double.NegativeInfinity));
        if (now.Held == held || !BeatHasPassed(now.Since))
            return false;
        keys[key] = (held, Time.RealNow);
        sendKey(key, held);
        return true;
    }
}
