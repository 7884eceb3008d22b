namespace Downwash.Workbench;

/// <summary>Shows that the player is not stuck: from wherever the game stands, its own buttons lead back to a helicopter that flies.</summary>
internal static class WayBack
{
    private const int Patience = 40;

    /// <summary>The buttons that lead towards free flight, the most direct first.</summary>
    private static readonly string[] Onwards = ["NotPersonalised", "No", "Later", "Continue", "Abort", "Respawn", "Retry", "Fly", "Map1", "Play"];

    /// <exception cref="TimeoutException">There is no way.</exception>
    public static void ToFlight(TestGame game)
    {
        for (var (tries, hasRespawned) = (0, false); !(hasRespawned && Flies(game)); tries++)
        {
            if (tries == Patience)
                throw new TimeoutException("the player cannot get back to free flight");
            var button = Array.Find(Onwards, game.CanClick);
            hasRespawned = button is "Abort" or "Respawn" or "Retry";
            (button is null ? game.Press(Key.Escape) : game.Click(button)).Wait(1.2f);
        }
    }

    private static bool Flies(TestGame game)
    {
        if (Config.MissionStep != Config.MissionStep_FREE || !Config.IsPlayingOrReady)
            return false;
        var before = game.Helicopter.Owner.Position.Y;
        if (App.Platform == Platform.Android)
        {
            var stick = Scene.Require<GuiPadXY>("LeftPad").touchZone;
            InputFeed.SetTouch(1, new(stick.Center.X, stick.YMax - 1), down: true);
        }
        game.Hold(4, Key.W);
        InputFeed.ReleaseAll();
        return Scene.Find(SceneNames.Player)?.Position.Y > before + 2;
    }
}
