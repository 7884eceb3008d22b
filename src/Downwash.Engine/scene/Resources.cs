/*
 * Looks paths up in the catalog: templates come back as delegates that build a fresh object per
 * call, while assets are made on first request and then shared.
 */
namespace Downwash.Engine;

/// <summary>Templates and assets by resource path.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> loaded = [];

    public static Catalog Catalog { get; set; } = new();

    public static bool Exists(string path) => Catalog.Templates.ContainsKey(path) || Catalog.Assets.ContainsKey(path);

    public static Template Template(string path) =>
        Catalog.Templates.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    /// <summary>The asset at a path; every caller gets the same instance.</summary>
    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    public static T? TryLoad<T>(string path) where T : class
    {
        // The instance is cached by path alone, whatever T is, so asking for a path as another
        // type yields null here and an exception from Load.
        if (!loaded.TryGetValue(path, out var asset) && Catalog.Assets.TryGetValue(path, out var make))
            loaded[path] = asset = make();
        return asset as T;
    }
}
