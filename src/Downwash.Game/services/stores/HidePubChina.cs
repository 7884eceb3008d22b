namespace Downwash.Game;

/// <summary>Hides the publisher's panel in the partner edition.</summary>
public sealed class HidePubChina : Component
{
    public required SceneObject panel;

    protected override void OnFirstFrame() => panel.Active = !CrossPlatformManager.IsPartnerEdition;
}
