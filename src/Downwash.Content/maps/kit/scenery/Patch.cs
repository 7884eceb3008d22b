namespace Downwash.Content;

public enum PatchKind
{
    /// <summary>Only a colour with soft edges: a lawn, a yard of bare earth.</summary>
    Plain,

    /// <summary>A field with furrows along its heading.</summary>
    Crop,

    /// <summary>Concrete or tarmac with sharp edges. It needs level ground.</summary>
    Paved,
}

/// <summary>Ground that people have changed. No wild trees grow on it.</summary>
public readonly record struct Patch(Area Area, uint Color, PatchKind Kind = PatchKind.Plain);
