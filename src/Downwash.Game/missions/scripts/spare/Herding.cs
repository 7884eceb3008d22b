/*
 * Runs a mission in which the helicopter frightens animals along set points until they are out.
 * BirdExt collects its WolfOne and BirdExtOne children on waking, then measures in each running
 * frame how far the wolves or sheep are from the helicopter and tells them to threaten or flee.
 * Birds watch for the helicopter themselves. The animals do their own moving, wolves and sheep in
 * physics steps and birds in frames, and each reports through OneMore when its isOut first turns
 * true. Once the reports match the number of animals, BirdExt rates the result and wins after a
 * short delay.
 */
namespace Downwash.Game;

/// <summary>
/// Drive five wolves off a farm (option 1 is 1), or bring five sheep home (otherwise; with option 1 at 2 they bleat and stop at
/// each point of their way). An animal flees along its way when the helicopter comes close, and one that is touched dies.
/// </summary>
public sealed class BirdExt : MissionScript
{
    /// <summary>
    /// Only the text of the count uses this number. The end depends on the animals that OnWake
    /// finds, so changing it changes no rule.
    /// </summary>
    private const int Herd = 5;
    private const float FleeDistance = 10, AttackDistance = 25, MetresPerPoint = 1.8f, EndDelay = 3.5f;

    public AudioSource? audioHurt, audioOk;
    public AudioClip? clip1, clip2, clip3, succes;

    /// <summary>Seconds since play began.</summary>
    public float mytime;

    /// <summary>
    /// Seconds since the last radar update. It starts full so that the first running frame picks a
    /// radar target at once.
    /// </summary>
    public float refreshDist = 1;

    private WolfOne[] allChildren = [];
    private BirdExtOne[] birds = [];

    public bool isFinished { get; private set; }
    public int nbWolfFind { get; private set; }

    public bool AreWolves => Mission.opt1 == 1;
    public bool Bleat => Mission.opt1 == 2;

    private static bool IsRunning => Config.Step is Config.Step_PLAYING or Config.Step_READY;

    /// <summary>An animal was hurt by the helicopter.</summary>
    public void TouchObject()
    {
        myWrite.ecrireTopLeft(AreWolves ? "You have hurt a wolf !" : "You have hurt a sheep !", Write.Red, radar: true);
        audioHurt?.Play();
        Config.currentScore++;
    }

    /// <summary>An animal is out: off the farm, home, flown away or dead.</summary>
    public void OneMore()
    {
        nbWolfFind++;
        WriteCount();
        // A bird that has flown off is one of the animals out, so all are out when the birds are too.
        if (nbWolfFind < allChildren.Length + birds.Length)
        {
            audioOk?.Play();
            return;
        }
        // The rating and the delayed win must be set going only once.
        if (isFinished)
            return;
        isFinished = isFinnished = true;
        audioOk?.PlayOnce(succes ?? audioOk.Clip!);
        // No animal is left to measure. OnFrame stops at isFinished, so it does not write a
        // distance over this value.
        Config.currentScore2 = -1;
        if (AreWolves)
        {
            myWrite.ecrireTopLeft("Good !! The Wolfs have left the property", Write.Green, radar: false);
            var seconds = Rating.ToTenths(mytime);
            // The rounded time is compared, so the rating agrees with the time shown: with a limit
            // of 60, 60.04 s counts as 60.0 and passes, while 60.06 s counts as 60.1 and fails.
            var inTime = seconds <= Mission.star2;
            // Being in time gives two stars, and the third also needs that no wolf was hurt. A
            // late finish gets one star, however clean it was.
            Rating.Set(inTime && Config.currentScore == 0, inTime, seconds.ToString("F1"));
        }
        else
        {
            myWrite.ecrireTopLeft("Good !! The Sheep are in the farm", Write.Green, radar: false);
            Rating.ByLimit(Config.currentScore, $"{Config.currentScore}");
        }
        // The win waits 3.5 s, and missionEnd checks the step again because the game may have left
        // play by then.
        After(EndDelay, missionEnd);
    }

    protected override void OnWake()
    {
        base.OnWake();
        allChildren = [.. Owner.GetAllInChildren<WolfOne>()];
        birds = [.. Owner.GetAllInChildren<BirdExtOne>()];
    }

    protected override void OnFirstFrame()
    {
        ResetScores();
        nbWolfFind = 0;
        WriteCount();
        After(2, PlayWolf);
    }

