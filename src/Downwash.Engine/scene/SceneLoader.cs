namespace Downwash.Engine;

/// <summary>Loads scenes by name, without regard to case. A scene is entered at the start of a frame, never in the middle of one.</summary>
public static class SceneLoader
{
    private static readonly List<SceneLoad> loads = [];

    /// <summary>Whether background loads use a worker thread. Without one they take no game time, which keeps a run repeatable.</summary>
    public static bool UsesWorkerThread { get; set; } = true;

    /// <summary>How much a background load may slow the frames down while it builds. It does not change one that has begun.</summary>
    public static LoadingPriority BackgroundPriority { get; set; } = LoadingPriority.Normal;

    /// <summary>
    /// What the host does with a scene built in the background, on the build's thread, before the scene may come in: the work
    /// that its first frame would otherwise do while the player waits.
    /// </summary>
    public static Action<IReadOnlyList<SceneObject>>? Preparing { get; set; }

    /// <summary>
    /// What the host does, on the game's thread, with a scene built in the background before it may come in: the uploads that
    /// its first frame would otherwise make. It is asked again at each frame until it says that it is done.
    /// </summary>
    public static Func<IReadOnlyList<SceneObject>, bool>? Uploading { get; set; }

    /// <summary>Replaces the current scene at the next frame.</summary>
    public static void Load(string name) => Begin(new(name, additive: false, onWorkerThread: false));

    /// <summary>Adds a scene's objects to the current ones at the next frame.</summary>
    public static SceneLoad LoadAdditive(string name) => Begin(new(name, additive: true, onWorkerThread: false));

    /// <summary>Builds a scene while frames go on, and enters it once it is built and allowed in.</summary>
    public static SceneLoad LoadInBackground(string name, bool additive = false) => Begin(new(name, additive, UsesWorkerThread));

    /// <summary>Enters the scenes that are ready. One that replaces the current scene ends the other loads.</summary>
    internal static void ActivateReady()
    {
        loads.RemoveAll(static load => load.IsCancelled);
        foreach (var load in loads)
            load.UploadAhead();
        while (loads.Find(static load => load is { IsBuilt: true, IsUploaded: true, AllowActivation: true, IsCancelled: false }) is { } ready)
        {
            if (ready.IsAdditive)
                loads.Remove(ready);
            else
                loads.Clear();
            ready.Activate();
        }
    }

    private static SceneLoad Begin(SceneLoad load)
    {
        loads.Add(load);
        return load;
    }
}
