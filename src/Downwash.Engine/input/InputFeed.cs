namespace Downwash.Engine;

/// <summary>
/// Where the window or a test puts input in. Events show in <see cref="Input"/> from the next frame on; a press and
/// its release never fall in the same frame, however quick the tap.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Event> events = [];
    private static string typed = "";

    private enum Kind { Key, MouseButton, MouseMove, Touch, ReleaseAll }

    public static void SetKey(Key key, bool held) => events.Enqueue(new(Kind.Key, (int)key, held));

    /// <summary>Moves the mouse to a point in pixels from the bottom-left corner.</summary>
    public static void MoveMouse(Vector2 position) => events.Enqueue(new(Kind.MouseMove, Position: position));

    public static void SetMouseButton(bool held) => events.Enqueue(new(Kind.MouseButton, Held: held));

    /// <summary>Puts a finger down, moves it or lifts it. Finger 0 works the mouse as well, so that it can press buttons.</summary>
    public static void SetTouch(int fingerId, Vector2 position, bool down) => events.Enqueue(new(Kind.Touch, fingerId, down, position));

    public static void SetAcceleration(Vector3 inG) => Input.Acceleration = inG;

    public static void Type(string text) => typed += text;

    public static void ReleaseAll() => events.Enqueue(new(Kind.ReleaseAll));

    internal static void BeginFrame()
    {
        Input.ForgetLastFrame();
        (Input.TypedText, typed) = (typed, "");
        while (events.TryPeek(out var next) && !UndoesFreshPress(next))
            Apply(events.Dequeue());
        Input.EaseAxes();
        TextPrompt.Current?.TakeKeys();
    }

    private static bool UndoesFreshPress(Event next)
    {
        if (next.Kind == Kind.Touch && !next.Held)
        {
            foreach (var touch in Input.Touches)
            {
                if (touch.FingerId == next.Id && touch.Phase == TouchPhase.Began)
                    return true;
            }
        }
        return next.Kind switch
        {
            Kind.Key => !next.Held && Input.KeyPressed((Key)next.Id),
            Kind.MouseButton or Kind.MouseMove => Input.MousePressed || Input.MouseReleased,
            _ => false,
        };
    }

    private static void Apply(Event next)
    {
        var worksMouse = next is { Kind: Kind.Touch, Id: 0 };
        if (next.Kind == Kind.MouseMove || worksMouse)
            Input.MousePosition = next.Position;
        if (next.Kind == Kind.MouseButton || worksMouse)
            Input.SetMouseButton(next.Held);
        if (next.Kind == Kind.Key)
            Input.SetKey((Key)next.Id, next.Held);
        if (next.Kind == Kind.Touch)
            Input.SetTouch(next.Id, next.Position, next.Held);
        if (next.Kind == Kind.ReleaseAll)
            Input.ReleaseAll();
    }

    private readonly record struct Event(Kind Kind, int Id = 0, bool Held = false, Vector2 Position = default);
}
