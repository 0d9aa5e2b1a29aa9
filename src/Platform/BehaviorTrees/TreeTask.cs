namespace Fivefold.Platform.BehaviorTrees;

/// <summary>
/// A node of a behaviour tree. Its public <c>init</c> properties are authored in the tree's file, where it goes by its class name
/// (less a "Task" at the end). A task that is <see cref="IDisposable"/> is disposed when its tree ends, whether it was reached or not.
/// </summary>
public abstract class TreeTask : IAssetValue<TreeTask>
{
    private BehaviorTree? _tree;

    /// <summary>Started and not yet ended.</summary>
    public bool IsActive { get; private set; }

    protected BehaviorTree Tree => _tree ?? throw new InvalidOperationException($"{GetType().Name} is in no running tree.");

    /// <summary>Of the object that runs the tree.</summary>
    protected Transform Transform => Tree.Transform;

    internal virtual IReadOnlyList<TreeTask> Branches => [];

    public static TreeTask Read(AssetNode node) => TaskReader.Read(node);

    internal void AttachTo(BehaviorTree tree) => _tree = tree;

    // Any hook may stop the tree, hence the checks after each.
    internal TreeStatus Tick()
    {
        if (!IsActive)
        {
            IsActive = true;
            OnStart();
        }
        var status = IsActive ? OnUpdate() : TreeStatus.Inactive;
        if (!IsActive)
            return TreeStatus.Inactive;
        if (status != TreeStatus.Running)
            End();
        return status;
    }

    internal void StepPhysics()
    {
        if (IsActive)
            OnPhysicsStep();
        for (var i = 0; i < Branches.Count && IsActive; i++)
            Branches[i].StepPhysics();
    }

    internal void End()
    {
        if (!IsActive)
            return;
        IsActive = false;
        for (var i = 0; i < Branches.Count; i++)
            Branches[i].End();
        Log.Guard(this, static task => task.OnEnd());
    }

    /// <summary>Once when the tree starts, after injection.</summary>
    protected internal virtual void OnInitialize() { }

    /// <summary>Each time the tree reaches the task; its first update follows at once.</summary>
    protected virtual void OnStart() { }

    protected virtual TreeStatus OnUpdate() => TreeStatus.Success;

    protected virtual void OnPhysicsStep() { }

    /// <summary>When it has finished, is cut short by its parent, or the tree stops.</summary>
    protected virtual void OnEnd() { }
}
