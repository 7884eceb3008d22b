namespace Downwash.Engine;

/// <summary>A set of immediate-mode styles by name.</summary>
public sealed class GuiSkin
{
    private readonly Dictionary<string, GuiStyle> styles = [];

    public Font Font = Font.Strong;

    /// <summary>The style of a label that names none.</summary>
    public GuiStyle Label { get; init; } = new();

    /// <summary>The style of a button that names none.</summary>
    public GuiStyle Button { get; init; } = new() { Alignment = TextAlignment.Center };

    public GuiStyle this[string name]
    {
        get => styles.TryGetValue(name, out var style) ? style : throw new KeyNotFoundException($"The skin has no style \"{name}\".");
        init => styles[name] = value;
    }
}
