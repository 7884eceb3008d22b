namespace Downwash.Workbench;

/// <summary>
/// Takes the targets one by one. The rockets fly straight along the helicopter's nose, so the pilot comes level with each target,
/// points the crosshair where it will be when a rocket gets there, and fires only when that line is clear.
/// </summary>
public sealed class RocketPlan() : FlightPlan(MissionType.ClearRoad, MissionType.ConvoyRockets)
{
    /// <summary>In metres: how far short of a heap, along the road, and how far behind a vehicle, the pilot shoots from.</summary>
    private const float HeapStandOff = 30, VehicleStandOff = 26;

    /// <summary>How close to a heap's middle the rocket's line must pass, in metres: its trigger is wide.</summary>
    private const float HeapMiss = 2.2f;

    /// <summary>What the rocket's line must keep inside a vehicle's body, in metres, to either side and above and below.</summary>
    private const float BodyMargin = 0.35f;

    /// <summary>Over the ground on the way to a heap, before coming down to its height.</summary>
    private const float Overflight = 16;

    private const float RocketRadius = 0.35f, Flight = 4, Step = 0.02f;

    private static readonly int Cover = Physics.Mask(Layers.Ground, Layers.Obstacle, Layers.Barrier);

    /// <summary>Behind a vehicle: metres over what stands near the way of the next seconds, and how often that is looked at.</summary>
    private const float OverWay = 3, LookAhead = 1.5f, LookAgain = 0.2f;

    private WeaponSystem launcher = null!;
    private readonly Hindsight<View> sight = new();
    private MissionTarget? watching;
    private View? seenThen;
    private bool hasFired;
    private float clearHeight = float.NegativeInfinity;
    private double clearHeightAt = double.NegativeInfinity;

    /// <summary>Once the launcher has cooled down; a pilot who sees late does not wait to see where the last rocket went.</summary>
    private bool IsReady => launcher.timeBeforeLaunch <= 0 && (Game.Setup.HumanPilot || !launcher.LastRocket.IsAlive());

    protected override void Fly()
    {
        launcher = Mission.GetInChildren<WeaponSystem>()!;
        var targets = Mission.GetAllInChildren<MissionTarget>();
        var clearsRoad = Mission.Get<DemolitionHeli>() is not null;
        if (clearsRoad)
            SkipIntro();
        Pilot.TakeOff(14);
        Stage("start");
        if (Game.Setup.HumanPilot)
            Game.BeforeFrame += Look;
        try
        {
            TakeAll(targets, clearsRoad);
        }
        finally
        {
            Game.BeforeFrame -= Look;
        }
        if (clearsRoad)
            LandOnEndPad();
    }

    private void TakeAll(IEnumerable<MissionTarget> targets, bool clearsRoad)
    {
        var waits = !clearsRoad && Game.Setup.HumanPilot;
        // Who waits on the road takes the vehicles in the order that they come.
        if (waits)
            targets = targets.OrderBy(target => DueIn(target.Owner.Parent!.Get<AIMain>()!)).ToList();
        foreach (var target in targets)
        {
            watching = target;
            if (clearsRoad && target.IsAtLarge)
                Pilot.FlyTo(HeapStation(target) + Vector3.Up * Overflight);
            if (waits)
                LieInWait(target);
            var aim = clearsRoad ? ShortOf(target) : Behind(target);
            while (target.IsAtLarge && Config.Step == Config.Step_PLAYING)
            {
                bool HasAShot() => IsReady && WillHit(target);
                Pilot.Track(aim, until: () => HasAShot() || !target.IsAtLarge, timeLimit: 90);
                if (HasAShot())
                    Fire();
            }
        }
    }

