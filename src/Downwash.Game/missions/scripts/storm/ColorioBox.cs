namespace Downwash.Game;

/// <summary>Offers a sky's renderers to the lightning. The last one to wake is the one that flashes.</summary>
public sealed class ColorioBox : Component
{
    /// <summary>The name of <see cref="Material.Color"/>, the one colour that a sky has.</summary>
    public const string MainColor = "_Color";

    private static MeshRenderer?[]? mts;

    public required MeshRenderer?[] mt;

    /// <summary>The sky covers the whole background, so the camera need only clear its depth.</summary>
    public bool cleroFlags;

    public static void SetColorsSky(string name, Color col)
    {
        foreach (var renderer in mts ?? [])
        {
            if (name == MainColor && renderer.IsAlive())
                renderer.Material.Color = col;
        }
    }

    protected override void OnWake() => mts = mt;

    protected override void OnEnable()
    {
        if (cleroFlags)
            Camera.Main?.Clear = ClearMode.Depth;
    }
}
