namespace Downwash.Game;

/// <summary>Hides the menu's social button in the partner edition.</summary>
public sealed class SocialButtonHandler : Component
{
    public required SceneObject socialButton;

    protected override void OnWake() => socialButton.Active = !CrossPlatformManager.IsPartnerEdition;
}
