namespace Downwash.Game;

/// <summary>Keeps its object, a shadow, level on the ground or the water under its parent.</summary>
public sealed class GroundShadow : Component
{
    private const float HighestCast = 200;

    protected override void OnLateFrame()
    {
        var caster = Owner.Parent!;
        if (Physics.Raycast(caster.Position, Vector3.Down, HighestCast, out var ground, Physics.Mask(Layers.Ground, Layers.Water)))
            Owner.LocalPosition = Vector3.Down * ground.Distance;
    }
}
