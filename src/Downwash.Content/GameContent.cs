namespace Downwash.Content;

/// <summary>Lists every scene, template and asset of the game under the name that the rules ask for it by.</summary>
public static class GameContent
{
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        AddTextResources(catalog);
        FlightScene.AddTo(catalog);
        Helicopters.AddTo(catalog);
        Missions.AddTo(catalog);
        ToolPictures.AddTo(catalog);
        FrontEnd.AddTo(catalog);
        return catalog;
    }

    private static void AddTextResources(Catalog catalog)
    {
        var assembly = typeof(GameContent).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            catalog.Assets[name.Replace('\\', '/')] = () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return reader.ReadToEnd();
            };
        }
    }
}
