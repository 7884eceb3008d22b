namespace Downwash.Game;

/// <summary>Shows a rotor of the AI helicopter as a blur while it is at speed, and as blades once it has run down.</summary>
public sealed class RotorBlur : Component
{
    private const float BlurredDegreesPerSecond = 600;

    public required AiRotor Rotor { get; init; }
    public required SceneObject Blades { get; init; }
    public required SceneObject Blur { get; init; }

    protected override void OnFrame()
    {
        Blur.Active = Rotor.rotationSpeed > BlurredDegreesPerSecond;
        Blades.Active = !Blur.Active;
    }
}
