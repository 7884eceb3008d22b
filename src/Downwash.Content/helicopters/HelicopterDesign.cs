namespace Downwash.Content;

/// <summary>One type of helicopter: its shape, its paint and how it flies.</summary>
public abstract class HelicopterDesign
{
    readonly Lazy<HelicopterMeshes> meshes;
    readonly Lazy<Picture> rotorOutline;

    private protected HelicopterDesign(Color color, Tuning tuning)
    {
        (Color, Tuning) = (color, tuning);
        meshes = new(() => new HelicopterMeshes(Draw(), IsEmergencyService));
        Outline = HelicopterShadow.OutlineOf(this);
        rotorOutline = new(() => HelicopterShadow.RotorOutlineOf(Meshes));
        Paintwork = Livery.Paint(color, livery =>
        {
            Paint(livery);
            foreach (var window in Meshes.Windows)
                livery.Seal(window);
        });
    }

    /// <summary>Its place in the garage, from 1.</summary>
    public int Number => Helicopters.NumberOf(this);

    public string ModelPath => $"heliModel/Heli{Number}";

    public string PlayerPath => $"heli/Heli{Number}";

    /// <summary>The main colour of its livery.</summary>
    public Color Color { get; }

    public Tuning Tuning { get; }

    /// <summary>Whether it carries blue lights and a siren.</summary>
    public virtual bool IsEmergencyService => false;

    internal HelicopterMeshes Meshes => meshes.Value;

    /// <summary>The middle of the pilot's head, in the model's axes.</summary>
    public Vector3 PilotHead => Meshes.PilotHead;

    internal Picture Paintwork { get; }

    internal Picture Outline { get; }

    internal Picture RotorOutline => rotorOutline.Value;

    private protected abstract Airframe Draw();

    private protected abstract void Paint(Livery livery);
}
