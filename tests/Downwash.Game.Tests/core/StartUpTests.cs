/*
 * Checks what the game settles before play: device class and scale, stored preferences, the
 * settings file and the low frame rate flags. The tests seed PrefStore or write a file, start a
 * game through TestGame, and read the outcome from the static Config. Stored values must be in
 * place before the start, because they are read once and later scenes keep what Config holds.
 * Damaged input should cost the player only the value concerned, or the defaults where the rest
 * cannot be used.
 */
namespace Downwash.Tests;

public class StartUpTests
{
    /// <summary>
    /// The scale is width / 800, as in 1920 / 800 = 2.4, except in the second row: that screen is
    /// over twice as wide as high and takes 1440 / 480 = 3. A density of 0 gives no class, and at
    /// 320 dpi a single pixel of width decides between MiniTablette and none.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 440, "MiniTablette", 2.4f)]
    [InlineData(2960, 1440, 570, "MiniTablette", 3)]
    [InlineData(2048, 1536, 264, "Tablette", 2.56f)]
    [InlineData(640, 480, 160, "Mini", 0.8f)]
    [InlineData(1280, 720, 0, "", 1.6f)]
    [InlineData(1280, 720, 320, "MiniTablette", 1.6f)]
    [InlineData(1279, 720, 320, "", 1.59875f)]
    public void The_screen_gives_the_device_class_and_the_gui_scale(int width, int height, float dpi, string deviceClass, float scale)
    {
        TestGame.Empty();
        DeviceClass.Measure(width, height, dpi);

        // Joining the names makes a screen that falls into two classes at once fail too.
        Assert.Equal(deviceClass, (Config.Tablette ? "Tablette" : "") + (Config.MiniTablette ? "MiniTablette" : "") + (Config.Mini ? "Mini" : ""));
        Assert.Equal(scale, Config.WidthRatio, 0.001f);
        Assert.Equal(scale, Config.HeightRatio, 0.001f);
    }

    [Fact]
    public void The_main_screen_of_each_scene_is_scaled_as_the_gui_is()
    {
        // Wider than the virtual screen allows, so that its height sets the scale, not the fit of the screens' design size.
        var game = TestGame.InMenu(new() { Settings = new() { Width = 2000, Height = 1000 } });
        // By its width the scale would be 2000 / 800 = 2.5, so the two rules cannot be confused
        // here.
        Assert.Equal((1000 / 480f, 1000 / 480f), (Config.HeightRatio, Scene.Require<Canvas>("MenuCanvas").ScaleFactor));

        game.Load("FreeFlight1");
        var dialogs = Scene.Require<ManageDialog>("Dialogs").Canvas.Require<Canvas>();
        Assert.Equal(1000 / 480f, dialogs.ScaleFactor);

        // A window that changes shape scales the screens anew, so that they fit the new one.
        Boot.Resize(1200, 600);
        // The new size reaches a screen that is already open within one frame, without loading the
        // scene again.
        game.Frames(1);
        Assert.Equal((600 / 480f, 600 / 480f), (Config.HeightRatio, dialogs.ScaleFactor));
    }

    [Fact]
    public void A_first_run_takes_the_defaults_and_later_scenes_neither_stamp_nor_load_again()
    {
        var game = TestGame.InMenu(new() { FirstLaunch = true });
        Assert.Equal((1, new Color(124 / 255f, 0, 0), 1, true, Config.PadMode_EZ, 0),
            (Config.CAR, Config.COLORCAR, Config.Quality, Config.missionTutorial, Config.PadMode, Config.STARS));
        Assert.Matches(@"^\d+\.\d+$", PrefStore.GetString("secfirstlaunch"));

        // The store and Config are made to disagree: a second stamp would bring the key back, and
        // a second load would turn the 5 stars into 9.
        PrefStore.DeleteKey("secfirstlaunch");
        PrefStore.SetInt("stars", 9);
        Config.STARS = 5;
        game.Load(Boot.FirstScene);

        Assert.False(PrefStore.HasKey("secfirstlaunch"));
        Assert.Equal(5, Config.STARS);
        Assert.Single(Scene.FindAll<StartUp>());
    }

