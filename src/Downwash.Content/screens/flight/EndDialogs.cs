/*
 * Builds the win and the lost panel, each on a screen that the caller supplies. The components
 * that run them go on a separate box, so they and their sounds do not sit on the screen that is
 * hidden and shown. Most buttons look up the mission manager only when clicked.
 */
using static Downwash.Content.FlightDialogs;

namespace Downwash.Content;

/// <summary>The panels that end a flight. Both hang below the big message, and leave the helicopter in view.</summary>
static class EndDialogs
{
    private const float Width = 320, Margin = 18;

    public static void AddWin(SceneObject box, SceneObject screen)
    {
        // From the top: stars to 100, score from 104 to 132, goals from 140 to 224, then the
        // buttons from 240 to 286 and from 294 to 334. A change of one height has to be carried
        // through the others.
        var panel = screen.Panel("Win", Slot.TopRight(Margin, 70, Width, 352));
        var goals = panel.Plate("Goals", Slot.Row(140, 84, Margin), Faces.Well);
        goals.Add(new MirrorForRightToLeft());
        panel.Button("Continue", "continue_flight", Slot.BottomRow(66, 46, Margin), ButtonLook.Primary,
            () => Lifecycle.onClickWinEndMission(), Icons.Play);
        panel.Button("Retry", "retry_mission", Slot.BottomRow(Margin, 40, Margin), ButtonLook.Normal,
            () => Lifecycle.onClickRetryMission(), Icons.Retry);
        box.Add(new WinGui
        {
            Star1 = BigStar(panel, "Star1", Slot.Top(-88, 28, 72, 72)),
            Star3 = BigStar(panel, "Star3", Slot.Top(88, 28, 72, 72)),
            Star2 = BigStar(panel, "Star2", Slot.Top(0, 10, 90, 90)),
            StarOn = Faces.StarOn,
            StarOff = Faces.StarOff,
            myScore = panel.Text("Score", Slot.Row(104, 28, Margin), TextLook.Heading.Sized(19)),
            goalScore1 = goals.GoalLine(1),
            goalScore2 = goals.GoalLine(2),
            goalScore3 = goals.GoalLine(3),
            audioWin = box.Sound("WinSound", Sounds.Win),
            audioStar = box.Sound("StarSound", Sounds.Star),
        });
    }

    public static void AddLost(SceneObject box, SceneObject screen)
    {
        var panel = screen.Panel("Lost", Slot.TopRight(Margin, 116, Width, 136));
        var retry = panel.Button("Retry", "retry_mission", Slot.Row(Margin, 48, Margin), ButtonLook.Primary,
            () => Lifecycle.onClickLostEndRetry(), Icons.Retry);
        // The button's label is a child named after its text key, so this lookup fails if the key
        // above changes alone. LostGui gets the label's language component, not just the button.
        var retryText = retry.Owner.RequireChild("retry_mission").Require<setLanguageString>();

        var choices = panel.Group("Choices", Slot.BottomRow(Margin, 42));
        choices.Add(new UiRow { Spacing = 8 });
        // Half of what margins and gap leave: (320 - 36 - 8) / 2 = 138. The 8 must match the row's
        // Spacing.
        var size = Slot.Center(0, 0, (Width - 2 * Margin - 8) / 2, 42);
        var abort = choices.Button("Abort", "abort_mission", size, ButtonLook.Normal, () => Lifecycle.onClickLostEndAbort(),
            Icons.Close);
        // The order matters: LostGui needs the Abort button, and the Home button needs LostGui's
        // method.
        var lost = box.Add(new LostGui { myRetry = retryText, myBTAbortMission = abort.Owner });
        choices.Button("Home", "go_home", size, ButtonLook.Quiet, lost.onClick_Home, Icons.Home);
        box.Add(new AudioSource { Clip = Sounds.Loss });
    }

    /// <summary>A star that spins into a dim socket.</summary>
    private static UiImage BigStar(SceneObject panel, string name, Slot slot)
    {
        // The socket is added first so that it lies beneath the star, in the same slot.
        panel.Image(name + "Socket", slot, Faces.StarOff, Color.White.WithAlpha(0.35f));
        return panel.Image(name, slot, Faces.StarOff);
    }
}
