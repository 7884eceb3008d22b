/*
 * Plays free flight and the life of a mission through TestGame: touchdown, briefing, win, crash,
 * pause, respawn, map and bonus stars. A test starts the game in a chosen state, moves the
 * helicopter or clicks, lets game time pass, and then compares what is on screen with Config and
 * the stored preferences. Config, Scene and PrefStore are static, so a game has to be started
 * before they are read. Win and loss are triggered directly through ManageMission or setCrash, so
 * no mission has to be flown here.
 */
namespace Downwash.Tests;

public class LifecycleTests
{
    /// <summary>
    /// Looked up again at every use, because a restart or another TestGame brings a new scene and a
    /// kept reference would belong to the old one.
    /// </summary>
    private static ManageMission Lifecycle => Scene.Require<ManageMission>(SceneNames.Missions);

    private static bool ShowsADialog => Scene.Require<ManageDialog>(SceneNames.Dialogs).Canvas.Active;

    [Fact]
    public void A_touchdown_on_a_pad_opens_its_briefing_and_is_remembered_the_next_day()
    {
        // The briefing waits about two seconds after the touchdown: nothing may show at 1.8 s, and
        // it must be there at 2.2 s.
        var game = TestGame.InFlight(2, new() { Prefs = { ["mission_27"] = 2 } }).StandOnPad(27).Wait(1.8f);
        Assert.False(ShowsADialog);

        game.Wait(0.4f);
        var briefing = Scene.Require<LoadingMissionGui>("LoadingMissionBox");
        // The id and the number differ on the second map: pad 27 gives nbMission 7, so the two
        // cannot be exchanged.
        Assert.Equal(("Cliffhanger", 7), (briefing.NbMission.Text, Config.nbMission));
        Assert.Equal((": Time <= 38 s", ": In time, no ring touched"), (briefing.goalScore2.Text, briefing.goalScore3.Text));
        // The stored best of 2 lights the first two stars and leaves the third off.
        Assert.Equal([briefing.StarOn, briefing.StarOn, briefing.StarOff],
            new[] { briefing.Star1.Picture, briefing.Star2.Picture, briefing.Star3.Picture });

        // The visit has to survive the restart. The returned game is assigned back, so that the
        // position is checked in the restarted one.
        game = game.Restart().Load("FreeFlight2");
        Assert.Equal(1, PrefStore.GetInt("MissionEnter27"));
        AssertStandsBesidePad(game, 27);
    }

    [Fact]
    public void A_pad_lights_its_kerb_while_the_helicopter_is_over_it_and_a_touchdown_on_the_kerb_counts()
    {
        var game = TestGame.InFlight(1);
        var pad = Scene.Require<StartMission>("StartPad4").Owner;
        var kerb = pad.Require<ZoneLight>();
        // A local offset turned into world space, so the point stays on the kerb whichever way the
        // pad is turned.
        var onKerb = pad.Pose.ToWorld(new(0, 0, 8.6f));

        // The light has a ceiling: 15 above the kerb is still outside its zone, 4 above is inside.
        game.PutHelicopter(new Pose(onKerb + Vector3.Up * 15));
        Assert.False(kerb.IsLit);
        game.PutHelicopter(new Pose(onKerb + Vector3.Up * 4));
        Assert.True(kerb.IsLit);

        game.PutHelicopter(new Pose(onKerb + Vector3.Up * MissionKit.StandingHeight))
            .WaitUntil(() => Config.Step == Config.Step_BRIEFING, timeLimit: 3);
        Assert.Equal(4, Config.currentMISSION!.Id);
    }

    [Fact]
    public void The_back_key_before_the_briefing_leaves_the_helicopter_on_the_pad_and_opens_nothing()
    {
        // Escape comes after one second, before the delay of about two seconds is over. The three
        // seconds that follow go well past the moment when the briefing would have opened.
        var game = TestGame.InFlight().StandOnPad(4).Wait(1).Press(Key.Escape).Wait(3);

        Assert.Equal((Config.Step_READY, Config.MissionStep_FREE, false), (Config.Step, Config.MissionStep, ShowsADialog));
        Assert.True(Vector3.Distance(game.Helicopter.Owner.Position, Lands.StartPad(4)) < 2);
    }

