namespace Downwash.Game;

/// <summary>Shows a group of objects only while the helicopter is near the group's root.</summary>
public sealed class ManageObjectDetail : Component
{
    public required SceneObject[] allActive;

    /// <summary>The group's reach, in object view distances.</summary>
    public float DistanceMult = 1;

    public bool isActive;

    private SceneObject player = null!;

    protected override void OnFirstFrame()
    {
        player = Scene.Require(SceneNames.Player);
        isActive = true;
    }

    protected override void OnFrame()
    {
        if (!Config.refreshObjectQuality)
            return;
        bool near = DorrinUtils.DistanceFast(player.Position, Owner.Position) < Config.ObjectDistance * DistanceMult;
        if (near == isActive)
            return;
        isActive = near;
        foreach (var member in allActive)
            member.Active = near;
    }
}
