namespace Downwash.Engine;

/// <summary>The pictures of a button.</summary>
public sealed record ButtonFaces(Picture Normal, Picture Hover, Picture Pressed);

/// <summary>A button. With <see cref="Faces"/> it changes the picture of the image on its object.</summary>
public sealed class UiButton : UiControl
{
    public event Action? Clicked;

    public ButtonFaces? Faces { get; set; }

    /// <summary>Shown while the pointer is over the button.</summary>
    public SceneObject? Highlight { get; set; }

    internal override void OnClick() => Clicked?.Invoke();

    protected override void OnEnable() => Highlight?.Active = false;

    protected override void OnFrame()
    {
        base.OnFrame();
        Highlight?.Active = IsHovered;
        if (Faces is not null)
            Owner.Require<UiImage>().Picture = IsPressed ? Faces.Pressed : IsHovered ? Faces.Hover : Faces.Normal;
    }
}
