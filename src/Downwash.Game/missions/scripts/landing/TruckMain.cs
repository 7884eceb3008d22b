namespace Downwash.Game;

/// <summary>
/// A landing on a moving truck or boat, before it reaches the end of its course. The script's own object is the pad: a kinematic
/// body that keeps to a marker on the vehicle, and takes the slow zone and the beacon along.
/// </summary>
public sealed class TruckMain : MissionScript
{
    /// <summary>With its heading more than this many degrees off the vehicle's, the helicopter faces backwards.</summary>
    private const float BackwardsAngle = 100;

    private const float HornDelay = 2, WinDelay = 2;

    /// <summary>The marker on the vehicle, in the middle of the pad's surface.</summary>
    public required SceneObject myTruckPad;

    // The vehicle: one of the two.
    public AIMain? myCar;
    public BoatMove? myBoat;

    public required SceneObject CameraFirstPos;

    /// <summary>Where free flight goes on after a win, for the vehicle vanishes with the mission.</summary>
    public required SceneObject ForcePositionCopter;

    /// <summary>Seconds since the first control input.</summary>
    public float mytime;

    private RigidBody myPad = null!;

    public bool isBoat => myBoat is not null;

    public SceneObject Vehicle => myBoat?.Owner ?? myCar!.Owner;

    public bool HasCourseEnded => myBoat?.isFinnish ?? myCar!.isFinnish;

    public override void EnterSlowMode(int id)
    {
        if (!CapSpeed())
            return;
        myHeli.ChangeBackwardMaxspeed();
        myHeli.ForceStopEngine = true;
        Help("land_truck", 1, seconds: 5);
    }

    protected override void OnWake()
    {
        base.OnWake();
        myPad = Owner.Require<RigidBody>();
        myPad.Ignore(Vehicle.Require<RigidBody>());
    }

    protected override void OnFirstFrame()
    {
        ResetScores();
        Objective(isBoat ? "msg_land_boat" : "msg_land_truck");
        Help(isBoat ? "land_boat" : "land_truck", 0, seconds: 0, FirstHelpDelay);
        StartCameraIntro(CameraFirstPos.Position, myTruckPad.Position - 2 * myTruckPad.Up, -CameraFirstPos.Right);
        After(HornDelay, () => Owner.Get<AudioSource>()?.Play());
    }

    /// <summary>In step with the physics: a pad that moved with the frames would shake the helicopter off.</summary>
    protected override void OnPhysicsStep() => myPad.MoveWith(myTruckPad);

    protected override void OnFrame()
    {
        if (isFinnished)
            return;
        AdvanceIntro();
        if (HasCourseEnded && Config.IsPlayingOrReady)
            Fail(HelpText("land_truck", 2));
        Config.currentScore2 = MathF.Abs(Maths.DeltaAngle(myHeli.Owner.Euler.Y, Vehicle.Euler.Y)) > BackwardsAngle ? 1 : 0;
        if (Config.Step == Config.Step_PLAYING)
            Rating.ShowRunning(mytime += Time.Delta);
    }

    protected override void OnContactStay(Contact contact)
    {
        // A helicopter that is parked on the road and struck by the pad's edge has not landed on it.
        var isAboard = contact.Other.IsPlayer && myHeli.IsOnGround && Owner.ToLocal(myHeli.Owner.Position).Y > 0;
        if (isAboard && !isFinnished && !myHeli.IsCrashing)
            TouchDown();
    }

    private void TouchDown()
    {
        isFinnished = true;
        myHeli.SetForceReset();
        myGui.AllControls.Active = false;
        myBoat?.ForceFinnish();
        myCar?.ForceFinnish();

        var time = Rating.ToTenths(mytime);
        Rating.Set(threeStars: Config.currentScore2 != 0, twoStars: time <= Mission.star2, $"{time}");
        ContinueFrom(ForcePositionCopter);
        After(WinDelay, fin);
    }

    private void fin()
    {
        if (!myHeli.IsCrashing)
            manageMission.WinMission();
    }
}

/// <summary>The slow zone that travels with the pad of a <see cref="TruckMain"/>.</summary>
public sealed class DeckSlowZone : SlowZone;
