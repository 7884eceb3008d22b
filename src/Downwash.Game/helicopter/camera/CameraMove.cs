namespace Downwash.Game;

/// <summary>
/// The chase camera: it trails the helicopter, can be swung around it and ducks in front of whatever would hide it. Missions
/// can send it on a flight of its own, or have it keep a second target in view.
/// </summary>
public sealed class CameraMove : Component
{
    // Values of ModeAngle. The game itself only uses the chase.
    public const int ChaseMode = 0, InteriorMode = 1, FreeMode = 2;

    private const int layerMask = 1 << Layers.Water | 1 << Layers.Ground;
    private const float FollowRate = 5;
    private const float SpringBackTime = 0.6f, SpringBackSpeed = 80, SpringBackDone = 0.1f;
    private const float FadeRate = 1.4f;

    /// <summary>
    /// Seconds that must pass between two lock-ons, so that a target at the edge of its range does not shake the view.
    /// </summary>
    private const float RelockTime = 1;

    // Metres behind the look-at point, degrees above it, and where that point is from the helicopter.
    public float DistanceDefault = 9, AngleDefault = 19, UpDefault = 3, RightDefault;

    /// <summary>How far the player can swing the view down, in degrees.</summary>
    public float minAngle = -22;

    /// <summary>Whether heading and height follow softly, by these shares in each physics step.</summary>
    public bool DynamicCam = true;
    public float heightDamping = 0.1f, rotationDamping = 0.13f;

    /// <summary>Metres a second at which the camera backs out again after an obstacle.</summary>
    public float dezoom = 2.5f;

    public float radiusCam = 0.6f;
    public bool isFollowPitch;

    /// <summary>What the fade starts from; black when there is none.</summary>
    public Picture? fadeTexture;

    public SceneObject? target2;
    public bool isTarget2;

    /// <summary>How far the player has swung the view: pitch, yaw and roll in degrees.</summary>
    public Vector3 rotateView;

    /// <summary>Whether the view springs back behind the helicopter.</summary>
    public bool isRetourAngleNormal = true;

    public float currentHeight;

    private readonly FreeCamera freeCamera = new();
    private bool isTarget2Seted;
    private float waitTimeSet, currentDistance, currentRotationAngle, timeFade;
    private Vector3 velocity, decrochePos, decrocheView, decrocheDir;
    private Quaternion kote;

    public SceneObject target { get; private set; } = null!;

    public int ModeAngle { get; private set; }

    /// <summary>Whether the camera is on a flight of its own.</summary>
    public bool isDecroching { get; private set; }

    /// <summary>After the flight model, which tilts the helicopter in the same pass.</summary>
    public override int Order => 100;

    private Vector3 LookAtPoint => target.Position + Vector3.Up * UpDefault + target.Right * RightDefault;

    /// <summary>From the look-at point to where the camera would be if its height did not lag.</summary>
    private Vector3 Boom
    {
        get
        {
            var elevation = isFollowPitch ? target.Euler.X + AngleDefault : AngleDefault;
            return kote * new Vector3(0, MathF.Sin(elevation * Maths.DegToRad), -1).Normalized * DistanceDefault;
        }
    }

    public void setRotate(Vector3 degrees)
    {
        rotateView += degrees;
        if (ModeAngle == ChaseMode)
            rotateView.X = MathF.Max(rotateView.X, minAngle);
    }

    public void SetAngle(float angleY) => AngleDefault = angleY;

    /// <summary>Call every frame with whether <see cref="target2"/> should be kept in view.</summary>
    public void setTarget2(bool chase)
    {
        if (!chase)
            isTarget2 = false;
        else if (!isTarget2Seted)
            (isTarget2, isTarget2Seted, waitTimeSet) = (true, true, RelockTime);
    }

    /// <summary>Fades in on a glide from <paramref name="pos"/> at a steady velocity, looking at <paramref name="view"/>.</summary>
    public void DecrocheAndGo(Vector3 pos, Vector3 view, Vector3 Direction)
    {
        (isDecroching, decrochePos, decrocheView, decrocheDir) = (true, pos, view, Direction);
        Cut(fade: true);
    }

    public void StopDecroche(bool fade)
    {
        isDecroching = false;
        Cut(fade);
    }

    public void setResetView(bool springsBack) => isRetourAngleNormal = springsBack;

    public void ChangeAngleCam(int mode)
    {
        ModeAngle = mode;
        if (mode == FreeMode)
            cameraFreeNewPos();
        if (mode is ChaseMode or InteriorMode or FreeMode && Camera.Main is { } lens)
            (lens.NearClip, lens.ShowsFlares, lens.FieldOfView) = (mode == InteriorMode ? 0.1f : 0.65f, mode != InteriorMode, FreeCamera.WidestView);
    }

