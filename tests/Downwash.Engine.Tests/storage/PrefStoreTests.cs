namespace Downwash.Tests;

public sealed class PrefStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("downwash-").FullName;

    private string StorePath => Path.Combine(folder, "progress.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_kind_and_are_saved_at_quit_but_only_when_they_changed()
    {
        Start();
        PrefStore.SetInt("stars", 7);
        PrefStore.SetFloat("speed", 2);
        PrefStore.SetString("name", "é\"\n");
        GameLoop.Shutdown();

        Start();
        Assert.Equal((7, 2f, "é\"\n"), (PrefStore.GetInt("stars"), PrefStore.GetFloat("speed"), PrefStore.GetString("name")));
        Assert.Equal(-1, PrefStore.GetInt("speed", -1));
        File.Delete(StorePath);
        SaveStars(7);
        Assert.False(File.Exists(StorePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{ \"ints\": { \"stars\": 9")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_loaded(string damage)
    {
        Start();
        SaveStars(1);
        SaveStars(2);
        File.WriteAllText(StorePath, damage);

        var game = Start();
        Assert.Equal(1, PrefStore.GetInt("stars"));
        Assert.Contains(game.LogEntries, entry => entry.Message.Contains(StorePath));
        SaveStars(3);
        Assert.Equal(damage, File.ReadAllText(StorePath + ".damaged1"));
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_and_tried_again()
    {
        var game = Start();
        var obstacle = Directory.CreateDirectory(StorePath + ".new");
        SaveStars(5);
        Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Error);

        obstacle.Delete();
        PrefStore.Save();
        Start();
        Assert.Equal(5, PrefStore.GetInt("stars"));
    }

    [Fact]
    public void A_process_killed_while_it_saves_never_loses_a_saved_value()
    {
        for (var round = 1; round <= 25; round++)
        {
            using var saver = WorkbenchProcess.Start("probe", "saves", folder);
            var saved = "";
            for (var i = 0; i < round; i++)
                saved = saver.StandardOutput.ReadLine()!;
            saver.Kill();
            saved = saver.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(saved);
            saver.WaitForExit();

            Assert.Empty(Start().LogEntries);
            Assert.True(PrefStore.GetInt("count") >= int.Parse(saved));
        }
    }

    private static void SaveStars(int stars)
    {
        PrefStore.SetInt("stars", stars);
        PrefStore.Save();
    }

    private TestGame Start() => TestGame.Empty(new() { DataFolder = folder, FirstLaunch = true });
}
