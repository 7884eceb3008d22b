namespace Downwash.Engine;

/// <summary>A piece of behaviour or data on a scene object. Override the calls that it needs.</summary>
public abstract class Component : IDestroyable
{
    private bool destroyed, finished;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch; a disabled one gets no frame, step or GUI calls.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object is shown in the scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed => destroyed || Owner is { IsDestroyed: true };

    /// <summary>Its place when waking and in every pass: lower goes first, equals go in the order they were enabled.</summary>
    public virtual int Order => 0;

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>The passes that the component is listed in, one bit for each.</summary>
    internal int Listings { get; set; }

    /// <summary>Calls an action once, after some seconds of game time, unless the component is destroyed first.</summary>
    public void After(float seconds, Action action) => Scheduler.Delay(this, seconds, action);

    /// <summary>Calls an action after a first delay and from then on once in each period.</summary>
    public void Every(float period, Action action, float firstDelay) => Scheduler.Delay(this, firstDelay, action, period);

    /// <summary>Drops the pending calls of one action, or all of them.</summary>
    public void CancelDelayed(Action? action = null) => Scheduler.Cancel(this, action);

    public bool IsPending(Action action) => Scheduler.IsPending(this, action);

    /// <summary>Runs a task up to its first wait now and the rest over the coming frames. It ends when the object is hidden.</summary>
    public void Run(IEnumerable<Wait> task) => Scheduler.Run(this, task);

    public void StopTasks() => Scheduler.StopTasks(this);

    /// <summary>Ends the component alone; its object stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        destroyed = true;
        Refresh();
        Scene.RemoveAtFrameEnd(() =>
        {
            Finish();
            Owner.Detach(this);
        });
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object is first shown in the scene, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before the component's first frame or physics step; everything that entered with it has woken.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnGui() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnAppPaused(bool paused) { }

    /// <summary>After <see cref="Screen"/> took a new size: the place to lay out again what was laid out for the old one.</summary>
    protected virtual void OnScreenResized() { }

    protected virtual void OnQuit() { }

    /// <summary>At the end of the frame in which a component that had woken was destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// After the physics step in which a collider on this object, or the body on it, came to touch something. Contact and trigger
    /// notices also reach disabled components. No end or exit follows when a collider is hidden or destroyed.
    /// </summary>
    protected virtual void OnContactBegin(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>Once for each pair of colliders that come to overlap, if either is a trigger. Both sides are told.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Receive(NoticePhase phase, Contact contact)
    {
        switch (phase)
        {
            case NoticePhase.Begin: OnContactBegin(contact); break;
            case NoticePhase.Stay: OnContactStay(contact); break;
            case NoticePhase.End: OnContactEnd(contact); break;
        }
    }

    internal void Receive(NoticePhase phase, Collider other)
    {
        switch (phase)
        {
            case NoticePhase.Begin: OnTriggerEnter(other); break;
            case NoticePhase.Stay: OnTriggerStay(other); break;
            case NoticePhase.End: OnTriggerExit(other); break;
        }
    }

    /// <summary>Makes a call on the component; what it throws is logged and the frame goes on.</summary>
    internal void Call(Action<Component> call) => Call(static (component, inner) => inner(component), call);

    internal void Call<T>(Action<Component, T> call, T argument)
    {
        try
        {
            call(this, argument);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    /// <summary>Wakes, enables or disables the component, as its switch and its object now demand.</summary>
    internal void Refresh()
    {
        if (!IsAwake && !destroyed && Owner is { ActiveInScene: true })
        {
            IsAwake = true;
            Call(static component => component.OnWake());
        }
        var active = IsAwake && Enabled && !destroyed && Owner.ActiveInScene;
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
            Passes.Join(this);
        Call(active ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Run(Pass pass) => Call(static (component, which) => component.Dispatch(which), pass);

    internal void Finish()
    {
        if (finished || !IsAwake)
            return;
        finished = true;
        Call(static component => component.OnDestroy());
    }

    private void Dispatch(Pass pass)
    {
        switch (pass)
        {
            case Pass.FirstFrame: OnFirstFrame(); break;
            case Pass.PhysicsStep: OnPhysicsStep(); break;
            case Pass.Frame: OnFrame(); break;
            case Pass.LateFrame: OnLateFrame(); break;
            case Pass.Gui: Gui.BeginComponent(); OnGui(); break;
            case Pass.FocusChanged: OnFocusChanged(App.HasFocus); break;
            case Pass.AppPaused: OnAppPaused(App.IsPaused); break;
            case Pass.ScreenResized: OnScreenResized(); break;
            case Pass.Quit: OnQuit(); break;
        }
    }
}
