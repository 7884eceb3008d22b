using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Downwash.Engine;

/// <summary>
/// The threads that build scenes in the background at one priority, one for each core. What a build does in parallel runs
/// on them too, so that the whole of it gives way to the frames, or none of it.
/// </summary>
internal sealed partial class LoadWorkers : TaskScheduler
{
    /// <summary>Linux's scale, on which higher is kinder to the other threads. Going above normal needs rights that a game lacks.</summary>
    private const int LowNice = 10, BelowNormalNice = 5;

    /// <summary>To Linux, "process" 0 is the calling thread alone.</summary>
    private const int ProcessWhich = 0, CallingThread = 0;

    [ProcessCache]
    private static readonly ConcurrentDictionary<LoadingPriority, LoadWorkers> pools = new();

    [ThreadStatic]
    private static LoadWorkers? own;

    private readonly BlockingCollection<Task> queue = [];

    private LoadWorkers(LoadingPriority priority)
    {
        for (var i = 1; i <= MaximumConcurrencyLevel; i++)
        {
            new Thread(() => Work(priority)) { IsBackground = true, Name = $"Scene builder {i}", Priority = ThreadPriorityOf(priority) }
                .Start();
        }
    }

    public override int MaximumConcurrencyLevel => Environment.ProcessorCount;

    public static LoadWorkers At(LoadingPriority priority) => pools.GetOrAdd(priority, static priority => new(priority));

    protected override void QueueTask(Task task) => queue.Add(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => own == this && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    private static ThreadPriority ThreadPriorityOf(LoadingPriority priority) => priority switch
    {
        LoadingPriority.Low => ThreadPriority.Lowest,
        LoadingPriority.BelowNormal => ThreadPriority.BelowNormal,
        LoadingPriority.Normal => ThreadPriority.Normal,
        _ => ThreadPriority.AboveNormal,
    };

    /// <summary>The runtime leaves thread priorities alone on Linux, where each thread has a nice value of its own.</summary>
    private static void LowerOnLinux(LoadingPriority priority)
    {
        var nice = priority switch { LoadingPriority.Low => LowNice, LoadingPriority.BelowNormal => BelowNormalNice, _ => 0 };
        if (nice > 0 && OperatingSystem.IsLinux() && setpriority(ProcessWhich, CallingThread, nice) != 0)
            Log.Warning($"A scene builder kept its priority: error {Marshal.GetLastPInvokeError()}");
    }

    private void Work(LoadingPriority priority)
    {
        own = this;
        LowerOnLinux(priority);
        foreach (var task in queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int setpriority(int which, int who, int prio);
}
