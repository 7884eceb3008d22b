namespace Downwash.Game;

/// <summary>Strips listed details from a scene as it starts, and can switch the main camera to cheaper lighting.</summary>
public sealed class DetailShow : Component
{
    public List<SceneObject> Stripped = [];

    public void setLowQuality() => Camera.Main?.VertexLit = true;

    public void setHighQuality() => Camera.Main?.VertexLit = false;

    protected override void OnWake() => Stripped.ForEach(detail => detail.Destroy());
}
