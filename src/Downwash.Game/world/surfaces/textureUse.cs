namespace Downwash.Game;

/// <summary>Shows the variant of a model that is stored for the player's helicopter; the first if none is.</summary>
public sealed class textureUse : Component
{
    private const string KeyPrefix = "paletteN";

    public required SceneObject[] texture;

    protected override void OnWake()
    {
        int variant = PrefStore.HasKey(KeyPrefix + 0) ? PrefStore.GetInt(KeyPrefix + (Config.CAR - 1)) : 0;
        (texture.ElementAtOrDefault(variant) ?? texture[0]).Active = true;
    }
}
