namespace Downwash.Content;

/// <summary>The surfaces of a map's lakes and rivers, each with triggers that end at the surface and stay under its banks.</summary>
static class Waters
{
    const float TriggerDepth = 30;
    const float RiverPiece = 24;

    /// <summary>Metres a second.</summary>
    const float FlowSpeed = 3;

    public static SceneObject Build(Land land, Color color)
    {
        var root = new SceneObject("Water");
        foreach (Lake lake in land.Lakes)
            AddLake(root, lake, color);

        // A tidal river is a part of the sea.
        foreach (River river in land.Rivers.Where(river => river.Points[0].Y > river.Points[^1].Y))
        {
            AddCurrent(root.AddChild(river.Name), river, color);
            AddTriggers(root, river);
        }
        return root;
    }

    static void AddLake(SceneObject root, Lake lake, Color color)
    {
        Vector2 size = lake.Box.HalfSize * 2;
        SceneObject surface = root.AddChild(lake.Name, lake.Box.Centre.AtHeight(lake.Level));
        var water = new Material { Shading = Shading.Water, Color = color, Waves = new() };
        surface.Add(new MeshRenderer { Mesh = Mesh.Grid(size.X, size.Y, 8), Material = Glinting(water, size) });
        // Before the waves, which drive the material that the sway makes its own.
        surface.Add(Swaying());
        surface.Add(new WaterSimple());
        AddTrigger(surface, size, TriggerDepth);
    }

    /// <summary>The river's surface. It reaches under both banks, and fades out where it meets a lake.</summary>
    static void AddCurrent(SceneObject surface, River river, Color color)
    {
        const float PointSpacing = 16, UnderBank = 3, FadeLength = 50;
        bool endsInLake = river.Points[^1].Y == river.Points[^2].Y;
        var water = new Material { Shading = Shading.Water, Color = color, Texture = Foam.Streaks };
        water.TextureScale = new(-PointSpacing / Foam.StreaksLength, 1);
        var tool = surface.Add(new IRiverTool { Smoothness = 0, segment = 1, MeshWidth = UnderBank });
        Route line = river.Waterline;
        foreach (float distance in Route.Steps(0, line.Length, PointSpacing))
        {
            float opacity = endsInLake ? Maths.InverseLerp(line.Length, line.Length - FadeLength, distance) : 1;
            SceneObject point = surface.AddChild("Point", line.PositionAt(distance) + Vector3.Up * 0.02f);
            point.LocalScale = new(river.HalfWidthAt(point.LocalPosition));
            point.Add(new ICurvePoint { color = Color.White.WithAlpha(opacity) });
            tool.points.Add(point);
        }
        surface.Add(new MeshRenderer { Mesh = tool.mesh, Material = water });
        // After the lake that it runs into, over which it fades out.
        surface.Add(new SetRenderQueue { m_queues = [Material.WaterQueue + 1] });
        surface.Add(new TextureAnimator { Speed = new(FlowSpeed / Foam.StreaksLength, 0) });
    }

    /// <summary>Still water with faint ripples, of a surface this big.</summary>
    public static Material Glinting(Material water, Vector2 size)
    {
        (water.Texture, water.TextureScale) = (Foam.Glints, size / Foam.GlintsLength);
        return water;
    }

    /// <summary>Rocks the ripples of <see cref="Glinting"/> water to and fro, every other frame.</summary>
    public static TextureAnimatorLac Swaying() => new() { Speed = new(0.5f, 0.37f), Amplitude = new(0.05f, 0.04f), frameSkip = 2 };

    static void AddTriggers(SceneObject root, River river)
    {
        const float Overlap = 4;
        Vector3[] ends = river.Waterline.Every(RiverPiece);
        foreach ((Vector3 upper, Vector3 lower) in ends.Zip(ends.Skip(1)))
        {
            // The last piece must not reach past the river's end, which may be the brink of a fall.
            float length = Vector3.Distance(upper, lower) + (lower == ends[^1] ? 0 : Overlap);
            SceneObject piece = root.AddChild("Reach", (upper + lower) / 2);
            piece.LocalRotation = Quaternion.Looking(lower - upper);
            AddTrigger(piece, new(2 * river.HalfWidthAt(piece.LocalPosition), length), river.Depth + 1);
        }
    }

    static void AddTrigger(SceneObject surface, Vector2 size, float depth)
    {
        surface.Layer = Layers.Water;
        surface.Add(new BoxCollider { IsTrigger = true, Size = new(size.X, depth, size.Y), Center = Vector3.Down * depth / 2 });
    }
}
