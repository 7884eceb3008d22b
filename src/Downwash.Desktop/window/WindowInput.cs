using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>Passes the window's keys, mouse, text and notices on to the engine.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// The library names a key by its place on a US keyboard, whatever the layout, and by the same names as the engine.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Place)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private readonly bool[] held = new bool[Keys.Length];
    private bool buttonHeld, hadFocus;
    private Vector2 pointer;

    public void Poll()
    {
        bool clicked = X11Clicks.PressIsWaiting();
        Raylib.PollInputEvents();
        PollNotices();
        PollKeys();
        PollMouse(clicked);
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            InputFeed.Type(char.ConvertFromUtf32(letter));
    }

    private void PollNotices()
    {
        // Without a window manager no window ever gets the focus, and yet it gets the keys.
        hadFocus |= Raylib.IsWindowFocused();
        App.SetFocus(Raylib.IsWindowFocused() || !hadFocus);
        App.SetPaused(Raylib.IsWindowMinimized());
        if (Raylib.WindowShouldClose())
            App.Quit();
    }

    private void PollKeys()
    {
        // The queue of presses also holds the keys that are already up again.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            for (int i = 0; i < Keys.Length; i++)
            {
                if ((int)Keys[i].Place == pressed)
                    SetKey(i, true);
            }
        }
        for (int i = 0; i < Keys.Length; i++)
            SetKey(i, Raylib.IsKeyDown(Keys[i].Place));
    }

    private void SetKey(int index, bool down)
    {
        if (held[index] != down)
            InputFeed.SetKey(Keys[index].Key, held[index] = down);
    }

    private void PollMouse(bool clicked)
    {
        var position = Letterbox.In(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToGame(Raylib.GetMousePosition());
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (clicked && !down)
            SetPointer(position, true);
        SetPointer(position, down);
    }

    private void SetPointer(Vector2 position, bool down)
    {
        bool moved = position != pointer, switched = down != buttonHeld;
        (pointer, buttonHeld) = (position, down);
        if (App.Platform != Platform.Desktop)
        {
            if (switched || (down && moved))
                InputFeed.SetTouch(0, position, down);
            return;
        }
        if (moved)
            InputFeed.MoveMouse(position);
        if (switched)
            InputFeed.SetMouseButton(down);
    }
}