    /// <summary>
    /// Waits for a vehicle on its road ahead of it, in its lane where the road runs straight and facing back along it, so that
    /// the vehicle drives into the crosshair: a person cannot match a vehicle's speed closely enough to aim from behind it. The
    /// pilot lands there, where the helicopter stays put, unless the rockets would then pass under the vehicle's body; then it
    /// hovers level with the body and points the crosshair at the lane a little way up the road. If the vehicle comes too near
    /// without a clear shot, the pilot lifts off and waits further on; where no such place is left, it goes after the vehicle.
    /// </summary>
    private void LieInWait(MissionTarget target)
    {
        var vehicle = target.Owner.Parent!;
        var driver = vehicle.Get<AIMain>()!;
        while (target.IsAtLarge && Config.Step == Config.Step_PLAYING)
        {
            if (Ambush(driver, Pilot.Position) is not { } road)
                return;
            var facing = (-road.Along).Heading;
            bool HasAShot() => IsReady && WillHit(target);
            bool IsTooNear() => Vector3.Dot(vehicle.Position - Pilot.Position, road.Along) > -TooNear;
            var above = Middle(target).Y - vehicle.Position.Y;
            if (Body(target) is { } body && above - body.Size.Y / 2 + BodyMargin > LandedRack)
            {
                var waiting = road.Place + Vector3.Up * above;
                Pilot.Approach(waiting + Vector3.Up * Overflight, within: 8);
                // Hovering level, the helicopter rides as far above its pods as it does now.
                waiting += Vector3.Up * RackDrop;
                var onLane = road.Place - road.Along * AimDistance;
                hovers = true;
                Pilot.Track(new Aim(() => waiting) { Heading = () => (onLane - NextPod).Heading },
                    until: () => HasAShot() || !target.IsAtLarge || IsTooNear(), timeLimit: 90);
                hovers = false;
            }
            else
            {
                if (Vector3.Distance(Pilot.Position, road.Place) > StandsThere)
                    Pilot.Approach(road.Place + Vector3.Up * Overflight, within: 8).LandOn(Aim.At(road.Place, facing), aligned: LandedAim);
                Pilot.WaitUntil(() => HasAShot() || !target.IsAtLarge || IsTooNear(), timeLimit: 90);
            }
            if (HasAShot())
                Fire();
            if (target.IsAtLarge && IsTooNear())
                Pilot.Approach(Pilot.Position + Vector3.Up * Overflight, within: 4);
        }
    }

    /// <summary>
    /// In metres: about how high over the road the rockets leave a landed helicopter, and how far up the road from where it
    /// hovers the pilot points the crosshair.
    /// </summary>
    private const float LandedRack = 0.6f, AimDistance = 35;

    /// <summary>
    /// In metres: the farthest that a pilot who hovers in wait shoots. Beyond it the wobble of a hover spreads the rockets wider
    /// than a vehicle, and a rocket that misses keeps the launcher from the better shot as the vehicle comes nearer.
    /// </summary>
    private const float HoveringRange = 60;

    private bool hovers;

    /// <summary>In degrees: how closely the helicopter faces back along the road when it sets down to wait.</summary>
    private const float LandedAim = 2.5f;

    /// <summary>Metres from the waiting place within which the helicopter already stands there.</summary>
    private const float StandsThere = 4;

    /// <summary>Seconds to settle over the place where the pilot waits, face back along the road and set down.</summary>
    private const float SettlingTime = 25;

    /// <summary>In metres: so near the place the pilot has settled there.</summary>
    private const float Settled = 12;

    /// <summary>In metres a second: how fast the helicopter goes there, and how fast the pilot reckons a vehicle that is still standing.</summary>
    private const float Cruise = 32, RoadSpeed = 12;

    /// <summary>In metres: how long the straight run towards the waiting place, and how near a vehicle may come to it.</summary>
    private const float StraightRun = 70, TooNear = 16, MeetingDistance = 30;

    /// <summary>Seconds until a vehicle reaches the end of its road at its speed.</summary>
    private static float DueIn(AIMain driver)
    {
        var (left, at) = (0f, driver.Owner.Position);
        for (var (node, count) = (driver.currentCheck, 0); node is not null && count < 400; (node, count) = (node.nextId, count + 1))
            (left, at) = (left + Vector3.Distance(at, node.Owner.Position), node.Owner.Position);
        return left / MathF.Max(driver.Speed, RoadSpeed);
    }

    /// <summary>
    /// The first place on the vehicle's road that ends a straight run and that the helicopter reaches and settles at well before
    /// the vehicle, and the way along the road there.
    /// </summary>
    private static (Vector3 Place, Vector3 Along)? Ambush(AIMain driver, Vector3 from)
    {
        var speed = MathF.Max(driver.Speed, RoadSpeed);
        var nodes = new List<Vector3> { driver.Owner.Position };
        for (var node = driver.currentCheck; node is not null && nodes.Count < 400; node = node.nextId)
            nodes.Add(node.Owner.Position);
        var travelled = 0f;
        for (var i = 1; i < nodes.Count; i++)
        {
            travelled += Vector3.Distance(nodes[i - 1], nodes[i]);
            // Where the pilot already waits, as for the vehicle that drove ahead of this one, it has settled.
            var distance = Vector3.Distance(from, nodes[i]);
            var early = (travelled - MeetingDistance - TooNear) / speed - distance / Cruise;
            if (early < (distance < Settled ? 2 : SettlingTime) || IsStraightBefore(nodes, i) is not var (along, metAt))
                continue;
            return (nodes[i] with { Y = metAt }, along);
        }
        return null;
    }

