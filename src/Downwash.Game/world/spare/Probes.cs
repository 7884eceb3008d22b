namespace Downwash.Game;

/// <summary>Reads an image's colour into its four channels.</summary>
public sealed class clr : Component
{
    public required UiImage img;
    public float[] clrs = new float[4];

    protected override void OnFirstFrame() => clrs = [img.Color.R, img.Color.G, img.Color.B, img.Color.A];
}

/// <summary>Measures the angle between two objects as seen from the world's origin.</summary>
public sealed class testangle : Component
{
    public required SceneObject t1, t2;
    public float angleBetween;

    protected override void OnFrame() =>
        angleBetween = t1.Position == Vector3.Zero || t2.Position == Vector3.Zero ? 0 : t1.Position.AngleTo(t2.Position);
}

/// <summary>Logs the height of the terrain tile under a probe in every frame; -1 beside the tiles.</summary>
public sealed class TerrainHeight : Component
{
    public required SceneObject TerrainParent, cube;

    private Terrain[] terrains = [];

    protected override void OnWake() => terrains = [.. TerrainParent.Children.Select(child => child.Get<Terrain>()).OfType<Terrain>()];

    protected override void OnFrame() => Log.Info($"Position: {cube.Position} height: {HeightUnder(cube.Position)}");

    private float HeightUnder(Vector3 point)
    {
        foreach (var terrain in terrains)
        {
            var (local, size) = ((point - terrain.Owner.Position).XZ, terrain.Field.Size);
            if (new Rect(-size / 2, -size / 2, size, size).Contains(local))
                return terrain.Field.HeightAt(local.X, local.Y);
        }
        return -1;
    }
}
