namespace Downwash.Game;

/// <summary>
/// A mission's own car: it drives a chain of course nodes, and tells a convoy mission when it escapes or is wrecked.
/// </summary>
public sealed class AIMain : Component
{
    /// <summary>A driving step and a convoy type that no part of the game enters any more.</summary>
    private const int OtherDrivingStep = 2;

    /// <summary>A car that has spent this many seconds in all below the crawling speed is wrecked.</summary>
    private const float LongestStall = 4, CrawlingSpeed = 1;

    private const float ExplosionHeight = 2;

    public required AIChecks firstCheck;
    public AIChecks currentCheck = null!;
    public int modeCourse = AIChecks.NearestPoint;
    public Vector3 vGoal;

    /// <summary>Whether the car waits for the player's first input, and how many seconds of play it waits after that.</summary>
    public bool WaitPlayerStart = true;
    public float waitBegin;

    /// <summary>How near the player must come for <see cref="ControlAI"/> to wake the car.</summary>
    public float waitBeginDist;

    /// <summary>Whether explosive triggers wreck the car.</summary>
    public bool canExplose;
    public ParticleEmitter? Smoke;
    public Template? balloonExplode;

    /// <summary>The car is done, one way or another; it was wrecked.</summary>
    public bool isFinnish, inOUT;

    public bool isGoal;
    public int nbTour = -1;

    /// <summary>Along the nose, in metres per second.</summary>
    public float Speed;

    /// <summary>
    /// Degrees from the player's nose to the car, seen from above; measured only with a <see cref="waitBeginDist"/>.
    /// </summary>
    public float AnglePlayer;

    private AIMoveToPoint myAIMove = null!;
    private RigidBody body = null!;
    private SceneObject? myPlayer;
    private IConvoy? convoy;
    private float countBegin, countArreter;
    private bool onceKinematic;

    private bool MayDrive =>
        !WaitPlayerStart || Config.Step is Config.Step_PLAYING or OtherDrivingStep or Config.Step_LOST or Config.Step_WON;

    /// <summary>Wrecks the car. One that has escaped or was wrecked before is not reported again.</summary>
    public void CarDestroy()
    {
        var wasCounted = isFinnish;
        isFinnish = inOUT = true;
        if (!wasCounted)
            convoy?.isOUT(true);
        Smoke?.Play();
        if (balloonExplode is not null)
            Scene.Spawn(balloonExplode, new Pose(Owner.Position + Vector3.Up * ExplosionHeight, Owner.Rotation));
        myAIMove.Stop();
    }

    /// <summary>Stops the car for good, and tells nobody.</summary>
    public void ForceFinnish()
    {
        isFinnish = true;
        myAIMove.Stop();
    }

    public void PlayerHitAI()
    {
        Smoke?.Play();
        ForceFinnish();
    }

    /// <summary>Counts a lap of a race whose length is the mission's first option.</summary>
    public void passGoal()
    {
        isGoal |= Config.currentMISSION?.opt1 - 1 <= nbTour;
        nbTour++;
    }

    protected override void OnWake()
    {
        myAIMove = Owner.Require<AIMoveToPoint>();
        body = Owner.Require<RigidBody>();
        myPlayer = Scene.Find(SceneNames.Player);
    }

    protected override void OnFirstFrame()
    {
        if (Config.currentMISSION?.Type is MissionType.ConvoyRockets or MissionType.ConvoyMagnet or MissionType.PushOffConvoy)
            convoy = Scene.Find<IConvoy>(SceneNames.Mission);
        HeadFor(firstCheck);
        isFinnish = isGoal = false;
    }

    protected override void OnFrame()
    {
        if (isFinnish || !MayDrive)
            return;
        if (!onceKinematic && body.IsKinematic)
            (body.IsKinematic, onceKinematic) = (false, true);
        if (IsWaitingToStart())
            return;
        if (waitBeginDist > 0 && myPlayer is not null)
            AnglePlayer = myPlayer.Forward.Flat.AngleTo((Owner.Position - myPlayer.Position).Flat);

        var distance = myAIMove.go(vGoal);
        Speed = Vector3.Dot(body.Velocity, Owner.Forward);
        if (Speed < CrawlingSpeed && (countArreter += Time.Delta) > LongestStall)
            CarDestroy();
        else if (distance < currentCheck.minDistanceOK)
            PassNode();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Config.IsPlayingOrReady && !isFinnish && (other.Layer == Layers.Water || (other.Layer == Layers.Load && canExplose)))
            CarDestroy();
    }

    private bool IsWaitingToStart() =>
        countBegin < waitBegin && Config.Step == Config.Step_PLAYING && (countBegin += Time.Delta) <= waitBegin;

    private void PassNode()
    {
        if (currentCheck.nextId is { } next)
        {
            HeadFor(next);
            return;
        }
        isFinnish = true;
        convoy?.finishOK();
        myAIMove.Stop();
    }

    private void HeadFor(AIChecks node)
    {
        (currentCheck, vGoal) = (node, node.getGoal(modeCourse, Owner.Position));
        myAIMove.LimitSpeed(node.SpeedLimit);
    }
}
