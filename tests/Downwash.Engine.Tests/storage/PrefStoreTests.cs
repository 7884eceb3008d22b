/*
 * Checks that values set through the static PrefStore outlive restarts, damaged files, refused
 * writes and a killed process. Every test has a temporary folder of its own, and Start begins a
 * game on it, so a second Start in the same test reads back what the first left on disk. SaveStars
 * writes at once, while the bare setters are written by GameLoop.Shutdown.
 */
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
        // A value keeps the kind it was set with: speed went in as a float, so asking for an int
        // gives the fallback of -1 and not 2.
        Assert.Equal(-1, PrefStore.GetInt("speed", -1));
        File.Delete(StorePath);
        // The store already holds 7, so this save has nothing to write and the deleted file must
        // not come back.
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
        // The second save turns the file with 1 into the good copy. Once the file with 2 is
        // damaged, 1 is therefore the value to expect.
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
        Directory.Delete(folder, recursive: true);
        // With a plain file where the folder was, nothing can be created below that path, so the
        // save has to fail.
        File.WriteAllText(folder, "a file where the folder should be");
        SaveStars(5);
        Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Error);
        Assert.True(PrefStore.Failing);

        File.Delete(folder);
        // Nothing is set again here: the 5 that could not be written must still be pending for
        // this save to write it.
        PrefStore.Save();
        Assert.False(PrefStore.Failing);
        Start();
        Assert.Equal(5, PrefStore.GetInt("stars"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link out")]
    [InlineData("link nowhere")]
    public void What_is_not_a_plain_file_in_its_place_is_set_aside_and_the_next_save_lands(string obstacle)
    {
        Start();
        SaveStars(1);
        SaveStars(2);
        var outside = Directory.CreateTempSubdirectory("downwash-outside-");
        // The copy outside holds 2 and is a valid store. Loading 1 in the "link out" case thus
        // proves that the link was not followed.
        File.Copy(StorePath, Path.Combine(outside.FullName, "progress.json"));
        File.Delete(StorePath);
        switch (obstacle)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(StorePath, "inside"));
                break;
            case "link out":
                File.CreateSymbolicLink(StorePath, Path.Combine(outside.FullName, "progress.json"));
                break;
            default:
                File.CreateSymbolicLink(StorePath, Path.Combine(folder, "gone"));
                break;
        }

        var game = Start();
        Assert.Equal(1, PrefStore.GetInt("stars"));
        Assert.Contains(game.LogEntries, entry => entry.Message.Contains("kept as " + StorePath + ".damaged1"));
        SaveStars(3);
        Start();
        Assert.Equal(3, PrefStore.GetInt("stars"));
        // The second half recognises a link that was set aside by its own target text, which needs
        // nothing to exist at the other end.
        Assert.True(Path.Exists(StorePath + ".damaged1") || new FileInfo(StorePath + ".damaged1").LinkTarget is not null);
        outside.Delete(recursive: true);
    }

    [Fact]
    public void A_folder_put_in_place_of_the_file_while_the_game_runs_is_set_aside_at_the_next_save()
    {
        Start();
        SaveStars(1);
        File.Delete(StorePath);
        Directory.CreateDirectory(StorePath);

        SaveStars(2);
        Assert.False(PrefStore.Failing);
        Assert.True(Directory.Exists(StorePath + ".damaged1"));
        Start();
        Assert.Equal(2, PrefStore.GetInt("stars"));
    }

    [Fact]
    public void A_process_killed_while_it_saves_never_loses_a_saved_value()
    {
        // Each round reads one more line before the kill, so that the kill falls at different
        // moments of the saving.
        for (var round = 1; round <= 25; round++)
        {
            using var saver = WorkbenchProcess.Start("probe", "saves", folder);
            var saved = "";
            for (var i = 0; i < round; i++)
                saved = saver.StandardOutput.ReadLine()!;
            saver.Kill();
            // Lines printed before the kill may still wait in the pipe. The piece after the last
            // line break may be half a number and is dropped: "14\n15\n1" gives 15. Without a
            // whole line the last one read stands.
            saved = saver.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(saved);
            saver.WaitForExit();

            Assert.Empty(Start().LogEntries);
            // A save may land before its number is printed, so the stored count may be ahead of
            // the output but not behind it.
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