    /// <summary>
    /// The road's way into a node, if it runs straight and nearly level for <see cref="StraightRun"/> metres before it, and the
    /// height of the road where a rocket meets a vehicle on it.
    /// </summary>
    private static (Vector3 Along, float MetAt)? IsStraightBefore(List<Vector3> nodes, int end)
    {
        var along = Vector3.Normalize((nodes[end] - nodes[end - 1]).Flat);
        var metAt = nodes[end].Y;
        for (var i = end - 1; i > 0; i--)
        {
            var back = nodes[end] - nodes[i - 1];
            var sideways = Vector3.Cross(along, back.Flat).Length();
            if (sideways > 1.5f || MathF.Abs(back.Y) > 0.04f * back.Flat.Length() + 0.5f)
                return null;
            if (back.Flat.Length() < MeetingDistance)
                metAt = nodes[i - 1].Y;
            if (back.Flat.Length() >= StraightRun)
                return (along, metAt);
        }
        return null;
    }

    /// <summary>On the road short of the heap, on the side that the helicopter comes from.</summary>
    private Vector3 HeapStation(MissionTarget target)
    {
        var heap = target.Owner.Parent!;
        // A heap lies across its road.
        var along = Quaternion.FromEuler(0, heap.Forward.Heading + 90, 0) * Vector3.Forward;
        var (before, after) = (target.Owner.Position - along * HeapStandOff, target.Owner.Position + along * HeapStandOff);
        return Vector3.Distance(before, Pilot.Position) < Vector3.Distance(after, Pilot.Position) ? before : after;
    }

    /// <summary>Level with the heap, which then stands still in the crosshair.</summary>
    private Aim ShortOf(MissionTarget target)
    {
        var station = HeapStation(target);
        var place = target.Owner.Position;
        return new Aim(() => station with { Y = place.Y + RackDrop }) { Heading = () => (place - NextPod).Heading };
    }

    /// <summary>
    /// Behind the vehicle at its speed. The nose is down a little to keep up, so the helicopter rides that much higher than the
    /// vehicle that the rockets meet it.
    /// </summary>
    private Aim Behind(MissionTarget target) =>
        Aim.Beside(target.Owner.Parent!, new Vector3(0, 0, -VehicleStandOff)) with
        {
            Point = () =>
            {
                var middle = Middle(target);
                var behind = middle - Quaternion.FromEuler(0, target.Owner.Parent!.Forward.Heading, 0) * Vector3.Forward * VehicleStandOff;
                var nose = launcher.Owner.Forward;
                var reach = (Meeting(target).Place - NextPod).Flat.Length();
                var inLine = middle.Y + RackDrop - reach * nose.Y / MathF.Max(0.5f, nose.Flat.Length());
                return behind with { Y = MathF.Max(inLine, ClearHeight()) };
            },
            Heading = () => (Meeting(target).Place - NextPod).Heading,
        };

    /// <summary>
    /// How low the helicopter may fly on its way for the next moments. The pilot's own care for what lies ahead would also keep
    /// it well above the vehicle, and so the rockets above it too.
    /// </summary>
    private float ClearHeight()
    {
        if (Time.RealNow - clearHeightAt > LookAgain)
        {
            var (from, velocity) = (Pilot.Position, Pilot.Velocity);
            (clearHeight, clearHeightAt) = (Airway.HighestBetween(from, from + velocity * LookAhead) + OverWay, Time.RealNow);
        }
        return clearHeight;
    }

    /// <summary>How far the helicopter's origin is above the pod that fires next.</summary>
    private float RackDrop => Pilot.Position.Y - NextPod.Y;

    /// <summary>The pods hang to either side of the nose, and each rocket leaves from its own.</summary>
    private Vector3 NextPod => (launcher.currentM switch { 0 => launcher.m1, 1 => launcher.m2, 2 => launcher.m3, _ => launcher.m4 }).Position;

    /// <summary>The vehicle's body is its largest box; a heap has none.</summary>
    private static BoxCollider? Body(MissionTarget target) =>
        target.Owner.Parent!.Components.OfType<BoxCollider>().Where(box => box.Enabled).MaxBy(box => box.Size.X * box.Size.Y * box.Size.Z);

    private static Vector3 Middle(MissionTarget target) =>
        Body(target) is { } body ? body.Owner.ToWorld(body.Center) : target.Owner.Position;

