using System.Text;
using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>
/// The parts of the shader source that a program is compiled with. Each is a <c>#define</c> of its name in capitals.
/// </summary>
[Flags]
internal enum Features
{
    None = 0,
    Lit = 1 << 0,
    Textured = 1 << 1,
    Gloss = 1 << 2,
    Spot = 1 << 3,
    Additive = 1 << 4,
    Draped = 1 << 5,
    Ground = 1 << 6,
    Water = 1 << 7,
    Sky = 1 << 8,
    Land = 1 << 9,
    Grain = 1 << 10,

    /// <summary>Dissolves into whatever is behind it towards the far plane.</summary>
    Edge = 1 << 11,
    Forest = 1 << 12,
    Grass = 1 << 13,
    Cutout = 1 << 14,

    /// <summary>One more texture: sharper shadows on the land, grain on roads, a second layer of ripples.</summary>
    Fine = 1 << 15,
}

/// <summary>The texture unit of each sampler, named as in the shaders.</summary>
internal enum Sampler
{
    Picture,
    LandColors,
    LandLight,
    LandHeights,
    Grain,
    Ripples,
}

/// <summary>The shader source compiled for one set of features.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int viewLocation, drawLocation;

    public ShaderProgram(Features features)
    {
        var head = new StringBuilder("#version 330\n");
        foreach (var feature in Enum.GetValues<Features>().Where(feature => (features & feature) != 0))
            head.Append($"#define {feature.ToString().ToUpperInvariant()}\n");
        head.Append(Source("common"));
        shader = Raylib.LoadShaderFromMemory(head + Source("vertex"), head + Source("fragment"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader for {features} did not compile; the log says why.");
        viewLocation = Raylib.GetShaderLocation(shader, "view");
        drawLocation = Raylib.GetShaderLocation(shader, "draw");
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            string name = sampler.ToString();
            int location = Raylib.GetShaderLocation(shader, char.ToLowerInvariant(name[0]) + name[1..]);
            Raylib.SetShaderValue(shader, location, (int)sampler, ShaderUniformDataType.Int);
        }
    }

    public void Use(ViewUniforms view)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniform(viewLocation, &view, (int)ShaderUniformDataType.Vec4, sizeof(ViewUniforms) / sizeof(Vector4));
    }

    public void Set(DrawUniforms draw) =>
        Rlgl.SetUniform(drawLocation, &draw, (int)ShaderUniformDataType.Vec4, sizeof(DrawUniforms) / sizeof(Vector4));

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
