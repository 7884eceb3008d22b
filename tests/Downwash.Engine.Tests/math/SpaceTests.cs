/*
 * Fixes the conventions of the maths: Y is up, angles are in degrees, and Euler turns apply roll,
 * then pitch, then yaw.
 */
namespace Downwash.Tests;

public class SpaceTests
{
    [Fact]
    public void Pitch_puts_the_nose_down_yaw_turns_right_and_roll_comes_first()
    {
        AssertNear(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward back to right.
        // Another order would end elsewhere.
        AssertNear(Vector3.Right, Quaternion.FromEuler(90, 90, 90) * Vector3.Right);
        // Angles are read back between 0 and 360, so -10 becomes 350.
        AssertNear(new(350, 200, 330), Quaternion.FromEuler(-10, -160, -30).Euler);
    }

    [Theory]
    [InlineData(3, -2, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    public void Looking_points_the_nose_and_keeps_the_wings_level(float x, float y, float z)
    {
        var rotation = Quaternion.Looking(new(x, y, z));
        AssertNear(new Vector3(x, y, z).Normalized, rotation * Vector3.Forward);
        Assert.Equal(0, (rotation * Vector3.Right).Y, 0.001f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_stays_put_when_it_changes_parent()
    {
        var parent = new SceneObject("Parent");
        var child = parent.AddChild("Child", new(0, 0, 1));
        (parent.Position, parent.Euler, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        // The child's offset (0, 0, 1) is doubled to 2, turned to point along X, and added to the
        // parent's 5, which gives 7.
        AssertNear(new(7, 0, 0), child.Position);

        child.SetParent(new SceneObject("Other") { Position = new(1, 2, 3), Euler = new(20, 30, 40) });
        AssertNear(new(7, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(2), child.WorldScale);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");
}
