namespace Downwash.Game;

/// <summary>Gives a renderer one of several textures.</summary>
public sealed class randomTexture : Component
{
    public required MeshRenderer rend;
    public required Picture[] img;

    protected override void OnFirstFrame() => rend.OwnMaterial().Texture = img[Rng.Range(0, img.Length)];
}