    [Theory, InlineData("Abort"), InlineData("Retry")]
    public void A_crash_before_the_briefing_opens_only_the_lost_dialog_and_spoils_nothing(string button)
    {
        var game = TestGame.InFlight();
        // Taken before the crash, so that Changes at the end compares the state after the dialogs
        // with an untouched flight.
        var before = new FreeFlight();

        game.StandOnPad(4).Wait(0.5f).Helicopter.setCrash();
        game.Wait(3);
        // Go belongs to the briefing. If it could be clicked here, the touchdown half a second
        // before the crash would have opened the briefing as well.
        Assert.True(game.Shows("Mission failed") && !game.CanClick("Go"));

        game.Click(button);
        // Retry leads to one more dialog that has to be aborted; after that both buttons must end
        // in the same unchanged free flight.
        if (button == "Retry")
            game.Click("Abort");
        Assert.Empty(before.Changes());
    }

    [Fact]
    public void A_crash_in_free_flight_offers_a_respawn_at_the_nearest_pad_and_says_why()
    {
        var game = TestGame.InFlight().PutHelicopter(Valley.Waterfall.Pool.Pose).Wait(1.2f);

        // Free flight has no mission to abort, so that button is missing. The button reads Respawn
        // but is still found under the name Retry, as the next click shows.
        Assert.True(game.Shows("Respawn") && game.Shows(MissionTexts.Text("failed_water")) && !game.CanClick("Abort"));
        AssertStandsBesidePad(game.Click("Retry"), 19);
    }

    /// <summary>
    /// The total starts at 10 and grows only by the improvement: best 0 and won 2 gives 12, best 2
    /// and won 3 gives 11, best 3 and won 1 stays at 10. Mission 41 shares its result with
    /// mission_1, so a best of 3 stored there also holds for 41.
    /// </summary>
    [Theory]
    [InlineData(4, "mission_4", 0, 2, 2, 12)]
    [InlineData(4, "mission_4", 2, 3, 3, 11)]
    [InlineData(4, "mission_4", 3, 1, 3, 10)]
    [InlineData(41, "mission_1", 3, 2, 3, 10)]
    [InlineData(41, "mission_1", 1, 2, 2, 11)]
    public void A_win_keeps_the_best_result_even_when_the_game_is_closed_at_once(int id, string key, int best, int won, int kept,
        int total)
    {
        var game = TestGame.InMission(id, new() { Prefs = { [key] = best, ["stars"] = 10 } });

        Win(won);
        // One frame is all the game gets before it closes, so a result that was stored later, for
        // instance when the dialog is left, would be lost here.
        game.Frames(1).Restart();

        // The last value makes sure that mission 41 did not write a key of its own beside
        // mission_1.
        Assert.Equal((kept, total, false), (PrefStore.GetInt(key), Config.STARS, PrefStore.HasKey("mission_41")));
    }

    [Fact]
    public void A_crash_after_the_win_leaves_the_win_standing()
    {
        var game = TestGame.InMission(8);
        Win(3);
        // The crash falls into the time after the win. Whichever outcome comes first must stand,
        // and the next two seconds give a wrong dialog time to appear.
        game.Wait(0.5f).Helicopter.setCrash();
        game.Wait(2);
        Assert.True(game.Shows("Mission complete") && !game.Shows("Mission failed"));

        game.Click("Continue").Wait(2);
        Assert.Equal((3, false, false), (PrefStore.GetInt("mission_8"), game.Helicopter.IsCrashing, ShowsADialog));
        AssertStandsBesidePad(game, 8);
    }

    [Fact]
    public void A_win_after_the_crash_leaves_the_loss_standing_and_stores_nothing()
    {
        var game = TestGame.InMission(8);
        game.Helicopter.setCrash();
        // The reverse order of the test above: the win arrives half a second after the crash and
        // must change neither the step nor the preferences.
        game.Wait(0.5f);
        Win(3);
        game.Wait(2);
        Assert.True(game.Shows("Mission failed") && !game.Shows("Mission complete"));
        Assert.Equal((Config.Step_LOST, false), (Config.Step, PrefStore.HasKey("mission_8")));
    }