    /// <summary>
    /// Whether a rocket fired now would pass through the target's body, or near a heap's middle, with nothing in between. A
    /// pilot who sees late judges it from the helicopter and the target as they were, carried on by how they were moving.
    /// </summary>
    private bool WillHit(MissionTarget target)
    {
        if ((Game.Setup.HumanPilot ? Foreseen(target) : View.Of(this, target)) is not { } view)
            return false;
        var body = Body(target);
        var miss = body is null ? new Vector2(HeapMiss) : Vector2.Max(new Vector2(body.Size.X / 2, body.Size.Y / 2) - new Vector2(BodyMargin), new Vector2(0.3f));
        var (place, seconds) = Meeting(view);
        var (start, nose) = (view.Pod, view.Nose);
        var along = Vector3.Dot(place - start, nose);
        var gap = start + nose * along - place;
        if (along <= 0 || seconds >= Flight || hovers && along > HoveringRange || gap.Flat.Length() > miss.X || MathF.Abs(gap.Y) > miss.Y)
            return false;
        // What the rocket meets must be the target, or lie within the last few metres before a heap's middle.
        return !Physics.SphereCast(start, RocketRadius, nose, along, out var hit, Cover, hitTriggers: false)
            || hit.Collider.Owner == target.Owner.Parent || hit.Distance > along - 4;
    }

    /// <summary>The helicopter and the target as a pilot who sees late saw them, carried on to now; null if it has not seen this target yet.</summary>
    private View? Foreseen(MissionTarget target)
    {
        if (seenThen is not { } then || then.Target != target)
            return null;
        var lag = Autopilot.ReactionTime;
        var turn = Quaternion.FromEuler(0, then.YawRate * lag * Maths.RadToDeg, 0);
        var heli = then.Heli + then.HeliVelocity * lag;
        return then with { Pod = heli + turn * (then.Pod - then.Heli), Nose = turn * then.Nose, Middle = then.Middle + then.Velocity * lag };
    }

    /// <summary>Keeps what the screen shows of the helicopter and the current target, to be recalled a reaction time later.</summary>
    private void Look()
    {
        if (watching is { } target && target.Owner.IsAlive() && Scene.Find<HelicopterController>(SceneNames.Player) is not null)
            seenThen = sight.Late(View.Of(this, target), Autopilot.ReactionTime);
    }

    /// <summary>Where the target will be when a rocket fired now reaches it, and how many seconds that takes.</summary>
    private (Vector3 Place, float Seconds) Meeting(MissionTarget target) => Meeting(View.Of(this, target));

    private (Vector3 Place, float Seconds) Meeting(View view)
    {
        var (start, nose, speed) = (view.Pod, view.Nose, view.Speed);
        var top = (launcher.isCarMission ? 60 : 30) + speed;
        var (travelled, place) = (0f, view.Middle);
        for (var time = 0f; time < Flight; time += Step)
        {
            place = view.Middle + view.Velocity * time;
            if (travelled >= Vector3.Dot(place - start, nose))
                return (place, time);
            speed = MathF.Min(top, speed + 30 * Step);
            travelled += speed * Step;
        }
        return (place, Flight);
    }

    /// <summary>The helicopter's next pod, its nose and its motion, and the target's middle and velocity, as they are at a moment.</summary>
    /// <param name="Speed">How fast the helicopter goes ahead, which a rocket keeps.</param>
    private readonly record struct View(MissionTarget Target, Vector3 Heli, Vector3 HeliVelocity, float YawRate, Vector3 Pod, Vector3 Nose,
        Vector3 Middle, Vector3 Velocity, float Speed)
    {

        public static View Of(RocketPlan plan, MissionTarget target)
        {
            var heli = plan.Game.Helicopter;
            var rigid = target.Owner.GetInParents<RigidBody>();
            var velocity = rigid is { IsKinematic: false } ? rigid.Velocity : Vector3.Zero;
            var (nose, motion) = (plan.launcher.Owner.Forward, heli.HelicopterRigid.Velocity);
            // A person judges the speed ahead by eye; the flight model's own figure is for the pilot that reads it.
            var speed = plan.Game.Setup.HumanPilot ? Vector3.Dot(motion, nose) : heli.SpeedForward;
            return new(target, heli.Owner.Position, motion, heli.HelicopterRigid.AngularVelocity.Y, plan.NextPod, nose,
                RocketPlan.Middle(target), velocity, speed);
        }
    }

    private void Fire()
    {
        Pilot.UseTool();
        if (hasFired)
            return;
        hasFired = true;
        Pilot.Wait(0.6f);
        Stage("rocket");
        Pilot.WaitUntil(() => !launcher.LastRocket.IsAlive()).Wait(0.35f);
        Stage("hit");
    }
}
