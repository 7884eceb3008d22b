namespace Downwash.Game;

/// <summary>A convoy that is lifted off the road with the magnet. It is rated in the air and won on its end pad.</summary>
public sealed class NoEscapeMagnet : ConvoyScript
{
    public const string EndPadName = "EndMissionCopter";

    private const float LandingHelpSeconds = 7;

    /// <summary>The magnet.</summary>
    public Aimant? myRockets;

    protected override string AllEscaped => MissionTexts.Text("opponents_escape");

    public override void SecondBT() => myRockets?.DettachObj();

    protected override void OnWake()
    {
        base.OnWake();
        myHeli.Owner.Require<PlayerMoveCopter2>().myEscapeMagnet = this;
        myBeacon?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        Objective("msg_grab_magnet", arrow: false);
        ResetScores();
        Help("magnet_gangsters", 0, HelpSeconds, FirstHelpDelay);
    }

    protected override void OnRated()
    {
        myBeacon?.Active = true;
        Objective("msg_land_pad", Write.Green);
        myWrite.InstructionMsg(MissionTexts.Text("msg_land_pad"), LandingHelpSeconds, FirstHelpDelay);
        Scene.Require<Clignote>(EndPadName).setWarning(true);
    }
}