    public void cameraFreeNewPos() => freeCamera.PickViewpoint(target);

    public void cameraFree() => freeCamera.Watch(target, Owner.Require<Camera>());

    public void cameraInterieur()
    {
        if (isRetourAngleNormal)
            SpringBack();
    }

    protected override void OnWake() => Camera.Main?.NearClip = 0.65f;

    protected override void OnFirstFrame()
    {
        var aircraft = Scene.Require(SceneNames.Player);
        target = aircraft.FindChild("CamForce") ?? aircraft;
        currentDistance = DistanceDefault;
        currentRotationAngle = target.Euler.Y;
        // The first view is from the side, and swings round behind.
        rotateView = new(0, -110, 0);
        kote = OrbitRotation();
        currentHeight = (LookAtPoint + Boom).Y;
    }

    protected override void OnFrame()
    {
        // In the chase, nothing near the eye hides the helicopter.
        Owner.Get<Camera>()?.Focus = isDecroching ? null : target;
        if (!TamselFastTraffic.inMission)
            isTarget2 = false;
        else if (waitTimeSet > 0)
            waitTimeSet -= Time.Delta;
        else
            isTarget2Seted = false;
    }

    protected override void OnPhysicsStep()
    {
        TurnBoom();
        if (Config.Step is Config.Step_LOST or Config.Step_INTRO or Config.Step_WON)
            return;
        if (isDecroching)
            Glide();
        else if (ModeAngle == ChaseMode)
            Chase();
        timeFade = MathF.Max(timeFade - FadeRate * Time.Step, 0);
    }

    protected override void OnGui()
    {
        if (timeFade <= 0 || Time.Scale == 0)
            return;
        Gui.Tint = Color.White.WithAlpha(MathF.Sin(timeFade));
        if (fadeTexture is null)
            Gui.Fill(Screen.Area, Color.Black);
        else
            Gui.Picture(Screen.Area, fadeTexture);
    }

    private void Cut(bool fade)
    {
        if (fade)
            timeFade = MathF.PI / 2;
        Config.RequestCullingRefresh();
    }

    private Quaternion OrbitRotation() => Quaternion.FromEuler(rotateView + Vector3.Up * currentRotationAngle);

    private void TurnBoom()
    {
        if (isTarget2 && target2.IsAlive())
        {
            var way = target2.Position - Owner.Position - new Vector3(0, rotateView.X, rotateView.Y);
            kote = Quaternion.Lerp(kote, Quaternion.Looking(way), FollowRate * Time.Step);
            return;
        }
        isTarget2 = false;
        var isSwung = rotateView.X != 0 || rotateView.Y != 0;
        kote = Quaternion.Lerp(kote, OrbitRotation(), isSwung ? 1 : FollowRate * Time.Step);
    }

    private void Glide()
    {
        decrochePos += decrocheDir * Time.Step;
        Owner.Position = decrochePos;
        Owner.LookAt(decrocheView);
    }

    private void Chase()
    {
        if (isRetourAngleNormal)
            SpringBack();
        var lookAt = LookAtPoint;
        var freePlace = lookAt + Boom;
        Owner.Position = ClearOfObstacles(lookAt, freePlace.WithY(currentHeight));
        Owner.LookAt(lookAt);
        currentRotationAngle = Maths.LerpAngle(currentRotationAngle, target.Euler.Y, DynamicCam ? rotationDamping : 1);
        currentHeight = Maths.Lerp(currentHeight, freePlace.Y, DynamicCam ? heightDamping : 1);
    }

    private void SpringBack() => rotateView = Vector3.LessThanAll(Vector3.Abs(rotateView), new(SpringBackDone))
        ? Vector3.Zero
        : rotateView.SprungTowards(Vector3.Zero, ref velocity, SpringBackTime, SpringBackSpeed, Time.Step);

    /// <summary>Jumps in front of an obstacle at once, and backs out slowly when it has gone.</summary>
    private Vector3 ClearOfObstacles(Vector3 lookAt, Vector3 wanted)
    {
        var direction = (wanted - lookAt).Normalized;
        var blocked = Physics.SphereCast(lookAt, radiusCam, direction, DistanceDefault, out var hit, layerMask);
        if (!blocked && currentDistance >= DistanceDefault)
            return wanted;
        currentDistance = MathF.Min(currentDistance + dezoom * Time.Step, blocked ? hit.Distance : DistanceDefault);
        return lookAt + direction * currentDistance;
    }
}
