namespace Downwash.Game;

/// <summary>The quad that shows a picture of a far object in its place.</summary>
public sealed class ImposterProxy : Component
{
    private MeshRenderer quad = null!;

    public ImposterTexture? Texture { get; private set; }

    public bool IsShown
    {
        get => quad.Enabled;
        set => quad.Enabled = value && Texture is not null;
    }

    /// <summary>A hidden quad, one metre square.</summary>
    public static SceneObject Quad()
    {
        var proxy = new SceneObject("Imposter Proxy");
        var material = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha };
        var renderer = proxy.Add(new MeshRenderer { Mesh = Mesh.Quad(1, 1), Material = material, Enabled = false });
        proxy.Add(new ImposterProxy { quad = renderer });
        return proxy;
    }

    /// <summary>The picture to draw into, exchanged for another from the pool when it is not of this size.</summary>
    public Picture PictureOfSize(int size, ImposterManager pool)
    {
        if (Texture?.size != size)
        {
            GiveBackTexture(pool);
            Texture = pool.TakeTexture(size, this);
            quad.Material.Texture = Texture.texture;
        }
        return Texture.texture;
    }

    public void GiveBackTexture(ImposterManager pool)
    {
        if (Texture is not null)
            pool.ReturnTexture(Texture);
        Texture = null;
        quad.Material.Texture = null;
        IsShown = false;
    }
}
