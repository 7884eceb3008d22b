namespace Downwash.Desktop;

/// <summary>The land itself, or one of the eight mirror images around it, as one camera sees it.</summary>
internal readonly struct LandTile(int x, int z, float size, Viewpoint view, Frustum frustum)
{
    /// <summary>
    /// Drawn out so far that only the wild rim is seen again, not the roads and lakes. The shaders have the same number.
    /// </summary>
    private const float Stretch = 2.5f;

    public Matrix4x4 World { get; } = Matrix4x4.CreateScale(x == 0 ? 1 : -Stretch, 1, z == 0 ? 1 : -Stretch)
        * Matrix4x4.CreateTranslation(new Vector3(x, 0, z) * size * (1 + Stretch) / 2);

    public bool IsMirrored => x != 0 || z != 0;

    public Viewpoint View => view;

    /// <summary>Whether a box of the land shows in this tile, and how far from the eye its nearest and farthest points are.</summary>
    public bool Shows(Bounds box, out float nearest, out float farthest)
    {
        Vector3 a = Vector3.Transform(box.Min, World), b = Vector3.Transform(box.Max, World);
        var placed = new Bounds(Vector3.Min(a, b), Vector3.Max(a, b));
        nearest = placed.DistanceTo(view.Position);
        farthest = Vector3.Max(Vector3.Abs(a - view.Position), Vector3.Abs(b - view.Position)).Length();
        return nearest < view.Far && frustum.Intersects(placed);
    }
}
