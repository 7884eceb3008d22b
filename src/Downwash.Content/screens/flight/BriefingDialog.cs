/*
 * Builds the briefing's widgets on the given screen and returns a LoadingMissionGui that holds the
 * ones to be filled in later. The texts and stars start without mission data; only the layout,
 * icons and button actions are settled here. The caller has to add the returned component to the
 * scene.
 */
namespace Downwash.Content;

/// <summary>The briefing's panel: the story at the left, best stars and goals at the right.</summary>
static class BriefingDialog
{
    public static LoadingMissionGui Build(SceneObject screen)
    {
        var panel = screen.Dialog("Briefing", Slot.Center(0, 0, 660, 350));
        panel.Add(new MirrorForRightToLeft());
        var story = panel.Group("Story", Slot.TopLeft(26, 64, 320, 150));
        var order = panel.Plate("Order", Slot.Row(222, 48, margin: 24), Faces.Well);
        order.Image("Icon", Slot.Left(14, 0, 24, 24), Icons.Flag, Palette.Amber);
        var best = panel.Group("Best", Slot.TopRight(24, 62, 270, 60));
        // GoalLine puts three rows of 24 below a gap of 6, so the height of 84 leaves 6 at the
        // bottom too.
        var goals = panel.Plate("Goals", Slot.TopRight(24, 128, 270, 84), Faces.Well);

        // The loading note and the Go button share this slot, so the one can take the other's
        // place without moving anything.
        var go = Slot.BottomRight(24, 20, 200, 46);
        var loading = panel.Label("loading", go, TextLook.Note);
        // The mission manager is looked up at the click, so it need not exist while the panel is
        // being built.
        panel.Button("Abort", "abort_mission", Slot.BottomLeft(24, 20, 170, 46), ButtonLook.Quiet,
            () => FlightDialogs.Lifecycle.onClickAbortMission(), Icons.Back);
        return new LoadingMissionGui
        {
            UILoadingMission = panel,
            NbMission = panel.RequireChild("Title").Require<UiText>(),
            NameMission = panel.Text("NameMission", Slot.Row(44, 18, margin: 22), TextLook.Note),
            Label1 = StoryLine(story, 0),
            Label2 = StoryLine(story, 1),
            Label3 = StoryLine(story, 2),
            Objective = order.Text("Objective", Slot.Fill(48, 3, 12, 3), TextLook.Strong.Sized(16).Colored(Palette.Amber).Left),
            Star1 = best.Image("Star1", Slot.Center(-58, -3, 50, 50), Faces.StarOff),
            Star2 = best.Image("Star2", Slot.Center(0, 1, 60, 60), Faces.StarOff),
            Star3 = best.Image("Star3", Slot.Center(58, -3, 50, 50), Faces.StarOff),
            StarOn = Faces.StarOn,
            StarOff = Faces.StarOff,
            goalScore1 = goals.GoalLine(1),
            goalScore2 = goals.GoalLine(2),
            goalScore3 = goals.GoalLine(3),
            BtLoading = loading.Owner,
            Loading = loading,
            BtGo = panel.Button("Go", "go_mission", go, ButtonLook.Primary,
                () => FlightDialogs.Lifecycle.onClickLaunchMission(), Icons.Play).Owner,
        };
    }

    /// <summary>
    /// Index runs from 0 to 2: rows start at 0, 50 and 100 and are 48 high, which fits the story
    /// group's height of 150. The text begins at 20, clear of the bullet.
    /// </summary>
    private static UiText StoryLine(SceneObject story, int index)
    {
        var line = story.Group($"Line{index + 1}", Slot.Row(index * 50, 48));
        line.Image("Bullet", Slot.Left(0, 0, 13, 13), Icons.Dot, Palette.Sky);
        return line.Text("Text", Slot.Fill(20, 0, 0, 0), TextLook.Body.Left);
    }
}
