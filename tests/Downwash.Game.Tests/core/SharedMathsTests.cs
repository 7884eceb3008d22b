/*
 * Holds three small maths helpers to fixed results: English ordinals, the direction to a point,
 * and a sine read from a table.
 */
namespace Downwash.Tests;

public class SharedMathsTests
{
    [Fact]
    public void Ordinals_read_as_in_English() => Assert.Equal(
        ["0", "1st", "2nd", "3rd", "4th", "11th", "12th", "13th", "21st", "22nd", "23rd", "111th"],
        new[] { 0, 1, 2, 3, 4, 11, 12, 13, 21, 22, 23, 111 }.Select(DorrinUtils.NbToPos));

    /// <summary>
    /// Heading 0 looks along +z. In the third row the point lies at 11.31 degrees; less 350 that is
    /// -338.69, which wraps to 21.31. A point higher up has a negative elevation, and one straight
    /// above gives 0 for both.
    /// </summary>
    [Theory]
    [InlineData(0, 10, -5, 0, 180, -63.43f)]
    [InlineData(-5, 0, 5, 90, -135, 0)]
    [InlineData(1, 0, 5, 350, 21.31f, 0)]
    [InlineData(0, 3, 0, 40, 0, 0)]
    public void A_bearing_is_taken_from_the_heading(float x, float y, float z, float heading, float bearing, float elevation)
    {
        var way = new Param2Point();
        way.calculParam(Vector3.Zero, new(x, y, z), heading);
        Assert.Equal(bearing, way.angleXZ, 0.01f);
        Assert.Equal(elevation, way.angleXY, 0.01f);
    }

    [Theory]
    [InlineData(-0.1f)]
    [InlineData(Config.TwoPi)]
    [InlineData(100)]
    public void The_table_sine_wraps_and_reads_the_entry_at_or_below_the_angle(float radians)
    {
        CosSinFast.InitTab();
        const double Entry = 2 * Math.PI / 1024;
        // For -0.1 the floor is -1, so the angle becomes about 6.183 and falls in entry 1007.
        var wrapped = radians - Math.Floor(radians / (double)Config.TwoPi) * Config.TwoPi;
        // Far less than the change from one entry to the next, which is more than 0.005 at these angles.
        Assert.Equal(Math.Sin(Math.Floor(wrapped / Entry) * Entry), CosSinFast.Sine(radians), 0.0002);
    }
}
