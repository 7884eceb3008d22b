namespace Downwash.Game;

/// <summary>Names a layer for <see cref="LimitRenderDistance"/>, as <see cref="Layers"/> does.</summary>
public sealed record LayerRenderLimitData(string LayerName)
{
    /// <summary>Kept with the layer's name; the distances that apply are those of the quality levels.</summary>
    public float RenderDistance { get; init; } = 200;
}

/// <summary>Gives two layers a shorter view distance than the far plane, by quality level.</summary>
public sealed class LimitRenderDistance : Component
{
    private const int LimitedLayers = 2;

    public Camera? SelfCamera;
    public required float[] lowDist, normDist, highDist;
    public List<LayerRenderLimitData> RenderLimitData = [];
    public readonly float[] renderDist = new float[LimitedLayers];

    public void ChangeValue()
    {
        var chosen = Config.Quality switch { -1 => lowDist, 0 => normDist, 1 => highDist, _ => renderDist };
        Array.Copy(chosen, renderDist, LimitedLayers);
        if (SelfCamera is null)
        {
            Log.Error($"LimitRenderDistance was not attached to a camera! ({Owner})");
            return;
        }
        var distances = new float[Camera.LayerCount];
        for (int i = 0; i < LimitedLayers; i++)
            distances[Layers.Named(RenderLimitData[i].LayerName)] = renderDist[i];
        SelfCamera.LayerCullDistances = distances;
    }

    protected override void OnWake() => ChangeValue();
}