    /// <summary>
    /// The tutorial is on for 1 and off for 2, while the other switches take a value other than 0
    /// as on, even a negative one.
    /// </summary>
    [Theory]
    [InlineData("tutorial", 2, false)]
    [InlineData("tutorial", 1, true)]
    [InlineData("lowfps", -3, true)]
    [InlineData("lefthand", 2, true)]
    [InlineData("muteall", 7, true)]
    [InlineData("mutemusic", 1, true)]
    [InlineData("forcelowfps", 4, true)]
    [InlineData("forcelowfps", 0, false)]
    public void Stored_switches_read_as_the_game_means_them(string key, int stored, bool on)
    {
        TestGame.InMenu(new() { Prefs = { [key] = stored } });
        var read = key switch
        {
            "tutorial" => Config.missionTutorial,
            "lowfps" => Config.LOW_FPS,
            "lefthand" => Config.leftHand,
            "muteall" => Config.muteAll && AudioListener.Paused,
            "mutemusic" => Config.muteMusic,
            _ => Config.forceLOWFPS,
        };
        Assert.Equal(on, read);
    }

    [Theory]
    [InlineData("lastposx", float.NaN, false)]
    [InlineData("lastposz", 9000f, false)]
    [InlineData("lastroty", float.PositiveInfinity, false)]
    [InlineData("lastposy", 0.5f, true)]
    public void Stored_values_that_the_game_could_not_run_on_give_way_to_the_defaults(string poseKey, float value, bool usable)
    {
        // The digit after the key tells whose pose it is: 1 for this flight scene, 0 for the plain
        // below. Car, pad and quality are each out of range and fall back on their own.
        TestGame.InFlight(1, new() { Prefs = { ["car"] = 13, ["pad"] = 3, ["quality"] = -2, [poseKey + 1] = value } });
        Assert.Equal((1, Config.PadMode_EZ, 1), (Config.CAR, Config.PadMode, Config.Quality));

        // A flight scene sets the helicopter down beside the pad nearest to where it stood; the plain leaves it there.
        Airstrip.Start(setup: new() { Prefs = { ["lastposx0"] = 30f, ["lastposz0"] = 40f, ["lastroty0"] = 90f, [poseKey + 0] = value } });
        var (player, home) = (Scene.Require(SceneNames.Player), Scene.Require<StartUp>("StartUp").defPos);
        // One bad part discards the whole pose: with an infinite lastroty0 the good 30 and 40 are
        // dropped as well, and the helicopter stands at defPos with heading 0.
        var (place, heading) = usable ? (new Vector2(30, 40), 90) : (home.XZ, 0);
        Assert.InRange(Vector2.Distance(player.Position.XZ, place), 0, 0.3f);
        Assert.InRange(player.Forward.Heading, heading - 1, heading + 1);
    }

    [Fact]
    public void Stored_values_out_of_range_are_brought_back_into_it()
    {
        TestGame.InMenu(new()
        {
            Prefs =
            {
                ["stars"] = -100, ["maxspeed"] = float.PositiveInfinity, ["distancekm"] = -5f, ["color-r"] = float.NaN,
                ["color-g"] = 7f, ["mission_3"] = -100,
            },
        });
        Assert.Equal((0, 0f, 0f), (Config.STARS, Config.MaxSpeed, Config.DistanceKM));
        // Each channel is mended by itself: red is not a number and takes its default, green is
        // cut from 7 to 1, and blue was not stored.
        Assert.Equal(new Color(124 / 255f, 1, 0), Config.COLORCAR);

        // A stored result that no mission gives is not a debt that a win pays off in stars.
        Progress.RecordWin(3, 2);
        // Taken as it stands, the stored -100 would make a result of 2 look like a gain of 102.
        Assert.Equal(2, Config.STARS);

        TestGame.InMenu(new() { Prefs = { ["stars"] = int.MaxValue } });
        // The bounds come to 180 and 184. Left at int.MaxValue, the count would overflow with the
        // next star.
        Assert.InRange(Config.STARS, 3 * 40 + 60, 3 * 40 + 60 + 2 * 2);
    }