    [Fact]
    public void A_loss_while_the_briefing_is_open_is_no_loss_and_Go_still_starts_the_mission()
    {
        var game = TestGame.BesidePad(4).StandOnPad(4);
        game.WaitUntil(() => game.CanClick("Go"), timeLimit: 3);

        // Called directly while the step is still BRIEFING. The mission is not running yet, so the
        // call must have no effect, and 1.5 s leaves time for a delayed dialog to show up.
        Lifecycle.LostMission();
        game.Wait(1.5f);
        Assert.Equal((Config.Step_BRIEFING, false), (Config.Step, game.Shows("Mission failed")));
        game.Click("Go");
        Assert.Equal(Config.MissionStep_RUNNING, Config.MissionStep);
    }

    [Fact]
    public void A_pose_that_the_script_asks_for_is_taken_once()
    {
        var game = TestGame.InMission(4);
        // This pose overrides where the helicopter stands after a win, and it must be used up by
        // the first one. The second win sets none and ends at the end pad; a leftover value would
        // carry the helicopter back to Home(1).
        Config.ForcePositionCopter = Lands.Home(1).Above(1);
        Win(1);
        game.Press(Key.Escape);
        Assert.True(Vector3.Distance(game.Helicopter.Owner.Position, Lands.Home(1)) < 2);

        game.Launch(4).PutHelicopter(Valley.Meadows.EndPad.Above(1).Pose);
        Win(1);
        game.Press(Key.Escape);
        Assert.True(Vector3.Distance(game.Helicopter.Owner.Position, Valley.Meadows.EndPad) < 2);
    }

    [Fact]
    public void The_pause_dialog_stops_the_game_and_stores_its_options()
    {
        // Two seconds of W get the helicopter moving, so an unchanged height after the wait below
        // shows that the game stands still and not merely that nothing was happening.
        var game = TestGame.InFlight().Hold(2, Key.W).Click("PauseBT");
        var height = game.Helicopter.Owner.Position.Y;

        game.Click("ControlGyro").Click("QualitySlider").Wait(1);
        Assert.Equal((height, true), (game.Helicopter.Owner.Position.Y, AudioListener.Paused));
        // The default of 9 tells a stored quality of 0 from a missing key, which would otherwise
        // read as 0 too.
        Assert.Equal((Config.PadMode_GYRO, 0), (PrefStore.GetInt("pad"), PrefStore.GetInt("quality", 9)));
        // The chosen quality takes effect while the game is still paused: the three drawing
        // distances already have their values for quality 0.
        Assert.Equal((500, 1250, 2500), (Config.ObjectDistance, Scene.FindAll<Terrain>()[0].TreeDistance, Camera.Main!.FarClip));
        Assert.Empty(game.TextFaults());

        // Enter must not act as a shortcut for Resume; the step stays PAUSED until the button is
        // clicked.
        game.Press(Key.Enter);
        Assert.Equal(Config.Step_PAUSED, Config.Step);
        game.Click("Resume");
        Assert.Equal((Config.Step_PLAYING, 1, false), (Config.Step, Time.Scale, AudioListener.Paused));
        // The gyro mode chosen in the dialog shows in the controls after resuming: the right pad
        // is gone and the left one stays.
        Assert.True(Scene.Find("RightPad") is null && Scene.Find("LeftPad") is not null);
    }

    [Fact]
    public void The_hangar_pad_and_the_reminder_lead_to_the_garage()
    {
        var game = TestGame.InFlight().PutHelicopter(Lands.HangarPad(1).Above(1).Pose);
        FlightTests.AwaitGarageTrip(game);

        game = TestGame.InFlight();
        // Set by hand instead of being played, so that the reminder falls due in this flight.
        GarageAnalytics.gameplayTime = 1;
        // This line acts as well as checks: it pauses, waits and goes back. The button must not be
        // there at once; it has come 1.2 s later.
        Assert.False(game.Press(Key.Escape).Wait(2).Press(Key.Escape).CanClick("VisitGarage"));
        game.Wait(1.2f).Click("VisitGarage");
        Assert.Equal(("Menu", true), (Scene.Name, GarageAnalytics.showedGarage));
    }

