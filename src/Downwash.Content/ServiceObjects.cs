/*
 * Assembles one scene object that carries the shared services as its components, with the text
 * prompt as a child. Build adds the general services first, then passes the same root to
 * AddStoreServices for those tied to a store or a platform. Ids and addresses come from
 * Settings.Current, so the settings must be in place before Build is called.
 */
namespace Downwash.Content;

/// <summary>The services that are made with the first menu and live as long as the process.</summary>
public static class ServiceObjects
{
    public static SceneObject Build()
    {
        var services = new SceneObject("Services");
        services.Add(new MyPersistentSingleton());
        services.Add(new DontDestroy());
        services.Add(new TixLocalization { normFont = Font.Strong, arabicFont = TextLook.Arabic(Font.Strong) });
        services.Add(new JarLoader());
        services.Add(new ServicesManager { androidPackageName = Settings.Current.ApplicationId, iosAppStoreId = Settings.Current.AppleAppId });
        services.Add(new SecureTimeManager());
        services.Add(new AdNetworkManager());
        services.Add(new SocialManager());
        AddStoreServices(services, Settings.Current);
        services.AddChild(TextPromptView.Build());
        return services;
    }

    private static void AddStoreServices(SceneObject services, Settings settings)
    {
        services.Add(new CrossPlatformManager { targetAndroidStore = settings.Store, isChineseBuild = settings.PartnerEdition });
        services.Add(new IAS_Manager());
        services.Add(new LocalNotificationsManager());
        services.Add(new ShareManager());
        // An empty seller id gives an empty Samsung address, not a link that names no seller. The
        // other addresses pass through just as the settings hold them.
        services.Add(new RatingPopupManager
        {
            googlePlayDevUrl = settings.GooglePlayDeveloperPage,
            appleDevUrl = settings.AppleDeveloperPage,
            uptodownDevUrl = settings.UptodownDeveloperPage,
            uptodownAppUrl = settings.UptodownGamePage,
            samsungDevUrl = settings.SamsungSellerId == "" ? "" : "samsungapps://SellerDetail/" + settings.SamsungSellerId,
        });
    }
}
