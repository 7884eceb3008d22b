namespace Downwash.Game;

/// <summary>Gives the text on its object a font of its own while Arabic is loaded.</summary>
public sealed class changeFont : Component
{
    public required Font arabic;
    public UiText? text;
    public WorldText? meshText;

    protected override void OnEnable()
    {
        if (!TixLocalization.replaceFonts)
            return;
        text ??= Owner.Get<UiText>();
        meshText ??= Owner.Get<WorldText>();
        text?.Font = arabic;
        text?.BestFit = true;
        meshText?.Font = arabic;
    }
}
