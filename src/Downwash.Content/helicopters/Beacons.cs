namespace Downwash.Content;

/// <summary>The flashing lights: a red one on every helicopter, and blue ones with a siren for the emergency services.</summary>
static class Beacons
{
    const float GlareSize = 0.22f;

    /// <summary>The player's lights, which are on from the start; a siren sounds once as they come on.</summary>
    public static void AddTo(SceneObject root, HelicopterDesign design)
    {
        var beacon = Flashing(root, design);
        Siren? siren = null;
        if (design.IsEmergencyService)
        {
            beacon.Owner.Add(new AudioSource());
            siren = beacon.Owner.Add(new Siren { a = [Sounds.Siren] });
        }
        root.Add(new GyroManage { gyro1 = beacon, audioSiren = siren, isActive = true });
    }

    public static Gyrophare Flashing(SceneObject root, HelicopterDesign design)
    {
        var beacon = root.AddChild("Gyrophare", design.Meshes.Beacon + new Vector3(0, 0.1f, 0));
        var flasher = beacon.Add(new Gyrophare { isActive = true, red = Glare(0, Finish.RedLamp) });
        if (design.IsEmergencyService)
        {
            flasher.blue = Glare(Equipment.BlueLampOffset, Finish.BlueLamp);
            flasher.blue2 = Glare(-Equipment.BlueLampOffset, Finish.BlueLamp);
        }
        return flasher;

        LensFlare Glare(float x, Color color) =>
            beacon.AddChild("Glare", new(x, 0, 0)).Add(new LensFlare { Color = color, Size = GlareSize });
    }
}
