/*
 * Drives the game through a fixed route in one language and, at each stop, adds the faults that
 * game.TextFaults finds on the screen to one list. The route starts in the menu and its message
 * box, then continues in a second game through free flight, pause, briefings, the HUD, a win, a
 * retry and a loss. Each step relies on the state that the one before it left behind, so steps
 * can't be reordered freely. The list is judged only at the end, which gives a translator all
 * faults of a language at once.
 */
namespace Downwash.Tests;

/// <summary>
/// Shows every text of a language where the game shows it, and lists each one that overflows its box, lacks a glyph or names a
/// missing key: the front end, every mission's briefing, every help line, objective and failure in the text HUD, and the
/// pause, win and lost dialogs.
/// </summary>
public class LanguageScreenTests
{
    private const int Course = 4;

    /// <summary>
    /// Looked up anew at each use, so it is the object of the scene that is open at that moment.
    /// </summary>
    private static Write Hud => Scene.Require<Write>(Camera.MainName);

    private static ManageMission Lifecycle => Scene.Require<ManageMission>(SceneNames.Missions);

    public static TheoryData<string> Files => [.. LanguageFiles.Codes()];

    [Theory, MemberData(nameof(Files))]
    public void Every_text_of_a_language_fits_where_the_game_shows_it(string code)
    {
        var setup = new TestSetup { Language = Languages.NameOf(code), FirstLaunch = true };
        var faults = new List<string>();
        // Puts the place in front of each fault; it is passed on to the helpers so that they all
        // fill the same list.
        void Look(TestGame game, string where) => faults.AddRange(game.TextFaults().Select(fault => $"{where}: {fault}"));

        var menu = TestGame.InMenu(setup);
        FrontEndTour.Walk(menu, screen => Look(menu, screen));
        // Must come before the next game is started, because it shows its messages over the menu.
        LookAtEveryToast(menu, Look);

        var game = TestGame.BesidePad(Course, setup with { FirstLaunch = false });
        Look(game.Wait(0.5f), "free flight");
        game.Press(Key.Escape).Wait(0.5f);
        Look(game, "pause");
        // Set before Escape is pressed again: the reminder, which has the button "Later", is what
        // stands on the screen afterwards.
        GarageAnalytics.gameplayTime = 0;
        game.Press(Key.Escape).Wait(0.5f);
        Look(game, "garage reminder");

        // The reminder has to be closed first. The briefing then opens once the helicopter stands
        // on the pad, and its "Go" can be clicked only after a moment.
        game.Click("Later").StandOnPad(Course).WaitUntil(() => game.CanClick("Go"), timeLimit: 3);
        LookAtEveryBriefing(game, Look);
        game.Click("Go").Wait(0.5f);
        LookAtTheHud(game, Look);

        Config.winNbStar = 3;
        Lifecycle.WinMission();
        Look(game.Wait(2.7f), "won");
        game.Click("Retry").Click("Go").Wait(0.5f).Press(Key.Escape).Wait(0.5f);
        Look(game, "pause in a mission");
        // Leaves the pause, so that the mission is running again when it is lost.
        game.Press(Key.Escape).Wait(0.2f);
        Lifecycle.LostMission();
        Look(game.WaitUntil(() => Config.Step == Config.Step_LOST).Wait(1.4f), "lost");

        // The same fault can turn up at several looks in one place; the count includes such
        // repeats, while the list names each line once.
        Assert.True(faults is [], $"{LanguageFiles.NameOf(code)}, {faults.Count} faults:\n{string.Join('\n', faults.Distinct())}");
    }

    /// <summary>The message box, with the longest names that its placeholders take.</summary>
    private static void LookAtEveryToast(TestGame game, Action<TestGame, string> look)
    {
        var language = TixLocalization.Instance;
        string[] keys = ["rate_fallback", "gamepage_fallback", "moregames_fallback", "after_reward_ad_success_daily",
            "after_reward_ad_full_success_daily", "daily_rewards_max", "reward_ad_not_ready", "reward_ad_skipped"];
        // The longest store name is the hardest to fit. MaxBy throws on an empty sequence here, so
        // the language must have at least one text whose key ends in "_store".
        var store = language.TextStrings.Where(text => text.Key.EndsWith("_store")).MaxBy(text => text.Value.Length).Value;
        foreach (var key in keys)
        {
            Config.myToast!.showToast(language.GetTS(key).Replace(":game_name:", language.GetTS("game_name"))
                .Replace(":store_name:", store).Replace(":company_name:", "Downwash Games").Replace(":num_remaining:", "2"));
            look(game.Wait(0.3f), $"{key} in the message box");
        }
    }

    /// <summary>The briefing of the course stands open; it is filled in turn with each mission's texts.</summary>
    private static void LookAtEveryBriefing(TestGame game, Action<TestGame, string> look)
    {
        var (briefing, chosen) = (Scene.Require<LoadingMissionGui>("LoadingMissionBox"), Config.currentMISSION);
        foreach (var mission in Config.AllMissions)
        {
            Config.currentMISSION = mission;
            briefing.showLoadingMission(true, 0);
            look(game.Frames(2), $"briefing of mission {mission.Id}");
        }
        // The caller clicks "Go" next, so the mission that belongs to the pad must be back in
        // place, in Config as well as in the open briefing.
        Config.currentMISSION = chosen;
        briefing.showLoadingMission(true, 0);
        game.Frames(2);
    }

    private static void LookAtTheHud(TestGame game, Action<TestGame, string> look)
    {
        var language = TixLocalization.Instance;
        foreach (var (key, items) in language.ArrayStrings.Where(array => array.Key.StartsWith("level_help_message_")))
        {
            foreach (var (index, item) in items.Index())
            {
                Hud.InstructionMsg(item, time: 0, delay: 0);
                look(game.Frames(2), $"item {index} of {key} in the instruction panel");
            }
        }
        Hud.InstructionEnd();

        foreach (var key in language.TextStrings.Keys.Where(key => key.StartsWith("msg_")))
        {
            Hud.ecrireTopLeft(language.GetTS(key), Write.White, radar: false);
            look(game.Frames(2), $"{key} as the objective");
        }

        string[] failures = ["failed_water", "msg_opponents_escape", "opponents_escape", "outrun", "msg_outrun"];
        // The number is the zero-based place of the item in its array: ("land_truck", 2) is the
        // third item of level_help_message_land_truck.
        var fatalHelp = new[] { ("rescue_man", 3), ("rescue_woman", 3), ("unload_boat", 3), ("land_truck", 2) }
            .Select(help => language.GetAS($"level_help_message_{help.Item1}", help.Item2));
        foreach (var explanation in failures.Select(language.GetTS).Concat(fatalHelp))
        {
            (Hud.hasFailedExplication, Hud.failedExplication) = (true, explanation);
            // The explanation and its flag are set before this call, so that both lines stand on
            // the screen at the next look.
            Hud.ecrireMission(language.GetTS("mission_fail"), Write.Red);
            look(game.Frames(2), $"\"{explanation}\" under the failure");
        }
        Hud.ecrireMission(language.GetTS("mission_complete"), Write.White);
        look(game.Frames(2), "the win");
        Hud.Clear();
        foreach (var key in (string[])["found_stars", "wrong_way"])
        {
            // Two digits on each side of the fraction make the line longer than small counts
            // would.
            Hud.ecrireLimit(true, ReadingOrder.Line(language.GetTS(key), $"({MissionTexts.Fraction(20, 20)})"));
            look(game.Frames(2), $"{key} across the screen");
        }
        Hud.Clear();
        game.Frames(2);
    }
}
