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
    private readonly SpriteBatch sprites = new();
    private readonly DrawSubmitter submitter;
    private readonly DrawList list = new(), captureList = new();
    private readonly List<Camera> cameras = [];
    private bool isBlank;

    public SceneRenderer(TextureCache textures)
    {
        this.textures = textures;
        captures = new(DrawCapture, CaptureFramesKept);
        submitter = new DrawSubmitter(TextureOf);
    }

    /// <summary>How much the last frame drew.</summary>
    public (int Draws, int Triangles) Load { get; private set; }

    /// <summary>When set, it is filled at each frame with what was drawn, source by source.</summary>
    public DrawCensus? Census { get; set; }

    public void Draw(Letterbox area)
    {
        Load = default;
        Census?.Clear();
        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        FollowTerrains();
        if (cameras.Count == 0)
            Clear(Color.Black);
        isBlank = true;
        for (int i = 0; i < cameras.Count; i++)
            Draw(cameras[i], area, next: cameras.ElementAtOrDefault(i + 1));
        meshes.EndFrame();
        captures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[.. terrains.Values, captures, meshes, patterns, sprites, submitter])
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

    private void Draw(Camera camera, Letterbox area, Camera? next)
    {
        var view = camera.DrawnView;
        var frustum = new Frustum(view);
        var uniforms = new ViewUniforms(view);
        Census?.Begin(list);
        CollectMeshes(camera, view, frustum);
        sprites.Collect(list, camera, view, frustum, uniforms.DiffuseLight);
        Census?.Take(list, $"{camera.Owner.Name}: effects");
        patterns.Bind();
        var leftOut = camera.VertexLit ? Features.Gloss : Features.None;
        foreach (var terrain in Terrain.All)
        {
            leftOut |= terrain.IsCoarse ? Features.Fine : Features.None;
            if (camera.Sees(terrain.Owner))
                terrains[terrain].Collect(list, view, frustum, ref uniforms, Census, camera.Owner.Name);
        }
        // A sky that is drawn along with the next camera's land costs nothing where the land hides it.
        if (isBlank && list.IsAllSky && next is not null && IsBackdrop(camera, next))
            return;

        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        if (camera.Clear == ClearMode.Color)
            Clear(camera.Background ?? Atmosphere.FogColor);
        else if (isBlank)
            Clear(Atmosphere.FogColor);
        else
            ClearDepth();
        isBlank = false;
        list.Sort();
        Load = (Load.Draws + list.Count, Load.Triangles + submitter.Submit(list, uniforms, leftOut));
        list.Clear();
    }

    private void CollectMeshes(Camera camera, Viewpoint view, in Frustum frustum)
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

    private void Add(DrawList target, MeshRenderer renderer, Mesh mesh, in Matrix4x4 world, float distance)
    {
        var material = renderer.Material;
        // Textures are made now: making one later would disturb the state of the drawing in hand.
        if (material.Texture is { } picture)
            TextureOf(picture);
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
        captureList.Sort();
        submitter.Submit(captureList, uniforms);
        captureList.Clear();
        Rlgl.DisableFramebuffer();
        return target;
    }
}
