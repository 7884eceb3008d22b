namespace Downwash.Tests;

public class StartUpTests
{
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

        Assert.Equal(deviceClass, (Config.Tablette ? "Tablette" : "") + (Config.MiniTablette ? "MiniTablette" : "") + (Config.Mini ? "Mini" : ""));
        Assert.Equal(scale, Config.WidthRatio, 0.001f);
        Assert.Equal(scale, Config.HeightRatio, 0.001f);
    }

    [Fact]
    public void A_first_run_takes_the_defaults_and_later_scenes_neither_stamp_nor_load_again()
    {
        var game = TestGame.InMenu(new() { FirstLaunch = true });
        Assert.Equal((1, new Color(124 / 255f, 0, 0), 1, true, Config.PadMode_EZ, 0),
            (Config.CAR, Config.COLORCAR, Config.Quality, Config.missionTutorial, Config.PadMode, Config.STARS));
        Assert.Matches(@"^\d+\.\d+$", PrefStore.GetString("secfirstlaunch"));

        PrefStore.DeleteKey("secfirstlaunch");
        PrefStore.SetInt("stars", 9);
        Config.STARS = 5;
        game.Load(Boot.FirstScene);

        Assert.False(PrefStore.HasKey("secfirstlaunch"));
        Assert.Equal(5, Config.STARS);
        Assert.Single(Scene.FindAll<StartUp>());
    }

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
    [InlineData("lastposx1", float.NaN)]
    [InlineData("lastposz1", 9000f)]
    [InlineData("lastroty1", float.PositiveInfinity)]
    public void Stored_values_that_the_game_could_not_run_on_give_way_to_the_defaults(string poseKey, float value)
    {
        TestGame.InFlight(1, new() { Prefs = { ["car"] = 13, ["pad"] = 3, ["quality"] = -2, [poseKey] = value } });

        Assert.Equal((1, Config.PadMode_EZ, 1), (Config.CAR, Config.PadMode, Config.Quality));
        Assert.InRange(Scene.Require(SceneNames.Player).Position.Length(), 0, 2000);
    }

    [Fact]
    public void Malformed_settings_are_reported_with_their_file_and_line()
    {
        TestGame.Empty();
        var path = Path.Combine(App.DataFolder, "settings.json");
        File.WriteAllText(path, "{\n  \"width\": 1024, // comments are fine\n  \"touch\": true\n}");
        Assert.Equal((1024, true), (Settings.Read(path).Width, Settings.Read(path).Touch));

        File.WriteAllText(path, "{\n  \"width\": 1024,\n  \"touch\": maybe\n}");
        Assert.StartsWith($"{path}, line 3:", Assert.Throws<InvalidDataException>(() => Settings.Read(path)).Message);
    }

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
            game.FrameSeconds = 1.001f / rate;
            game.Frames(rate);
        }
        Assert.Equal((low, veryLow), (Config.LOW_FPS, Config.VERY_LOW_FPS));
    }
}
