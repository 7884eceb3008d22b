namespace Downwash.Engine;

/// <summary>Builds a fresh, fully wired draft of an object.</summary>
public delegate SceneObject Template();

/// <summary>
/// A named, placed thing that holds components and children. A new one is a draft, which touches no shared state
/// and may be built on any thread; its components wake when it enters the scene.
/// </summary>
public sealed class SceneObject : Placement, IDestroyable
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name) => Name = name;

    public string Name
    {
        get;
        set
        {
            var oldName = field;
            field = value;
            if (IsLive)
                Scene.Renamed(this, oldName);
        }
    }

    public int Layer { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>Whether the object stays when another scene replaces the current one. Counts on root objects only.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The object's own switch. Hiding an object hides everything below it and stops their components.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object is in the scene and neither it nor an ancestor is hidden.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether the object has entered the scene and is no longer a draft.</summary>
    internal bool IsLive { get; private set; }

    private protected override Placement? Above => Parent;
    private protected override IReadOnlyList<Placement> Below => children;

    /// <summary>Attaches a component; on a live, shown object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Adopts an object, which keeps its local pose. A draft adopted by a live object enters the scene.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Relink(this);
        child.Settle();
        return child;
    }

    /// <summary>Moves the object under another parent, or to the root, without moving it in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (pose, scale) = (Pose, WorldScale);
        Relink(parent);
        LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        Pose = pose;
        Settle();
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>The components of a kind on this object and below it, hidden ones included, in child order.</summary>
    public IEnumerable<T> GetAllInChildren<T>() where T : class =>
        SelfAndDescendants().SelectMany(item => item.components).Where(component => !component.IsDestroyed).OfType<T>();

    /// <summary>The first object of that name at any depth below this one, hidden or not.</summary>
    public SceneObject? FindChild(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(item => item.Name == name);

    public SceneObject RequireChild(string name) =>
        FindChild(name) ?? throw new InvalidOperationException($"\"{Name}\" has no child \"{name}\".");

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var item))
        {
            if (item.IsDestroyed)
                continue;
            yield return item;
            for (var i = item.children.Count - 1; i >= 0; i--)
                waiting.Push(item.children[i]);
        }
    }

    /// <summary>Ends the object and all below it: they are disabled at once and taken away at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        foreach (var item in SelfAndDescendants().ToArray())
            item.IsDestroyed = true;
        RefreshActivity();
        if (IsLive)
            Scene.RemoveAtFrameEnd(Remove);
        else
            Relink(null);
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float seconds) => Scheduler.Delay(this, seconds, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings drafts into the scene together: all can be found before the first one wakes.</summary>
    internal static void Enter(params ReadOnlySpan<SceneObject> drafts)
    {
        var changed = new List<Component>();
        foreach (var draft in drafts)
        {
            draft.BecomeLive();
            draft.UpdateActivity(changed);
        }
        Refresh(changed);
    }

    internal void Detach(Component component) => components.Remove(component);

    private static void Refresh(List<Component> changed)
    {
        if (changed.Exists(static component => component.Order != 0))
            changed = [.. changed.OrderBy(component => component.Order)];
        foreach (var component in changed)
            component.Refresh();
    }

    private void BecomeLive()
    {
        IsLive = true;
        Scene.Register(this);
        foreach (var child in children)
            child.BecomeLive();
    }

    private void Relink(SceneObject? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Reparented();
    }

    private void Settle()
    {
        if (!IsLive && Parent is { IsLive: true })
            Enter(this);
        else
            RefreshActivity();
    }

    private void RefreshActivity()
    {
        if (!IsLive)
            return;
        var changed = new List<Component>();
        UpdateActivity(changed);
        Refresh(changed);
    }

    private void UpdateActivity(List<Component> changed)
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return;
        ActiveInScene = active;
        changed.AddRange(components);
        foreach (var child in children)
            child.UpdateActivity(changed);
    }

    private void Remove()
    {
        Finish();
        Parent?.children.Remove(this);
    }

    private void Finish()
    {
        Scene.Unregister(this);
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
            child.Finish();
    }
}
