namespace Downwash.Game;

/// <summary>Run down the boars before the time is up. Fewer animals down is better, and the end pad rates them.</summary>
public sealed class SanglierMain : MissionScript, IRatedOnLanding
{
    public string Msg1 = "Drive quickly & safely to the goal";

    /// <summary>Seconds left.</summary>
    public float mytime;

    public void MissionOK() => Rating.ByLimit(Config.currentScore, $"{Config.currentScore}");

    /// <summary>A boar was hit.</summary>
    public void HitBoar()
    {
        Owner.Get<AudioSource>()?.Play();
        Config.currentScore++;
    }

    protected override void OnFirstFrame()
    {
        Config.currentScore = 0;
        mytime = Mission.opt1;
        myWrite.ecrireTopLeft(Msg1, Write.White, radar: true);
    }

    protected override void OnFrame()
    {
        if (Config.Step != Config.Step_PLAYING || isFinnished)
            return;
        mytime = MathF.Max(mytime - Time.Delta, 0);
        Rating.ShowRunning(mytime);
        if (mytime == 0)
            Fail("Time is up...");
    }
}

/// <summary>A boar that starts to run when the helicopter first comes near, and falls when it is hit.</summary>
public sealed class SanglierOne : MissionPart<SanglierMain>
{
    public AnimationPlayer? myAnim;
    public MeshRenderer? myRenderer;

    public float ActiveDist = 100, distMove = 20, maxSpeed = 1, accMove = 1, accRot = 0.1f, aRot = 0.1f, distActiveMesh = 240;
    public bool typeMoveSlow, typeMoveFast, typeTurnCircle, typeTurnZigZag;

    private SceneObject player = null!;
    private float vitesseXZ, distTotal;

    public bool isActivate { get; private set; }
    public bool isOnceActivate { get; private set; }
    public bool isDead { get; private set; }

    protected override void OnWake() => player = Scene.Require(SceneNames.Player);

    protected override void OnFrame()
    {
        var distance = DorrinUtils.DistanceFast(Owner.Position, player.Position);
        myRenderer?.Enabled = distance < distActiveMesh;
        if (isDead || isOnceActivate || Config.Step != Config.Step_PLAYING || distance >= ActiveDist)
            return;
        isActivate = isOnceActivate = true;
        myAnim?.CrossFade(typeMoveFast ? "run" : "walk", 0.2f);
    }

    protected override void OnPhysicsStep()
    {
        if (!isActivate || isDead)
            return;
        vitesseXZ = MathF.Min(vitesseXZ + accMove, maxSpeed);
        Owner.Position += Owner.Forward * vitesseXZ;
        distTotal += vitesseXZ;
        if (typeTurnCircle)
            Owner.Rotate(Vector3.Up * accRot);
        else if (typeTurnZigZag)
            Owner.Rotate(Vector3.Up * MathF.Sin(Time.Now * accRot) * aRot);
        if (distTotal <= distMove)
            return;
        isActivate = false;
        myAnim?.CrossFade("idle1", 0.2f);
    }

    protected override void OnContactBegin(Contact contact) => Hit(contact.Other);

    protected override void OnTriggerEnter(Collider other) => Hit(other);

    private void Hit(Collider other)
    {
        if (isDead || !other.IsPlayer || Config.Step != Config.Step_PLAYING)
            return;
        (isDead, isActivate) = (true, false);
        myMission.HitBoar();
        if (myAnim is null)
            return;
        myAnim.Speed = 2;
        myAnim.Play("death");
    }
}

/// <summary>Cross a bridge among cars without hitting them or falling off. Fewer cars hit is better.</summary>
public sealed class DodgeMain : MissionScript, IRatedOnLanding
{
    public string Msg1 = "Go to the end of the bridge";
    public Template? balloonExplode;
    public List<AIMain> aicars = [];

    private bool isFinish;

    /// <summary>Rates the cars hit and wins: the end pad's own win then finds the mission over.</summary>
    public void MissionOK()
    {
        if (isFinish)
            return;
        isFinish = true;
        var count = MathF.Round(Config.currentScore, MidpointRounding.ToEven);
        Rating.ByLimit(count, $"{count}");
        manageMission.WinMission();
    }

    /// <summary>The player ran into a car; each counts once.</summary>
    public void CollisionAi(AIMain car)
    {
        if (aicars.Contains(car))
            return;
        aicars.Add(car);
        if (balloonExplode is not null)
            Scene.Spawn(balloonExplode, new Pose(car.Owner.Position + 2 * Vector3.Up));
        Owner.Get<AudioSource>()?.Play();
    }

    /// <summary>The player fell from the bridge.</summary>
    public void Fall()
    {
        if (Config.Step == Config.Step_PLAYING && !isFinnished)
            Fail("Don't fall from the bridge !");
    }

    protected override void OnFirstFrame()
    {
        ResetScores();
        myWrite.ecrireTopLeft(Msg1, Write.White, radar: true);
    }

    protected override void OnFrame()
    {
        if (Config.Step == Config.Step_PLAYING)
            Config.currentScore = aicars.Count;
    }
}

/// <summary>The water or the ground below the bridge.</summary>
public sealed class FallBridge : MissionPart<DodgeMain>
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            myMission.Fall();
    }
}

/// <summary>Clear the road by driving into the things on it. Rated by the count.</summary>
public sealed class DemolitionCount : MissionScript
{
    public string Msg1 = "Clear the road : Remove all of the\nobjects on the road !";

    public void touchObject() => Config.currentScore++;

    /// <summary>Rates the things cleared and wins.</summary>
    public void MissionOK()
    {
        isFinnished = true;
        Rating.ByCount();
        manageMission.WinMission();
    }

    protected override void OnFirstFrame()
    {
        ResetScores();
        myWrite.ecrireTopLeft(Msg1, Write.White, radar: true);
    }
}

/// <summary>A thing on the road that bursts when the player runs into it.</summary>
public sealed class DemolitionOne : MissionPart<DemolitionCount>
{
    public Template? balloonExplode;

    public bool isDead { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDead || !other.IsPlayer)
            return;
        isDead = true;
        myMission.touchObject();
        Owner.Get<AudioSource>()?.Play();
        if (balloonExplode is not null)
            Scene.Spawn(balloonExplode, new Pose(Owner.Position + Vector3.Up));
    }
}
