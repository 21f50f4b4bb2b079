namespace Orvane.Engine;

/// <summary>A behaviour attached to a scene object. The engine calls it back through its life.</summary>
public abstract partial class Component : EngineObject
{
    private static long attachedSoFar;

    [Authored] private bool enabled = true;
    private bool created;
    private bool creating;
    private bool started;
    private bool tornDown;
    private FrameCallbacks frameCallbacks;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public sealed override string Name
    {
        get => Object?.Name ?? GetType().Name;
        set => Object.Name = value;
    }

    /// <summary>Lower orders are created, started and updated first; equal ones in the order they were added.</summary>
    public int Order { get; init; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created) Synchronise();
        }
    }

    /// <summary>Between the enable and the disable callback.</summary>
    public bool IsRunning { get; private set; }

    internal long Serial { get; private set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => Object.GetInParents<T>();

    public override void DestroyNow()
    {
        if (tornDown) return;
        IsDoomed = true;
        StopRunning();
        TearDown();
        Object.Detach(this);
        MarkDestroyed();
    }

    internal static int CompareOrder(Component a, Component b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null) throw new InvalidOperationException($"{this} already belongs to an object.");
        Object = owner;
        Serial = ++attachedSoFar;
        frameCallbacks = FrameCallbackTable.Of(GetType());
    }

    /// <summary>As soon as it is on an object, even a dormant one or a template.</summary>
    internal virtual void OnAttach() { }

    /// <summary>Runs whichever of create, enable and disable the switches now call for.</summary>
    internal void Synchronise()
    {
        if (tornDown || creating) return;
        if (!created && Object.IsActive && !IsDoomed && !Object.IsDoomed) Create();

        if (!enabled || !Object.IsActive)
            StopRunning();
        else if (created && !IsRunning && !IsDoomed && !Object.IsDoomed)
            Run();
    }

    internal void Start()
    {
        if (!IsRunning || started || IsDoomed || Object.IsDoomed) return;
        started = true;
        JoinFrame();
        Raise(Callback.Start);
    }

    internal void StopRunning()
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (started) World.Current.Lifecycle.Leave(this, frameCallbacks);
        Raise(Callback.Disable);
    }

    internal void TearDown()
    {
        if (tornDown) return;
        tornDown = true;
        if (created) Raise(Callback.Destroy);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (!Object.IsTemplate) World.Current.Lifecycle.Index.NoteDestroyed();
    }

    /// <summary>Calls one callback; a failure is logged so that the frame goes on.</summary>
    internal void Raise(Callback callback)
    {
        if (!created) return;
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enable and before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>When the game ends, before any component is disabled.</summary>
    protected virtual void OnQuit() { }

    private void Create()
    {
        created = true;
        creating = true;
        Raise(Callback.Create);
        creating = false;
    }

    private void Run()
    {
        IsRunning = true;
        if (started)
            JoinFrame();
        else if (frameCallbacks != FrameCallbacks.None)
            World.Current.Lifecycle.AwaitStart(this);
        Raise(Callback.Enable);
    }

    private void JoinFrame() => World.Current.Lifecycle.Join(this, frameCallbacks);

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Update: OnUpdate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.FocusGained: OnFocus(true); break;
            case Callback.FocusLost: OnFocus(false); break;
            case Callback.Paused: OnPause(true); break;
            case Callback.Resumed: OnPause(false); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}