    [Fact]
    public void A_bonus_star_counts_once_for_good_and_three_times_on_the_map_choice()
    {
        var star = Lands.BonusStars(2)[8];
        var game = TestGame.InFlight(2, new() { Prefs = { ["mission_21"] = 2, ["mission_1"] = 3 } }).PutHelicopter(star.Above(20).Pose);
        // The helicopter has just jumped across the map, so a refresh is requested and three
        // frames pass before it touches the star.
        Config.RequestCullingRefresh();
        game.Frames(3).PutHelicopter(star.Pose);
        Assert.True(game.Shows("(1 / 10)"));

        // The same star is touched again after a restart. If it counted twice, findstars2 would be
        // 2.
        game = game.Restart().Load("FreeFlight2").PutHelicopter(star.Pose).Wait(1.2f);
        Assert.Equal((3, 1, 1), (Config.STARS, PrefStore.GetInt("findstars2"), PrefStore.GetInt("star-19")));

        var labels = Scene.Spawn(new SceneObject("Map choice"));
        labels.Add(new checkCompleteLevels());
        var progress = labels.Add(new MapsProgress { levels1 = new(), levels2 = new(), stars1 = new(), stars2 = new() });
        game.Frames(1);
        // The second map adds the 2 stars of mission_21 and three for the one bonus star, which
        // makes 5. Its 90 is 20 missions times 3 plus 10 bonus stars times 3.
        Assert.Equal(("Missions: 1/20", "Stars: 3/90", "Stars: 5/90"),
            (progress.levels2.Text, progress.stars1.Text, progress.stars2.Text));
    }

    [Fact]
    public void A_click_opens_the_whole_map_and_the_next_one_closes_it()
    {
        var game = TestGame.InFlight();
        var map = Scene.Require<MapGui>(SceneNames.MapButton);
        // A point 30 pixels in from the corner lies on the small map and on the whole one, so the
        // same click can open and close it.
        var corner = Screen.Size - new Vector2(30);

        // Must be worked out before the click, while rectMap still has its small size. The whole
        // map is 3.3 times as wide, but no wider than the screen is high.
        var wholeSide = MathF.Min(Screen.Height, 3.3f * map.rectMap.Width);
        game.ClickAt(corner).Wait(0.2f);
        Assert.Equal(wholeSide, map.rectMap.Width, tolerance: 0.01f);
        Assert.Equal((false, true), (game.CanClick("GarageButton"), game.Shows("19")));

        game.ClickAt(corner).Wait(0.2f);
        Assert.Equal((MapGui.Phase.Mini, true), (map.Step, game.CanClick("GarageButton")));
    }

