/*
 * Checks the words that the HUD puts on screen. The score panel is tested mostly without flying,
 * by handing Scores to ScoreLines.For and comparing the two lines that come back, either of which
 * may be missing. The typed instructions, the layout after a resize and the memory use need a
 * running game and go through Hud. The last part covers right-to-left text and the mission table
 * itself.
 */
namespace Downwash.Tests;

public class TextHudTests
{
    private static Write Hud => Scene.Require<Write>(Camera.MainName);

    /// <summary>
    /// A null stands for a line that is not shown. A score of -1 makes both distances read --,
    /// while 41.26 is rounded to 41.3. Where a question is answered, 1 gives Yes and 0 gives No.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0, 0, "12.3", "Time : 12.3 s", "Ring touched : Yes")]
    [InlineData(3, -1, 0, 0, "0", "Distance : -- m", "Widest gap : -- m")]
    [InlineData(25, 41.26f, 0, 0, "20.0", "Distance : 20.0 m", "Widest gap : 41.3 m")]
    [InlineData(10, 7, 0, 0, "0", "Heaps cleared: 7 / 9", null)]
    [InlineData(1, 1, 0, 0, "0", null, null)]
    [InlineData(5, 1, 1, 0, "0", "Stars collected: 1 / 2", "Above a fire : Yes")]
    [InlineData(6, 0, 0, 0, "3.0", "Time : 3.0 s", "Facing backwards : No")]
    [InlineData(13, 0, 2, 1, "0", "Stars collected: 0 / 1", "Right side up : No")]
    [InlineData(20, 1, 1, 0, "0", "Gangsters stopped: 1 / 2", null)]
    [InlineData(17, 2, 0, 0, "0", "Gangsters stopped: 2 / 3", null)]
    public void The_score_panel_says_what_counts_in_each_kind(int id, float score, float score2, float score3, string winScore,
        string? first, string? second)
    {
        TestGame.InMenu();

        // Ids count from 1 and the list from 0, so mission 4 is at index 3.
        var lines = ScoreLines.For(new Scores(Config.AllMissions[id - 1], score, score2, score3, winScore));

        Assert.Equal((first, second), (lines.First?.Text, lines.Second?.Text));
    }

    [Fact]
    public void The_counts_on_the_panel_are_those_of_the_mission_s_row()
    {
        TestGame.InMenu();
        // The totals come from different fields, star3 for the road and opt2 for the convoy.
        // Numbers unlike those of the table's rows show that they are not fixed in the text.
        var road = new OneMission { Type = MissionType.ClearRoad, star3 = 12 };
        var convoy = new OneMission { Type = MissionType.ConvoyMagnet, opt2 = 4 };

        Assert.Equal(("Heaps cleared: 3 / 12", "Gangsters stopped: 1 / 4"),
            (ScoreLines.For(new Scores(road, 3, 0, 0, "0")).First?.Text, ScoreLines.For(new Scores(convoy, 1, 0, 0, "0")).First?.Text));
    }

    /// <summary>
    /// For herding, opt1 chooses between wolf and sheep, and a negative score2 drops the distance
    /// line. A race position is cut to a whole number: 2.7 is still 2nd, where rounding would give
    /// 3rd.
    /// </summary>
    [Theory]
    [InlineData(MissionType.Parking, 0, 1, 0, "0", "Stars collected: 1 / 2", null)]
    [InlineData(MissionType.Herding, 1, 2, 12.34f, "0", "Wolf hurt : 2", "Distance : 12.3")]
    [InlineData(MissionType.Herding, 0, 0, -1, "0", "Sheep hurt : 0", null)]
    [InlineData(MissionType.Race, 0, 0, 2.7f, "0", "Position : 2nd", null)]
    [InlineData(MissionType.PushOffConvoy, 0, 2, 0, "0", "Gangsters stopped: 2 / 3", null)]
    [InlineData(MissionType.BoarDrive, 0, 3, 0, "12.5", "Timeleft : 12.5 sec", "Animals down : 3")]
    [InlineData(MissionType.BridgeDodge, 0, 4, 0, "0", "Collision Cars : 4", null)]
    [InlineData(MissionType.AccidentDrive, 0, 41, 0, "7.5", "Timeleft : 7.5 s", "Car Accident : 41 m")]
    [InlineData(MissionType.SpeedCamera, 0, 1, 60, "0", "Stars collected: 1 / 2", "Arrest progression : 60%")]
    public void The_score_panel_keeps_forms_for_the_kinds_that_no_row_uses(int type, float opt1, float score, float score2,
        string winScore, string? first, string? second)
    {
        TestGame.InMenu();

        var lines = ScoreLines.For(new Scores(new OneMission { Type = type, opt1 = opt1 }, score, score2, 0, winScore));

        Assert.Equal((first, second), (lines.First?.Text, lines.Second?.Text));
    }

