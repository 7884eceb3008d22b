/*
 * Draws the items of a list in the order given, remembering the last program, state and vertex
 * batch so that only changes reach OpenGL. Programs are built on first use, one for each set of
 * features, and kept until disposal. SceneRenderer sorts the list and binds the shared textures
 * through Bind before it calls Submit.
 */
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

    private readonly Dictionary<Features, ShaderProgram> programs = [];

    public static void Bind(Sampler sampler, uint texture)
    {
        Rlgl.ActiveTextureSlot((int)sampler);
        Rlgl.EnableTexture(texture);
        // Submit enables each item's texture on whichever slot is active, so slot 0 must be active
        // again.
        Rlgl.ActiveTextureSlot(0);
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Submit(DrawList list, in ViewUniforms view, Features leftOut = Features.None)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        bool spotlit = view.SpotLight != Vector4.Zero;
        // Starting from null makes the first item set everything, whatever was bound before.
        ShaderProgram? program = null;
        VertexBatch? batch = null;
        DrawState? state = null;
        int indices = 0, flushAt = IndicesBeforeFirstFlush;
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var features = item.Features & ~leftOut;
            // The spotlight variant needs a light in the view, an item within its reach and a
            // surface that takes it.
            bool lit = spotlit && !item.BeyondSpot && (features & TakesSpotlight) != 0;
            var wanted = ProgramFor(lit ? features | Features.Spot : features);
            if (wanted != program)
                (program = wanted).Use(view);
            if (item.State != state)
                Apply((state = item.State).Value);
            // An item without a texture leaves the previous one bound.
            if (item.Texture is { } texture)
                Rlgl.EnableTexture(texture.Id);
            if (item.Batch != batch)
                (batch = item.Batch).Bind();
            program.Set(item.Uniforms);
            if (item.RunCount > 1)
                OpenGl.DrawRuns(list.RunCounts(item), list.RunOffsets(item));
            else
                Rlgl.DrawVertexArrayElements(item.FirstIndex, item.IndexCount, null);
            indices += item.IndexCount;
            if (indices >= flushAt)
            {
                SoftwarePipeline.StartOnPixels();
                // The gap doubles the total at first, then stays capped: flushes at exactly 18,000
                // and 36,000 indices put the next at 66,000.
                flushAt = indices + Math.Min(indices, IndicesBetweenFlushes);
            }
        }
        // Clearing obeys the depth mask, so depth writes must be on again before the next pass
        // clears depth.
        Apply(new DrawState(Blends: true, WritesDepth: true, TwoSided: false, Mirrored: false));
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

    private static void Apply(DrawState state)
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
        // Mirroring reverses the winding of triangles, so the opposite face is culled.
        Rlgl.SetCullFace(state.Mirrored ? CullFront : CullBack);
    }

    private ShaderProgram ProgramFor(Features features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new ShaderProgram(features);
        return program;
    }
}
