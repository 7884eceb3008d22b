namespace Downwash.Content;

/// <summary>The garage's entries on the hangar's stage, and the camera that circles them.</summary>
internal static class Showroom
{
    /// <summary>From a helicopter's origin down to the ground.</summary>
    public const float SkidDepth = 0.9f;

    private const float WideAspect = 16f / 9;

    /// <summary>Widens a field of view on a narrow screen, so that as much shows from side to side as on a wide one.</summary>
    public static float FieldOfViewFor(float onWideScreen)
    {
        var narrowness = MathF.Max(1, WideAspect * Screen.Height / Screen.Width);
        return 2 * MathF.Atan(MathF.Tan(onWideScreen / 2 * Maths.DegToRad) * narrowness) * Maths.RadToDeg;
    }

    public static void Furnish(CamGarage garage)
    {
        var camera = garage.garageObjects.AddChild("GarageCamera");
        camera.Add(new Camera { FieldOfView = FieldOfViewFor(32), FarClip = 200 });
        // The light goes round with the camera, so that no side of a helicopter is ever in the dark.
        camera.AddChild("KeyLight").Add(new Light { Color = new(1, 0.97f, 0.9f), Intensity = 0.7f }).Owner.LocalEuler = new Vector3(38, 35, 0);
        garage.Orbit = new GarageOrbit { garageCamTransform = camera, DistanceDefault = 12.8f, Target = new Vector3(0, 1.4f, 0) };

        foreach (var design in Helicopters.All)
        {
            AddEntry(garage, new CarInfo
            {
                ID = $"heli{design.Number}",
                resourcePath = design.ModelPath,
                spawnPosition = new Vector3(0, SkidDepth, 0),
                Acc100 = design.Tuning.AccelerationRating,
                Speed100 = design.Tuning.SpeedRating,
                Hand100 = design.Tuning.HandlingRating,
            });
        }
        // Nothing to fly: its ratings bars stand empty.
        AddEntry(garage, new CarInfo { ID = "chest", resourcePath = RewardChest.Path, spawnScale = new Vector3(0.85f), isExtra = true, Acc100 = 0, Speed100 = 0, Hand100 = 0 });
    }

    private static void AddEntry(CamGarage garage, CarInfo info)
    {
        var container = garage.garageObjects.AddChild(info.ID).Hidden();
        garage.allCars.Add(new(container, container.Add(info)));
    }
}
