namespace Downwash.Game;

/// <summary>
/// Hangs the launcher's homing mark on the target that it points at, and hides the mark when there is none. The keys cannot pitch
/// the nose without moving the helicopter, so the finder asks for a good heading and is lenient about height.
/// </summary>
public sealed class TargetFinder : Component
{
    /// <summary>Degrees to either side in which a target is taken, and in which it is kept.</summary>
    private const float TakingAngle = 11, KeepingAngle = 16;

    // In metres: the room that a rocket needs on its way, and the last of that way, where what it meets is the target itself.
    private const float Berth = 0.6f, TargetDepth = 5;

    private static readonly int Cover = Physics.Mask(Layers.Ground, Layers.Obstacle, Layers.Barrier);

    public required WeaponSystem Launcher { get; init; }

    /// <summary>The launcher's <see cref="WeaponSystem.currentTarget"/>.</summary>
    public required SceneObject Mark { get; init; }

    public required MissionTarget[] Targets { get; init; }

    /// <summary>In metres.</summary>
    public required float Range { get; init; }

    /// <summary>Of the tightest curve that a rocket can be trusted to fly, in metres.</summary>
    public required float TurnRadius { get; init; }

    public MissionTarget? Locked { get; private set; }

    /// <summary>The mark stays where it is while a rocket follows it, so that the player may turn to the next target.</summary>
    private bool IsGuiding => Locked is { IsAtLarge: true } && Launcher.LastRocket is { IsDestroyed: false, isTeteChercheuse: true };

    protected override void OnLateFrame()
    {
        if (IsGuiding)
            return;
        var target = NearestInSight();
        if (target == Locked)
            return;
        Locked = target;
        Mark.Active = target is not null;
        if (target is null)
            return;
        Mark.SetParent(target.Owner);
        Mark.LocalPosition = Vector3.Zero;
    }

    private MissionTarget? NearestInSight()
    {
        var (nearest, reach) = ((MissionTarget?)null, Range);
        foreach (var target in Targets)
        {
            var way = target.Owner.Position - Owner.Position;
            if (target.IsAtLarge && way.Length() < reach && CanHit(way, target == Locked ? KeepingAngle : TakingAngle))
                (nearest, reach) = (target, way.Length());
        }
        return nearest;
    }

    private bool CanHit(Vector3 way, float widestBearing)
    {
        var (nose, distance) = (Owner.Forward, way.Length());
        var shortestChord = 2 * TurnRadius * MathF.Sin(nose.AngleTo(way) * Maths.DegToRad);
        return MathF.Abs(Maths.DeltaAngle(nose.Heading, way.Heading)) < widestBearing && distance > shortestChord
            && IsClear(way, distance - TargetDepth) && IsClear(nose, shortestChord / 2);
    }

    private bool IsClear(Vector3 direction, float length) =>
        length <= 0 || !Physics.SphereCast(Owner.Position, Berth, direction, length, out _, Cover, hitTriggers: false);
}