    [Fact]
    public void A_resize_lays_the_map_out_anew_and_leaves_it_as_open_and_as_active_as_it_was()
    {
        var game = TestGame.InFlight();
        var map = Scene.Require<MapGui>(SceneNames.MapButton);
        game.ClickAt(Screen.Size - new Vector2(30)).Wait(0.2f);

        Boot.Resize(1600, 900);
        game.Frames(1);
        // The small side is read from the button, because rectMap holds the whole map at this
        // point.
        var miniSide = map.Owner.Require<GuiButtonRect>().myRect.Width;
        Assert.Equal((MapGui.Phase.Whole, MathF.Min(900, 3.3f * miniSide)), (map.Step, map.rectMap.Width));

        // The second half checks the other state: the map is inactive during a mission, and laying
        // it out again must not switch it on.
        game = TestGame.InMission(4);
        map = Scene.Require<MapGui>(SceneNames.MapButton);
        Boot.Resize(1024, 768);
        game.Frames(1);
        Assert.False(map.isActive);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void On_the_whole_map_each_marker_stands_on_its_pad_but_two_that_are_moved_apart(int map)
    {
        var game = TestGame.InFlight(map);
        var mapGui = Scene.Require<MapGui>(SceneNames.MapButton);
        game.ClickAt(Screen.Size - new Vector2(30)).Wait(0.2f);

        var (whole, pads) = (mapGui.rectMap, Scene.Require<ManageMission>("Missions").allMission);
        var side = 0.05f * whole.Width;
        Assert.Equal(pads.Length, mapGui.PadCount);
        for (var i = 0; i < pads.Length; i++)
        {
            var pad = pads[i].Owner.Position;
            // A larger Z gives a smaller Y on the map, so the projected Z is taken off the lower
            // edge instead of being added to the upper one.
            var point = new Vector2(whole.X + mapGui.ProjectionMap(pad.X), whole.Y + whole.Width - mapGui.ProjectionMap(pad.Z));
            // The shift is in marker widths. On a map 900 wide a marker is 45 wide, so pad 11 of
            // the first map moves by 13.5 along both axes, pad 18 by 13.5 along Y, and the others
            // stay on their point.
            var moved = (map, pads[i].ID) switch { (1, 11) => new Vector2(0.3f, -0.3f), (1, 18) => new Vector2(0, 0.3f), _ => default };
            var marker = mapGui.PadMarker(i);
            Assert.Equal(side, marker.Width, 0.01f);
            Assert.True(Vector2.Distance(point + moved * side, marker.Center) < 0.01f, $"pad {pads[i].ID}");
        }
    }

    /// <summary>
    /// Both maps are tried at each size, one started in that size and the other brought to it from
    /// 1600 by 900, so the layout is checked at the start and after a resize.
    /// </summary>
    [Theory]
    [InlineData(1, 2560, 1080, false), InlineData(2, 2560, 1080, true)]
    [InlineData(1, 1280, 720, true), InlineData(2, 1280, 720, false)]
    [InlineData(1, 800, 600, true), InlineData(2, 800, 600, false)]
    public void No_sign_over_a_pad_covers_another_or_is_cut_by_the_screen_at_any_shape(int map, int width, int height, bool resized)
    {
        var (startWidth, startHeight) = resized ? (1600, 900) : (width, height);
        var game = TestGame.InFlight(map, new() { Settings = new() { Width = startWidth, Height = startHeight } });
        if (resized)
        {
            Boot.Resize(width, height);
            game.Frames(1);
        }

        // The signs over the pads, from where the map starts, looking across several of them.
        game.Wait(1);
        // The areas are fractions of the screen, from 0 to 1. A sign without width is not in view
        // and is left out.
        var signs = PadSign.All.ToArray().Select(sign => sign.OnScreen).Where(area => area.Width > 0).ToArray();
        // Guards the checks below, which would pass without testing anything if fewer than two
        // signs were in view.
        Assert.True(signs.Length >= 2, $"{signs.Length} signs in view");
        Assert.Empty(Covered(signs));
        Assert.All(signs, area => Assert.True(Inside(area, new Rect(0, 0, 1, 1)), $"{area} is cut by the edge of the screen."));
        Assert.Equal((width, height), (Screen.Width, Screen.Height));

        // Takes each pair once, by starting j after i: three signs give 0-1, 0-2 and 1-2.
        static IEnumerable<string> Covered(Rect[] areas) =>
            from i in Enumerable.Range(0, areas.Length)
            from j in Enumerable.Range(i + 1, areas.Length - i - 1)
            where Overlap(areas[i], areas[j])
            select $"{areas[i]} and {areas[j]}";
        // The comparisons are strict, so two signs that merely share an edge do not count as
        // covering each other.
        static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
        static bool Inside(Rect a, Rect b) => a.X >= b.X && a.Y >= b.Y && a.XMax <= b.XMax && a.YMax <= b.YMax;
    }

    /// <summary>
    /// Wins at once with the given rating. The stars go into Config first, so that they are in
    /// place when WinMission runs.
    /// </summary>
    private static void Win(int stars)
    {
        Config.winNbStar = stars;
        Lifecycle.WinMission();
    }

    private static void AssertStandsBesidePad(TestGame game, int id) =>
        Assert.True(Vector3.Distance(game.Helicopter.Owner.Position, Lands.RespawnOf(Lands.StartPad(id))) < 2);
}
