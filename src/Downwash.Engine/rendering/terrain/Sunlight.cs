using System.Runtime.CompilerServices;

namespace Downwash.Engine;

/// <summary>How much sun falls on each spot of a terrain, given its slopes and the shadows of hills, trees and buildings.</summary>
public sealed class Sunlight
{
    /// <summary>Texels of light for each texel of the colour map, each way.</summary>
    private const int Fineness = 2;

    /// <summary>The share of the sun that still reaches the ground in a thing's shadow.</summary>
    private const float ShadowLight = 0.12f;

    /// <summary>The slope over which a hill's shadow goes from none to full.</summary>
    private const float Penumbra = 0.14f;

    /// <summary>What <see cref="Prepare"/> worked out for a terrain that has not come in yet, until it is asked for.</summary>
    [ProcessCache]
    private static readonly ConditionalWeakTable<Terrain, Sunlight> prepared = [];

    private readonly Terrain terrain;
    private readonly HeightField land;
    private readonly Vector3 toSun;
    private readonly (Mesh, Matrix4x4)[] casters;
    private byte[]? litColors;

    public Sunlight(Terrain terrain, Vector3 toSun, IEnumerable<MeshRenderer> casters)
        : this(terrain, toSun, [.. casters.Select(caster => (caster.Mesh, caster.Owner.WorldMatrix))])
    {
    }

    private Sunlight(Terrain terrain, Vector3 toSun, (Mesh Mesh, Matrix4x4 WorldMatrix)[] casters, byte[]? values = null)
    {
        this.terrain = terrain;
        this.toSun = toSun;
        this.casters = casters;
        land = terrain.Field;
        Side = terrain.ColorMap.Width * Fineness;
        if (values is not null)
        {
            Values = values;
            return;
        }
        var shadows = new ShadowMask(land, Side, toSun);
        Parallel.ForEach(terrain.Trees, tree => shadows.Cast(tree.Species.Far, tree.WorldMatrix));
        Parallel.ForEach(casters, caster => shadows.Cast(caster.Mesh, caster.WorldMatrix));
        Values = Combine(LightAtGridPoints(), shadows);
    }

    /// <summary>
    /// Works out the light of each terrain in a scene that has been built and not yet entered, with the sun and the shadows
    /// that the scene will have, so that its first frame finds it done.
    /// </summary>
    /// <param name="shown">The objects of the scene that are not hidden.</param>
    internal static void Prepare(SceneObject[] shown)
    {
        var sun = shown.SelectMany(item => item.Components).OfType<Light>().LastOrDefault(light => light.Kind == LightKind.Sun);
        var toSun = sun is null ? Vector3.UnitY : -sun.Owner.Forward;
        (Mesh, Matrix4x4)[] casters = [.. shown.SelectMany(item => item.Components).OfType<MeshRenderer>()
            .Where(renderer => renderer.CastsShadow).Select(renderer => (renderer.Mesh, renderer.Owner.WorldMatrix))];
        foreach (var terrain in shown.SelectMany(item => item.Components).OfType<Terrain>())
        {
            var light = Kept(terrain, toSun, casters);
            _ = light.LitColors();
            prepared.AddOrUpdate(terrain, light);
        }
    }

    /// <summary>The light of a terrain that has come in: what <see cref="Prepare"/> worked out, if it still holds, or else worked out now.</summary>
    public static Sunlight Of(Terrain terrain, Vector3 toSun, IEnumerable<MeshRenderer> casters)
    {
        (Mesh, Matrix4x4)[] now = [.. casters.Select(caster => (caster.Mesh, caster.Owner.WorldMatrix))];
        if (prepared.TryGetValue(terrain, out var light))
        {
            prepared.Remove(terrain);
            if (light.toSun == toSun && light.casters.ToHashSet().SetEquals(now))
                return light;
        }
        using var timing = LoadStages.Time("sunlight");
        return new(terrain, toSun, now);
    }

    public int Side { get; }

    /// <summary>
    /// The light of a terrain as the cache folder holds it, or worked out and kept there. It is known by what it is made from:
    /// the land, its trees, the casters and the sun. Four values make a pixel of the kept picture, whose sides are half those of the light.
    /// </summary>
    private static Sunlight Kept(Terrain terrain, Vector3 toSun, (Mesh Mesh, Matrix4x4 WorldMatrix)[] casters)
    {
        if (terrain.KeptAs is not { } name || App.CacheFolder == "")
            return new(terrain, toSun, casters);
        int side = terrain.ColorMap.Width * Fineness;
        Sunlight? made = null;
        var kept = KeptPictures.Of($"sunlight-{name}", side / 2, side / 2, () =>
        {
            made = new Sunlight(terrain, toSun, casters);
            return new Picture(side / 2, side / 2, made.Values);
        }, Digest(terrain, toSun, casters));
        var values = kept.Pixels;
        return made ?? new(terrain, toSun, casters, values);
    }

