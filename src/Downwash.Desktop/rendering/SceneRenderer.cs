using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>Draws what the scene's cameras see.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private const int MeshFramesKept = 1800, CaptureFramesKept = 300;

    private readonly TextureCache textures;
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(GpuMesh.From, MeshFramesKept);
    private readonly GpuCache<Picture, GpuTexture> captures;
    private readonly Dictionary<Terrain, TerrainDrawer> terrains = [];
    private readonly SurfacePatterns patterns = new();
    private readonly DrawSubmitter submitter = new();
    private readonly DrawList captureList = new();
    private readonly Func<Picture, uint> textureOf;
    private readonly List<Camera> cameras = [];
    private readonly List<Pass> passes = [];
    private int passCount;

    /// <summary>Whether the pass in hand already holds a sky, to be drawn with the next camera's view.</summary>
    private bool carriesSky;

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
    /// Gathers what the cameras see, and makes on the graphics card what that needs. This reads the scene, so the game must wait
    /// for it; <see cref="Submit"/> reads nothing of it.
    /// </summary>
    public void Collect()
    {
        Census?.Clear();
        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        FollowTerrains();
        (passCount, carriesSky) = (0, false);
        for (int i = 0; i < cameras.Count; i++)
            Collect(cameras[i], next: cameras.ElementAtOrDefault(i + 1));
        var load = (Draws: 0, Triangles: 0);
        for (int i = 0; i < passCount; i++)
        {
            var list = passes[i].List;
            list.ResolveTextures(textureOf);
            load = (load.Draws + list.Count, load.Triangles + list.Triangles);
        }
        Load = load;
        meshes.EndFrame();
        captures.EndFrame();
    }

    /// <summary>Draws what <see cref="Collect"/> gathered, camera by camera.</summary>
    public void Submit(Letterbox area)
    {
        if (passCount == 0)
            Clear(Color.Black);
        for (int i = 0; i < passCount; i++)
        {
            var pass = passes[i];
            Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
            if (pass.Background is { } background)
                Clear(background);
            else
                ClearDepth();
            patterns.Bind();
            pass.Terrain?.BindTextures();
            pass.List.Sort();
            submitter.Submit(pass.List, pass.Uniforms, pass.LeftOut);
            pass.List.Clear();
        }
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[.. terrains.Values, .. passes, captures, meshes, patterns, submitter])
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

    private void FollowTerrains()
    {
        foreach (var (terrain, drawer) in terrains)
        {
            if (Terrain.Awake.Contains(terrain))
                continue;
            drawer.Dispose();
            terrains.Remove(terrain);
            // What stood on it has gone with it, and what it was painted with is for the next scene to upload again.
            meshes.Clear();
            captures.Clear();
            textures.Clear();
            ProcessMemory.Return();
        }
        foreach (var terrain in Terrain.Awake)
        {
            if (terrains.ContainsKey(terrain))
                continue;
            ProcessMemory.Return();
            terrains[terrain] = new TerrainDrawer(terrain, meshes);
            ProcessMemory.Return();
        }
    }

    private static bool IsBackdrop(Camera camera, Camera next) =>
        camera.Clear == ClearMode.Depth && next.Clear == ClearMode.Depth && camera.FieldOfView == next.FieldOfView
        && Math.Abs(Quaternion.Dot(camera.Owner.DrawnRotation, next.Owner.DrawnRotation)) > 0.9999f;

    private void Collect(Camera camera, Camera? next)
    {
        if (passCount == passes.Count)
            passes.Add(new Pass());
        var pass = passes[passCount];
        if (!carriesSky)
            pass.Terrain = null;
        var list = pass.List;
        var view = camera.DrawnView;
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
        bool isBlank = passCount == 0;
        // A sky that is drawn along with the next camera's land costs nothing where the land hides it.
        if (carriesSky = isBlank && list.IsAllSky && next is not null && IsBackdrop(camera, next))
            return;
        pass.Background = camera.Clear == ClearMode.Color ? camera.Background ?? Atmosphere.FogColor
            : isBlank ? Atmosphere.FogColor : null;
        passCount++;
    }

    private void CollectMeshes(DrawList list, Camera camera, Viewpoint view, in Frustum frustum)
    {
        bool isDay = Atmosphere.Darkness < 0.5f;
        float reach = camera.DetailReach;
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
            Add(list, renderer, mesh, world, solid ? distance : Vector3.Distance(bounds.Center, view.Position));
            Census?.Take(list, $"{camera.Owner.Name}: {DrawCensus.SourceOf(owner)}, {DrawCensus.Band(distance)}");
        }
    }

    /// <summary>What one camera draws, or a camera that only shows the sky along with the next.</summary>
    private sealed class Pass : IDisposable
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

    private uint TextureOf(Picture picture) =>
        picture.Capture is null ? textures.Get(picture, TextureUse.Surface).Id : captures.Get(picture, picture.Version).Id;

    private GpuTexture DrawCapture(Picture picture)
    {
        var (view, renderers) = picture.Capture!;
        foreach (var renderer in renderers.Where(renderer => renderer.IsAlive() && renderer.Material.Texture?.Capture is null))
            Add(captureList, renderer, renderer.Mesh, renderer.Owner.WorldMatrix, Vector3.Distance(renderer.Owner.Position, view.Position));
        var target = new GpuTexture(picture.Width, picture.Height);
        // The picture is fogged where it is shown, not twice.
        var uniforms = new ViewUniforms(view);
        uniforms.ToSunAndFogDensity.W = 0;
        uniforms.EyeAndFar.W = view.Far * 2;
        Rlgl.EnableFramebuffer(target.Framebuffer);
        Rlgl.Viewport(0, 0, picture.Width, picture.Height);
        Clear(Color.Clear);
        captureList.ResolveTextures(textureOf);
        captureList.Sort();
        submitter.Submit(captureList, uniforms);
        captureList.Clear();
        Rlgl.DisableFramebuffer();
        return target;
    }
}
