namespace Fivefold.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its public methods named <c>Construct</c> receive their arguments from
/// the container before any hook runs.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private List<IDisposable>? _owned;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object.");

    public Transform Transform => SceneObject.Transform;

    /// <inheritdoc cref="SceneObject.RectTransform"/>
    public RectTransform RectTransform => SceneObject.RectTransform;

    /// <summary>A disabled component gets no per-frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _sceneObject?.IsDestroyed ?? false;

    internal bool IsCreated { get; private set; }
    internal bool HasHadFirstFrame { get; set; }
    internal HookSlots Slots;

    /// <summary>Routines remember the value at their start and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the first segment now. Gives no handle if the routine ended there, or if the object is inactive.</summary>
    public Routine? StartRoutine(IEnumerator<Wait?> steps) =>
        SceneObject.IsActiveInHierarchy ? Engine.Current.Routines.Start(this, steps) : null;

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator<Wait?> steps) => Engine.Current.Routines.Stop(steps);

    public void StopAllRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {_sceneObject}";

    /// <summary>Once, after injection, on inactive objects too. Children come before their parent.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first of the per-frame hooks.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After updates and routines: where animators and particles advance.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"{this} can't be added to {sceneObject} as well.");
        _sceneObject = sceneObject;
    }

    internal void Own(IDisposable disposable)
    {
        if (IsDestroyed)
            disposable.Dispose();
        else
            (_owned ??= []).Add(disposable);
    }

    internal void Create()
    {
        Log.Guard(this, static component => component.OnCreated());
        IsCreated = true;
    }

    internal void RefreshRunning()
    {
        var shouldRun = IsCreated && Enabled && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Engine.Current.Components.Add(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Engine.Current.Components.Remove(this);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void Destroy()
    {
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroyed());
        _owned?.ForEach(static disposable => Log.Guard(disposable.Dispose));
        _owned = null;
    }
}
