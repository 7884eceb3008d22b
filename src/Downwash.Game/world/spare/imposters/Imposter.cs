namespace Downwash.Game;

/// <summary>Replaces a far object by a picture of it, which is taken again when the view has changed enough to show.</summary>
public sealed class Imposter : Component
{
    public enum LodMethod { Distance, ScreenSize }

    public int maxTextureSize = 256;
    public LodMethod lodMethod = LodMethod.ScreenSize;
    public float maxDistance = 30;

    /// <summary>In degrees.</summary>
    public float angleTolerance = 2.5f;

    /// <summary>In percent.</summary>
    public float distanceTolerance = 15;

    /// <summary>
    /// How far the quad stands in front of the object's centre, as a share of its size, so that the ground does not cut it.
    /// </summary>
    public float zOffset = 0.25f;

    /// <summary>Whether the quad has a shadow of its own: the object's, baked into the terrain's light.</summary>
    public bool castShadow;

    public float pixelSize;
    public int lastTextureSize;
    public ImposterProxy? proxy;

    private ImposterManager manager = null!;
    private Vector3 lastCameraVector;
    private MeshRenderer[] renderers = [];
    private int[] originalRenderLayers = [];
    private Vector3 localCentre;
    private float size;
    private bool replaced;

    private Vector3 Centre => Owner.ToWorld(localCentre);

    /// <summary>Shows the object or its picture, as the camera's distance now demands.</summary>
    public void Update(Camera camera)
    {
        float distance = DorrinUtils.DistanceFast(camera.Owner.Position, Owner.Position);
        pixelSize = size / distance * Maths.RadToDeg * Screen.Height / camera.FieldOfView;
        bool inRange = lodMethod == LodMethod.ScreenSize ? pixelSize < maxTextureSize : distance > maxDistance;
        if (!inRange)
        {
            Restore();
            return;
        }

        Replace(true);
        bool visible = manager.cameraPlanes.Intersects(Centre, size / 2);
        bool aboutToShow = !visible && manager.cachingCameraPlanes.Intersects(Centre, size / 2);
        if (IsOutdated(camera) && (visible || (aboutToShow && manager.MayPreload())))
            TakePicture(camera);
        if (!visible && manager.cachingBehaviour == ImposterManager.CachingBehaviour.discardInvisibleImpostors)
            proxy!.GiveBackTexture(manager);
        proxy!.IsShown = visible || aboutToShow;
    }

    /// <summary>Shows the object itself and gives its picture back to the pool.</summary>
    public void Restore()
    {
        Replace(false);
        proxy?.GiveBackTexture(manager);
    }

    protected override void OnFirstFrame()
    {
        renderers = [.. Owner.GetAllInChildren<MeshRenderer>()];
        if (!ImposterManager.instance.IsAlive() || renderers.Length == 0)
            return;
        manager = ImposterManager.instance;
        manager.imposters.Add(this);
        originalRenderLayers = Array.ConvertAll(renderers, renderer => renderer.Owner.Layer);
        var bounds = renderers.Select(renderer => renderer.WorldBounds).Aggregate((all, one) => all.Including(one));
        (localCentre, size) = (Owner.ToLocal(bounds.Center), bounds.Size.Length());
        lastCameraVector = Centre - (manager.mainCamera?.Owner.Position ?? Vector3.Zero);
        proxy = Owner.AddChild(manager.quadTemplate()).Require<ImposterProxy>();
        if (castShadow && manager.castShadow)
            Array.ForEach(renderers, renderer => renderer.CastsShadow = true);
    }

    private bool IsOutdated(Camera camera)
    {
        var vector = Centre - camera.Owner.Position;
        return proxy!.Texture is null
            || vector.AngleTo(lastCameraVector) > angleTolerance
            || Math.Abs(vector.Length() - lastCameraVector.Length()) > lastCameraVector.Length() * distanceTolerance / 100;
    }

    private void Replace(bool byPicture)
    {
        if (replaced == byPicture)
            return;
        replaced = byPicture;
        for (int i = 0; i < renderers.Length; i++)
        {
            renderers[i].Enabled = !byPicture;
            renderers[i].Owner.Layer = byPicture ? manager.imposterLayer : originalRenderLayers[i];
        }
    }

    private void TakePicture(Camera camera)
    {
        lastCameraVector = Centre - camera.Owner.Position;
        lastTextureSize = Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixelSize, 1, maxTextureSize)),
            maxTextureSize);
        float distance = lastCameraVector.Length();
        var lens = manager.renderingCamera;
        lens.Owner.Pose = new Pose(camera.Owner.Position, Quaternion.Looking(lastCameraVector));
        lens.FieldOfView = 2 * MathF.Atan(size / (2 * distance)) * Maths.RadToDeg;
        (lens.NearClip, lens.FarClip) = (Math.Max(distance - size, camera.NearClip), distance + size);
        lens.RenderInto(proxy!.PictureOfSize(lastTextureSize, manager), renderers);

        float forward = Math.Min(zOffset * size / distance, 0.5f);
        proxy.Owner.Pose = new Pose(Centre - lastCameraVector * forward, lens.Owner.Rotation);
        proxy.Owner.LocalScale = new Vector3(size * (1 - forward)) / Owner.WorldScale;
    }
}