    protected override void OnFrame()
    {
        if (!IsRunning || isFinished)
            return;
        refreshDist += Time.Delta;
        var isTick = refreshDist >= 1;
        if (isTick)
            refreshDist = 0;
        var nearest = float.PositiveInfinity;
        foreach (var animal in allChildren)
        {
            // An animal in flight needs no more orders, and leaving it out lets the radar point to
            // one that still has to be frightened.
            if (animal.isOut || animal.stepAnim == WolfOne.Fleeing)
                continue;
            var distance = Vector3.Distance(animal.Owner.Position, myHeli.Owner.Position);
            // This comparison comes before nearest is lowered, so the last animal to pass it in a
            // tick is the nearest one. Between ticks the radar keeps its target, even if another
            // animal is nearer by then.
            if (distance < nearest && isTick)
                myWrite.radarTarget = animal.Owner;
            nearest = MathF.Min(nearest, distance);
            if (distance < FleeDistance)
                animal.GoNextCheck();
            else if (distance < AttackDistance)
                animal.Attack();
        }
        // Infinity means that all of them are out or in flight, and the last value then stays.
        // Otherwise an animal 18 m away gives 10.
        if (!float.IsPositiveInfinity(nearest))
            Config.currentScore2 = nearest / MetresPerPoint;
        if (Config.Step == Config.Step_PLAYING)
            Rating.ShowRunning(mytime += Time.Delta);
    }

    private void WriteCount() => myWrite.ecrireTopLeft(
        $"{(AreWolves ? "Find and frightens the 5 wolves : " : "Find and bring back the 5 sheep : ")}{nbWolfFind} / {Herd}", Write.White, radar: true);

    private void PlayWolf()
    {
        // Returning here also ends the chain of calls, since only a call that plays schedules the
        // next one.
        if (!IsRunning || isFinished)
            return;
        var call = Owner.Require<AudioSource>();
        if (Bleat)
            call.Clip = Rng.Range(0, 3) switch { 0 => clip1, 1 => clip2, _ => clip3 };
        call.Play();
        After(7 + Rng.Range(0, 5), PlayWolf);
    }

    private void missionEnd()
    {
        if (Config.Step == Config.Step_PLAYING)
            manageMission.WinMission();
    }
}

/// <summary>A point on an animal's way out.</summary>
public sealed class WolfCheck : Component
{
    /// <summary>
    /// Null marks the end of the way: an animal that reaches this point is out.
    /// </summary>
    public WolfCheck? nextId;
    /// <summary>
    /// Metres at which the point counts as reached. At 0.1 m and 0.5 degrees a step an animal turns
    /// in a circle of about 11.5 m radius, so a much smaller value can leave it circling the point.
    /// </summary>
    public float minDistanceOK = 10;
}

/// <summary>A wolf or a sheep: it idles, bares its teeth when the helicopter comes near, and flees along its way when it comes close.</summary>
public sealed class WolfOne : MissionPart<BirdExt>
{
    public const int Idle = 0, Attacking = 1, Fleeing = 2;

    private const float AttackSeconds = 0.7f, Reach = 45, Ease = 6;

    public required WolfCheck firstCheck;
    public AnimationPlayer? myAnim;
    public AudioSource? growl;

    /// <summary>Metres in a physics step.</summary>
    public float MAXSPEED = 0.1f;

    /// <summary>Degrees in a physics step.</summary>
    public float MAXTURN = 0.5f;

    private readonly Param2Point myParam2Point = new();
    private WolfCheck? currentCheck;
    private RigidBody? thisRigidbody;
    private float currentSpeedMove;

    public bool isOut { get; private set; }
    public bool isAlmostOut { get; private set; }
    public int stepAnim { get; private set; }

    /// <summary>Flights started.</summary>
    public int check { get; private set; }

    private string IdleClip => myMission.AreWolves ? "idleLookAround" : "idle1";

    public void GoNextCheck()
    {
        if (stepAnim == Fleeing || isOut)
            return;
        (isAlmostOut, stepAnim) = (true, Fleeing);
        check++;
        // Set only for the first flight. A sheep that stopped on its way goes on to the point it
        // has not reached yet.
        currentCheck ??= firstCheck;
        currentSpeedMove = 0;
        // Sheep ignore the MAXSPEED set on them: they run on the first flight and walk at less
        // than half that speed on later ones. Later flights occur only with Bleat, which stops
        // them at each point.
        if (!myMission.AreWolves)
            MAXSPEED = check == 1 ? 0.11f : 0.05f;
        Animate(myMission.AreWolves || check == 1 ? "run" : "walk");
        if (myMission.Bleat)
            growl?.Play();
    }

