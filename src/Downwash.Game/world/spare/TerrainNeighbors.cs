namespace Downwash.Game;

/// <summary>Tells a terrain which tiles adjoin it.</summary>
public sealed class TerrainNeighbors : Component
{
    public Terrain? left, top, right, bottom;

    protected override void OnFirstFrame() => Owner.Require<Terrain>().Neighbours = new TerrainNeighbours(left, top, right, bottom);
}
