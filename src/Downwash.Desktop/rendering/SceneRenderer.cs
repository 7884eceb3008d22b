using System.Diagnostics;
using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>Draws what the scene's cameras see.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int MeshFramesKept = 1800, CaptureFramesKept = 300;

    /// <summary>Triangles of a mesh in parts that are drawn although out of sight, rather than split a run in two.</summary>
    private const int ShortestGap = 4;

    /// <summary>
    /// A scene with more vertices than this is not uploaded before it comes in: its first frame uploads only what it sees, which
    /// is less than the whole of it.
    /// </summary>
    private const int MostVerticesAhead = 400_000;

    /// <summary>How long a frame may spend uploading a scene that has not come in yet.</summary>
    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(12);

    private (int First, int Count)[] runsInView = new (int, int)[256];

    /// <summary>A mesh that is not in parts, seen as one part, when its triangles are looked through one by one.</summary>
    private readonly MeshPart[] wholeMesh = new MeshPart[1];

    private readonly TextureCache textures;
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(GpuMesh.From, MeshFramesKept);
    private readonly GpuCache<Picture, GpuTexture> captures;
    private readonly Dictionary<Terrain, TerrainDrawer> terrains = [];
    private readonly SurfacePatterns patterns = new();
    private readonly DrawSubmitter submitter = new();
    private readonly Func<Picture, GpuTexture> textureOf;
    private readonly List<Camera> cameras = [];

    /// <summary>
    /// The scene being uploaded before it comes in, what is left of it, and all of it, which the change of terrain that the
    /// scene brings keeps.
    /// </summary>
    private IReadOnlyList<SceneObject>? aheadOf;
    private readonly Queue<Mesh> meshesAhead = [];
    private readonly Queue<(Picture, TextureUse)> picturesAhead = [];
    private readonly HashSet<Mesh> meshesPlanned = [];
    private readonly HashSet<(Picture, TextureUse)> picturesPlanned = [];

    /// <summary>Whether the pass in hand already holds a sky, to be drawn with the next camera's view.</summary>
    private bool carriesSky, memoryToReturn, clearUnused;

    public SceneRenderer(TextureCache textures)
    {
        this.textures = textures;
        captures = new(DrawCapture, CaptureFramesKept);
        textureOf = TextureOf;
    }

    /// <summary>How much the last frame drew.</summary>
    public (int Draws, int Triangles) Load { get; private set; }

    /// <summary>When set, it is filled at each frame with what was drawn, source by source.</summary>
    public DrawCensus? Census { get; set; }

    /// <summary>
    /// Gathers what the cameras see into <paramref name="frame"/>, and has made on the graphics card what that needs. This reads
    /// the scene, and may go on while the last frame is drawn; <see cref="Submit"/> reads nothing of the scene.
    /// </summary>
    public void Collect(Frame frame)
    {
        Census?.Clear();
        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        FollowTerrains();
        (frame.Count, carriesSky) = (0, false);
        for (int i = 0; i < cameras.Count; i++)
            Collect(frame, cameras[i], next: cameras.ElementAtOrDefault(i + 1));
        var load = (Draws: 0, Triangles: 0);
        for (int i = 0; i < frame.Count; i++)
        {
            var list = frame.Passes[i].List;
            list.ResolveTextures(textureOf);
            load = (load.Draws + list.Count, load.Triangles + list.Triangles);
        }
        Load = load;
        meshes.EndFrame();
        captures.EndFrame();
    }

    /// <summary>
    /// For <see cref="SceneLoader.Uploading"/>: uploads, a part in each frame, the meshes and pictures of a scene that has been
    /// built and not yet entered, so that the frame that shows it first, which also frees the scene before, stays light.
    /// </summary>
    public bool UploadAhead(IReadOnlyList<SceneObject> roots)
    {
        if (!ReferenceEquals(roots, aheadOf))
            PlanAhead(roots);
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTimePerFrame)
        {
            if (meshesAhead.TryDequeue(out var mesh))
                meshes.Get(mesh, mesh.Version);
            else if (picturesAhead.TryDequeue(out var picture))
                textures.Get(picture.Item1, picture.Item2);
            else
            {
                // Holding on to it would keep the scene alive after it has gone.
                aheadOf = null;
                return true;
            }
        }
        return false;
    }

    private void PlanAhead(IReadOnlyList<SceneObject> roots)
    {
        aheadOf = roots;
        meshesAhead.Clear();
        picturesAhead.Clear();
        meshesPlanned.Clear();
        picturesPlanned.Clear();
        long vertices = 0;
        foreach (var component in FirstFrame.Shown(roots).SelectMany(item => item.Components))
        {
            if (component is MeshRenderer renderer)
            {
                foreach (var mesh in (ReadOnlySpan<Mesh?>)[renderer.Mesh, renderer.FarMesh])
                {
                    if (mesh is not null && meshesPlanned.Add(mesh))
                        vertices += mesh.Vertices.Length;
                }
                if (renderer.Material.Texture is { Capture: null } texture)
                    picturesPlanned.Add((texture, TextureUse.Surface));
                continue;
            }
            foreach (var picture in FirstFrame.PicturesOf(component))
            {
                if (picture.Capture is null)
                    picturesPlanned.Add((picture, TextureUse.Overlay));
            }
        }
        if (vertices > MostVerticesAhead)
        {
            meshesPlanned.Clear();
            picturesPlanned.Clear();
        }
        foreach (var mesh in meshesPlanned)
            meshesAhead.Enqueue(mesh);
        foreach (var picture in picturesPlanned)
            picturesAhead.Enqueue(picture);
    }

    /// <summary>Draws what <see cref="Collect"/> gathered, camera by camera. On the render thread.</summary>
    public void Submit(Frame frame, Letterbox area)
    {
        if (frame.Count == 0)
            Clear(Color.Black);
        for (int i = 0; i < frame.Count; i++)
        {
            var pass = frame.Passes[i];
            Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
            if (pass.Background is { } background)
                Clear(background);
            else
                ClearDepth();
            patterns.Bind();
            pass.Terrain?.BindTextures();
            pass.List.Sort();
            submitter.Submit(pass.List, pass.Uniforms, pass.LeftOut);
            // What the frame held would otherwise keep the scene that it showed alive after it has gone.
            pass.List.Clear();
            pass.Terrain = null;
        }
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[.. terrains.Values, captures, meshes, patterns, submitter])
            part.Dispose();
    }

    private static void Clear(Color color)
    {
        uint packed = Picture.Pack(color);
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    private static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// Frees what the terrains that have gone held, and makes what new ones need. Both are large, so both are done there and
    /// then, and the memory handed back.
    /// </summary>
    private void FollowTerrains()
    {
        // The frame after a change, which is a light one.
        if (clearUnused)
        {
            using (LoadStages.Time("uploads freed"))
            {
                meshes.ClearUnusedSinceMark();
                captures.ClearUnusedSinceMark();
                textures.ClearUnusedSinceMark();
                RenderThread.DoPutOff();
            }
            clearUnused = false;
        }
        if (memoryToReturn)
            ProcessMemory.Return();
        bool pending = memoryToReturn = false;
        foreach (var (terrain, drawer) in terrains)
        {
            if (Terrain.Awake.Contains(terrain))
                continue;
            using (LoadStages.Time("terrain freed"))
            {
                drawer.Dispose();
                terrains.Remove(terrain);
                RenderThread.DoPutOff();
                // What stood on it has gone with it, and what it was painted with too, unless the next scene draws that in its
                // first frame: the meshes and pictures that both scenes show are not uploaded again.
                meshes.Mark();
                captures.Mark();
                textures.Mark();
                clearUnused = true;
                // And what was uploaded for the next scene before it came in.
                foreach (var mesh in meshesPlanned)
                    meshes.Get(mesh, mesh.Version);
                foreach (var (picture, use) in picturesPlanned)
                    textures.Get(picture, use);
                meshesPlanned.Clear();
                picturesPlanned.Clear();
            }
            pending = true;
        }
        foreach (var terrain in Terrain.Awake)
        {
            if (terrains.ContainsKey(terrain))
                continue;
            // A terrain that was not prepared comes with the garbage of its scene's build, and leaves that of its own making:
            // both go at once, which keeps the most memory in use low. A prepared one has made its garbage on the build's
            // thread, which has handed it back; what is left goes in the next frame.
            bool prepared = Forest.IsPlanted(terrain);
            if (!prepared)
                ProcessMemory.Return();
            using (LoadStages.Time("terrain made"))
            {
                terrains[terrain] = new TerrainDrawer(terrain, meshes);
                RenderThread.DoPutOff();
            }
            if (!prepared)
                ProcessMemory.Return();
            pending = prepared;
        }
        // Each time costs a full collection: once for what went and what came together, and not in this frame, which is
        // heavy enough.
        memoryToReturn = pending;
    }

    private static bool IsBackdrop(Camera camera, Camera next) =>
        camera.Clear == ClearMode.Depth && next.Clear == ClearMode.Depth && camera.FieldOfView == next.FieldOfView
        && Math.Abs(Quaternion.Dot(camera.Owner.DrawnRotation, next.Owner.DrawnRotation)) > 0.9999f;

    private void Collect(Frame frame, Camera camera, Camera? next)
    {
        var passes = frame.Passes;
        if (frame.Count == passes.Count)
            passes.Add(new Pass());
        var pass = passes[frame.Count];
        var list = pass.List;
        if (!carriesSky)
        {
            pass.Terrain = null;
            list.Clear();
        }
        var view = camera.DrawnView;
        list.Eye = view.Position;
        var frustum = new Frustum(view);
        var uniforms = new ViewUniforms(view);
        Census?.Begin(list);
        CollectMeshes(list, camera, view, frustum);
        pass.Sprites.Collect(list, camera, view, frustum, uniforms.DiffuseLight);
        Census?.Take(list, $"{camera.Owner.Name}: effects");
        var leftOut = camera.VertexLit ? Features.Gloss : Features.None;
        foreach (var terrain in Terrain.All)
        {
            leftOut |= terrain.IsCoarse ? Features.Fine : Features.None;
            if (camera.Sees(terrain.Owner))
                (pass.Terrain = terrains[terrain]).Collect(list, view, frustum, ref uniforms, Census, camera.Owner.Name);
        }
        (pass.Uniforms, pass.LeftOut) = (uniforms, leftOut);
        bool isBlank = frame.Count == 0;
        // A sky that is drawn along with the next camera's land costs nothing where the land hides it.
        if (carriesSky = isBlank && list.IsAllSky && next is not null && IsBackdrop(camera, next))
            return;
        pass.Background = camera.Clear == ClearMode.Color ? camera.Background ?? Atmosphere.FogColor
            : isBlank ? Atmosphere.FogColor : null;
        frame.Count++;
    }

    private void CollectMeshes(DrawList list, Camera camera, Viewpoint view, in Frustum frustum)
    {
        bool isDay = Atmosphere.Darkness < 0.5f;
        float reach = camera.DetailReach;
        // What lies wholly beyond the spotlight's range is shaded without it: on a software rasteriser that is the cheaper program.
        var spot = Light.Spot is { } light ? new Vector4(light.Owner.DrawnPosition, light.Range) : (Vector4?)null;
        var (followed, sight) = (camera.Focus?.Root, view.Focus is { } focus ? SightLine.Between(view.Position, focus) : (SightLine?)null);
        foreach (var renderer in MeshRenderer.All)
        {
            var owner = renderer.Owner;
            if (!camera.Sees(owner) || (isDay && renderer.Material.NightOnly))
                continue;
            var world = owner.DrawnMatrix;
            var bounds = renderer.Mesh.Bounds.Transformed(world);
            float distance = bounds.DistanceTo(view.Position), layerReach = camera.LayerCullDistances[owner.Layer];
            bool inReach = distance <= renderer.DrawDistance * reach && (layerReach == 0 || distance <= layerReach);
            if (renderer.Material.Shading != Shading.Sky && !(inReach && frustum.Intersects(bounds)))
                continue;
            bool solid = renderer.Material.Blend == Blend.Opaque;
            var mesh = renderer.FarMesh is { } far && distance > renderer.FarFrom * reach ? far : renderer.Mesh;
            int first = list.Count;
            bool inTheWay = sight is { } line && owner.Root != followed && renderer.Material.Shading != Shading.Sky && line.Reaches(bounds);
            AddInView(list, renderer, mesh, world, solid ? distance : Vector3.Distance(bounds.Center, view.Position), frustum,
                inTheWay ? sight : null);
            if (spot is { } sphere && bounds.DistanceTo(sphere.AsVector3()) > sphere.W)
                list.LeaveOutOfSpot(first);
            Census?.Take(list, $"{camera.Owner.Name}: {DrawCensus.SourceOf(owner)}, {DrawCensus.Band(distance)}");
        }
    }

    /// <summary>What the cameras of one frame draw. A frame is gathered while the one before is drawn.</summary>
    internal sealed class Frame : IDisposable
    {
        internal List<Pass> Passes { get; } = [];
        internal int Count { get; set; }

        public void Dispose()
        {
            foreach (var pass in Passes)
                pass.Dispose();
        }
    }

    /// <summary>What one camera draws, or a camera that only shows the sky along with the next.</summary>
    internal sealed class Pass : IDisposable
    {
        public DrawList List { get; } = new();
        public SpriteBatch Sprites { get; } = new();
        public ViewUniforms Uniforms { get; set; }
        public Features LeftOut { get; set; }

        /// <summary>What the screen is cleared to first; without it only depth is cleared.</summary>
        public Color? Background { get; set; }

        /// <summary>The terrain whose maps the land's shaders read.</summary>
        public TerrainDrawer? Terrain { get; set; }

        public void Dispose() => Sprites.Dispose();
    }

    private void Add(DrawList target, MeshRenderer renderer, Mesh mesh, in Matrix4x4 world, float distance)
    {
        var material = renderer.Material;
        target.Add(meshes.Get(mesh, mesh.Version), world, material, DrawList.FeaturesOf(material), distance);
    }

    /// <summary>
    /// Adds a mesh in parts as runs of the parts in view; without a graphics card, each triangle left out saves time. With a
    /// <paramref name="sight"/> line, the triangles that stand in its way are left out too.
    /// </summary>
    private void AddInView(DrawList target, MeshRenderer renderer, Mesh mesh, in Matrix4x4 world, float distance, in Frustum frustum,
        SightLine? sight)
    {
        if (mesh.Parts is not { } parts)
        {
            if (sight is null)
            {
                Add(target, renderer, mesh, world, distance);
                return;
            }
            (parts = wholeMesh)[0] = new MeshPart(0, mesh.TriangleCount, mesh.Bounds, Vector3.UnitY, 0);
        }
        var (gpu, material) = (meshes.Get(mesh, mesh.Version), renderer.Material);
        var features = DrawList.FeaturesOf(material);
        // Backs are culled on the card anyway, but only after their corners have been worked out.
        bool inverted = Matrix4x4.Invert(world, out var toMesh), backsUnseen = inverted && !material.DoubleSided;
        var eye = Vector3.Transform(target.Eye, toMesh);
        var line = sight is { } way && inverted ? way.In(toMesh) : (SightLine?)null;
        int first = 0, end = 0, count = 0;
        // Whether the triangles before the next run were taken out, which a run must not span.
        bool apart = false;
        foreach (var part in parts)
        {
            if ((backsUnseen && part.FacesAwayFrom(eye)) || !frustum.Intersects(part.Bounds.Transformed(world)))
                continue;
            int partEnd = part.FirstTriangle + part.TriangleCount;
            if (line is not { } near || !near.Reaches(part.Bounds))
            {
                Take(part.FirstTriangle, partEnd);
                continue;
            }
            var (corners, triangles) = (mesh.Vertices, mesh.Triangles);
            int kept = part.FirstTriangle;
            for (int t = part.FirstTriangle; t < partEnd; t++)
            {
                if (!near.Takes(corners[triangles[3 * t]], corners[triangles[3 * t + 1]], corners[triangles[3 * t + 2]]))
                    continue;
                if (t > kept)
                    Take(kept, t);
                (apart, kept) = (true, t + 1);
            }
            if (partEnd > kept)
                Take(kept, partEnd);
        }
        if (end > first)
            Keep(first, end - first);
        if (count > 0)
            target.Add(gpu, runsInView.AsSpan(0, count), world, material, features, distance);

        // A short run left out costs less to draw than another run.
        void Take(int from, int to)
        {
            if (apart || from - end > ShortestGap)
            {
                if (end > first)
                    Keep(first, end - first);
                first = from;
            }
            (end, apart) = (to, false);
        }

        void Keep(int from, int triangles)
        {
            if (count == runsInView.Length)
                Array.Resize(ref runsInView, count * 2);
            runsInView[count++] = (from, triangles);
        }
    }

    private GpuTexture TextureOf(Picture picture) =>
        picture.Capture is null ? textures.Get(picture, TextureUse.Surface) : captures.Get(picture, picture.Version);

    /// <summary>Gathers what a camera has captured into a picture now, and has it drawn before the next frame.</summary>
    private GpuTexture DrawCapture(Picture picture)
    {
        var (view, renderers) = picture.Capture!;
        var capture = Capture.Take(this, new GpuTexture(picture.Width, picture.Height), picture.Width, picture.Height);
        var list = capture.List;
        list.Eye = view.Position;
        foreach (var renderer in renderers)
        {
            if (renderer.IsAlive() && renderer.Material.Texture?.Capture is null)
                Add(list, renderer, renderer.Mesh, renderer.Owner.WorldMatrix, Vector3.Distance(renderer.Owner.Position, view.Position));
        }
        list.ResolveTextures(textureOf);
        // The picture is fogged where it is shown, not twice.
        var uniforms = new ViewUniforms(view);
        uniforms.ToSunAndFogDensity.W = 0;
        uniforms.EyeAndFar.W = view.Far * 2;
        capture.Uniforms = uniforms;
        RenderThread.Later(capture.Draw);
        return capture.Target;
    }

    /// <summary>A capture waiting to be drawn. They are used again, as their lists are large.</summary>
    private sealed class Capture
    {
        private static readonly Spares<Capture> spares = new();

        private SceneRenderer renderer = null!;
        private int width, height;

        private Capture() => Draw = DrawNow;

        public DrawList List { get; } = new();
        public GpuTexture Target { get; private set; } = null!;
        public ViewUniforms Uniforms { get; set; }
        public Action Draw { get; }

        public static Capture Take(SceneRenderer renderer, GpuTexture target, int width, int height)
        {
            var capture = spares.Take() ?? new Capture();
            (capture.renderer, capture.Target, capture.width, capture.height) = (renderer, target, width, height);
            return capture;
        }

        private void DrawNow()
        {
            Rlgl.EnableFramebuffer(Target.Framebuffer);
            Rlgl.Viewport(0, 0, width, height);
            Clear(Color.Clear);
            List.Sort();
            renderer.submitter.Submit(List, Uniforms);
            Rlgl.DisableFramebuffer();
            List.Clear();
            (renderer, Target) = (null!, null!);
            spares.Give(this);
        }
    }
}
