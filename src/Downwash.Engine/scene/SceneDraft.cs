namespace Downwash.Engine;

/// <summary>A scene being built, possibly on a worker thread. Its objects wake together when the scene is entered.</summary>
public sealed class SceneDraft
{
    private readonly List<SceneObject> roots = [];

    /// <summary>
    /// For the parallel loops of a build, which would otherwise go to the shared threads: they stay on the build's own, at
    /// its priority, so that a map built behind the menu gives way to the frames as a whole.
    /// </summary>
    public static ParallelOptions ParallelWork => new() { TaskScheduler = TaskScheduler.Current };

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>How far the building has come, 0..1, for a loading screen.</summary>
    public float Progress { get; set; }

    public SceneObject Add(string name) => Add(new SceneObject(name));

    public SceneObject Add(SceneObject root)
    {
        roots.Add(root);
        return root;
    }

    /// <summary>The first object of that name added so far, at any depth, hidden or not.</summary>
    public SceneObject Require(string name) =>
        roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(item => item.Name == name)
        ?? throw new InvalidOperationException($"The scene has no object \"{name}\" yet.");
}
