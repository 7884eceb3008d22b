/*
 * Builds a terrain's textures and drawable parts once, then gathers what each view shows of them.
 * Collect first fills the uniforms that depend on the land and the eye, then takes near trees and
 * grass for the land itself, and last ground and far trees for the land and its mirror images.
 * BindTextures supplies the textures that go with those draws.
 */
using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>Everything that is kept on the graphics card for one terrain: its light, ground, forest and grass.</summary>
internal sealed class TerrainDrawer : IDisposable
{
    private readonly Terrain terrain;
    private readonly GpuTexture colors, light, heights;
    private readonly GroundPatches ground;
    private readonly Forest forest;
    private readonly Meadow meadow;

    public TerrainDrawer(Terrain terrain, GpuCache<Mesh, GpuMesh> meshes)
    {
        this.terrain = terrain;
        var baked = Sunlight.Of(terrain, ViewUniforms.ToSun, MeshRenderer.ShadowCasters);
        int side = terrain.ColorMap.Width;
        colors = GpuTexture.FromRgba(baked.LitColors(), side, side, TextureWrap.Clamp, mipmaps: true);
        light = GpuTexture.FromBytes(baked.Values, baked.Side, TextureWrap.Clamp);
        heights = GpuTexture.FromFloats(terrain.Field.Heights, terrain.Field.Resolution, TextureWrap.Clamp);
        ground = LoadStages.Time("ground patches", () => new GroundPatches(terrain));
        forest = LoadStages.Time("forest", () => new Forest(terrain, meshes));
        meadow = new Meadow(terrain);
    }

    public void Collect(DrawList list, Viewpoint view, in Frustum frustum, ref ViewUniforms uniforms, DrawCensus? census,
        string camera)
    {
        var field = terrain.Field;
        uniforms.PerLandSize = 1 / field.Size;
        // Heights are samples at the corners of cells, so n texels span n - 1 cells: 1025 samples
        // give 1024 / 1025.
        uniforms.HeightScale = (field.Resolution - 1f) / field.Resolution;
        // Must precede meadow.Collect, which skips the grass when the eye is too high. An eye
        // below the ground counts as at height 0.
        uniforms.EyeHeight = Math.Max(0, view.Position.Y - field.HeightAt(view.Position.X, view.Position.Z));
        census?.Begin(list);
        forest.CollectNear(list, view, frustum, ref uniforms);
        census?.Take(list, $"{camera}: trees, near");
        meadow.Collect(list, view, frustum, ref uniforms);
        census?.Take(list, $"{camera}: grass");
        for (int x = -1; x <= 1; x++)
        {
            for (int z = -1; z <= 1; z++)
            {
                if (HasNeighbour(x, z))
                    continue;
                var tile = new LandTile(x, z, field.Size, view, frustum);
                ground.Collect(list, tile, census, camera);
                forest.CollectFar(list, tile, uniforms.TreeReach);
                census?.Take(list, $"{camera}: trees, merged");
            }
        }
        // Only after the loop, since all tiles of this view draw from the same patches and forest.
        ground.EndFrame();
        forest.EndCollect();
    }

    /// <summary>Where the land's shaders find this terrain's colours, light and heights.</summary>
    public void BindTextures()
    {
        DrawSubmitter.Bind(Sampler.LandColors, colors.Id);
        DrawSubmitter.Bind(Sampler.LandLight, light.Id);
        DrawSubmitter.Bind(Sampler.LandHeights, heights.Id);
    }

    /// <summary>
    /// The mesh cache came from the caller and is not disposed here.
    /// </summary>
    public void Dispose()
    {
        foreach (var part in (IDisposable[])[colors, light, heights, ground, forest, meadow])
            part.Dispose();
    }

    /// <summary>
    /// Whether another terrain adjoins on the tile's side, so that no mirror image is drawn there.
    /// A corner tile is dropped if either of its sides has one: with only a right neighbour, the
    /// three tiles at x = 1 go and six remain. The middle tile always gives false.
    /// </summary>
    private bool HasNeighbour(int x, int z)
    {
        var (left, top, right, bottom) = terrain.Neighbours;
        return (x < 0 ? left : x > 0 ? right : null) is not null || (z < 0 ? bottom : z > 0 ? top : null) is not null;
    }
}
