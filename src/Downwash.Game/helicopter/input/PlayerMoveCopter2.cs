namespace Downwash.Game;

/// <summary>The one door through which every kind of input reaches the helicopter, its camera, the map and the tool.</summary>
public sealed class PlayerMoveCopter2 : Component
{
    /// <summary>With the altitude stick beyond this, sliding is ignored: a thumb that climbs always slips a little.</summary>
    private const float StrafeCutOff = 0.5f;

    // Each kind of mission script puts itself into its slot when it wakes.
    public IToolUser? myRescueHeli, myCanadairMain, myWreckMain, myDockerBoat, myDemolitionMain, myEscapeRocket, myEscapeMagnet;

    private HelicopterController copterPhysique = null!;
    private CameraMove myCameraMove = null!;
    private MapGui? myMap;
    private ControlSettings curves = null!;

    /// <summary>The last altitude input, before shaping.</summary>
    private float forceAltitude;

    private Curve ForwardCurve => Config.PadMode == Config.PadMode_GYRO ? curves.GYRO_CURVE : curves.FORWARD_CURVE;
    private Curve TurnCurve => Config.PadMode == Config.PadMode_GYRO ? curves.GYRO_CURVE : curves.TURN_CURVE;

    public void Altitude(float force)
    {
        if (!Admits(force))
            return;
        forceAltitude = force;
        copterPhysique.SetForceAltitude(Shaped(force, curves.THRUST_CURVE));
    }

    public void Strafe(float force)
    {
        if (Admits(force))
            copterPhysique.SetForceStrafe(ShapedStrafe(force, forceAltitude));
    }

    public void Forward(float force)
    {
        if (Admits(force))
            copterPhysique.SetForceForward(Shaped(force, ForwardCurve));
    }

    public void Turn(float force)
    {
        if (Admits(force))
            copterPhysique.SetForceRight(Shaped(force, TurnCurve));
    }

    /// <summary>What the flight model would be given for these raw inputs.</summary>
    public Sticks Shaped(in Sticks raw) => new(
        Shaped(raw.Altitude, curves.THRUST_CURVE), Shaped(raw.Forward, ForwardCurve), ShapedStrafe(raw.Strafe, raw.Altitude),
        Shaped(raw.Right, TurnCurve), raw.Tempest);

    /// <summary>The tool button.</summary>
    public void SecondBT()
    {
        var script = Config.currentMISSION?.Type switch
        {
            MissionType.WinchRescue => myRescueHeli,
            MissionType.FireFighting => myCanadairMain,
            MissionType.MagnetTransport => myWreckMain,
            MissionType.ContainerUnload => myDockerBoat,
            MissionType.ClearRoad => myDemolitionMain,
            MissionType.ConvoyRockets => myEscapeRocket,
            MissionType.ConvoyMagnet => myEscapeMagnet,
            _ => null,
        };
        if (script.IsAlive())
            script.SecondBT();
    }

    /// <summary>Lets the view spring back behind the helicopter, or holds it where it is.</summary>
    public void ResetView(bool springBack)
    {
        if (Config.IsPlayingOrReady)
            myCameraMove.isRetourAngleNormal = springBack;
    }

    public void RotateView(float pitch, float yaw)
    {
        if (Config.IsPlayingOrReady)
            myCameraMove.setRotate(new(pitch, yaw, 0));
    }

    public void ShowMap(bool show)
    {
        if (show && Config.IsPlayingOrReady)
            myMap?.wholemapShow();
        else
            myMap?.wholemapHide();
    }

    /// <summary>Centres the four controls, whatever the game step.</summary>
    public void ReleaseSticks()
    {
        forceAltitude = copterPhysique.forceAltitude = 0;
        copterPhysique.forceForward = copterPhysique.forceStrafe = copterPhysique.forceRight = 0;
    }

    public void Reset()
    {
        forceAltitude = 0;
        copterPhysique.SetForceReset();
    }

    public void Repair() => copterPhysique.RepairRespawnHeli();

    protected override void OnWake()
    {
        copterPhysique = Owner.Require<HelicopterController>();
        myCameraMove = Scene.Require<CameraMove>(Camera.MainName);
        curves = Scene.Require<ControlSettings>(Camera.MainName);
        myMap = Scene.Find<MapGui>(SceneNames.MapButton);
    }

    /// <summary>Whether an input counts. The first one after the helicopter was placed only starts the flight.</summary>
    private static bool Admits(float force)
    {
        if (Config.Step == Config.Step_PLAYING)
            return true;
        if (Config.Step == Config.Step_READY && force != 0)
            Config.Step = Config.Step_PLAYING;
        return false;
    }

    private static float Shaped(float force, Curve curve) => curve.Evaluate(MathF.Abs(force)) * Maths.Sign(force);

    private float ShapedStrafe(float force, float altitude) =>
        Shaped(MathF.Abs(altitude) > StrafeCutOff ? 0 : force, curves.STRAFE_CURVE);
}