    public void Attack()
    {
        if (stepAnim is Attacking or Fleeing || isOut)
            return;
        // This state blocks another attack until the delay below ends it. A helicopter that stays
        // between the two distances therefore sets off one threat after another.
        stepAnim = Attacking;
        Animate(myMission.AreWolves ? "standBite" : "idle1");
        if (myMission.AreWolves)
            growl?.Play();
        After(AttackSeconds, () =>
        {
            // Unless it was frightened off meanwhile: a flight is never stopped on its way.
            if (stepAnim == Attacking)
                BeIdle();
        });
    }

    protected override void OnWake() => thisRigidbody = Owner.Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (Config.Step != Config.Step_PLAYING || isOut || stepAnim != Fleeing || currentCheck is null)
            return;
        myParam2Point.calculParam(Owner.Position, currentCheck.Owner.Position, Owner.Euler.Y);
        // Full speed holds down to MAXSPEED times Reach, which is 4.5 m at 0.1. That is nearer
        // than the default minDistanceOK, so with the defaults an animal does not slow down before
        // its point.
        var speed = Math.Clamp(myParam2Point.distanceXZ / Reach, -MAXSPEED, MAXSPEED);
        // By the same rule, a MAXTURN of 0.5 gives the full turn from 22.5 degrees off course and
        // a gentler one below that.
        var turn = Math.Clamp(myParam2Point.angleXZ / Reach, -MAXTURN, MAXTURN);
        // Closes a share of the gap in each step, 12% with a step of 0.02 s, so a flight gathers
        // speed from zero.
        currentSpeedMove = Maths.Lerp(currentSpeedMove, speed, Time.Step * Ease);
        Owner.Position += Owner.Forward * currentSpeedMove;
        Owner.Rotate(Vector3.Up * turn);
        if (myParam2Point.distanceXZ >= currentCheck.minDistanceOK)
            return;
        if (currentCheck.nextId is null)
        {
            isOut = true;
            myMission.OneMore();
            thisRigidbody?.IsKinematic = true;
            Animate(IdleClip);
            return;
        }
        currentCheck = currentCheck.nextId;
        // Being idle puts the sheep back into the mission's scan, so the helicopter has to come
        // close again to drive it on.
        if (myMission.Bleat)
            BeIdle();
    }

    protected override void OnContactBegin(Contact contact) => Touched(contact.Other);

    protected override void OnTriggerEnter(Collider other) => Touched(other);

    private void Touched(Collider other)
    {
        if (!other.IsPlayer || isOut || Config.Step != Config.Step_PLAYING)
            return;
        // Set first, because one touch can arrive as several contacts and triggers and only the
        // first may count. An animal already home can no longer be hurt either.
        isOut = true;
        // Must come before OneMore: if this is the last animal, OneMore rates at once and has to
        // find this hurt already in the score.
        myMission.TouchObject();
        myMission.OneMore();
        thisRigidbody?.FrozenRotation = Axes.X | Axes.Z;
        myAnim?.Speed = 2;
        Animate("death");
    }

    private void BeIdle()
    {
        stepAnim = Idle;
        Animate(IdleClip);
    }

    private void Animate(string clip)
    {
        // Clips differ between the animals' models, so one that the model lacks is passed over and
        // the current one plays on.
        if (myAnim?.States.ContainsKey(clip) == true)
            myAnim.CrossFade(clip, 0.2f);
    }
}

/// <summary>A bird that rests and calls until the helicopter comes close, then flies off by way of two points and lands again.</summary>
public sealed class BirdExtOne : MissionPart<BirdExt>
{
    public const int Resting = 0, Flying = 2;

    private const float CallEvery = 6, CallRestart = -2, TopSpeed = 35, RampSeconds = 0.6f, TakeOffClimb = 3, MaxBank = 30;
    private const float PassDistance = 6, LandDistance = 1;

    /// <summary>Once it flies, its sound is half heard from where it is and half alike everywhere.</summary>
    private const float FlightBlend = 0.5f;

    public required SceneObject firstCHECK, verylastCHECK;
    public AnimationPlayer? myAnim;
    public AudioSource? thisAudio;
    public AudioClip[] birdSound = [];
    public AudioClip? flySound;

    public float HauteurY = 7, RotateY = 40, MinDistance = 7;
    public int ID;

    private SceneObject myHeli = null!, currentGoal = null!;
    private float myCount, flightTime, vitesseZ;

