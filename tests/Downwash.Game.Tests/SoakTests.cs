/*
 * Runs the soak on the numbers 1 to 12 and expects no faults.
 */
namespace Downwash.Tests;

public class SoakTests
{
    [Fact]
    public void A_short_soak_finds_no_fault() => Assert.Empty(SoakCommand.FaultsIn([.. Enumerable.Range(1, 12)]));
}
