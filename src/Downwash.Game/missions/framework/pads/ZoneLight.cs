namespace Downwash.Game;

/// <summary>
/// Marks the trigger of its object, and shows whether what the zone waits for is inside it: the helicopter over a pad or in a
/// hover box, the bucket over a fire, a load over its drop zone. The marker takes the one colour or the other.
/// </summary>
public sealed class ZoneLight : Component
{
    /// <summary>
    /// What the zone waits for: any part of the helicopter, its fuselage alone (as a hover box), its tool, or a load on the
    /// magnet. The marker must take what its trigger takes, or it would show the helicopter inside before anything happens.
    /// </summary>
    public enum Waiting { Helicopter, Fuselage, Tool, Load }

    /// <summary>The marker's own material, which no other marker shares.</summary>
    public required Material Look;

    public required Color Outside, Inside;

    public Waiting For = Waiting.Helicopter;

    /// <summary>A marker that shows only while what the zone waits for is inside, and costs nothing meanwhile.</summary>
    public MeshRenderer? OnlyInside;

    /// <summary>The physics step in which it was last seen inside.</summary>
    private long seen = long.MinValue / 2;

    public bool IsLit { get; private set; }

    protected override void OnWake() => Light(false);

    protected override void OnTriggerStay(Collider other)
    {
        if (Counts(other))
            seen = Time.StepCount;
    }

    protected override void OnFrame()
    {
        // In the last step or the one before: a frame may come between steps.
        var lit = Time.StepCount - seen <= 2;
        if (lit == IsLit)
            return;
        Light(lit);
    }

    protected override void OnDisable()
    {
        seen = long.MinValue / 2;
        Light(false);
    }

    private void Light(bool lit)
    {
        IsLit = lit;
        Look.Color = lit ? Inside : Outside;
        OnlyInside?.Enabled = lit;
    }

    private bool Counts(Collider other) => For switch
    {
        Waiting.Helicopter => other.IsPlayer,
        Waiting.Fuselage => other is { IsPlayer: true, Tag: Tags.Body },
        Waiting.Tool => other.Layer == Layers.Tool,
        _ => CanMagnet.On(other.Body?.Owner) is not null,
    };
}
