using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// The thread that speaks to OpenGL once the window is open, so that the game can simulate and gather the next frame while the
/// driver takes this one: on a software rasteriser, setting up the triangles is most of a frame's work. It does one job at a
/// time, for one caller, and before each job the work that <see cref="Later"/> has put off. Where the context cannot be moved,
/// which is anywhere but under GLX, everything is done on the caller's thread.
/// </summary>
internal sealed class RenderThread : IDisposable
{
    /// <summary>Put-off work that holds more than this many bytes of copies is done at once, so that loading stays lean.</summary>
    private const long MostBytesPutOff = 4 << 20;

    private static readonly Lock putOffLock = new();
    private static RenderThread? running;
    private static List<Action> putOff = [];
    private static long bytesPutOff;

    private readonly GlxContext? context = GlxContext.TakeCurrent();
    private readonly Thread? thread;
    private readonly SemaphoreSlim given = new(0), finished = new(0);
    private List<Action> taken = [];
    private Action? job;
    private bool busy, stopping;
    private ExceptionDispatchInfo? failure;

    /// <summary>The window's connection to the X server, or 0 where the context is not GLX.</summary>
    public nint Display => context?.Display ?? 0;

    public RenderThread()
    {
        if (context is null)
            return;
        thread = new Thread(Serve) { Name = GameWindow.RenderThreadName, IsBackground = true };
        running = this;
        thread.Start();
        busy = true;
        Wait();
    }

    /// <summary>
    /// Has OpenGL work done before the render thread's next job, in the order given; at once where this is that thread or there is
    /// none. The game's thread uses it to make, change and free what is on the graphics card while the last frame is drawn.
    /// </summary>
    /// <param name="bytes">How much the work holds in copies until it is done.</param>
    public static void Later(Action work, long bytes = 0)
    {
        var thread = running;
        if (thread is null || Thread.CurrentThread == thread.thread)
        {
            work();
            return;
        }
        bool hurry;
        lock (putOffLock)
        {
            putOff.Add(work);
            hurry = (bytesPutOff += bytes) > MostBytesPutOff;
        }
        if (hurry)
            DoPutOff();
    }

    /// <summary>Has the work put off done now, and waits for it. Only the thread that gives the jobs may call it.</summary>
    public static void DoPutOff() => running?.Run(static () => { });

    /// <summary>Does the job there, and waits for it.</summary>
    public void Run(Action job)
    {
        Start(job);
        Wait();
    }

    /// <summary>Has the job done there once the one in hand is, and returns at once. The next call waits for it.</summary>
    public void Start(Action job)
    {
        Wait();
        lock (putOffLock)
        {
            (taken, putOff, bytesPutOff) = (putOff, taken, 0);
        }
        if (thread is null)
        {
            DoTaken();
            job();
            return;
        }
        (this.job, busy) = (job, true);
        given.Release();
    }

    /// <summary>Waits until the job in hand is done, and throws what it threw.</summary>
    public void Wait()
    {
        if (busy)
        {
            finished.Wait();
            busy = false;
        }
        if (failure is { } thrown)
        {
            failure = null;
            thrown.Throw();
        }
    }

    /// <summary>Ends the thread and gives the context back to the caller, which from then on does all the work.</summary>
    public void Dispose()
    {
        if (thread is null)
            return;
        Run(static () => { });
        stopping = true;
        given.Release();
        thread.Join();
        running = null;
        context!.MakeCurrent();
    }

    /// <summary>Does all the work put off, also after one piece fails, so that what the rest makes, frees or returns is not lost.</summary>
    private void DoTaken()
    {
        ExceptionDispatchInfo? firstFailure = null;
        foreach (var work in taken)
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                firstFailure ??= ExceptionDispatchInfo.Capture(error);
            }
        }
        taken.Clear();
        firstFailure?.Throw();
    }

    private void Serve()
    {
        job = context!.MakeCurrent;
        while (!stopping)
        {
            try
            {
                DoTaken();
                job!();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            job = null;
            finished.Release();
            given.Wait();
        }
        GlxContext.Release();
    }

    /// <summary>The window's OpenGL context under X11, which one thread at a time may draw with.</summary>
    private sealed class GlxContext(nint display, nint drawable, nint context)
    {
        public nint Display => display;

        /// <summary>The caller's context, which it gives up; null where there is none to move.</summary>
        public static GlxContext? TakeCurrent()
        {
            if (!OperatingSystem.IsLinux())
                return null;
            try
            {
                var (display, drawable, context) = (glXGetCurrentDisplay(), glXGetCurrentDrawable(), glXGetCurrentContext());
                if (context == 0 || display == 0)
                    return null;
                Release();
                return new GlxContext(display, drawable, context);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }

        public static void Release()
        {
            if (glXMakeCurrent(glXGetCurrentDisplay(), 0, 0) == 0)
                throw new InvalidOperationException("The OpenGL context could not be let go.");
        }

        public void MakeCurrent()
        {
            if (glXMakeCurrent(display, drawable, context) == 0)
                throw new InvalidOperationException("The OpenGL context could not be taken up.");
        }

        [DllImport("libGL.so.1")]
        private static extern nint glXGetCurrentContext();

        [DllImport("libGL.so.1")]
        private static extern nint glXGetCurrentDisplay();

        [DllImport("libGL.so.1")]
        private static extern nint glXGetCurrentDrawable();

        [DllImport("libGL.so.1")]
        private static extern int glXMakeCurrent(nint display, nint drawable, nint context);
    }
}
