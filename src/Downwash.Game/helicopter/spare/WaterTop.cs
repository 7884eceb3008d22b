namespace Downwash.Game;

/// <summary>A water surface that fails the player's vehicle once its top has gone under.</summary>
public sealed class WaterTop : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Config.IsPlayingOrReady && other is { Layer: Layers.Player, Tag: Tags.TopWater })
            Scene.Find<CarPhysics>(SceneNames.Player)?.FailedWater();
    }
}
