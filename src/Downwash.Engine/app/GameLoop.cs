namespace Downwash.Engine;

/// <summary>The way of one frame. The host calls it with the time that has passed, then draws if it has a window.</summary>
public static class GameLoop
{
    public static void Frame(float realSeconds)
    {
        // A game in the background stands still: no mission's time runs out behind a minimised window.
        if (App.IsPaused)
            return;

        Time.BeginFrame(realSeconds);
        InputFeed.BeginFrame();
        MainThread.RunWaiting();
        SceneLoader.ActivateReady();
        Passes.StartNewcomers();
        UiPointer.Update();
        Passes.StartNewcomers();

        while (Time.NextStep())
            PhysicsStep();

        Passes.Run(Pass.Frame);
        Scheduler.RunDue();
        Passes.StartNewcomers();
        Passes.Run(Pass.LateFrame);
        AudioSource.AdvanceAll();

        Gui.Recording.Clear();
        Passes.Run(Pass.Gui);

        Scene.RemoveDestroyed();
    }

    /// <summary>The last call of a game: components get their quit notice and the preferences are saved.</summary>
    public static void Shutdown() => App.Notify(Pass.Quit);

    private static void PhysicsStep()
    {
        Passes.Run(Pass.PhysicsStep);
        Physics.Step();
        Time.EndStep();
        Passes.StartNewcomers();
    }
}
