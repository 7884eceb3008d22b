namespace Downwash.Engine;

/// <summary>Everything that can be asked for by name: the content layer fills one, the game loads from it.</summary>
public sealed class Catalog
{
    public Dictionary<string, Action<SceneDraft>> Scenes { get; } = new(StringComparer.OrdinalIgnoreCase);
    public Dictionary<string, Template> Templates { get; } = [];

    /// <summary>Pictures, style sets, texts and the like, each made when it is first loaded.</summary>
    public Dictionary<string, Func<object>> Assets { get; } = [];

    internal (string Name, Action<SceneDraft> Build) SceneNamed(string name) =>
        Scenes.TryGetValue(name, out var build)
            ? (Scenes.Keys.First(key => Scenes.Comparer.Equals(key, name)), build)
            : throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
