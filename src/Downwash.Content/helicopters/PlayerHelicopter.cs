/*
 * Assembles the complete player helicopter from a design: the visible model, the body and
 * colliders, the flight controller with its sounds and effects, the shadow, the lights and the
 * input. Build makes the model first, because the controller is wired to its rotors and loose
 * parts. Shape, paint and tuning come from the design, while mass, inertia and drag are the same
 * for all.
 */
namespace Downwash.Content;

/// <summary>A helicopter as the player flies it. All twelve weigh the same and carry their tools in the same place.</summary>
public static class PlayerHelicopter
{
    const float Mass = 800, Inertia = 2400;

    /// <summary>A wider rotor is forgiven its tips, so that it fits wherever the smallest does.</summary>
    const float WidestSweep = 2.9f;

    /// <summary>The least size of the box under skids or wheels, which keeps any of them from tipping on a slope.</summary>
    static readonly Bounds LeastFootprint = new(new(-0.95f, Airframe.GroundY, -1.3f), new(0.95f, Airframe.GroundY + 0.25f, 1.4f));

    /// <summary>Where ladder, magnet, bucket and launcher hang.</summary>
    public static Vector3 Hook => new(0, -0.5f, 0);

    public static SceneObject Build(HelicopterDesign design)
    {
        var root = new SceneObject($"Heli{design.Number}") { Layer = Layers.Player };
        var model = new HelicopterModel(design, root);
        root.AddChild("PlayerLadder", Hook);
        // The inertia is the same about all three axes; 2400 / 800 = 3 is the square of a radius
        // of gyration of about 1.7 m.
        root.Add(new RigidBody { Mass = Mass, Inertia = new(Inertia), Drag = 0.5f, AngularDrag = 3 });
        AddColliders(root, design.Meshes);
        // Controller runs before this Add, so the sound sources, rotor controllers, centre of mass
        // and sparks are already in place when the controller itself joins the root.
        root.Add(Controller(root, model, design));
        HelicopterShadow.AddTo(root, design);
        Beacons.AddTo(root, design);
        root.Add(new PlayerMoveCopter2());
        root.Add(new InputClavier());
        root.Add(new InputTactil());
        root.Add(new InputGyro());
        root.Add(new MyGame());
        return root;
    }

    static HelicopterController Controller(SceneObject root, HelicopterModel model, HelicopterDesign design)
    {
        // Spin adds a component at each call, so the second rotor is spun once here and then
        // handed to just one of two slots: SubRotorController for a tail rotor,
        // MainRotorController2 for a second lifting rotor. The other slot stays null.
        var second = Spin(model.SecondRotor);
        return new HelicopterController
        {
            FORWARD_MAXSPEED = design.Tuning.TopSpeed,
            FORWARD_INERTIE_ACC = design.Tuning.Pickup,
            TURN_MAXSPEED = design.Tuning.TurnRate,
            SoundPale = root.Add(new AudioSource { Clip = Sounds.Rotor, Loop = true }),
            SoundStartStopCrash = root.Add(new AudioSource()),
            SoundGroundHit = root.Add(new AudioSource { Clip = Sounds.Touchdown }),
            audioStart = Sounds.EngineStart,
            audioStop = Sounds.EngineStop,
            audioCrash = Sounds.Crash,
            MainRotorController = Spin(model.MainRotor),
            MainRotorController2 = model.SecondRotor.IsTail ? null : second,
            SubRotorController = model.SecondRotor.IsTail ? second : null,
            PropSlow = model.MainRotor.Slow,
            PropFast = model.MainRotor.Fast,
            PropSlow2 = model.SecondRotor.Slow,
            PropFast2 = model.SecondRotor.Fast,
            CenterMass = root.AddChild("CenterMass", new(0, -0.3f, 0)),
            Pale1ColForSparks = model.MainRotor.Shaft,
            FireEffect = Blaze,
            SplashEffect = Splash,
            SparksEffects = Sparks(root),
            DetachDetailObject = [.. model.LooseParts],
        };
    }

    /// <summary>
    /// A tail rotor turns about its shaft's Z axis, the others about Y.
    /// </summary>
    static HeliRotorController Spin(RotorObjects rotor) =>
        rotor.Shaft.Add(new HeliRotorController { RotateAxis = rotor.IsTail ? HeliRotorController.Axis.Z : HeliRotorController.Axis.Y });

    static void AddColliders(SceneObject root, HelicopterMeshes meshes)
    {
        // A narrow pair of skids still gets a box at least 1.9 m wide and 2.7 m long.
        var feet = meshes.Footprint.Including(LeastFootprint);
        Part("Gear", Tags.Landing).Add(new BoxCollider { Center = feet.Center, Size = feet.Size });
        foreach (var points in meshes.Solids)
            Part("Fuselage", Tags.Body).Add(new HullCollider { Points = points });
        // A tail rotor gets no sweep, so its blades have no collider of their own; tandem rotors
        // get one each.
        foreach (var rotor in new[] { meshes.MainRotor.Rotor, meshes.SecondRotor.Rotor }.Where(rotor => rotor.Kind != RotorKind.Tail))
        {
            // The limit shrinks by a third of the hub's distance fore or aft. A rotor of radius
            // 3.4 is cut to 2.9 with its hub at Z 0, and to 2.4 with its hub at Z 1.5 or -1.5.
            float radius = MathF.Min(rotor.Radius, WidestSweep - MathF.Abs(rotor.Hub.Z) / 3);
            // It hangs from the root and not from the shaft, so it stays still while the blades
            // turn.
            Part("Sweep", Tags.Pale).Add(new CylinderCollider { Center = rotor.Hub, Radius = radius, Height = 0.2f });
        }

        // The parts take the root's layer, which Build must have set by now, and the tag tells
        // gear, fuselage and rotor apart in a collision.
        SceneObject Part(string name, string tag) => root.AddChild(new SceneObject(name) { Layer = root.Layer, Tag = tag });
    }

    static SparksEffect Sparks(SceneObject root)
    {
        // Unlike the fire and the splash, which the controller gets as functions to call, the
        // sparks are built at once and stay a child of the helicopter.
        var sparks = root.AddChild(Effects.Sparks());
        sparks.Add(new AudioSource { Clip = Sounds.Sparks, Loop = true });
        return sparks.Add(new SparksEffect());
    }

    static SceneObject Blaze()
    {
        var fire = Effects.Fire(2.6f);
        // Smoke and explosion are children of the fire, so whoever places or removes the fire
        // takes them along.
        fire.AddChild(Effects.Smoke(2.6f));
        fire.AddChild(Effects.Explosion(5));
        fire.Add(new AudioSource { Clip = Sounds.Fire, Loop = true, PlayOnEnable = true, Volume = 0.5f });
        return fire;
    }

    static SceneObject Splash()
    {
        var splash = Effects.Splash();
        splash.Add(new AudioSource { Clip = Sounds.Splash, PlayOnEnable = true });
        // The splash carries its own DestroyTime, whereas the fire, whose sound loops, is given
        // none.
        splash.Add(new DestroyTime());
        return splash;
    }
}
