using System.Runtime.InteropServices;

namespace Downwash.Engine;

/// <summary>What the player is doing in this frame. Positions are in pixels from the bottom-left corner.</summary>
public static class Input
{
    /// <summary>Seconds that an axis takes from rest to full, and back.</summary>
    public const float AxisEaseTime = 0.15f;

    private static readonly List<Touch> touches = [];
    private static int heldKeys, pressedKeys;

    /// <summary>The eased axes: turn, forward, slide and climb.</summary>
    private static Vector4 axes;

    public static Vector2 MousePosition { get; internal set; }
    public static bool MouseHeld { get; private set; }
    public static bool MousePressed { get; private set; }
    public static bool MouseReleased { get; private set; }

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The device's acceleration in g; it reads level, lying on its back, where there is no sensor.</summary>
    public static Vector3 Acceleration { get; internal set; } = new(0, 0, -1);

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; internal set; } = "";

    /// <summary>The back button of a phone, Escape elsewhere.</summary>
    public static bool BackPressed => KeyPressed(Key.Escape);

    public static bool KeyHeld(Key key) => (heldKeys & Bit(key)) != 0;

    public static bool KeyPressed(Key key) => (pressedKeys & Bit(key)) != 0;

    /// <summary>An axis from -1 to 1.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => axes.X,
        "Vertical" => axes.Y,
        "Horizontal2" => axes.Z,
        "Vertical2" => axes.W,
        _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
    };

    public static bool ButtonPressed(string name) =>
        name == "Brake" ? KeyPressed(Key.Space) : throw new ArgumentException($"There is no button \"{name}\".", nameof(name));

    /// <summary>Makes a press invisible to whatever runs later in this frame.</summary>
    public static void ConsumeKey(Key key) => pressedKeys &= ~Bit(key);

    internal static void ForgetLastFrame()
    {
        pressedKeys = 0;
        MousePressed = MouseReleased = false;
        touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
    }

    internal static void SetKey(Key key, bool held)
    {
        if (held)
            pressedKeys |= Bit(key) & ~heldKeys;
        heldKeys = held ? heldKeys | Bit(key) : heldKeys & ~Bit(key);
    }

    internal static void SetMouseButton(bool held)
    {
        MousePressed |= held && !MouseHeld;
        MouseReleased |= !held && MouseHeld;
        MouseHeld = held;
    }

    internal static void SetTouch(int fingerId, Vector2 position, bool down)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i] is not { IsLifted: false } known || known.FingerId != fingerId)
                continue;
            if (!down)
                touches[i] = new(fingerId, TouchPhase.Ended, position);
            else if (known.Phase != TouchPhase.Began && known.Position != position)
                touches[i] = new(fingerId, TouchPhase.Moved, position);
            return;
        }
        if (down)
            touches.Add(new(fingerId, TouchPhase.Began, position));
    }

    internal static void ReleaseAll()
    {
        heldKeys = 0;
        SetMouseButton(false);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Cancelled };
    }

    internal static void EaseAxes() => axes = new(
        Eased(axes.X, Key.Left, Key.Right), Eased(axes.Y, Key.Down, Key.Up), Eased(axes.Z, Key.A, Key.D), Eased(axes.W, Key.S, Key.W));

    private static float Eased(float value, Key negative, Key positive) =>
        Maths.MoveTowards(value, (KeyHeld(positive) ? 1 : 0) - (KeyHeld(negative) ? 1 : 0), Time.RealDelta / AxisEaseTime);

    private static int Bit(Key key) => 1 << (int)key;
}
