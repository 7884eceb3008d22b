namespace Downwash.Game;

/// <summary>
/// A convoy to be pushed off a bridge by the helicopter itself: no tool, and no fanfare after a crash. Nor does it show the rocket
/// convoy's help, which is all about firing rockets.
/// </summary>
public sealed class NoescapeMain : ConvoyScript
{
    protected override string AllEscaped => "All opponents are escaped...";

    protected override bool PraisesBlast => false;

    public override void SecondBT() { }

    protected override void OnFirstFrame()
    {
        myWrite.ecrireTopLeft(Mission.opt3 == 1 ? "Crash all the gangsters !" : "Push the opponents off the bridge !", Write.White, radar: false);
        ResetScores();
    }

    protected override void OnRated() => manageMission.WinMission();
}
