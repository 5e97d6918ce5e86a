namespace Pondwing.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The engine calls the methods that it overrides.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    [NotCloned]
    private bool isCreated;

    [field: NotCloned]
    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component gets no per-frame or per-step callbacks; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    [field: NotCloned]
    public bool IsRunning { get; private set; }

    [field: NotCloned]
    internal bool IsStarted { get; set; }

    [field: NotCloned]
    internal bool IsRemoved { get; private set; }

    /// <summary>Grows with each component added, and so gives the order of waking and starting.</summary>
    internal long Serial { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends early when its object is deactivated or gone.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Start(this, steps);

    public void StopRoutines() => RoutineScheduler.StopAll(this);

    /// <summary>Takes this component, but not its object, away at the end of the frame.</summary>
    public void Remove() => Lifecycle.Remove(this);

    /// <summary>Once, when the object is first active. In a scene load the whole tree stands by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step and frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step. There are none while the time scale is 0.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame and the routines: the moment for animators and effects.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{Owner}\".");
        }

        Owner = owner;
        Serial = Lifecycle.NextSerial();
    }

    /// <summary>Makes the calls that a change of the component's or its object's switches asks for.</summary>
    internal void Refresh()
    {
        if (!isCreated)
        {
            if (Owner is not { IsActiveInScene: true } || IsRemoved || Lifecycle.Postpone(this))
            {
                return;
            }

            isCreated = true;
            Invoke(Callback.Create);
        }

        if (!Owner.IsActiveInScene)
        {
            StopRoutines();
        }

        var running = enabled && !IsRemoved && Owner.IsActiveInScene;
        if (running != IsRunning)
        {
            IsRunning = running;
            if (running && !IsStarted)
            {
                Lifecycle.QueueStart(this);
            }

            Invoke(running ? Callback.Enable : Callback.Disable);
        }
    }

    internal void RemoveNow()
    {
        if (IsRemoved)
        {
            return;
        }

        IsRemoved = true;
        if (isCreated)
        {
            Refresh();
            Invoke(Callback.Destroy);
            StopRoutines();
        }

        Owner.Forget(this);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }
}