    /// <summary>
    /// The column told holds what the player hears of, and logged what the log says. An unknown
    /// name is only logged, since no setting is lost by it. Line numbers count blank lines, as the
    /// row with the height shows.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"width\": 1024, // comments are fine\n  \"touch\": true,\n}", null, null)]
    [InlineData("{\n  \"width\": 1024,\n  \"colour\": \"red\"\n}", null, "line 3: \"colour\" is not a setting")]
    [InlineData("{\n  \"width\": 1024,\n  \"touch\": \"yes\"\n}", "settings.json:3 \"touch\"", "line 3: \"touch\" must be true or false; its default, false, is used")]
    [InlineData("{\n  \"width\": 1024,\n\n  \"height\": 99999\n}", "settings.json:4 \"height\"", "\"height\" must be a whole number from 240 to 8192; its default, 720, is used")]
    [InlineData("{\n  \"width\": 1024,\n  \"store\": \"Nowhere\"\n}", "settings.json:3 \"store\"", "\"store\" must be one of \"GooglePlay\"")]
    [InlineData("{\n  \"width\": 1024,\n  \"timeHost\": null\n}", "settings.json:3 \"timeHost\"", "\"timeHost\" must be a text in quotes")]
    [InlineData("{\n  \"width\": 1024,\n  \"touch\": maybe\n}", "settings.json:3", "line 3: the file is not used")]
    [InlineData("[1, 2]", "settings.json:1", "line 1: the file is not used (it does not hold one object")]
    public void A_hostile_settings_file_keeps_the_defaults_of_what_it_gets_wrong_and_says_where(string text, string? told, string? logged)
    {
        var game = TestGame.Empty();
        var path = Path.Combine(App.DataFolder, "settings.json");
        File.WriteAllText(path, text);

        var settings = Settings.Read(path);

        Assert.Equal(told is null ? [] : [told], settings.Refused);
        // A single bad value leaves the width of 1024 in force, but a file that cannot be parsed
        // or is not an object gives both defaults, 1280 and 720.
        Assert.Equal(told is null ? (1024, 720) : text.StartsWith('[') || text.Contains("maybe") ? (1280, 720) : (1024, 720),
            (settings.Width, settings.Height));
        if (logged is not null)
            Assert.Contains(game.LogEntries, entry => entry.Message.StartsWith($"{path}, line") && entry.Message.Contains(logged));
        else
            Assert.Empty(game.LogEntries);
    }

    [Fact]
    public void The_player_is_told_of_refused_settings_and_of_saves_that_fail_and_work_again_in_their_language()
    {
        var game = TestGame.InMenu(new()
        {
            Language = "German",
            Settings = new() { Refused = ["settings.json:3 \"touch\""] },
        });
        var box = Scene.Require("ToastText").Require<UiText>();
        Assert.Equal("settings.json:3 \"touch\" ist ungültig; der Standardwert gilt.", box.Text);

        // Lets the first message run out, so that the box is free for the next.
        game.Wait(5);
        Directory.Delete(App.DataFolder, recursive: true);
        // A file under the folder's name makes writing there fail, whatever rights the test runs
        // with.
        File.WriteAllText(App.DataFolder, "a file where the folder should be");
        PrefStore.SetInt("stars", 9);
        PrefStore.Save();
        game.Wait(0.1f);
        Assert.Equal("Dein Fortschritt kann gerade nicht gespeichert werden.", box.Text);

        File.Delete(App.DataFolder);
        // The folder is gone as well, so this save has to create it before it can succeed and be
        // announced.
        PrefStore.Save();
        game.Wait(0.1f);
        Assert.Equal("Dein Fortschritt wird wieder gespeichert.", box.Text);
    }

    /// <summary>
    /// Each number is one second at that frame rate. Slow seconds add up without having to be
    /// consecutive: three of 25 change nothing, a fourth sets the flag. Four fast ones clear
    /// LOW_FPS again, but VERY_LOW_FPS stays set.
    /// </summary>
    [Theory]
    [InlineData(new[] { 25, 60, 25, 60, 25 }, false, false)]
    [InlineData(new[] { 25, 60, 25, 60, 25, 25 }, true, false)]
    [InlineData(new[] { 15, 15, 15, 15 }, true, true)]
    [InlineData(new[] { 15, 15, 15, 15, 60, 60, 60, 60 }, false, true)]
    public void Four_seconds_against_the_low_frame_rate_flag_change_it(int[] seconds, bool low, bool veryLow)
    {
        var game = TestGame.With(scene => scene.Add(SceneNames.Fps).Add(new Fps()));
        foreach (var rate in seconds)
        {
            // The extra thousandth makes each group last 1.001 seconds; at exactly 1 / rate,
            // rounding could leave the sum just short of a full second.
            game.FrameSeconds = 1.001f / rate;
            game.Frames(rate);
        }
        Assert.Equal((low, veryLow), (Config.LOW_FPS, Config.VERY_LOW_FPS));
    }
}
