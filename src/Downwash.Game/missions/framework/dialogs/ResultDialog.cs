namespace Downwash.Game;

/// <summary>What the briefing and the win dialog share: a row of three stars, and the goal for each number of stars.</summary>
public abstract class ResultDialog : FlightDialog
{
    public required UiImage Star1;
    public required UiImage Star2;
    public required UiImage Star3;
    public required Picture StarOn;
    public required Picture StarOff;
    public required UiText goalScore1;
    public required UiText goalScore2;
    public required UiText goalScore3;

    protected static OneMission Mission => Config.currentMISSION ?? throw new InvalidOperationException("No mission has been chosen.");

    protected void ShowStarsAndGoals(int stars)
    {
        Fill(1, Star1, goalScore1);
        Fill(2, Star2, goalScore2);
        Fill(3, Star3, goalScore3);

        void Fill(int star, UiImage image, UiText goal)
        {
            image.Picture = Progress.IsLit(star, stars) ? StarOn : StarOff;
            goal.Text = MissionTexts.Goal(Mission, star);
        }
    }
}
