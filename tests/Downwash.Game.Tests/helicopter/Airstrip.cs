/*
 * Provides the plain level on which flight tests run, together with things to put in the
 * helicopter's way. Start opens the menu, registers a scene named "Airstrip" and loads it; extras
 * are added while that scene is built. Block and Flatbed.Spawn act on the running scene, so they
 * come after Start.
 */
namespace Downwash.Tests;

/// <summary>A helicopter at the origin of a level, empty plain, with its camera and controls but no missions.</summary>
internal static class Airstrip
{
    private static readonly HeightField Plain = HeightField.From(65, 8000, (_, _) => 0);

    public static TestGame Start(int helicopter = 1, TestSetup? setup = null, Action<SceneDraft>? extras = null)
    {
        setup ??= new();
        // The preferences are copied, so the caller's setup stays unchanged, and the helicopter
        // argument replaces any "car" entry in it.
        var game = TestGame.InMenu(setup with { Prefs = new(setup.Prefs) { ["car"] = helicopter } });
        Resources.Catalog.Scenes["Airstrip"] = scene =>
        {
            scene.Add(new SceneObject("Terrain") { Layer = Layers.Ground, Tag = Tags.Terrain }).Add(new TerrainCollider { Field = Plain });
            scene.Add(FlightCamera.Build());
            scene.Add(FlightControls.Build());
            scene.Add("StartUp").Add(new StartUp { initCAR = true, defPos = Vector3.Up });
            extras?.Invoke(scene);
        };
        // The controls appear about a second after loading, hence the wait.
        return game.Load("Airstrip").Wait(1.2f);
    }

    public static SceneObject Block(int layer, Vector3 centre, Vector3 size, bool isTrigger = false)
    {
        var block = Scene.Spawn(new SceneObject("Block") { Layer = layer, Position = centre });
        block.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return block;
    }
}

/// <summary>A flat-bed that drives round a wide bend, with its deck two metres above the ground.</summary>
internal sealed class Flatbed : Component
{
    /// <summary>
    /// A full circle takes 360 / 0.25 = 1440 metres, a radius of about 229.
    /// </summary>
    private const float DegreesPerMetre = 0.25f;

    public float Speed { get; init; }

    public static SceneObject Spawn(Vector3 at, float speed)
    {
        // The given height is ignored: the origin lies at 2, level with the top of the box below.
        var truck = new SceneObject("Flatbed") { Layer = Layers.Ground, Position = at.WithY(2) };
        truck.Add(new RigidBody { IsKinematic = true });
        truck.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new(6, 1, 9), Friction = 1.5f });
        truck.Add(new Flatbed { Speed = speed });
        return Scene.Spawn(truck);
    }

    protected override void OnPhysicsStep()
    {
        Owner.Rotate(Vector3.Up * Speed * Time.Step * DegreesPerMetre);
        Owner.Position += Owner.Forward * Speed * Time.Step;
    }
}
