namespace Downwash.Game;

/// <summary>
/// A terrain's own detail settings. <see cref="ManageQuality"/> later overrides those that depend on the quality level.
/// </summary>
public sealed class TerrainDetail : Component
{
    public int heightmapMaximumLOD;
    public float heightmapPixelError = 5;
    public float basemapDistance = 5000;
    public bool castShadows;

    /// <summary>Whether trees and grass are drawn at all.</summary>
    public bool draw = true;

    public float treeDistance = 20000;
    public float detailObjectDistance = 250;
    public float detailObjectDensity = 1;
    public float treeBillboardDistance = 200;
    public float treeCrossFadeLength = 50;
    public int treeMaximumFullLODCount = 50;

    protected override void OnWake()
    {
        var terrain = Owner.Require<Terrain>();
        terrain.PixelError = heightmapPixelError;
        terrain.CoarsestNearLevel = heightmapMaximumLOD;
        terrain.BaseMapDistance = basemapDistance;
        terrain.CastsShadows = castShadows;
        terrain.TreeDistance = draw ? treeDistance : 0;
        terrain.GrassDistance = draw ? detailObjectDistance : 0;
        terrain.GrassDensity = detailObjectDensity;
        terrain.MaxFullTrees = treeMaximumFullLODCount;
        terrain.TreeBillboardDistance = treeBillboardDistance;
        terrain.TreeFadeLength = treeCrossFadeLength;
    }
}
