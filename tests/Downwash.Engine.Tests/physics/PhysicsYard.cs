/*
 * Shared ground for the physics tests: it starts an empty game for each test and offers short ways
 * to spawn terrain, blocks and bodies. The spawning helpers work on the static Scene, so they need
 * Game to exist first, which the property initialiser sees to. Witness records notices as text in
 * the order they arrive, and tests compare that list.
 */
namespace Downwash.Tests;

/// <summary>An empty scene, and the few things that the physics tests fill it with.</summary>
public abstract class PhysicsYard
{
    protected TestGame Game { get; } = TestGame.Empty();

    /// <summary>
    /// 257 samples over 768 m make cells of 3 m, centred on the origin.
    /// </summary>
    protected static TerrainCollider Terrain(Func<float, float, float> heightAt) =>
        Scene.Spawn(new SceneObject("Terrain")).Add(new TerrainCollider { Field = HeightField.From(257, 768, heightAt) });

    protected static BoxCollider Block(Vector3 position, Vector3 size, bool isTrigger = false) =>
        Scene.Spawn(new SceneObject("Block") { Position = position }).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    protected static RigidBody Body(Vector3 position, Collider? shape = null, RigidBody? body = null)
    {
        // The collider is put on the draft before the spawn and the rigid body after it, so the
        // body joins an object that already has its shape.
        var draft = new SceneObject("Body") { Position = position };
        draft.Add(shape ?? new BoxCollider());
        return Scene.Spawn(draft).Add(body ?? new RigidBody());
    }

    protected static void EachStep(Action action) => Scene.Spawn(new SceneObject("Driver")).Add(new Stepper(action));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, got {actual}");

    /// <summary>Writes down the notices that reach its object.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];
        /// <summary>
        /// Contact stays and trigger stays share this count.
        /// </summary>
        public int Stays { get; private set; }
        public Action? Entered { get; set; }

        /// <summary>
        /// Only the first contact point is asked for its tag.
        /// </summary>
        protected override void OnContactBegin(Contact contact) =>
            Seen.Add($"{contact.Points[0].Own.Tag} hit {contact.OtherObject.Name}");

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactEnd(Contact contact) => Seen.Add($"left {contact.OtherObject.Name}");

        protected override void OnTriggerEnter(Collider other)
        {
            // The note comes before the callback, because the callback may destroy this very
            // object.
            Seen.Add($"enter {other.Owner.Name}");
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Seen.Add($"exit {other.Owner.Name}");
    }

    private sealed class Stepper(Action action) : Component
    {
        protected override void OnPhysicsStep() => action();
    }
}
