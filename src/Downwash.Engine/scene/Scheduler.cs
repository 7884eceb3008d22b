/*
 * Holds delayed calls and stepwise tasks in two lists that RunDue walks once per run. Cancelling
 * and stopping only set IsOver; entries leave the lists at the end of RunDue, so indexes stay
 * valid while callbacks add or cancel work.
 */
namespace Downwash.Engine;

/// <summary>Runs the delayed calls and frame-driven tasks of components, in the order they were made.</summary>
internal static class Scheduler
{
    private static readonly List<DelayedCall> calls = [];
    private static readonly List<FrameTask> tasks = [];

    public static void Delay(IDestroyable owner, float seconds, Action action, float period = 0) =>
        calls.Add(new(owner, action, period) { Due = Time.ExactNow + seconds });

    public static void Cancel(IDestroyable owner, Action? action)
    {
        foreach (var call in calls)
            call.IsOver |= call.Owner == owner && (action is null || call.Action == action);
    }

    public static bool IsPending(IDestroyable owner, Action action)
    {
        foreach (var call in calls)
        {
            if (!call.IsOver && call.Owner == owner && call.Action == action)
                return true;
        }
        return false;
    }

    public static void Run(Component owner, IEnumerable<Wait> steps)
    {
        var task = new FrameTask(owner, steps.GetEnumerator());
        // Listed before its first step, which runs before this method returns, so a StopTasks call
        // made inside that step finds it.
        tasks.Add(task);
        task.Advance();
    }

    public static void StopTasks(Component owner)
    {
        foreach (var task in tasks)
            task.IsOver |= task.Owner == owner;
    }

    public static void RunDue()
    {
        // What is scheduled meanwhile lies beyond these counts and waits for the next frame.
        for (int i = 0, count = Time.Delta > 0 ? calls.Count : 0; i < count; i++)
            calls[i].RunIfDue();
        for (int i = 0, count = tasks.Count; i < count; i++)
            tasks[i].Advance();
        calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
        tasks.RemoveAll(static task => task.IsOver);
    }

    private sealed record DelayedCall(IDestroyable Owner, Action Action, float Period)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public void RunIfDue()
        {
            if (IsOver || Owner.IsDestroyed || Time.ExactNow < Due)
                return;
            // Both are set before the action runs, so a Cancel from inside it sticks and IsPending
            // no longer counts a one-off call.
            IsOver = Period <= 0;
            // Missed periods are not made up: with Due 10 and Period 1, running at 10.2 gives 11,
            // but running at 13.5 gives 13.5, one call at the next run.
            Due = Math.Max(Due + Period, Time.ExactNow);
            try
            {
                Action();
            }
            catch (Exception error)
            {
                Log.Exception(error, Owner);
            }
        }
    }

    private sealed record FrameTask(Component Owner, IEnumerator<Wait> Steps)
    {
        private long lastFrame = -1;
        private Wait wait;

        public bool IsOver { get; set; }

        public void Advance()
        {
            // Hiding the owner ends its task for good, whereas a delayed call only stops for a
            // destroyed owner.
            IsOver |= Owner.IsDestroyed || !Owner.Owner.ActiveInScene;
            try
            {
                // The frame check keeps RunDue from stepping a task twice in the frame it was
                // started.
                if (IsOver || lastFrame == Time.FrameCount || !wait.IsOver)
                    return;
                lastFrame = Time.FrameCount;
                if (Steps.MoveNext())
                    wait = Steps.Current;
                else
                    IsOver = true;
            }
            catch (Exception error)
            {
                // An iterator that threw cannot continue, so the task ends; a repeating call
                // survives its exceptions.
                IsOver = true;
                Log.Exception(error, Owner);
            }
        }
    }
}
