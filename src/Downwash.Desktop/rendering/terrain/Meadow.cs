/*
 * Scatters grass over the ground around the eye and hands it to the draw list in squares. Collect
 * walks a world-aligned grid and asks the cache for each square in view; Grow builds one by trying
 * random feet, keeping those that Grows accepts and turning them into blades with AddTuft. The
 * vertex lists and the random state are shared, so Grow resets them for each square. Collect needs
 * uniforms.EyeHeight set beforehand and writes uniforms.GrassReach.
 */
using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>Tufts of grass and a few flowers on the green ground near the eye, grown square by square as it comes close.</summary>
internal sealed class Meadow : IDisposable
{
    private const float SquareSide = 16, TuftsPerSquareMetre = 1.1f, FlowerShare = 0.06f, SteepestRise = 0.7f;
    private const int FramesKept = 240, BladesPerTuft = 3;

    /// <summary>A tuft is smaller than a pixel long before the terrain's grass distance.</summary>
    private const float VisibleShare = 0.33f;

    private static readonly Material Look = new() { DoubleSided = true, RenderQueue = Material.OpaqueQueue + 60 };
    private static readonly Color[] Petals = [Color.Hex(0xFFFFF4), Color.Hex(0xFFDD4A), Color.Hex(0xC9A6F2)];

    private readonly Terrain terrain;
    private readonly GpuCache<(int X, int Z, float Density), VertexBatch> squares;
    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];
    /// <summary>
    /// The state of Roll, seeded by Grow from the square's place; one more Roll, or another order,
    /// changes what grows after it.
    /// </summary>
    private uint dice;

    public Meadow(Terrain terrain)
    {
        this.terrain = terrain;
        squares = new(Grow, FramesKept);
    }

    public void Collect(DrawList list, Viewpoint view, in Frustum frustum, ref ViewUniforms uniforms)
    {
        // Comes before the early return, so that frames are counted for the cache even while no
        // grass is drawn.
        squares.EndFrame();
        float reach = uniforms.GrassReach = terrain.GrassDistance * VisibleShare;
        if (terrain.GrassDensity <= 0 || uniforms.EyeHeight >= reach)
            return;
        var eye = view.Position;
        for (int x = SquareAt(eye.X - reach); x <= SquareAt(eye.X + reach); x++)
        {
            for (int z = SquareAt(eye.Z - reach); z <= SquareAt(eye.Z + reach); z++)
            {
                var centre = OnGround((x + 0.5f) * SquareSide, (z + 0.5f) * SquareSide);
                float distance = Vector3.Distance(centre, eye);
                if (distance > reach + SquareSide / 2 || !frustum.Intersects(centre, SquareSide))
                    continue;
                // The density is in the key, so a changed setting grows new squares. Vertices are
                // already in world coordinates, hence the identity.
                list.Add(squares.Get((x, z, terrain.GrassDensity)), Matrix4x4.Identity, Look, Features.Grass, distance);
            }
        }
    }

    public void Dispose() => squares.Dispose();

    private static int SquareAt(float coordinate) => (int)MathF.Floor(coordinate / SquareSide);

    private Vector3 OnGround(float x, float z) => new(x, terrain.Field.HeightAt(x, z), z);

    /// <summary>From 0 to 1, and the same for the same square every time.</summary>
    private float Roll() => ((dice = dice * 1664525 + 1013904223) >> 8) / (float)(1 << 24);

    private Color GroundColor(Vector3 place)
    {
        var map = terrain.ColorMap;
        // The land is centred on the origin: on a map 1024 wide, X = -Size / 2 gives pixel 0 and
        // +Size / 2 gives 1024, clamped to 1023.
        var pixel = Vector2.Clamp((place.XZ / terrain.Field.Size + new Vector2(0.5f)) * map.Width, Vector2.Zero,
            new Vector2(map.Width - 1));
        return map.ColorAt((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Green must beat blue by 0.12, so the smaller margin only matters against red: (0.30, 0.35,
    /// 0.20) passes, any grey fails.
    /// </summary>
    private bool IsGreen(Vector3 place) =>
        GroundColor(place) is var color && color.G > Math.Max(color.R, color.B) + 0.015f && color.G > color.B + 0.12f;

    /// <summary>
    /// Testing four points around the foot keeps tufts back from the edge of the green. The rise is
    /// taken over a diagonal step of 1.41, so 0.7 is a slope of about 26 degrees.
    /// </summary>
    private bool Grows(Vector3 foot)
    {
        const float Verge = 2;
        return IsGreen(foot + new Vector3(Verge, 0, Verge)) && IsGreen(foot + new Vector3(-Verge, 0, Verge))
            && IsGreen(foot + new Vector3(Verge, 0, -Verge)) && IsGreen(foot + new Vector3(-Verge, 0, -Verge))
            && Math.Abs(OnGround(foot.X + 1, foot.Z + 1).Y - foot.Y) < SteepestRise;
    }

    private VertexBatch Grow((int X, int Z, float Density) square)
    {
        vertices.Clear();
        triangles.Clear();
        dice = (uint)(square.X * 73856093 ^ square.Z * 19349663);
        // At density 1 the bound is 281.6, so 282 feet are tried, and fewer grow where Grows
        // refuses some.
        for (int i = 0; i < SquareSide * SquareSide * TuftsPerSquareMetre * square.Density; i++)
        {
            var foot = OnGround((square.X + Roll()) * SquareSide, (square.Z + Roll()) * SquareSide);
            if (Grows(foot))
                AddTuft(foot);
        }
        return new VertexBatch(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(triangles));
    }

    private void AddTuft(Vector3 foot)
    {
        var root = GroundColor(foot).Scaled(0.86f);
        var tip = Roll() < FlowerShare ? Petals[(int)(Roll() * Petals.Length)] : root * new Color(1.4f, 1.32f, 1.15f);
        float turn = Roll() * MathF.Tau, height = 0.25f + 0.3f * Roll();
        for (int blade = 0; blade < BladesPerTuft; blade++)
        {
            var (sin, cos) = MathF.SinCos(turn + blade * MathF.Tau / BladesPerTuft);
            Vector3 lean = new(sin, 0, cos), across = new Vector3(cos, 0, -sin) * 0.075f;
            Add(foot + lean * 0.06f - across, root);
            Add(foot + lean * 0.06f + across, root);
            Add(foot + (lean * 0.5f + Vector3.UnitY * (0.7f + 0.4f * Roll())) * height, tip);
        }

        void Add(Vector3 position, Color color)
        {
            // The count before the vertex is added is its own index.
            triangles.Add(vertices.Count);
            vertices.Add(new Vertex(position, Vector3.UnitY, color, foot.XZ, extra: position.Y - foot.Y));
        }
    }
}
