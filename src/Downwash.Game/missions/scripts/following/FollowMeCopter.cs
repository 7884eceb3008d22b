namespace Downwash.Game;

/// <summary>A node of the AI helicopter's route.</summary>
public sealed class ParcoursInit : Component
{
    /// <summary>The nodes that may come next; none at the route's end.</summary>
    public SceneObject[] nextId = [];

    /// <summary>The node counts as reached within this distance, over the ground and in height.</summary>
    public float minDistanceOK = 10;

    /// <summary>Reaching this node rates the mission. It must have just one next node.</summary>
    public bool isLastScoring;
}

/// <summary>Flies the AI helicopter that it sits on along a route that forks at random, and scores the player who follows it.</summary>
public sealed class FollowMeCopter : FollowLeader
{
    private const float UnscoredSeconds = 3, EngineVolume = 0.8f;

    /// <summary>After the landing the rotors run down to this many degrees a second, with this smoothing time.</summary>
    private const float IdleRotorSpeed = 20, RunDownSeconds = 1.8f;

    public required AudioClip heliStop;

    /// <summary>The node flown to.</summary>
    public ParcoursInit currentPos = null!;

    /// <summary>The last scoring node has been passed.</summary>
    public bool StopScoring;

    private AiPointToPointMove myPointToPointMove = null!;
    private AudioSource engine = null!;
    private HeliRotateY rotatePale1 = null!;
    private HeliRotateX rotatePale2 = null!;
    private float wait1sec, velocity2, velocity3;
    private bool once;

    /// <summary>After the helicopter's controls, which must have had their first frame before they are worked.</summary>
    public override int Order => 1;

    protected override void OnFirstFrame()
    {
        ShowNoDistanceYet();
        engine = Owner.Require<AudioSource>();
        engine.Volume = EngineVolume;
        currentPos = Scene.Require<ParcoursInit>("ParcoursPos1");
        myPointToPointMove = Owner.Require<AiPointToPointMove>();
        rotatePale1 = Scene.Require<HeliRotateY>("ai_pale1");
        rotatePale2 = Scene.Require<HeliRotateX>("ai_pale2");
        myWrite.ecrireTopLeft(HelpText("chase_copter", 0), Write.White, radar: true);
    }

    protected override void OnFrame()
    {
        if (isFinnished)
        {
            RunDown(rotatePale1, ref velocity2);
            RunDown(rotatePale2, ref velocity3);
        }
        else if (IsUnderWay())
        {
            if (!once)
                engine.Play();
            once = true;
            Judge();
            if (myPointToPointMove.go(currentPos.Owner.Position) < currentPos.minDistanceOK)
                PassNode();
        }
        else if (Config.Step is Config.Step_WON or Config.Step_LOST)
        {
            // Nobody steers any more: it lets go and coasts to rest, or it would fly on as the sticks were left.
            Owner.Require<AiMove>().AllStop();
        }
    }

    /// <summary>The player has fallen too far behind.</summary>
    public void missionFailed() => ReportLoss(MissionTexts.Text("msg_outrun"));

    private static void RunDown(AiRotor rotor, ref float velocity) =>
        rotor.rotationSpeed = Maths.Spring(rotor.rotationSpeed, IdleRotorSpeed, ref velocity, RunDownSeconds, Time.Delta);

    private void Judge()
    {
        Measure(Owner);
        if (StopScoring)
            return;
        if (wait1sec < UnscoredSeconds)
        {
            wait1sec += Time.Delta;
            return;
        }
        if (distance > DistanceFailed)
            missionFailed();
        Score();
    }

    private void PassNode()
    {
        var ways = currentPos.nextId;
        if (ways.Length == 0)
        {
            ShutDown();
            return;
        }
        if (ways.Length == 1 && currentPos.isLastScoring)
            EndScoring();
        currentPos = ways[ways.Length == 1 ? 0 : DorrinUtils.nbRandom(ways.Length)].Require<ParcoursInit>();
    }

    private void EndScoring()
    {
        StopScoring = true;
        myWrite.ecrireTopLeft(HelpText("chase_copter", 1), Write.White, radar: false);
        Rate();

        // Not before: a landing must never win a mission that has no rating.
        myWarn.setWarning(true);
    }

    private void ShutDown()
    {
        isFinnished = true;
        Owner.Require<AiMove>().AllStop();
        Owner.Require<RigidBody>().IsKinematic = true;
        (engine.Loop, engine.Pitch) = (false, 1);
        engine.Play(heliStop);
    }
}
