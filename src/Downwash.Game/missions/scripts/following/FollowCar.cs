namespace Downwash.Game;

/// <summary>Keep up with a car until it has arrived, then land. The widest gap is the score.</summary>
public sealed class FollowCar : FollowLeader
{
    private const float RatingDelay = 0.8f;

    public required SceneObject aiCar;

    /// <summary>Whether <see cref="landPad"/> is shown only once the car has arrived.</summary>
    public bool activeAfter;
    public SceneObject? landPad;

    /// <summary>The car has arrived.</summary>
    public bool isFinnish;

    private AIMain aimainCar = null!;

    public void missionOK()
    {
        if (Config.Step != Config.Step_PLAYING)
            return;
        Rate();
        Objective("msg_land_pad");
        if (activeAfter)
            landPad?.Active = true;
        myWrite.radarTarget = myWarn.Owner;
    }

    /// <summary>The helicopter ran into the leader's car.</summary>
    public void CollisionAi()
    {
        aimainCar.PlayerHitAI();
        Owner.Get<AudioSource>()?.Play();
        missionFailed("You have hit the president...");
    }

    public void missionFailed(string msg) => Fail(msg);

    protected override void OnFirstFrame()
    {
        ShowNoDistanceYet();
        aimainCar = aiCar.Require<AIMain>();
        Help("chase_car", 0, seconds: 8, FirstHelpDelay);
        Objective("msg_follow_car");
    }

    protected override void OnFrame()
    {
        if (isFinnish || !IsUnderWay())
            return;
        Measure(aiCar);
        if (distance > DistanceFailed)
        {
            aimainCar.ForceFinnish();
            missionFailed(MissionTexts.Text("outrun"));
        }
        else if (aimainCar.isFinnish)
        {
            isFinnish = true;
            After(RatingDelay, missionOK);
        }
        else
        {
            Score();
        }
    }
}