    public bool isOut { get; private set; }
    public int AnimStep { get; private set; }

    protected override void OnWake()
    {
        myHeli = Scene.Require(SceneNames.Player);
        // Staggers the birds by ID: the count has to pass CallEvery, so bird 0 first calls after
        // about 4 s and bird 1 after about 2 s.
        myCount = 2 * ID + 2;
    }

    protected override void OnFrame()
    {
        if (AnimStep == Flying)
        {
            Fly();
            return;
        }
        // Noted before the count advances, so that passing zero is seen in one frame only and the
        // idle clip starts once.
        var wasCalling = myCount < 0;
        if (Config.Step is Config.Step_PLAYING or Config.Step_READY)
            myCount += Time.Delta;
        if (wasCalling && myCount >= 0)
            Animate("idle1");
        if (myCount > CallEvery)
        {
            // Below zero the call or landing clip has 2 s to play before the bird idles again. The
            // next call comes about 8 s after this one.
            myCount = CallRestart;
            if (birdSound.Length > 0)
                thisAudio?.PlayOnce(birdSound[Rng.Range(0, birdSound.Length)]);
            Animate(Rng.Range(0, 2) == 0 ? "idle2" : "idle3");
        }
        if (Vector3.Distance(Owner.Position, myHeli.Position) < MinDistance)
            TakeOff();
    }

    private void TakeOff()
    {
        (AnimStep, flightTime, vitesseZ) = (Flying, 0, 0);
        // isOut still tells of earlier flights here, so this must stay above the line that sets
        // it. The first flight goes by way of firstCHECK, later ones straight to verylastCHECK.
        currentGoal = isOut ? verylastCHECK : firstCHECK;
        Animate("goToFly");
        if (thisAudio is not null)
            thisAudio.SpatialBlend = FlightBlend;
        if (flySound is not null)
            thisAudio?.PlayOnce(flySound);
        if (isOut)
            return;
        // A bird counts as out when it first takes off, not when it lands, and later flights add
        // nothing.
        isOut = true;
        myMission.OneMore();
    }

    private void Fly()
    {
        var dt = Time.Delta;
        flightTime += dt;
        var way = currentGoal.Position - Owner.Position;
        // The level distance limits the speed to half its value per second, but not below 2: 100 m
        // allows the full 35, 20 m allows 10, and 3 m still gives 2.
        var (across, height) = (way.XZ.Length(), way.Y);

        // Near the end of the way the bird slows down, so that it can turn onto its landing spot.
        vitesseZ = MathF.Min(TopSpeed * MathF.Min(flightTime / RampSeconds, 1), MathF.Max(across / 2, 2));
        if (flightTime > RampSeconds)
            Animate("fly");
        var bearing = DorrinUtils.Angle180(Maths.Repeat(way.Heading, 360) - Owner.Euler.Y);
        // A bearing smaller than this frame's limit passes whole, so the bird does not turn past
        // its goal. At 40 degrees a second, a quarter turn takes 2.25 s.
        var turn = Math.Clamp(bearing, -RotateY * dt, RotateY * dt);
        // For the first 0.6 s it climbs about 1.8 m whatever the goal's height, to get clear of
        // the ground. After that it closes the height at no more than HauteurY a second.
        var rise = flightTime < RampSeconds ? TakeOffClimb * dt : Math.Clamp(height, -HauteurY * dt, HauteurY * dt);
        Owner.Euler = new(0, Owner.Euler.Y + turn, -Math.Clamp(bearing, -MaxBank, MaxBank));
        // Moves by the new yaw alone, so the bank is only for show and does not bend the path.
        Owner.Position += Quaternion.FromEuler(0, Owner.Euler.Y, 0) * Vector3.Forward * vitesseZ * dt + Vector3.Up * rise;

        // The first point is only passed, so height does not matter there. Landing needs both
        // distances under a metre.
        if (currentGoal == firstCHECK && across < PassDistance)
            currentGoal = verylastCHECK;
        else if (currentGoal == verylastCHECK && across < LandDistance && MathF.Abs(height) < LandDistance)
            Land();
    }

    private void Land()
    {
        (AnimStep, myCount) = (Resting, CallRestart);
        // Takes out the bank left over from the last turn, which would otherwise stay while the
        // bird rests.
        Owner.Euler = new(0, Owner.Euler.Y, 0);
        Animate("landing");
    }

    private void Animate(string clip)
    {
        if (myAnim?.States.ContainsKey(clip) == true)
            myAnim.CrossFade(clip, 0.2f);
    }
}
