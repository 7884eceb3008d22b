using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>
/// Hands a sorted draw list to OpenGL, changing as little state as it can, and leaves the state as 2D drawing expects it.
/// </summary>
internal sealed unsafe class DrawSubmitter : IDisposable
{
    private const int CullFront = 0, CullBack = 1;
    private const int IndicesBeforeFirstFlush = 18_000, IndicesBetweenFlushes = 30_000;
    private const Features TakesSpotlight = Features.Lit | Features.Ground | Features.Land | Features.Water | Features.Grass;

    private readonly record struct State(bool Blends, bool WritesDepth, bool TwoSided, bool Mirrored);

    private readonly Dictionary<Features, ShaderProgram> programs = [];

    public static void Bind(Sampler sampler, uint texture)
    {
        Rlgl.ActiveTextureSlot((int)sampler);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Submit(DrawList list, in ViewUniforms view, Features leftOut = Features.None)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        bool spotlit = view.SpotLight != Vector4.Zero;
        ShaderProgram? program = null;
        VertexBatch? batch = null;
        State? state = null;
        int indices = 0, flushAt = IndicesBeforeFirstFlush;
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var features = item.Features & ~leftOut;
            var wanted = ProgramFor(spotlit && (features & TakesSpotlight) != 0 ? features | Features.Spot : features);
            if (wanted != program)
                (program = wanted).Use(view);
            if (StateOf(item) is var next && next != state)
                Apply((state = next).Value);
            if (item.Texture != 0)
                Rlgl.EnableTexture(item.Texture);
            if (item.Batch != batch)
                (batch = item.Batch).Bind();
            program.Set(new DrawUniforms(item.World, item.Material, view.Eye));
            Rlgl.DrawVertexArrayElements(item.FirstIndex, item.IndexCount, null);
            indices += item.IndexCount;
            if (indices >= flushAt)
            {
                SoftwarePipeline.StartOnPixels();
                flushAt = indices + Math.Min(indices, IndicesBetweenFlushes);
            }
        }
        Apply(new State(Blends: true, WritesDepth: true, TwoSided: false, Mirrored: false));
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        return indices / 3;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static State StateOf(in DrawItem item)
    {
        bool solid = item.Material.Blend == Blend.Opaque;
        return new State(
            Blends: !solid || (item.Features & (Features.Water | Features.Edge)) != 0,
            WritesDepth: solid && (item.Features & Features.Sky) == 0,
            item.Material.DoubleSided,
            Mirrored: Vector3.Dot(Vector3.Cross(item.World.X.AsVector3(), item.World.Y.AsVector3()), item.World.Z.AsVector3()) < 0);
    }

    private static void Apply(State state)
    {
        if (state.Blends)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        if (state.WritesDepth)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
        if (state.TwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(state.Mirrored ? CullFront : CullBack);
    }

    private ShaderProgram ProgramFor(Features features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new ShaderProgram(features);
        return program;
    }
}
