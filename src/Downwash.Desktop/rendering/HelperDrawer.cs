using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>
/// Draws the right-hand part of the screen on a thread of its own, in a <see cref="HelperContext"/>, while the main thread draws
/// the left. A software rasteriser sets every triangle up on the thread that hands it over, and that one thread is what limits
/// it; two contexts on two threads share the work. The line between the parts is a multiple of 64 pixels, so that the two never
/// write to one block of pixels.
/// </summary>
internal sealed class HelperDrawer : IDisposable
{
    private readonly HelperContext context;
    private readonly Thread thread;
    private readonly SemaphoreSlim start = new(0), done = new(0);
    private readonly DrawList list = new();
    private ViewUniforms view;
    private Features leftOut;
    private Letterbox area;
    private int splitX;
    private Color? clearColor;
    private bool stopping, busy;
    private Exception? failure;

    private HelperDrawer(HelperContext context)
    {
        this.context = context;
        thread = new Thread(Run) { Name = "Helper drawing", IsBackground = true };
        thread.Start();
    }

    /// <summary>False once drawing on its thread has failed; the main thread then draws everything again.</summary>
    public bool Works { get; private set; } = true;

    /// <summary>The items of the right-hand part, in order. Fill it, then <see cref="Begin"/>.</summary>
    public DrawList List => list;

    /// <summary>One for the window's context, where the processor draws, in order, and has cores to spare.</summary>
    public static HelperDrawer? ForWindow() =>
        GraphicsDriver.RasterisesInOrder && Environment.ProcessorCount >= 4 && HelperContext.ShareCurrent() is { } context
            ? new HelperDrawer(context) : null;

    /// <summary>Starts drawing <see cref="List"/> right of <paramref name="x"/>, after clearing as the main thread does.</summary>
    /// <param name="color">What to clear the colour to; without it, only depth is cleared.</param>
    public void Begin(in ViewUniforms uniforms, Features leftOut, Letterbox area, int x, Color? color)
    {
        (view, this.leftOut, this.area, splitX, clearColor, busy) = (uniforms, leftOut, area, x, color, true);
        start.Release();
    }

    /// <summary>Waits until all of its part has been handed to the rasteriser.</summary>
    public void Finish()
    {
        if (!busy)
            return;
        done.Wait();
        busy = false;
        list.Clear();
        if (failure is { } thrown && Works)
        {
            Works = false;
            Log.Warning($"Drawing on a second thread failed, so the main thread draws alone: {thrown.Message}");
        }
    }

    public void Dispose()
    {
        Finish();
        stopping = true;
        start.Release();
        thread.Join();
        context.Dispose();
        start.Dispose();
        done.Dispose();
    }

    private void Run()
    {
        DrawSubmitter? submitter = null;
        bool current = context.MakeCurrent();
        while (true)
        {
            start.Wait();
            if (stopping)
                break;
            try
            {
                if (!current)
                    throw new InvalidOperationException("The helper's context could not be made current.");
                submitter ??= new DrawSubmitter(inHelper: true);
                Draw(submitter);
            }
            catch (Exception thrown)
            {
                failure = thrown;
            }
            done.Release();
        }
        submitter?.Dispose();
        VertexBatch.ForgetInHelper();
        context.Release();
    }

    private void Draw(DrawSubmitter submitter)
    {
        VertexBatch.ForgetInHelper();
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(splitX, area.Y, area.X + area.Width - splitX, area.Height);
        if (clearColor is { } color)
            SceneRenderer.Clear(color);
        else
            SceneRenderer.ClearDepth();
        submitter.Submit(list, view, leftOut);
        Rlgl.DisableScissorTest();
        // Handed over, not waited for: the rasteriser's threads fill the scenes of all contexts in the order in which they came,
        // so what the main thread draws over this part afterwards lands on top of it.
        SoftwarePipeline.StartOnPixels();
    }
}