    /// <summary>
    /// Both limits belong to the worse colour: 34.9 keeps full green, 35.0 is already orange and
    /// 50.0 already red. The distance arrives as text, in winScore.
    /// </summary>
    [Theory, InlineData("34.9", 1), InlineData("35.0", 0.46f), InlineData("50.0", 0.18f)]
    public void A_distance_turns_orange_and_then_red_at_its_limits(string distance, float green)
    {
        TestGame.InMenu();

        Assert.Equal(green, ScoreLines.For(new Scores(Config.AllMissions[2], 50, 0, 0, distance)).First!.Value.Color.G);
    }

    [Fact]
    public void The_capture_shows_the_whole_percents_reached_and_no_more()
    {
        TestGame.InMenu();
        var search = Config.AllMissions.Find(mission => mission.Type == MissionType.SpotlightSearch)!;

        // Rounding would show 100% before the capture is complete.
        ChaseMission1.chasingProgress = 99.9f;
        Assert.EndsWith(": 99%", ScoreLines.For(Scores.Now(search, isFinal: false)).First?.Text);
    }

    [Fact]
    public void After_a_resize_the_objective_and_the_score_panel_take_the_new_scale()
    {
        // The width is zero until the panel has been laid out, and the ratios below divide by it.
        var game = TestGame.InMission(10).WaitUntil(() => Hud.labelRectLeft.Width > 0, timeLimit: 20);
        var before = Hud.labelRectLeft;

        // Multiplying first matters in whole numbers, since 3 / 2 alone would be 1.
        Boot.Resize(Screen.Width * 3 / 2, Screen.Height * 3 / 2);
        game.Frames(1);
        var after = Hud.labelRectLeft;
        // Below the objective, as wide as its text at the new size, and at the new right edge.
        Assert.All([after.Y / before.Y, after.Width / before.Width, after.Height / before.Height], ratio => Assert.InRange(ratio, 1.4f, 1.6f));
        Assert.Equal(Screen.Width, after.XMax, tolerance: 1);
    }

    /// <summary>
    /// At 10 frames a second ten letters appear, one for each frame, fewer than the 16 at 60
    /// frames. Japanese has typed all 40 letters of the text within the second.
    /// </summary>
    [Theory]
    [InlineData("English", 60, 16)]
    [InlineData("English", 10, 10)]
    [InlineData("Japanese", 60, 40)]
    public void An_instruction_is_typed_after_its_delay_and_closes_on_time(string language, int framesPerSecond,
        int lettersAfterASecond)
    {
        var game = TestGame.InFlight(1, new() { Language = language, FramesPerSecond = framesPerSecond });

        // The time of 8 s runs from this call and includes the delay. The checks fall at 0.4 s
        // (nothing typed), 1.5 s (one second of typing), 7.8 s (still open) and 8.2 s (closed).
        Hud.InstructionMsg(new string('x', 40), time: 8, delay: 0.5f);
        game.Wait(0.4f);
        Assert.Equal(0, Hud.InstructionText.VisibleCharacters);
        game.Wait(1.1f);
        Assert.InRange(Hud.InstructionText.VisibleCharacters, lettersAfterASecond, lettersAfterASecond + 1);
        game.Wait(6.3f);
        Assert.True(Hud.isInstruction);
        game.Wait(0.4f);
        Assert.False(Hud.isInstruction || Hud.InstructionCanvas.Active);
    }

