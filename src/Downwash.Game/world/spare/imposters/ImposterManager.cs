/*
 * Keeps a shared pool of square pictures and, on frames when the refresh flag is set, has the
 * imposters bring themselves up to date. Imposters add themselves to the list on their first
 * frame, and only if OnWake has set the instance by then. OnLateFrame first computes both
 * frustums, the shadow flag and a fresh preload budget, then calls the imposters' Update, which
 * reads that state and, through the proxy, takes pictures from the pool or returns them.
 */
namespace Downwash.Game;

/// <summary>Updates the scene's imposters on the refresh tick, and pools their pictures.</summary>
public sealed class ImposterManager : Component
{
    public enum CachingBehaviour { discardInvisibleImpostors, cacheInvisibleIposters, preloadAndCacheInvisibleImposters }

    private const float WidestFieldOfView = 170;

    public static ImposterManager? instance;

    public bool active = true;
    public int imposterLayer = Layers.Imposter;
    public bool useMainCamera = true;
    public Camera? mainCamera;
    public Light? mainLight;
    public bool castShadow;
    public CachingBehaviour cachingBehaviour;

    /// <summary>How much wider than the main camera's is the view in which pictures are held ready.</summary>
    public float preLoadFovFactor = 2;

    /// <summary>The most pictures that are taken in advance on one tick.</summary>
    public int preloadRate = 5;

    public Template quadTemplate = ImposterProxy.Quad;
    public readonly List<Imposter> imposters = [];
    /// <summary>
    /// The first list holds used and free pictures alike; the second is the part of it that has no
    /// owner.
    /// </summary>
    public readonly List<ImposterTexture> imposterTextures = [], freeImposterTextures = [];

    /// <summary>In megabytes.</summary>
    public float textureMemory;

    public Camera renderingCamera = null!;
    public Frustum cameraPlanes, cachingCameraPlanes;

    private Camera cachingCamera = null!;
    /// <summary>
    /// Counts requests since the tick began: with a rate of 5, counts 0 to 4 pass and the sixth
    /// request is refused.
    /// </summary>
    private int preloadCounter;

    /// <summary>Whether one more picture may be taken in advance on this tick; asking uses one up.</summary>
    public bool MayPreload() =>
        cachingBehaviour == CachingBehaviour.preloadAndCacheInvisibleImposters && preloadCounter++ < preloadRate;

    public ImposterTexture TakeTexture(int size, ImposterProxy owner)
    {
        // Only an exact match is reused, because a proxy compares sizes to decide whether its
        // picture must be exchanged.
        if (freeImposterTextures.Find(free => free.size == size) is { } texture)
        {
            freeImposterTextures.Remove(texture);
        }
        else
        {
            texture = new ImposterTexture(size);
            imposterTextures.Add(texture);
            textureMemory += texture.getMemoryAmount();
        }
        texture.owner = owner;
        return texture;
    }

    public void ReturnTexture(ImposterTexture texture)
    {
        texture.owner = null;
        freeImposterTextures.Add(texture);
    }

    /// <summary>Drops the pictures that no imposter is using.</summary>
    public void CollectGarbage()
    {
        foreach (var texture in freeImposterTextures)
        {
            imposterTextures.Remove(texture);
            textureMemory -= texture.getMemoryAmount();
        }
        freeImposterTextures.Clear();
    }

    /// <summary>Ends all imposters; their objects are drawn as themselves again.</summary>
    public void Clear()
    {
        foreach (var imposter in imposters)
        {
            // Restore comes first because it returns the picture to the pool, where CollectGarbage
            // below can drop it.
            imposter.Restore();
            imposter.proxy?.Owner.Destroy();
        }
        imposters.Clear();
        CollectGarbage();
    }

    protected override void OnWake()
    {
        instance = this;
        if (useMainCamera)
            mainCamera = Camera.Main;
        renderingCamera = Owner.AddChild("Imposter Rendering Camera").Add(new Camera { Enabled = false });
        cachingCamera = Owner.AddChild("Imposter Caching Camera").Add(new Camera { Enabled = false });
        NoteShadows();
    }

    protected override void OnLateFrame()
    {
        if (!active || !Config.refreshObjectQuality || !mainCamera.IsAlive())
            return;
        cachingCamera.Owner.Pose = mainCamera.Owner.Pose;
        // At factor 2 a view of 60 degrees widens to 120, while one of 100 would reach 200 and is
        // held at 170.
        cachingCamera.FieldOfView = Math.Min(mainCamera.FieldOfView * preLoadFovFactor, WidestFieldOfView);
        (cachingCamera.NearClip, cachingCamera.FarClip) = (mainCamera.NearClip, mainCamera.FarClip);
        (cameraPlanes, cachingCameraPlanes) = (mainCamera.Frustum, cachingCamera.Frustum);
        NoteShadows();
        preloadCounter = 0;
        foreach (var imposter in imposters)
        {
            // A destroyed imposter may still hold a picture, so it is restored before it leaves
            // the list; removal waits because the list must not change during the loop.
            if (imposter.IsDestroyed)
                imposter.Restore();
            else
                imposter.Update(mainCamera);
        }
        imposters.RemoveAll(static imposter => imposter.IsDestroyed);
    }

    private void NoteShadows() => castShadow = mainLight is { Enabled: true, CastsShadows: true };
}
