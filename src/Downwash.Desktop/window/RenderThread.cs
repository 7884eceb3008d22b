using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// The thread that speaks to OpenGL once the window is open, so that the game can simulate the next frame while the driver takes
/// this one: on a software rasteriser, setting up the triangles is most of a frame's work. It does one piece of work at a time,
/// for one caller. Where the context cannot be moved, which is anywhere but under GLX, the work is done on the caller's thread.
/// </summary>
internal sealed class RenderThread : IDisposable
{
    private readonly GlxContext? context = GlxContext.TakeCurrent();
    private readonly Thread? thread;
    private readonly SemaphoreSlim given = new(0), finished = new(0), firstDone = new(0);
    private Action? work, then;
    private bool busy, stopping;
    private ExceptionDispatchInfo? failure;

    /// <summary>The window's connection to the X server, or 0 where the context is not GLX.</summary>
    public nint Display => context?.Display ?? 0;

    public RenderThread()
    {
        if (context is null)
            return;
        thread = new Thread(Serve) { Name = "Render", IsBackground = true };
        thread.Start();
        busy = true;
        Wait();
    }

    /// <summary>Does the work there, and waits for it.</summary>
    public void Run(Action job)
    {
        Run(job, andThen: null);
        Wait();
    }

    /// <summary>
    /// Does <paramref name="first"/> there and waits for it; then returns while <paramref name="andThen"/> goes on there, without
    /// the thread having to be woken a second time. The next call waits for it.
    /// </summary>
    public void Run(Action first, Action? andThen)
    {
        Wait();
        if (thread is null)
        {
            first();
            andThen?.Invoke();
            return;
        }
        (work, then, busy) = (first, andThen, true);
        given.Release();
        if (andThen is null)
            return;
        firstDone.Wait();
        if (failure is not null)
            Wait();
    }

    /// <summary>Waits until the work in hand is done, and throws what it threw.</summary>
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

    /// <summary>Ends the thread and gives the context back to the caller.</summary>
    public void Dispose()
    {
        if (thread is null)
            return;
        Wait();
        stopping = true;
        given.Release();
        thread.Join();
        context!.MakeCurrent();
    }

    private void Serve()
    {
        work = context!.MakeCurrent;
        while (!stopping)
        {
            try
            {
                work!();
                if (then is { } next)
                {
                    then = null;
                    firstDone.Release();
                    next();
                }
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
                if (then is not null)
                {
                    then = null;
                    firstDone.Release();
                }
            }
            work = null;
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
