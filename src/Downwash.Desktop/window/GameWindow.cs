using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>The window, of which a process has one: it draws the game's present state and feeds it the player's input.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>What the thread that speaks to OpenGL is called, also in the system's list of threads.</summary>
    public const string RenderThreadName = "Render";

    private const string Title = "Downwash";
    private const int SmallestSide = 180;

    private readonly TextureCache textures = new();
    private readonly WindowInput input = new();
    private readonly SceneRenderer scene;
    private readonly OverlayRenderer overlay;
    private readonly RenderThread render;
    private readonly Frame[] frames;
    private readonly Action present;
    private int frameInHand;

    /// <summary>Opens it, or ends the process with a word of advice when there is no display or no OpenGL 3.3.</summary>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="synchronised">Whether <see cref="Present"/> waits for the display's refresh.</param>
    public GameWindow(int width, int height, bool synchronised)
    {
        GraphicsDriver.Watch();
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (synchronised ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, Title);
        // Multisampling would halve a software rasteriser's speed, and only an open window tells which kind there is.
        if (!GraphicsDriver.IsSoftware)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, Title);
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
        scene = new SceneRenderer(textures);
        overlay = new OverlayRenderer(textures);
        present = Raylib.SwapScreenBuffer;
        frames = [new Frame(this), new Frame(this)];
        render = new RenderThread();
        X11Clicks.Attach(render.Display);
        SceneLoader.Uploading = scene.UploadAhead;
    }

    /// <summary>
    /// For <see cref="SceneLoader.Preparing"/>: makes what the first frame of a scene that has been built would make for the
    /// first time, on the cores that built it, and hands back the memory that the build used. Nothing of it touches the graphics
    /// card.
    /// </summary>
    public static void PrepareFirstFrame(IReadOnlyList<SceneObject> roots)
    {
        var terrains = FirstFrame.Shown(roots).SelectMany(item => item.Components).OfType<Terrain>().ToArray();
        Parallel.Invoke(() => FirstFrame.Prepare(roots), () => Parallel.ForEach(terrains, Forest.Prepare));
        // The garbage of the build goes now, and not in the scene's first frame.
        ProcessMemory.Return();
    }

    /// <summary>How much of the 3D scene the last <see cref="Draw"/> drew.</summary>
    public (int Draws, int Triangles) Load => scene.Load;

    /// <summary>When set, each <see cref="Draw"/> fills it with what it drew, source by source.</summary>
    public DrawCensus? Census
    {
        get => scene.Census;
        set => scene.Census = value;
    }

    /// <summary>
    /// Whether a frame is best shown only after the next one has been simulated. A software rasteriser fills a frame's pixels on
    /// threads of its own once it has been handed over, and the simulation can run meanwhile instead of waiting for them.
    /// </summary>
    public bool ShowsLate => GraphicsDriver.IsSoftware;

    private static Letterbox Area => Letterbox.In(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Takes the player's input, and gives the game's screen the window's size when that has changed.</summary>
    public void PollInput()
    {
        input.Poll();
        if (!Raylib.IsWindowMinimized())
            Boot.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>Draws the scene and, unless told not to, the screens over it. Nothing shows before <see cref="Present"/>.</summary>
    public void Draw(bool withOverlay = true) => render.Run(Collect(withOverlay).Submit);

    /// <summary>Draws nothing but one picture over the whole screen: the least that a frame can cost.</summary>
    public void DrawOnly(Picture picture)
    {
        var (texture, area) = (textures.Get(picture, TextureUse.Overlay), Area);
        render.Run(() =>
        {
            BeginFlatDrawing(area);
            Rlgl.ClearScreenBuffers();
            Raylib.DrawTexturePro(texture.Texture, new Rectangle(0, 0, picture.Width, picture.Height),
                new Rectangle(0, 0, area.Game.X, area.Game.Y), Vector2.Zero, 0, Raylib_cs.Color.White);
            Rlgl.DrawRenderBatchActive();
        });
    }

    public void Present() => render.Run(present);

    /// <summary>
    /// Draws the game's present state and shows it: at once, or where frames are shown late, after showing the last one, which
    /// is a blank screen the first time. It returns once the scene has been read, and the drawing goes on beside the game,
    /// unless <paramref name="drawn"/> is given: that is called with the frame drawn and not yet shown.
    /// </summary>
    public void DrawAndShow(Action? drawn = null)
    {
        var frame = Collect(withOverlay: true);
        if (drawn is null)
        {
            render.Start(ShowsLate ? frame.ShowLastAndSubmit : frame.SubmitAndShow);
            return;
        }
        render.Run(ShowsLate ? frame.ShowLastAndSubmit : frame.Submit);
        drawn();
        if (!ShowsLate)
            Present();
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public unsafe Picture Screenshot()
    {
        Picture? picture = null;
        render.Run(() =>
        {
            int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
            byte* rgba = Rlgl.ReadScreenPixels(width, height);
            picture = new Picture(width, height, new Span<byte>(rgba, width * height * Picture.BytesPerPixel).ToArray());
            Raylib.MemFree(rgba);
        });
        return picture!;
    }

    public void Dispose()
    {
        SceneLoader.Uploading = null;
        render.Run(() =>
        {
            overlay.Dispose();
            scene.Dispose();
            textures.Dispose();
            foreach (var frame in frames)
                frame.Dispose();
        });
        render.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Reads what the next frame needs of the scene into the frame not in hand, and has what is new uploaded before it is drawn.
    /// The last frame may still be drawing meanwhile.
    /// </summary>
    private Frame Collect(bool withOverlay)
    {
        var frame = frames[frameInHand ^= 1];
        (frame.Area, frame.WithOverlay) = (Area, withOverlay);
        scene.Collect(frame.Scene);
        if (withOverlay)
            overlay.Collect(frame.Overlay, scene.Census);
        textures.EndFrame();
        return frame;
    }

    /// <summary>What one frame draws, and the work of drawing it, which the render thread does.</summary>
    private sealed class Frame : IDisposable
    {
        public readonly SceneRenderer.Frame Scene = new();
        public readonly OverlayRenderer.Frame Overlay = new();
        public readonly Action Submit, ShowLastAndSubmit, SubmitAndShow;
        public Letterbox Area;
        public bool WithOverlay;

        public Frame(GameWindow window)
        {
            Submit = () => window.Submit(this);
            ShowLastAndSubmit = () =>
            {
                Raylib.SwapScreenBuffer();
                window.Submit(this);
            };
            SubmitAndShow = () =>
            {
                window.Submit(this);
                Raylib.SwapScreenBuffer();
            };
        }

        public void Dispose() => Scene.Dispose();
    }

    private void Submit(Frame frame)
    {
        var area = frame.Area;
        scene.Submit(frame.Scene, area);
        BeginFlatDrawing(area);
        if (frame.WithOverlay)
            overlay.Draw(frame.Overlay, area);
        Rlgl.DrawRenderBatchActive();
        BlackenBars(area);
        SoftwarePipeline.StartOnPixels();
    }

    /// <summary>From here on the library draws in the game's pixels, counted from the top left.</summary>
    private static void BeginFlatDrawing(Letterbox area)
    {
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, area.Game.X, area.Game.Y, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    private static void BlackenBars(Letterbox area)
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        Blacken(0, 0, area.X, height);
        Blacken(0, 0, width, area.Y);
        Blacken(area.X + area.Width, 0, width - area.X - area.Width, height);
        Blacken(0, area.Y + area.Height, width, height - area.Y - area.Height);
    }

    private static void Blacken(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DisableScissorTest();
    }
}
