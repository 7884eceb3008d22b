/*
 * Feeds random input into a running game, one call of Act before each frame, until Leave returns
 * the game to a steady state. Each kind of event is drawn separately, so several can fall in one
 * frame. All draws come from the Random passed in, so adding, dropping or reordering one changes
 * what a given seed plays.
 */
namespace Downwash.Workbench;

/// <summary>Presses keys, clicks, switches windows and changes the frame rate at random, as no sensible player would.</summary>
internal sealed class RandomPlayer(Random random)
{
    private const float ShortestFrame = 0.004f, LongestFrame = 0.25f;

    private static readonly Key[] FlightKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space];

    /// <summary>Decides what happens before the next frame.</summary>
    public void Act(TestGame game)
    {
        // The power spreads frame times evenly by ratio: a draw of 0.5 gives about 0.032 s, not
        // the midpoint 0.127 s.
        if (Every(2))
            game.FrameSeconds = ShortestFrame * MathF.Pow(LongestFrame / ShortestFrame, random.NextSingle());
        if (Every(0.2f))
            InputFeed.SetKey(Pick(FlightKeys), held: random.Next(2) == 0);
        if (Every(15))
            Tap(Key.Escape);
        if (Every(6))
            TapScreen();
        if (Every(1.5f))
            Point(new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size, down: random.Next(2) == 0);
        // Outside play a click comes about once a second, so that menus are soon left; in play it
        // is rare.
        if (Every(Config.IsPlayingOrReady && Scene.Name != Boot.FirstScene ? 200 : 1))
            ClickSomeControl();
        if (Every(App.HasFocus ? 30 : 1))
            App.SetFocus(!App.HasFocus);
        if (Every(App.IsPaused ? 1 : 60))
            App.SetPaused(!App.IsPaused);

        // True about once in so many seconds.
        bool Every(float seconds) => random.NextSingle() * seconds < game.FrameSeconds;
    }

    /// <summary>Hands back a focused window at a steady frame rate with nothing held down.</summary>
    public void Leave(TestGame game)
    {
        App.SetPaused(false);
        App.SetFocus(true);
        InputFeed.ReleaseAll();
        game.FrameSeconds = 1 / game.Setup.FramesPerSecond;
        game.Wait(1);
    }

    private static void Tap(Key key)
    {
        InputFeed.SetKey(key, true);
        InputFeed.SetKey(key, false);
    }

    private static void TapScreen()
    {
        Point(TestGame.OpenPoint, down: true);
        Point(TestGame.OpenPoint, down: false);
    }

    /// <summary>
    /// The mouse moves before its button changes, so that the press lands at the new position.
    /// </summary>
    private static void Point(Vector2 position, bool down)
    {
        if (App.Platform == Platform.Android)
        {
            InputFeed.SetTouch(0, position, down);
            return;
        }
        InputFeed.MoveMouse(position);
        InputFeed.SetMouseButton(down);
    }

    private void ClickSomeControl()
    {
        // The list pattern keeps Pick from indexing an empty array.
        if (Scene.FindAll<UiControl>() is not [_, ..] controls || Overlay.Locate(Pick(controls).Owner.Name) is not { } point)
            return;
        // The leading release ends any press an earlier Point left held, so the next one counts as
        // new.
        foreach (var down in (bool[])[false, true, false])
            Point(point with { Y = Screen.Height - point.Y }, down);
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
