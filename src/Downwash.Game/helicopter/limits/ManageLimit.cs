namespace Downwash.Game;

/// <summary>Shows the boundary of the play area while the helicopter is beyond it.</summary>
public sealed class ManageLimit : Component
{
    /// <summary>Metres from the middle of the map, along either axis.</summary>
    public const float Reach = 1250;

    /// <summary>The boundary.</summary>
    public required SceneObject thisGameobject;

    private SceneObject player = null!;

    protected override void OnFirstFrame() => player = Scene.Require(SceneNames.Player);

    protected override void OnFrame()
    {
        if (Config.refreshObjectQuality)
            thisGameobject.Active = MathF.Abs(player.Position.X) > Reach || MathF.Abs(player.Position.Z) > Reach;
    }
}
