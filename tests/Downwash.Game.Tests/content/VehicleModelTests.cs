/*
 * Compares the detailed body of each vehicle with its simpler far body, so that swapping one for
 * the other does not visibly change its outline.
 */
namespace Downwash.Tests;

public class VehicleModelTests
{
    static readonly Dictionary<string, Func<VehicleModel>> Models = new()
    {
        ["police car"] = () => CarModels.Police(),
        ["gangster car"] = () => CarModels.Gangster(),
        ["wreck"] = () => CarModels.Wreck(3),
        ["flatbed"] = () => TruckModels.Flatbed(),
        ["cargo truck"] = () => TruckModels.CargoTruck(),
        ["tank"] = () => TruckModels.Tank(),
    };

    /// <summary>
    /// Traffic cars have no names of their own here, so "traffic 3" stands for index 3 and is
    /// parsed back in the test.
    /// </summary>
    public static TheoryData<string> Names => [.. Models.Keys, .. TrafficCars.All.Select((_, i) => $"traffic {i}")];

    [Theory, MemberData(nameof(Names))]
    public void The_far_body_stands_within_the_body_as_long_and_as_high_in_far_fewer_faces(string name)
    {
        var model = name.StartsWith("traffic ") ? TrafficCars.All[int.Parse(name[8..])] : Models[name]();
        Bounds near = model.Body.Bounds, far = model.FarBody.Bounds;

        // Widening the near bounds by the far ones changes nothing only if the far body lies
        // inside.
        Assert.Equal(near, near.Including(far));
        Assert.Equal(near.Max.Y, far.Max.Y, 0.01f);
        Assert.Equal(near.Size.Z, far.Size.Z, 0.01f);
        Assert.True(far.Size.X > near.Size.X - 0.3f, $"{far.Size.X} wide beside {near.Size.X}");
        Assert.InRange(model.FarBody.Triangles.Length, 1, model.Body.Triangles.Length / 2);
    }
}
