namespace Downwash.Game;

/// <summary>The person to be rescued, who waves for help, walks to the ladder, climbs it and steps out at the base.</summary>
public class ManBrain : MissionPart<RescueHeli>
{
    // Values of stepAnim.
    public const int Dead = -1, Idle = 0, Waving = 1, WalkingToLadder = 2, Climbing = 3, Aboard = 10, WalkingOut = 11, Standing = 12,
        TurningToLadder = 22;

    private const float LeastIdleSeconds = 3, WavingSeconds = 2.5f, DyingSeconds = 1, Fade = 0.3f;

    /// <summary>Metres behind the hook at which the person stands and climbs.</summary>
    private const float ArmsLength = 0.45f;

    /// <summary>With the feet this far below the hook, the person is aboard.</summary>
    private const float DoorDrop = 2;

    /// <summary>Metres a second for each unit of <see cref="coefSpeedClimb"/>.</summary>
    private const float ClimbRate = 0.55f;

    /// <summary>How far to the helicopter's right the person walks at the base.</summary>
    private const float WalkOutDistance = 10;

    /// <summary>The visible body.</summary>
    public required SceneObject HidePerso;

    public required AnimationPlayer myAnim;
    public required AudioClip audioDeath;

    /// <summary>Metres a second for each unit of <see cref="coefSpeedWalk"/>.</summary>
    public float MAXSPEED = 0.3f;

    /// <summary>In degrees a second.</summary>
    public float MAXTURN = 2;

    public float coefSpeedClimb = 1.8f, coefSpeedWalk = 1.9f;

    private readonly Param2Point myParam2Point = new();
    private SceneObject myHeli = null!, ladderCheck = null!;
    private AudioSource voice = null!;
    private float countTime = 2, nbRandom = 1;
    private float currentSpeedMove, currentSpeedTurn;

    /// <summary>The height of the feet over the hook: negative, and rising during the climb.</summary>
    private float currentY;

    public int stepAnim { get; private set; }

    private Vector3 vGoal => ladderCheck.Position - ArmsLength * ladderCheck.Forward;

    /// <summary>From now on the helicopter can do the person no harm.</summary>
    public void GoLadder()
    {
        if (stepAnim == Dead)
            return;
        Owner.Get<Collider>()?.Destroy();
        Become(WalkingToLadder, "walking", fade: 0.1f);
        myAnim.Speed = coefSpeedWalk;
        currentSpeedMove = currentSpeedTurn = 0;
    }

    public void SafeInCopter()
    {
        myMission.SafeInCopter();
        (stepAnim, HidePerso.Active) = (Aboard, false);
    }

    public void OutCopter()
    {
        HidePerso.Active = true;
        Become(WalkingOut, "walking", fade: 0);
        Owner.Euler = myHeli.Euler + 130 * Vector3.Up;
        Owner.Position = myHeli.Position + 1.5f * myHeli.Right - 0.8f * myHeli.Up;
    }

    public void Death()
    {
        Become(Dead, "death", fade: DyingSeconds);
        voice.Play(audioDeath);
        After(DyingSeconds, TellManDeath);
    }

    public void TellManDeath() => myMission.DeathMan();

    protected override void OnWake()
    {
        myAnim.Play("idle3");
        (ladderCheck, myHeli) = (Scene.Require("PlayerLadder"), Scene.Require(SceneNames.Player));
        voice = Owner.Require<AudioSource>();
        voice.Volume = 0.7f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && stepAnim != Dead)
            Death();
    }

    protected override void OnFrame()
    {
        countTime += Time.Delta;
        switch (stepAnim)
        {
            case Idle when countTime > nbRandom + LeastIdleSeconds:
                Become(Waving, "waving");
                voice.Play();
                break;
            case Waving when countTime >= WavingSeconds:
                Become(Idle, "idle3");
                nbRandom = DorrinUtils.nbRandom(3);
                break;
            case WalkingToLadder:
                WalkToLadder();
                break;
            case TurningToLadder:
                TurnToLadder();
                break;
            case Climbing:
                Climb();
                break;
            case WalkingOut:
                WalkOut();
                break;
        }
    }

    private void Become(int state, string animation, float fade = Fade)
    {
        (stepAnim, countTime) = (state, 0);
        myAnim.CrossFade(animation, fade);
    }

    private void WalkToLadder()
    {
        if (moveGo(vGoal) < 0.2f)
            (stepAnim, myAnim.Speed) = (TurningToLadder, 0.2f);
    }

    private void TurnToLadder()
    {
        var yaw = Maths.LerpAngle(Owner.Euler.Y, ladderCheck.Euler.Y, Time.Delta * 7);
        Owner.Euler = new(0, yaw, 0);
        if (MathF.Abs(Maths.DeltaAngle(yaw, ladderCheck.Euler.Y)) >= 4)
            return;
        Become(Climbing, "climbing");
        myAnim.Speed = coefSpeedClimb;
        currentY = Owner.Position.Y - vGoal.Y;
    }

    private void Climb()
    {
        currentY += Time.Delta * ClimbRate * coefSpeedClimb;
        Owner.Position = vGoal + currentY * Vector3.Up;
        if (-currentY <= DoorDrop)
            SafeInCopter();
    }

    private void WalkOut()
    {
        if (moveGo(myHeli.Position + WalkOutDistance * myHeli.Right) >= 1)
            return;
        Become(Standing, "idle3");
        myAnim.Speed = 1;
    }

    /// <summary>One step on the level towards a goal. Returns the distance that was left before it.</summary>
    private float moveGo(Vector3 goal)
    {
        const float Response = 4, FullTurnBearing = 35;
        var yaw = Owner.Euler.Y;
        myParam2Point.calculParam(Owner.Position, goal, yaw);
        var (distance, bearing) = (myParam2Point.distanceXZ, myParam2Point.angleXZ);

        currentSpeedTurn = Maths.Lerp(currentSpeedTurn, Math.Clamp(bearing / FullTurnBearing, -1, 1), Time.Delta * Response);
        currentSpeedMove = Maths.Lerp(currentSpeedMove, Math.Clamp(distance * 0.5f, 0.6f, 1), Time.Delta * Response);
        myAnim.Speed = Maths.Clamp01(currentSpeedMove * 1.2f);
        Owner.Euler = new(0, yaw + currentSpeedTurn * Time.Delta * MAXTURN, 0);
        Owner.Position += Owner.Forward * (coefSpeedWalk * currentSpeedMove * Time.Delta * MAXSPEED);
        return distance;
    }
}
