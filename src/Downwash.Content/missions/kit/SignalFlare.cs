/*
 * Builds a small prop, an orange can with a dark cap, and hangs a smoke emitter above it as a
 * child; the mesh and the smoke style are made once and shared by every flare.
 */
namespace Downwash.Content;

/// <summary>A can of orange smoke that marks a place where help is wanted.</summary>
static class SignalFlare
{
    private static readonly Mesh Can = new MeshBuilder()
        .Paint(Hues.Orange).Cylinder(Vector3.Zero, Vector3.Up * 0.3f, 0.11f, 8)
        .Paint(Hues.Charcoal).Cylinder(Vector3.Up * 0.3f, Vector3.Up * 0.36f, 0.06f, 8).Build();

    private static readonly ParticleStyle Smoke = new()
    {
        Spread = 7,
        Speed = (1.8f, 2.3f),
        Drift = new(0.35f, 0, 0.45f),
        Life = (3.5f, 4.5f),
        Size = (0.45f, 0.6f),
        Growth = 7,
        Spin = 30,
        Picture = Sprites.Puff,
        Colors = [Color.Hex(0xFF5A14, 0.95f), Color.Hex(0xFF7420, 0.6f), Color.Hex(0xFF9248, 0.35f), Color.Hex(0xFFB684, 0)],
    };

    public static SceneObject Build()
    {
        var flare = PropObjects.Drawn("Flare", Can);
        // The can ends 0.36 m up, so the smoke starts 0.09 m clear of its cap.
        flare.AddChild("Smoke", Vector3.Up * 0.45f).Add(new ParticleEmitter { Style = Smoke, Rate = 9, DrawDistance = 600 });
        return flare;
    }
}
