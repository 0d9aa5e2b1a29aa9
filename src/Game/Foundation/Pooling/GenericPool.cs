namespace Fivefold.Game.Foundation.Pooling;

/// <summary>The copies of one template, each either in use or available.</summary>
public sealed class GenericPool(Template template, int key)
{
    private readonly HashSet<IGenericPoolElement> _inUse = [];
    private readonly HashSet<IGenericPoolElement> _available = [];
    private readonly List<IGenericPoolElement> _scratch = [];

    public Template Template => template;
    public int Key => key;
    public IReadOnlySet<IGenericPoolElement> InUseElements => _inUse;
    public IReadOnlySet<IGenericPoolElement> AvailableElements => _available;
    public int AvailableElementsCount => _available.Count;
    public bool HasAvailableElements => _available.Count > 0;
    public bool HasInUseElements => _inUse.Count > 0;

    public int GetTotalObjectCount() => _available.Count + _inUse.Count;

    /// <summary>Puts an available element to use; null if there is none.</summary>
    public IGenericPoolElement? PoolFirst()
    {
        foreach (var element in _available)
        {
            _available.Remove(element);
            _inUse.Add(element);
            return element;
        }
        return null;
    }

    /// <summary>Takes in a new element, as in use.</summary>
    public void AddToPool(IGenericPoolElement element)
    {
        element.PoolRef = key;
        _inUse.Add(element);
    }

    public void ReturnToPool(IGenericPoolElement element)
    {
        // An owner may let go of an element after its object has gone; it must not be handed out again.
        if (!element.SceneObject.IsDestroyed)
            _available.Add(element);
        _inUse.Remove(element);
        element.IsCommissioned = false;
    }

    public void RemoveFromPool(IGenericPoolElement element)
    {
        _available.Remove(element);
        _inUse.Remove(element);
    }

    /// <summary>Destroys the available elements beyond <paramref name="count"/>. A count below 1 does nothing.</summary>
    public void TrimTo(int count)
    {
        if (count < 1)
            return;
        _scratch.AddRange(_available);
        for (var i = count; i < _scratch.Count; i++)
        {
            RemoveFromPool(_scratch[i]);
            _scratch[i].SceneObject.Destroy();
        }
        _scratch.Clear();
    }

    public void ForceDecommissionAll()
    {
        _scratch.AddRange(_inUse);
        _scratch.ForEach(static element => Log.Guard(element, static element => element.Decommission()));
        _scratch.Clear();
        _inUse.Clear();
    }

    internal void CollectFinished(List<IGenericPoolElement> finished)
    {
        foreach (var element in _inUse)
        {
            if (element.IsAvailable)
                finished.Add(element);
        }
    }
}
