namespace Downwash.Content;

/// <summary>A box that the helicopter cannot pass through; a landable one carries it.</summary>
public readonly record struct PropSolid(Vector3 Centre, Vector3 Size, Quaternion Rotation, bool IsLandable);

/// <summary>A live part of a prop, such as a turning wheel, made afresh for every scene.</summary>
/// <param name="WithDetails">Part of the prop's details, and hidden with them beyond the object view distance.</param>
public readonly record struct PropFixture(Vector3 Position, Quaternion Rotation, Template Create, bool WithDetails = false);

/// <summary>The ground that a prop stands on. With a colour, a plinth fills the gap where that ground falls away.</summary>
public readonly record struct Footprint(float Width, float Depth, Color? Plinth = null)
{
    public float Radius => MathF.Sqrt(Width * Width + Depth * Depth) / 2;
}

/// <summary>
/// A still thing on a map, with its origin on the ground (or the waterline) and its front towards +z. Its parts are sorted by how
/// far away they still matter, which is all the level of detail that a town needs. <see cref="Dressing"/> places props.
/// </summary>
public sealed class Prop
{
    readonly List<PropSolid> solids = [];
    readonly List<PropFixture> fixtures = [];

    /// <summary>The outline, seen from any distance: keep it to a few faces.</summary>
    public MeshBuilder Shape { get; } = new();

    /// <summary>Parts of the outline with many faces, such as round things, that only nearer views need.</summary>
    public MeshBuilder NearShape { get; } = new();

    /// <summary>What stands in for <see cref="NearShape"/> from far off: the same form, in far fewer faces.</summary>
    public MeshBuilder FarShape { get; } = new();

    /// <summary>Seen within the quality level's object distance.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>Details with many faces, for nearer views; <see cref="FarDetail"/> stands in for them from further off.</summary>
    public MeshBuilder NearDetail { get; } = new();

    public MeshBuilder FarDetail { get; } = new();

    /// <summary>Seen within a third of that.</summary>
    public MeshBuilder Clutter { get; } = new();

    /// <summary>Clutter for nearer views only, such as roof tiles and window surrounds; <see cref="FarClutter"/> stands in for it.</summary>
    public MeshBuilder NearClutter { get; } = new();

    public MeshBuilder FarClutter { get; } = new();

    /// <summary>Details that glow after dark: lamps, and the panes of lit rooms.</summary>
    public MeshBuilder Lights { get; } = new();

    /// <summary>Lights with many faces, for nearer views; <see cref="FarLights"/> stands in for them from further off.</summary>
    public MeshBuilder NearLights { get; } = new();

    public MeshBuilder FarLights { get; } = new();

    /// <summary>Light that falls on the ground, added to the picture only at night.</summary>
    public MeshBuilder LightPools { get; } = new();

    public Footprint Footprint { get; set; }

    /// <summary>Its outline is so like the ground that nobody misses it from a kilometre away.</summary>
    public bool BlendsIn { get; init; }

    public IReadOnlyList<PropSolid> Solids => solids;

    public IReadOnlyList<PropFixture> Fixtures => fixtures;

    MeshBuilder[] Parts =>
        [Shape, NearShape, FarShape, Detail, NearDetail, FarDetail, Clutter, NearClutter, FarClutter, Lights, NearLights, FarLights, LightPools];

    /// <summary>Moves and turns the drawing space of all parts at once, solids included.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        new(Array.ConvertAll(Parts, part => part.At(position, yaw, pitch, roll, scale)));

    /// <summary>An obstacle: touching it is a crash.</summary>
    public Prop Solid(Vector3 centre, Vector3 size) => Add(new PropSolid(centre, size, Quaternion.Identity, IsLandable: false));

    /// <summary>An obstacle between two points.</summary>
    public Prop SolidBeam(Vector3 from, Vector3 to, float width, float? height = null)
    {
        var size = new Vector3(width, height ?? width, Vector3.Distance(from, to));
        return Add(new PropSolid((from + to) / 2, size, Quaternion.Looking(to - from), IsLandable: false));
    }

    /// <summary>A solid that can be landed on.</summary>
    public Prop Deck(Vector3 centre, Vector3 size) => Add(new PropSolid(centre, size, Quaternion.Identity, IsLandable: true));

    /// <param name="withDetails">It belongs with <see cref="Detail"/>: a pole's flag, a board's poster.</param>
    public Prop Fixture(Vector3 position, Template create, bool withDetails = false) =>
        Add(new PropFixture(position, Quaternion.Identity, create, withDetails));

    /// <summary>Makes another prop a part of this one.</summary>
    public Prop Add(Prop other, Vector3 position = default, float yaw = 0, float scale = 1)
    {
        using (At(position, yaw, scale: scale))
        {
            foreach (var (part, addition) in Parts.Zip(other.Parts))
                part.Append(addition);
            other.solids.ForEach(solid => Add(solid));
            other.fixtures.ForEach(fixture => Add(fixture));
        }
        return this;
    }

    /// <summary>The whole prop as one mesh, as seen near, without its glow.</summary>
    public Mesh ToMesh() =>
        new MeshBuilder().Append(Shape).Append(NearShape).Append(Detail).Append(NearDetail).Append(Clutter).Append(NearClutter)
            .Append(Lights).Append(NearLights).Build();

    Prop Add(PropSolid solid)
    {
        Matrix4x4.Decompose(Shape.Transform, out var scale, out var rotation, out _);
        var centre = Vector3.Transform(solid.Centre, Shape.Transform);
        solids.Add(solid with { Centre = centre, Size = solid.Size * scale.X, Rotation = rotation * solid.Rotation });
        return this;
    }

    Prop Add(PropFixture fixture)
    {
        Matrix4x4.Decompose(Shape.Transform, out _, out var rotation, out _);
        var position = Vector3.Transform(fixture.Position, Shape.Transform);
        fixtures.Add(fixture with { Position = position, Rotation = rotation * fixture.Rotation });
        return this;
    }

    /// <summary>Gives the drawing space back when disposed.</summary>
    public readonly struct Scope(MeshBuilder.Scope[] scopes) : IDisposable
    {
        public void Dispose() => Array.ForEach(scopes, scope => scope.Dispose());
    }
}
