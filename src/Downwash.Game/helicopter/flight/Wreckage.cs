/*
 * Turns the helicopter into a wreck and back. Crash stops the engine, sets the body tumbling, then
 * splashes or burns it, and reports the lost mission last. ThrowOffParts hides the real parts and
 * flings copies of them, while CarryFire keeps the fire at the centre of mass. Repair destroys the
 * copies and the fire and shows the real parts again; it does not restore IsCrashing, the drag or
 * the frozen rotation.
 */
namespace Downwash.Game;

/// <summary>The helicopter's crash: the tumble, the parts that fly off, fire or splash; and the repair that undoes it.</summary>
internal sealed class Wreckage(HelicopterController heli)
{
    // Impulses for each kilogram of the helicopter.
    private const float Tumble = 300, Bounce = 5;

    private const float PartMass = 10;

    /// <summary>The least thickness of a flying part's collider, in metres: a blade has next to none.</summary>
    private const float ThinnestPart = 0.15f;

    private readonly List<SceneObject> flyingParts = [];
    private SceneObject? fireEffect;

    public IReadOnlyList<SceneObject> FlyingParts => flyingParts;

    public void Crash()
    {
        var body = heli.HelicopterRigid;
        // From here on HullContacts.Begin ignores new contacts, so the wreck's own impacts do not
        // start another crash.
        heli.IsCrashing = true;
        heli.SetProp(fast: false);
        heli.EngineStatus = HelicopterController.Engine_OFF;
        // The axes are freed before the torque, which could not turn a frozen body.
        body.FrozenRotation = Axes.None;
        body.AddLocalTorque(new Vector3(RandomSign(), 0, RandomSign()) * Tumble * body.Mass, ForceKind.Impulse);
        heli.SoundPale.Stop();
        heli.ExplodeMesh();
        heli.Model.Speeds = default;
        heli.SpeedEngine = heli.SpeedPale = 0;
        if (heli.CrashWater)
            Sink(body);
        else
            Burn(body);
        Scene.Find<ManageMission>(SceneNames.Missions)?.LostMission();
    }

    public void ThrowOffParts()
    {
        foreach (var part in heli.DetachDetailObject)
        {
            // LoosePart only builds a draft; it has to be spawned before its body can be flung.
            var copy = Scene.Spawn(LoosePart(part), part.Pose);
            flyingParts.Add(copy);
            part.Active = false;
            Fling(copy.Require<RigidBody>());
        }
    }

    public void CarryFire()
    {
        // Before a crash and after a repair there is no fire, and the call does nothing.
        if (!heli.CrashWater)
            fireEffect?.Position = heli.CenterMass.Position;
    }

    public void Repair()
    {
        foreach (var copy in flyingParts)
            copy.Destroy();
        flyingParts.Clear();
        fireEffect?.Destroy();
        fireEffect = null;
        foreach (var part in heli.DetachDetailObject)
            part.Active = true;
    }

    private static int RandomSign() => DorrinUtils.nbRandomSens();

    /// <summary>A draft that looks like the object and what it shows below it, and does nothing.</summary>
    private static SceneObject Lookalike(SceneObject original)
    {
        // Only visible meshes are copied, without the original's colliders or scripts. Begin in
        // HullContacts does not count the Debris layer as hard.
        var copy = new SceneObject(original.Name) { Layer = Layers.Debris, LocalScale = original.LocalScale };
        foreach (var renderer in original.Components.OfType<MeshRenderer>().Where(renderer => renderer.Enabled))
            copy.Add(new MeshRenderer { Mesh = renderer.Mesh, Material = renderer.Material });
        foreach (var child in original.Children.Where(child => child.Active))
        {
            // Children keep their place relative to the parent; the root's pose comes from the
            // spawn.
            var childCopy = copy.AddChild(Lookalike(child));
            (childCopy.LocalPosition, childCopy.LocalRotation) = (child.LocalPosition, child.LocalRotation);
        }
        return copy;
    }

    private static SceneObject LoosePart(SceneObject part)
    {
        var copy = Lookalike(part);
        // The bounds are measured at scale one because the collider is scaled along with the
        // object. A blade 4 long at scale 2 gets a box of 4, which spans 8 in the world; measured
        // at scale 2, it would span 16.
        copy.LocalScale = Vector3.One;
        var boxes = copy.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.WorldBounds);
        // Aggregate throws on an empty sequence, so a part without meshes starts from a default
        // box, and the minimum thickness then gives it some size.
        var bulk = boxes.DefaultIfEmpty().Aggregate((all, next) => all.Including(next));
        copy.LocalScale = part.WorldScale;
        copy.Add(new BoxCollider { Center = bulk.Center, Size = Vector3.Max(bulk.Size, new(ThinnestPart)) });
        copy.Add(new RigidBody { Mass = PartMass, Drag = 1 });
        return copy;
    }

    private static void Fling(RigidBody part)
    {
        // On a mass of 10, an impulse of 80 gives 8 metres a second upwards, before the random
        // share.
        part.AddForce(Vector3.Up * (80 + DorrinUtils.nbRandom(10)), ForceKind.Impulse);
        var outwards = new Vector3(DorrinUtils.nbRandom(50) * RandomSign(), 0, DorrinUtils.nbRandom(50) * RandomSign() + 20);
        part.AddLocalForce(outwards, ForceKind.Impulse);
        part.AddTorque(new Vector3(RandomSign(), RandomSign(), RandomSign()) * 30, ForceKind.Impulse);
    }

    private void Sink(RigidBody body)
    {
        Scene.Spawn(heli.SplashEffect, new Pose(heli.CenterMass.Position));
        (body.Drag, body.AngularDrag) = (7, 2);
        // Crash calls Sink before LostMission, so the reason is already set when the loss is
        // reported.
        if (Scene.Find<Write>(Camera.MainName) is { } hud)
            (hud.hasFailedExplication, hud.failedExplication) = (true, TixLocalization.Instance.GetTS("failed_water"));
    }

    private void Burn(RigidBody body)
    {
        body.AngularDrag = 1;
        body.AddForce(Vector3.Up * Bounce * body.Mass, ForceKind.Impulse);
        // Kept so that CarryFire can move it and Repair can destroy it.
        fireEffect = Scene.Spawn(heli.FireEffect, new Pose(heli.CenterMass.Position));
        heli.SoundStartStopCrash.Play(heli.audioCrash);
    }
}