    [Fact]
    public void In_Arabic_the_pieces_of_a_line_go_from_right_to_left()
    {
        TestGame.InMenu(new() { Language = "Arabic", Prepare = ReadEnglishAsArabic });
        var (course, found) = (Config.AllMissions[3], MissionTexts.Text("found_stars"));

        // The pieces swap places and the digits change, but words joined by no-break spaces stay
        // in order as one piece. So 2 of 5 is stored as 5 / 2, to be read from the right.
        Assert.Equal(": Time <= ٣٨ s", MissionTexts.Goal(course, stars: 2));
        Assert.Equal("٥ / ٢ : Fires\u00A0put\u00A0out", MissionTexts.Tally("msg_fire_ext", 2, 5));
        Assert.Equal(("Time : ١٢.٣ s", $"{MissionTexts.Text("touched_ring")} : {MissionTexts.Text("yes")}"),
            ScoreLines.For(new Scores(course, 1, 0, 0, "12.3")) is var (first, second) ? (first?.Text, second?.Text) : default);
        // Mission 6 has its time line turned round, unlike mission 4 just above, whose line keeps
        // its order.
        Assert.Equal("s ١٢.٣  : Time", ScoreLines.For(new Scores(Config.AllMissions[5], 0, 0, 0, "12.3")).First?.Text);
        Assert.Equal("(٢٠ / ٣) !Bonus\u00A0star\u00A0found", ReadingOrder.Line(found, $"({MissionTexts.Fraction(3, 20)})"));
    }

    [Fact]
    public void A_letter_is_typed_together_with_its_marks()
    {
        var game = TestGame.InFlight(1, new() { Language = "Thai" });
        // The opening tag has 15 characters and the first letter with its marks 3, which makes 18.
        // The closing tag adds 8 and the next letter 3, giving 29, and the last 3 make 32.
        const string Water = "<color=#FFD84A>น้ำ</color>ที่นี่";
        var shown = new List<int>();

        Hud.InstructionMsg(Water, time: 0, delay: 0);
        // The condition also records the count at each look. Repeats are removed later, so only
        // the steps are compared.
        game.WaitUntil(() =>
        {
            shown.Add(Hud.InstructionText.VisibleCharacters);
            return Hud.InstructionText.VisibleCharacters >= Water.Length;
        }, timeLimit: 5);

        // The tag is skipped; น comes with its tone mark and ำ, each of ที่ and นี่ with its vowel and tone mark.
        Assert.Equal([0, 18, 29, 32], shown.Distinct());
    }

    [Fact]
    public void Every_prompt_of_the_tutorial_is_typed_out_before_its_shortest_lesson_ends()
    {
        var game = TestGame.InFlight();

        foreach (var prompt in TixLocalization.Instance.ArrayStrings["level_help_message_tutorial"])
        {
            Hud.InstructionMsg(prompt, time: 0, delay: 0.3f);
            // The delay leaves 5.2 s for typing, which at 16 letters a second is enough for about
            // 83 letters.
            game.Wait(5.5f);
            Assert.True(Hud.InstructionText.VisibleCharacters >= prompt.Length, prompt);
            Assert.Empty(game.TextFaults());
        }
    }

    [Fact]
    public void The_panel_makes_no_garbage_while_its_values_stand_still()
    {
        var game = TestGame.InMission(4).Wait(10);
        // Makes sure that the panel is on screen, or there would be nothing to measure.
        Assert.True(game.Shows("Ring touched"));

        long Garbage(bool withHud)
        {
            Hud.Enabled = withHud;
            // These frames let the switch of the HUD settle before the count begins.
            game.Frames(10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames(20);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The least of a few spells, since the traffic now and then makes a car.
        long Least(bool withHud) => Enumerable.Range(0, 5).Min(_ => Garbage(withHud));
        // The rest of the game allocates too, so the spell without the HUD is the yardstick, and
        // the HUD may add nothing to it.
        Assert.True(Least(withHud: true) <= Least(withHud: false));
    }

    [Fact]
    public void The_table_is_rebuilt_in_place_with_every_kind_where_it_belongs()
    {
        TestGame.InMenu();
        InitMissions.setAllMissions();

        // The menu has already filled the table, so rows added instead of replaced would show up
        // as repeated ids.
        Assert.Equal(Enumerable.Range(1, 41), Config.AllMissions.Select(mission => mission.Id));
        Assert.Equal(
            [2, 5, 7, 10, 13, 14, 15, 16, 17, 20, 23, 24, 26, 28, 29, 30, 31, 32, 34, 38],
            Config.AllMissions.Where(mission => mission.HasSB).Select(mission => mission.Id));
        Assert.Equal(": Heaps cleared >= 7 ", MissionTexts.Goal(Config.AllMissions[9], stars: 2));
    }

    /// <summary>Arabic made of English words: they stay as they are, and the digits turn Arabic-Indic.</summary>
    private static void ReadEnglishAsArabic()
    {
        var assets = Resources.Catalog.Assets;
        assets["Localization/values-ar/strings"] = assets["Localization/values/strings"];
    }
}
