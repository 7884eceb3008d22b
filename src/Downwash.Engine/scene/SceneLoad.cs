namespace Downwash.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stands while the built scene waits to be let in.</summary>
    public const float Ready = 0.9f;

    private readonly SceneDraft draft = new();
    private readonly Task building;
    private readonly bool onWorkerThread;

    internal SceneLoad(string name, bool additive, bool onWorkerThread)
    {
        (Name, var build) = Resources.Catalog.SceneNamed(name);
        IsAdditive = additive;
        this.onWorkerThread = onWorkerThread;
        building = new Task(() =>
        {
            using (LoadStages.Time($"{Name} build"))
                build(draft);
            if (onWorkerThread && SceneLoader.Preparing is { } prepare)
            {
                using var timing = LoadStages.Time($"{Name} preparation");
                // What is not made now is made by the first frame: a fault here is no reason to keep the scene out.
                try
                {
                    prepare(draft.Roots);
                }
                catch (Exception failure)
                {
                    Log.Exception(failure, $"preparing the scene {Name}");
                }
            }
        });
        if (onWorkerThread)
            WarmStart.Begin(Name);
        if (onWorkerThread)
            building.Start(LoadWorkers.At(SceneLoader.BackgroundPriority));
        else
            building.RunSynchronously();
    }

    public string Name { get; }

    /// <summary>While false, the built scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsBuilt => building.IsCompleted;
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : IsBuilt ? Ready : Ready * Math.Min(draft.Progress, 0.99f);

    internal bool IsAdditive { get; }

    /// <summary>Whether what <see cref="SceneLoader.Uploading"/> makes before the scene comes in has been made.</summary>
    internal bool IsUploaded { get; private set; }
    internal bool IsCancelled { get; private set; }

    /// <summary>Drops the load: the scene will never be entered.</summary>
    public void Cancel() => IsCancelled = true;

    /// <summary>Has the host upload a part of what the built scene shows, until all of it is.</summary>
    internal void UploadAhead()
    {
        if (IsUploaded || !IsBuilt)
            return;
        // A scene that failed to build has nothing to show, and one built at once comes in at the next frame.
        if (!onWorkerThread || building.IsFaulted || SceneLoader.Uploading is not { } upload)
        {
            IsUploaded = true;
            return;
        }
        using var timing = LoadStages.Time($"{Name} uploads");
        try
        {
            IsUploaded = upload(draft.Roots);
        }
        catch (Exception failure)
        {
            // What is not uploaded now is uploaded by the first frame.
            Log.Exception(failure, $"uploading the scene {Name}");
            IsUploaded = true;
        }
    }

    internal void Activate()
    {
        IsDone = true;
        using var timing = LoadStages.Time($"{Name} enter");
        if (building.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException(), $"scene {Name}");
            return;
        }
        if (!IsAdditive)
        {
            Scene.Clear();
            Scene.Name = Name;
        }
        SceneObject.Enter([.. draft.Roots.Where(root => root.Parent is null)]);
    }
}
