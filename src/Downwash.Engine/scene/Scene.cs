namespace Downwash.Engine;

/// <summary>The live objects: finding them and adding to them.</summary>
public static class Scene
{
    private static readonly Dictionary<string, List<SceneObject>> byName = [];
    private static readonly LinkedList<SceneObject> objects = [];
    private static readonly Dictionary<SceneObject, LinkedListNode<SceneObject>> nodes = [];
    private static readonly Queue<Action> removals = [];

    /// <summary>The name of the scene that was last loaded in place of another.</summary>
    public static string Name { get; internal set; } = "";

    /// <summary>Every object in the scene, hidden ones included, in the order they entered.</summary>
    public static IEnumerable<SceneObject> Objects => objects.Where(item => !item.IsDestroyed);

    /// <summary>The oldest shown object of that name.</summary>
    public static SceneObject? Find(string name)
    {
        if (!byName.TryGetValue(name, out var namesakes))
            return null;
        foreach (var item in namesakes)
        {
            if (item.ActiveInScene)
                return item;
        }
        return null;
    }

    public static T? Find<T>(string name) where T : class => Find(name)?.Get<T>();

    public static SceneObject Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The scene shows no object \"{name}\".");

    public static T Require<T>(string name) where T : class => Require(name).Require<T>();

    /// <summary>The components of a kind on all shown objects.</summary>
    public static T[] FindAll<T>() where T : class =>
        [.. objects.Where(item => item.ActiveInScene).SelectMany(item => item.Components).Where(item => !item.IsDestroyed).OfType<T>()];

    /// <summary>Brings a draft into the scene, at a pose in the world if one is given. Its components wake before this returns.</summary>
    public static SceneObject Spawn(SceneObject draft, Pose? pose = null, SceneObject? parent = null)
    {
        if (pose is { } place)
            draft.Pose = place;
        if (parent is null)
            SceneObject.Enter(draft);
        else
            draft.SetParent(parent);
        return draft;
    }

    public static SceneObject Spawn(Template template, Pose? pose = null, SceneObject? parent = null) => Spawn(template(), pose, parent);

    internal static void Register(SceneObject item)
    {
        nodes[item] = objects.AddLast(item);
        Index(item);
    }

    internal static void Unregister(SceneObject item)
    {
        if (!nodes.Remove(item, out var node))
            return;
        objects.Remove(node);
        Unindex(item, item.Name);
    }

    internal static void Renamed(SceneObject item, string oldName)
    {
        Unindex(item, oldName);
        Index(item);
    }

    internal static void RemoveAtFrameEnd(Action removal) => removals.Enqueue(removal);

    internal static void RemoveDestroyed()
    {
        while (removals.TryDequeue(out var removal))
            removal();
    }

    /// <summary>Destroys all but the objects that survive scene loads.</summary>
    internal static void Clear()
    {
        foreach (var root in objects.Where(item => item is { Parent: null, SurvivesSceneLoads: false }).ToArray())
            root.Destroy();
        RemoveDestroyed();
        Passes.ForgetDestroyed();
    }

    private static void Index(SceneObject item)
    {
        if (!byName.TryGetValue(item.Name, out var namesakes))
            byName[item.Name] = namesakes = [];
        namesakes.Add(item);
    }

    private static void Unindex(SceneObject item, string name)
    {
        if (byName.TryGetValue(name, out var namesakes) && namesakes.Remove(item) && namesakes.Count == 0)
            byName.Remove(name);
    }
}