    /// <summary>What the light of a terrain is made from, in a few letters.</summary>
    private static string Digest(Terrain terrain, Vector3 toSun, (Mesh Mesh, Matrix4x4 WorldMatrix)[] casters)
    {
        using var hash = System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.SHA256);
        var meshes = new Dictionary<Mesh, int>();
        void Add<T>(ReadOnlySpan<T> values) where T : unmanaged => hash.AppendData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(values));
        void AddMesh(Mesh mesh)
        {
            // Each mesh once, and then by the order it came in.
            if (!meshes.TryAdd(mesh, meshes.Count))
            {
                Add([meshes[mesh]]);
                return;
            }
            Add<Vector3>(mesh.Vertices);
            Add<int>(mesh.Triangles);
        }
        var field = terrain.Field;
        Add([toSun]);
        Add([field.Size, field.Resolution, terrain.CastsShadows ? 1 : 0, terrain.ColorMap.Width]);
        Add<float>(field.Heights);
        foreach (var tree in terrain.Trees)
        {
            AddMesh(tree.Species.Far);
            Add([tree.WorldMatrix]);
        }
        foreach (var (mesh, world) in casters)
        {
            AddMesh(mesh);
            Add([world]);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>0 to 255, in the order of the heights.</summary>
    public byte[] Values { get; }

    /// <summary>The colour map with the light in its alpha, so that far ground needs one texture only.</summary>
    public byte[] LitColors() => litColors ??= Lit();

    private byte[] Lit()
    {
        var rgba = (byte[])terrain.ColorMap.Pixels.Clone();
        int side = terrain.ColorMap.Width;
        Parallel.For(0, side, z =>
        {
            for (int x = 0; x < side; x++)
            {
                int fine = (z * Side + x) * Fineness;
                int sum = Values[fine] + Values[fine + 1] + Values[fine + Side] + Values[fine + Side + 1];
                rgba[(z * side + x) * Picture.BytesPerPixel + 3] = (byte)(sum / 4);
            }
        });
        return rgba;
    }

    private float Height(int x, int z) =>
        land.Heights[Math.Clamp(z, 0, land.Resolution - 1) * land.Resolution + Math.Clamp(x, 0, land.Resolution - 1)];

    private float[] LightAtGridPoints()
    {
        int points = land.Resolution;
        float spacing = land.Size / (points - 1);
        var light = new float[points * points];
        Parallel.For(0, points, z =>
        {
            for (int x = 0; x < points; x++)
            {
                // Slopes are overstated a little, so that gentle hills still read from the air.
                var normal = new Vector3(Height(x - 1, z) - Height(x + 1, z), 1.5f * spacing,
                    Height(x, z - 1) - Height(x, z + 1)).Normalized;
                float facing = Maths.Clamp01(Vector3.Dot(normal, toSun) * 0.9f + 0.1f);
                light[z * points + x] = terrain.CastsShadows && facing > 0 ? facing * Unshaded(x, z, spacing) : facing;
            }
        });
        return light;
    }

    /// <summary>Walks towards the sun in ever longer steps, looking for the highest skyline.</summary>
    private float Unshaded(int x, int z, float spacing)
    {
        const float FarthestHill = 600;
        var heading = toSun.Flat.Normalized;
        float here = Height(x, z), skyline = float.MinValue, sunSlope = toSun.Y / Math.Max(toSun.Flat.Length(), 1e-3f);
        for (float cells = 2; cells * spacing < FarthestHill; cells *= 1.3f)
        {
            float there = Height((int)(x + 0.5f + heading.X * cells), (int)(z + 0.5f + heading.Z * cells));
            skyline = Math.Max(skyline, (there - here) / (cells * spacing));
        }
        return Maths.InverseLerp(sunSlope + Penumbra, sunSlope - Penumbra, Math.Max(skyline, -1));
    }

    private byte[] Combine(float[] gridLight, ShadowMask shadows)
    {
        int points = land.Resolution;
        float cellsPerTexel = (points - 1f) / Side;
        var values = new byte[Side * Side];
        Parallel.For(0, Side, z =>
        {
            float row = (z + 0.5f) * cellsPerTexel;
            for (int x = 0; x < Side; x++)
            {
                float column = (x + 0.5f) * cellsPerTexel, across = column - (int)column;
                int near = (int)row * points + (int)column, far = near + points;
                float light = float.Lerp(float.Lerp(gridLight[near], gridLight[near + 1], across),
                    float.Lerp(gridLight[far], gridLight[far + 1], across), row - (int)row);
                values[z * Side + x] = (byte)(255 * light * float.Lerp(1, ShadowLight, shadows.Cover(x, z)));
            }
        });
        return values;
    }
}
