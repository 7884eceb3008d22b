/*
 * Shows the bonus stars beneath its object that are still to be found, and handles each find. A
 * StarsOne that the helicopter touches calls GetOneMore, which stores the find and announces it;
 * the star then hides itself. Otherwise ActiveAllStars switches the stars together, and in free
 * flight OnFrame does so by their distance from the helicopter.
 */
using static Downwash.Game.MissionTexts;

namespace Downwash.Game;

/// <summary>The bonus stars hidden on a map, which can be collected between missions.</summary>
public sealed class StarsMain : Component
{
    private const float MessageSeconds = 4;

    public required int MapNumber;

    /// <summary>The burst where a star is taken.</summary>
    public required Template balloonExplode;

    private StarsOne[] allStars = [];
    private Write myWrite = null!;
    private SceneObject player = null!;

    public int findStars => Progress.BonusStarsFound(MapNumber);

    /// <summary>
    /// Stars already taken stay hidden even with yes, and distance plays no part until the next
    /// refresh in OnFrame.
    /// </summary>
    public void ActiveAllStars(bool yes)
    {
        foreach (var star in allStars)
            star.Owner.Active = yes && star.Available;
    }

    public void GetOneMore(StarsOne star)
    {
        // Recorded before the message is built, so that its count includes this star.
        Progress.RecordBonusStar(MapNumber, star.ID);
        myWrite.ecrireLimit(true, ReadingOrder.Line(Text("found_stars"), $"({Fraction(findStars, Progress.BonusStarsOnAMap)})"));
        After(MessageSeconds, WriteClearLimit);
        Scene.Spawn(balloonExplode, new Pose(star.Owner.Position + Vector3.Up, Owner.Rotation));
        Owner.Get<AudioSource>()?.Play();
    }

    public void WriteClearLimit() => myWrite.ecrireLimit(false, "");

    protected override void OnWake()
    {
        allStars = [.. Owner.GetAllInChildren<StarsOne>()];
        myWrite = Scene.Require<Write>(Camera.MainName);
        player = Scene.Require(SceneNames.Player);
    }

    protected override void OnFrame()
    {
        // Outside free flight the stars stay as ActiveAllStars left them.
        if (!Config.refreshObjectQuality || Config.MissionStep != Config.MissionStep_FREE)
            return;
        foreach (var star in allStars)
            star.Owner.Active = star.Available
                && DorrinUtils.DistanceFast(star.Owner.Position, player.Position) <= Config.ObjectDistance;
    }
}
