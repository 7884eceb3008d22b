namespace Downwash.Content;

/// <summary>Turns props into scene objects of their own, for those that move or come and go.</summary>
public static class PropObjects
{
    internal static readonly Material Matt = new() { Name = "Props" };
    internal static readonly Material Glowing = new() { Name = "Lit props", NightGlow = Color.Hex(0xFFC868) };

    internal static readonly Material CastLight = new()
    {
        Name = "Cast light",
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        NightOnly = true,
        DoubleSided = true,
        Draped = true,
        DepthBias = 3,
    };

    /// <summary>The prop drawn whole. When <paramref name="solid"/>, its decks and obstacles are child colliders.</summary>
    public static SceneObject ToObject(this Prop prop, string name, bool solid = true)
    {
        var root = Drawn(name, prop.ToMesh());
        foreach (var box in solid ? prop.Solids : [])
        {
            var child = root.AddChild(box.IsLandable ? "Deck" : "Obstacle", box.Centre);
            child.LocalRotation = box.Rotation;
            child.Layer = box.IsLandable ? Layers.Ground : Layers.Obstacle;
            child.Add(new BoxCollider { Size = box.Size });
            if (!box.IsLandable)
                Scraped(child);
        }
        AddFixtures(root, prop.Fixtures);
        return root;
    }

    /// <summary>Gives the prop a part that rolls for ever about an axis through <paramref name="hub"/>, as a wheel or sails do.</summary>
    public static Prop Spinning(this Prop prop, Vector3 hub, MeshBuilder part, Vector3 axis, float degreesPerSecond,
        Material? material = null) =>
        prop.Moving(hub, part, () => new RotationWheel { direction = axis, speed = degreesPerSecond }, material);

    /// <summary>Gives the prop a part about <paramref name="hub"/> that <paramref name="motion"/> moves, such as a flag or an antenna.</summary>
    /// <param name="withDetails">See <see cref="Prop.Fixture"/>.</param>
    public static Prop Moving(this Prop prop, Vector3 hub, MeshBuilder part, Func<Component> motion, Material? material = null,
        bool withDetails = false) =>
        prop.Moving(hub, part.Build(), motion, material, withDetails);

    public static Prop Moving(this Prop prop, Vector3 hub, Mesh mesh, Func<Component> motion, Material? material = null,
        bool withDetails = false) =>
        prop.Fixture(hub, () =>
        {
            var moving = Drawn("Moving", mesh, material);
            moving.Add(motion());
            return moving;
        }, withDetails);

    /// <summary>Has an obstacle grate when the helicopter rubs against it.</summary>
    public static SceneObject Scraped(SceneObject obstacle)
    {
        obstacle.Add(new HeliScratch { myAudio = obstacle.Add(new AudioSource { Clip = Sounds.Scrape, Volume = 0.8f }) });
        return obstacle;
    }

    /// <summary>
    /// A light thing that stands still, asleep, until the helicopter knocks it, and then tumbles, falls briskly and knocks as it
    /// is struck.
    /// </summary>
    public static SceneObject Loose(string name, Mesh mesh, Collider shape, float mass)
    {
        var loose = Drawn(name, mesh);
        loose.Add(shape);
        loose.Add(new RigidBody { Mass = mass, IsKinematic = true, AngularDrag = 0.4f });
        loose.Add(new BeginKine());
        loose.Add(new AddGravity());
        loose.Add(new HeliScratch { myAudio = loose.Add(new AudioSource { Clip = Sounds.Knock, Range = 80 }) });
        return loose;
    }

    internal static SceneObject Drawn(string name, Mesh mesh, Material? material = null)
    {
        var drawn = new SceneObject(name);
        drawn.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Matt });
        return drawn;
    }

    internal static void AddFixtures(SceneObject parent, IEnumerable<PropFixture> fixtures)
    {
        foreach (var fixture in fixtures)
        {
            var mount = parent.AddChild("Mount", fixture.Position);
            mount.LocalRotation = fixture.Rotation;
            mount.AddChild(fixture.Create());
            if (fixture.WithDetails)
                mount.Add(new DistanceObject());
        }
    }
}
