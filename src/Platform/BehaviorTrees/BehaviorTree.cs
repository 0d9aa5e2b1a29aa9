namespace Fivefold.Platform.BehaviorTrees;

/// <summary>
/// Runs a tree while it is enabled, with fresh tasks each time. It ticks once a frame, while the game is paused too, and never inside
/// the call that enables it. When the tree finishes, the component disables itself.
/// </summary>
public class BehaviorTree : Component
{
    /// <summary>Changing it stops the present tree and forgets its variables; on an enabled component the new one starts.</summary>
    public BehaviorTreeAsset? Asset
    {
        get;
        set
        {
            Unload();
            if (field is not null)
                Variables.Clear();
            field = value;
            if (IsRunning)
                Load();
        }
    }

    private List<TreeTask> _tasks = [];

    /// <summary>The tasks exist and none has run yet: the moment to inject them.</summary>
    public event Action<BehaviorTree>? Started;

    /// <summary>The tree has come to its own end, as <see cref="Status"/> says. Stopping it raises nothing.</summary>
    public event Action<BehaviorTree>? Ended;

    public TreeVariables Variables { get; } = new();
    public TreeStatus Status { get; private set; }

    /// <summary>Every task of the running tree.</summary>
    public IReadOnlyList<TreeTask> Tasks => _tasks;

    protected override void OnEnabled() => Load();

    protected internal override void OnUpdate() => Run(static root => root.Tick());

    protected internal override void OnPhysicsStep() => Run(static root =>
    {
        root.StepPhysics();
        return TreeStatus.Running;
    });

    protected override void OnDisabled() => Unload();

    private void Load()
    {
        if (Asset is not { } asset)
            return;

        var tasks = _tasks = asset.CreateTasks();
        Status = TreeStatus.Running;
        foreach (var task in tasks)
        {
            task.AttachTo(this);
            foreach (var property in task.GetType().GetProperties().Where(property => property.PropertyType.IsAssignableTo(typeof(IShared))))
                (property.GetValue(task) as IShared)?.Bind(Variables, asset);
        }
        Started?.Invoke(this);
        tasks.ForEach(static task => task.OnInitialize());
    }

    private void Unload()
    {
        if (_tasks is not [var root, ..] tasks)
            return;

        _tasks = [];
        Status = TreeStatus.Inactive;
        root.End();
        foreach (var task in tasks.OfType<IDisposable>())
            Log.Guard(task.Dispose);
    }

    private void Run(Func<TreeTask, TreeStatus> step)
    {
        if (_tasks is not [var root, ..] tasks)
            return;

        var status = TreeStatus.Failure;
        try
        {
            status = step(root);
        }
        catch (Exception exception)
        {
            // The tree fails: ticking on would only throw again every frame.
            Log.Exception(exception);
        }

        var wasStoppedByTask = _tasks != tasks;
        if (status == TreeStatus.Running || wasStoppedByTask)
            return;
        Enabled = false;
        Status = status;
        Ended?.Invoke(this);
    }
}
