namespace Downwash.Game;

/// <summary>The win dialog: it keeps the result, shows the score and spins the earned stars in.</summary>
public sealed class WinGui : ResultDialog
{
    private const float DialogDelay = 1, StarsDelay = 0.5f;

    public required AudioSource audioWin;
    public required AudioSource audioStar;
    public required UiText myScore;

    /// <summary>How far the stars have grown, 0..1; they take a second.</summary>
    private float scaleStar;

    public void showWin(bool yes)
    {
        CancelDelayed();
        Enabled = false;
        if (!yes)
        {
            Dialogs.showWin(false);
            return;
        }

        // Kept at once: the player may leave before the dialog opens.
        Progress.RecordWin(Mission.Id, Config.winNbStar);
        audioWin.Play();
        After(DialogDelay, ShowWinDialog);
    }

    protected override void OnWake() => Enabled = false;

    protected override void OnFrame()
    {
        GrowStars(MathF.Min(1, scaleStar + Time.Delta));
        Enabled = scaleStar < 1;
    }

    private void ShowWinDialog()
    {
        Dialogs.showWin(true);
        myWrite.ecrireMission(MissionTexts.Text("mission_complete"), Write.White);
        myWrite.hasFailedExplication = false;
        ShowStarsAndGoals(Config.winNbStar);
        // The same order in every language.
        myScore.Text = $"{Mission.starmsg} : {MissionTexts.Digits(Config.winScore)} {Mission.starunite}";
        GrowStars(0);
        After(StarsDelay, ShowStars);
        AnalyticsManager.LogEvent("Mission Completed", $"Level {Config.nbMission}", $"{Config.winNbStar} Stars");
    }

    private void ShowStars()
    {
        audioStar.Play();
        Enabled = true;
    }

    private void GrowStars(float share)
    {
        Star1.Rect.Scale = Star2.Rect.Scale = Star3.Rect.Scale = scaleStar = share;
        Star2.Rect.Rotation = share * 360 % 360;
        Star1.Rect.Rotation = Star3.Rect.Rotation = -Star2.Rect.Rotation;
    }
}
