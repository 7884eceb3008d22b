/*
 * Checks that unreadable notes of compiling do not stop a start. It plants two bad files, runs the
 * probe process twice on the same folder, so that the second run meets what the first left there,
 * and then expects both files to have new contents.
 */
namespace Downwash.Tests;

public sealed class WarmStartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("downwash-cache-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>What a run noted of its compiling is read by the runtime itself, in a process of its own.</summary>
    [Fact]
    public void A_damaged_note_of_what_was_compiled_is_no_fault_and_is_written_anew()
    {
        byte[] text = "not a note"u8.ToArray(), noise = [.. Enumerable.Range(0, 3000).Select(i => (byte)(i * 7919 >> 3))];
        File.WriteAllBytes(Path.Combine(folder, "start.compiled"), text);
        File.WriteAllBytes(Path.Combine(folder, "Menu.compiled"), noise);

        for (var run = 0; run < 2; run++)
        {
            using var probe = WorkbenchProcess.Start("probe", "start", folder);
            // The output is read to its end before the wait, because a child blocked on a full
            // pipe would not exit.
            var scenes = probe.StandardOutput.ReadToEnd();
            probe.WaitForExit();
            Assert.Equal((0, true), (probe.ExitCode, int.Parse(scenes) > 0));
        }
        var (start, menu) = (File.ReadAllBytes(Path.Combine(folder, "start.compiled")), File.ReadAllBytes(Path.Combine(folder, "Menu.compiled")));
        Assert.NotEqual(text, start);
        Assert.NotEqual(noise, menu);
        Assert.True(menu.Length > start.Length, "the menu's build compiles more than the start");
    }
}
