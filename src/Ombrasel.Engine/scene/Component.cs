namespace Ombrasel.Engine;

/// <summary>
/// A behaviour or a piece of data on a <see cref="Engine.SceneObject"/>. Override the calls you need: a component
/// costs nothing in a phase of the frame that it does not override.
/// </summary>
public abstract class Component : IDestroyable
{
    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled and active in the world: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>One bit for each phase list in which this component has an entry.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>The component of that type on the same object, or null.</summary>
    public T? Find<T>() where T : class => SceneObject.Find<T>();

    /// <summary>The component of that type on the same object, which must be there.</summary>
    public T Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Removes this component, not its object, at once.</summary>
    public void Remove()
    {
        SceneObject.Forget(this);
        Retire();
    }

    /// <summary>Runs the routine's first step now and the rest in later frames, while the object is active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => Runtime.Current.Scheduler.StopRoutines(this);

    /// <summary>Calls back after that much scaled time, unless this component is destroyed first.</summary>
    public void CallAfter(float seconds, Action call) => Runtime.Current.Scheduler.Call(this, call, seconds, null);

    public void CallEvery(float interval, Action call, float firstAfter = 0) =>
        Runtime.Current.Scheduler.Call(this, call, firstAfter, interval);

    public void CancelCalls(Action call) => Runtime.Current.Scheduler.CancelCalls(this, call);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when the object enters the world, active or not. Its scene or copy is wired by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the per-frame calls.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>A collider of this object, or of its body, met another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerBegin(Collider other) { }

    /// <summary>The two have parted, or one of them has stopped running.</summary>
    protected virtual void OnTriggerEnd(Collider other) { }

    /// <summary>Two solid colliders met, and at least one belongs to a dynamic body.</summary>
    protected virtual void OnCollisionBegin(Contact contact) { }

    /// <summary>A finger came down on one of the object's colliders, as the main camera sees it.</summary>
    protected virtual void OnPointerPress() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens: where animators pose their bones.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Last before drawing: where virtual cameras place the real one.</summary>
    protected virtual void OnPlaceCameras() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Run(Phase.Create);
    }

    internal void SyncRunning()
    {
        var shouldRun = IsCreated && !IsDestroyed && Enabled && SceneObject.IsActiveInWorld;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.Graph.Enlist(this);
        Run(shouldRun ? Phase.Enable : Phase.Disable);
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncRunning();
        if (IsCreated)
            Run(Phase.Destroy);
    }

    /// <summary>A field-by-field twin that has not been in the world yet.</summary>
    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        twin.IsCreated = twin.IsRunning = twin.HadFirstFrame = false;
        twin.ListedPhases = 0;
        return twin;
    }

    internal void Run(ContactEvent happened, Contact contact)
    {
        try
        {
            switch (happened)
            {
                case ContactEvent.TriggerBegin: OnTriggerBegin(contact.Other); break;
                case ContactEvent.TriggerEnd: OnTriggerEnd(contact.Other); break;
                case ContactEvent.CollisionBegin: OnCollisionBegin(contact); break;
                case ContactEvent.PointerPress: OnPointerPress(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }

    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateFrame: OnLateFrame(); break;
                case Phase.PlaceCameras: OnPlaceCameras(); break;
                case Phase.FirstFrame: OnFirstFrame(); break;
                case Phase.Create: OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
                case Phase.Pause or Phase.Resume: OnPause(phase == Phase.Pause); break;
                case Phase.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }
}
