namespace Downwash.Content;

/// <summary>The police helicopter that a mission flies for the player to follow, through its <see cref="AiPointToPointMove"/>.</summary>
public static class AiHelicopter
{
    /// <summary>Degrees a second at a steady height.</summary>
    private const float MainRotorSpeed = 1100, TailRotorSpeed = 2200;

    /// <summary>
    /// The object "AI", with its engine not yet sounding. It has no collider, so nothing can knock it off its route.
    /// A <paramref name="speedRatio"/> of 1 flies at 9 metres a second.
    /// </summary>
    public static SceneObject Build(float speedRatio = 1)
    {
        var design = Helicopters.Police;
        var helicopter = new SceneObject("AI");
        helicopter.Add(new RigidBody { UseGravity = false, FrozenRotation = Axes.All });
        helicopter.Add(new AudioSource { Clip = Sounds.Rotor, Loop = true, Volume = 0.3f, Range = 150 });
        helicopter.Add(new AiPhysique { ratioSpeed = speedRatio });
        helicopter.Add(new AiMove());
        helicopter.Add(new AiPointToPointMove());

        var body = helicopter.AddChild("AIModele");
        var model = new HelicopterModel(design, body);
        Spin(model.MainRotor, "ai_pale1", yaw: 0, new HeliRotateY { rotationSpeedInit = MainRotorSpeed });

        // The tail rotor is modelled to turn about z, and its spinner turns about x.
        Spin(model.SecondRotor, "ai_pale2", yaw: 90, new HeliRotateX { rotationSpeedInit = TailRotorSpeed });
        Beacons.Flashing(body, design);
        helicopter.AddChild(HelicopterShadow.Parked(design)).Add(new GroundShadow());
        return helicopter;
    }

    private static void Spin(RotorObjects rotor, string name, float yaw, AiRotor spinner)
    {
        var pivot = rotor.Shaft.Parent!.AddChild(name);
        pivot.LocalEuler = new Vector3(0, yaw, 0);
        rotor.Shaft.SetParent(pivot);
        pivot.Add(new RotorBlur { Rotor = pivot.Add(spinner), Blades = rotor.Slow, Blur = rotor.Fast });
    }
}
