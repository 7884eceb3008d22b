namespace Downwash.Content;

/// <summary>
/// A helicopter on the drawing board, nose along +z. A design draws into its builders, with the help of <see cref="Aerofoils"/>,
/// <see cref="LandingGear"/>, <see cref="Powerplant"/>, <see cref="Equipment"/> and <see cref="Cockpit"/>.
/// </summary>
sealed class Airframe(Fuselage hull)
{
    /// <summary>The height of the ground under a standing helicopter.</summary>
    public const float GroundY = -0.9f;

    public Fuselage Hull => hull;

    /// <summary>Fairings that take the livery, as the hull does.</summary>
    public MeshBuilder Panels { get; } = new MeshBuilder().Smooth();

    /// <summary>Takes the livery, and breaks off in a crash.</summary>
    public MeshBuilder Fin { get; } = new MeshBuilder().Smooth();

    /// <summary>Keeps its own colours, and breaks off in a crash.</summary>
    public MeshBuilder Stabiliser { get; } = new MeshBuilder().Smooth();

    /// <summary>Everything else that keeps its own colours.</summary>
    public MeshBuilder Trim { get; } = new MeshBuilder().Smooth();

    public MeshBuilder Lamps { get; } = new();

    public List<Pane> Windows { get; } = [];

    /// <summary>Where the heads of those at the controls are.</summary>
    public List<Vector3> PilotHeads { get; } = [];

    /// <summary>Where skids or wheels touch the ground.</summary>
    public List<Vector3> Feet { get; } = [];

    /// <summary>How much the glass hides of the cabin, 0 to 1.</summary>
    public float GlassTint { get; init; } = 0.62f;

    public required Rotor MainRotor { get; init; }

    /// <summary>The tail rotor, or the other main rotor of a tandem or coaxial pair.</summary>
    public required Rotor SecondRotor { get; init; }

    /// <summary>Where the flashing beacon stands.</summary>
    public required Vector3 Beacon { get; init; }

    public void Window(float rounding, params (float Z, float Y)[] corners) => Windows.Add(new(corners, rounding, post: 0));

    /// <summary>A window whose outline reaches past the nose, so that it wraps round it from a centre post.</summary>
    public void Windscreen(params (float Z, float Y)[] corners) => Windows.Add(new(corners, rounding: 0.1f, post: 0.05f));

    public void Portholes(float z, float y, int count, float spacing, float size)
    {
        for (float r = size / 2; count > 0; count--, z -= spacing)
            Window(size, (z - r, y - r), (z + r, y - r), (z + r, y + r), (z - r, y + r));
    }
}
