namespace Downwash.Game;

/// <summary>Shows the button that opens the consent screen again, except in the partner edition, which has no such screen.</summary>
public sealed class PersonalisationButtonHandler : Component
{
    public required SceneObject personalisationButton;

    protected override void OnFirstFrame() => personalisationButton.Active = !CrossPlatformManager.IsPartnerEdition;
}
