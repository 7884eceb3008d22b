namespace Downwash.Game;

/// <summary>A convoy that is stopped with rockets. It is won in the air.</summary>
public sealed class NoEscapeRocket : ConvoyScript
{
    /// <summary>The <see cref="SingleMode"/> of the latest convoy, for the score panel.</summary>
    public static bool single;

    public WeaponSystem? myRockets;

    /// <summary>The count is of vehicles destroyed rather than of gangsters crashed.</summary>
    public bool SingleMode;

    /// <summary>Which texts go with <see cref="SingleMode"/>.</summary>
    public bool isTruck, isTank;

    protected override string AllEscaped => MissionTexts.Text("msg_opponents_escape");

    public override void SecondBT() => myRockets?.Launch();

    protected override void OnWake()
    {
        base.OnWake();
        single = SingleMode;
        myHeli.Owner.Require<PlayerMoveCopter2>().myEscapeRocket = this;
    }

    protected override void OnFirstFrame()
    {
        if (!SingleMode)
            Brief("msg_push_bridge", helpItem: 0);
        else if (isTank)
            Brief("msg_destroy_vehicles", helpItem: 2);
        else if (isTruck)
            Brief("msg_destroy_convoy", helpItem: 1);
        ResetScores();
    }

    protected override void OnRated() => manageMission.WinMission();

    private void Brief(string objective, int helpItem)
    {
        Objective(objective, arrow: false);
        Help("rockets", helpItem, HelpSeconds, FirstHelpDelay);
    }
}
