namespace Downwash.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    /// <summary>Everything, to <see cref="Camera.Background"/>.</summary>
    Color,

    /// <summary>Only depth: it draws over the cameras before it, or over the fog's colour if there are none.</summary>
    Depth,
}

/// <summary>Some renderers as a camera saw them, on a clear background.</summary>
public sealed record CameraCapture(Viewpoint View, IReadOnlyList<MeshRenderer> Renderers);

/// <summary>Draws the scene from its object's pose, while enabled.</summary>
public sealed class Camera : Listed<Camera>
{
    public const string MainName = "Main Camera";
    public const int AllLayers = ~0, LayerCount = 32;

    /// <summary>The camera on the active object "Main Camera"; of several, the one that is drawn last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
            {
                if (camera.Owner.Name == MainName && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            }
            // While a scene wakes, its camera may not be listed yet.
            return main ?? Scene.Find(MainName)?.Get<Camera>();
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.65f;
    public float FarClip { get; set; } = 2500;

    /// <summary>Bit n is set when layer n is drawn.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>For each layer, the distance beyond which it is not drawn; 0 stands for the far plane.</summary>
    public float[] LayerCullDistances { get; set; } = new float[LayerCount];

    public ClearMode Clear { get; set; }

    /// <summary>Without one, the fog's colour.</summary>
    public Color? Background { get; set; }

    /// <summary>Cameras draw in rising order of this.</summary>
    public int Depth { get; set; }

    public bool ShowsFlares { get; set; } = true;

    /// <summary>Leaves out the highlights and reflections that are worked out for each pixel.</summary>
    public bool VertexLit { get; set; }

    /// <summary>
    /// Scales each mesh's <see cref="MeshRenderer.DrawDistance"/> and <see cref="MeshRenderer.FarFrom"/>: below 1, details go and
    /// plainer meshes take over nearer by, for a quicker picture.
    /// </summary>
    public float DetailReach { get; set; } = 1;

    /// <summary>
    /// What the camera follows. Trees that stand around the eye or between it and this are left out of the picture, so that
    /// the camera never looks out of a crown, nor at a wall of leaves instead of what it follows.
    /// </summary>
    public SceneObject? Focus { get; set; }

    public Viewpoint View => From(Owner.Position, Owner.Rotation);

    /// <summary>The view between physics steps, which is the one on the screen.</summary>
    public Viewpoint DrawnView => From(Owner.DrawnPosition, Owner.DrawnRotation) with { Focus = Focus.IsAlive() ? Focus.DrawnPosition : null };

    public Frustum Frustum => new(View);

    public bool Sees(SceneObject thing) => (LayerMask & 1 << thing.Layer) != 0;

    /// <summary>x and y run from 0 to 1 from the bottom-left corner; z is metres ahead, negative behind.</summary>
    public Vector3 ViewportPoint(Vector3 world) => DrawnView.ToViewport(world);

    /// <summary>As <see cref="ViewportPoint"/>, in screen pixels.</summary>
    public Vector3 ScreenPoint(Vector3 world) => ViewportPoint(world) * new Vector3(Screen.Width, Screen.Height, 1);

    /// <summary>Replaces a picture's content by the given renderers, shown or hidden, as this camera now sees them.</summary>
    public void RenderInto(Picture target, IReadOnlyList<MeshRenderer> renderers)
    {
        target.Capture = new CameraCapture(View with { Aspect = (float)target.Width / target.Height }, renderers);
        target.MarkChanged();
    }

    private Viewpoint From(Vector3 position, Quaternion rotation) =>
        new(position, rotation, FieldOfView, (float)Screen.Width / Screen.Height, NearClip, FarClip);
}
