/*
 * Runs the probe in separate processes and compares the states they print, so no static state
 * shared within one process can make them agree.
 */
namespace Downwash.Tests;

public class RepeatabilityTests
{
    [Fact]
    public async Task The_same_seed_and_keys_give_the_same_world_in_two_processes()
    {
        var states = await Task.WhenAll(StateAfterFlight(5), StateAfterFlight(5), StateAfterFlight(6));

        Assert.Contains(SceneNames.Player, states[0]);
        Assert.Equal(states[0], states[1]);
        // A state that ignored the seed would fail only here.
        Assert.NotEqual(states[0], states[2]);
    }

    private static async Task<string> StateAfterFlight(int seed)
    {
        using var process = WorkbenchProcess.Start("probe", "state", "--seed", $"{seed}");
        return await process.StandardOutput.ReadToEndAsync();
    }
}
