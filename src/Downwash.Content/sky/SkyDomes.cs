namespace Downwash.Content;

/// <summary>The skies. Each is drawn around whichever camera sees it, and fades into the fog at the horizon.</summary>
public static class SkyDomes
{
    private const int Segments = 24;

    /// <summary>Of the squares into which the dome, 100 m round, is parted, so that what is behind the camera is left out.</summary>
    private const float PartSide = 40;

    /// <summary>Close together near the horizon, where the colour changes fastest.</summary>
    private static readonly float[] Elevations =
        [-1, 1, 2.5f, 4.5f, 7, 10, 14, 19, 25, 32, 39, CloudPictures.PanoramaHeight, 60, 75, 90];

    private static readonly Mesh AlpineDome = Dome(Color.Hex(0xA5D0F5), Color.Hex(0x2F7FDC), hazeHeight: 7, Panorama);
    private static readonly Mesh CoastalDome = Dome(Color.Hex(0xAEDAF0), Color.Hex(0x2A8BD8), hazeHeight: 8, Panorama);
    private static readonly Mesh StormDome = Dome(Color.Hex(0x97A3B3), Color.Hex(0x5F6B7E), hazeHeight: 26, Ceiling);
    private static readonly Mesh NightDome = Dome(Color.Hex(0x18264D), Color.Hex(0x060B20), hazeHeight: 8, Panorama);

    /// <summary>A map's sky on a fine day.</summary>
    public static SceneObject Fair(int map) =>
        Sky(Skies.Fair, map == 1 ? AlpineDome : CoastalDome, map == 1 ? CloudPictures.Cumulus : CloudPictures.FewCumulus,
            Color.White, sun: 1);

    public static SceneObject Storm()
    {
        var sky = Sky(Skies.Storm, StormDome, CloudPictures.Overcast, LightningStrike.SkyAtRest, sun: 0);
        sky.Add(new ColorioBox { mt = [.. sky.GetAllInChildren<MeshRenderer>()] });
        return sky;
    }

    public static SceneObject Night() => Sky(Skies.Night, NightDome, CloudPictures.Stars, Color.White, sun: 1);

    private static SceneObject Sky(string name, Mesh dome, Picture clouds, Color tint, float sun)
    {
        var sky = new SceneObject(name);
        sky.AddChild("Dome").Add(new MeshRenderer
        {
            Mesh = dome,
            Material = new Material { Shading = Shading.Sky, Texture = clouds, Color = tint, Gloss = sun, DoubleSided = true },
        });
        return sky;
    }

    /// <summary>Wraps a picture twice round the horizon.</summary>
    private static Vector2 Panorama(float turn, float elevation) =>
        new(2 * turn, Math.Clamp(elevation / CloudPictures.PanoramaHeight, 0.002f, 0.998f));

    /// <summary>Spreads a picture overhead, shrinking into the distance.</summary>
    private static Vector2 Ceiling(float turn, float elevation)
    {
        var direction = Direction(turn, elevation);
        return direction.XZ / (direction.Y + 0.22f) * 0.3f;
    }

    private static Vector3 Direction(float turn, float elevation) =>
        Quaternion.FromEuler(-elevation, turn * 360, 0) * Vector3.Forward;

    private static Mesh Dome(Color low, Color high, float hazeHeight, Func<float, float, Vector2> uvAt)
    {
        var points = Elevations.SelectMany(elevation => Enumerable.Range(0, Segments + 1)
            .Select(i => (Turn: (float)i / Segments, Elevation: elevation))).ToArray();
        Color ColorAt(float elevation) =>
            Color.Lerp(low, high, 1 - MathF.Exp(-Math.Max(0, elevation - 3) / 20))
                .WithAlpha(Maths.SmoothStep(0, hazeHeight, elevation));
        return new Mesh([.. points.Select(point => Direction(point.Turn, point.Elevation) * 100)],
            Mesh.GridTriangles(Segments, Elevations.Length - 1),
            colors: [.. points.Select(point => ColorAt(point.Elevation))],
            uvs: [.. points.Select(point => uvAt(point.Turn, point.Elevation))]).InParts(PartSide);
    }
}
