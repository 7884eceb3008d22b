namespace Downwash.Game;

/// <summary>Shows the advert of a slot as soon as its picture is ready, and opens its link when it is tapped.</summary>
public abstract class AdvertDisplay : Component
{
    public int jsonFileId;

    /// <summary>The slot's number.</summary>
    public int adTypeId = IAS_Manager.SquareSlot;

    /// <summary>0 for the slot's current advert, 1 to 3 for the ones after it.</summary>
    public int adOffset;

    private string activeUrl = "";
    private string activePackageName = "";

    public bool isTextureAssigned { get; private set; }

    protected abstract void Show(Picture picture);

    protected virtual void OnPictureLoaded() => SetupAdvert();

    protected override void OnEnable()
    {
        IAS_Manager.OnIASImageDownloaded += OnPictureLoaded;
        IAS_Manager.OnForceChangeWanted += Replace;
        SetupAdvert();
    }

    protected override void OnDisable()
    {
        IAS_Manager.OnIASImageDownloaded -= OnPictureLoaded;
        IAS_Manager.OnForceChangeWanted -= Replace;
        isTextureAssigned = false;
    }

    protected void Replace()
    {
        isTextureAssigned = false;
        SetupAdvert();
    }

    protected void Tap()
    {
        if (activeUrl == "")
            return;
        IAS_Manager.OnClick(activePackageName, adOffset != 0);
        Links.Open(activeUrl);
    }

    private void SetupAdvert()
    {
        if (isTextureAssigned || IAS_Manager.GetAdTexture(jsonFileId, adTypeId, adOffset) is not { } picture)
            return;
        activeUrl = IAS_Manager.GetAdURL(jsonFileId, adTypeId, adOffset);
        activePackageName = IAS_Manager.GetAdPackageName(jsonFileId, adTypeId, adOffset);
        Show(picture);
        isTextureAssigned = true;
        IAS_Manager.OnImpression(activePackageName, adOffset != 0);
    }
}

/// <summary>An advert on the UI image of its object, which is invisible and lets clicks through until it has one.</summary>
public sealed class IAS_HandlerCanvas : AdvertDisplay
{
    private UiImage selfImage = null!;
    private UiButton selfButton = null!;

    protected override void OnWake()
    {
        selfImage = Owner.Require<UiImage>();
        selfImage.Color = Color.White.WithAlpha(0);
        selfButton = Owner.Add(new UiButton { Enabled = false });
        selfButton.Clicked += Tap;
    }

    protected override void Show(Picture picture) => (selfImage.Picture, selfImage.Color, selfButton.Enabled) = (picture, Color.White, true);

    protected override void OnPictureLoaded() => Replace();
}

/// <summary>An advert on the screen texture of its object.</summary>
public sealed class IAS_Handler : AdvertDisplay
{
    private ScreenTexture selfTexture = null!;

    protected override void OnWake() => selfTexture = Owner.Require<ScreenTexture>();

    protected override void Show(Picture picture) => selfTexture.Picture = picture;

    protected override void OnFrame()
    {
        if (Input.MouseReleased && selfTexture.Rect.Contains(Input.MousePosition))
            Tap();
    }
}

/// <summary>Marks an object as part of the cross-promotion.</summary>
public sealed class IASPerso : Component;
