namespace Fivefold.Game.Foundation.Pooling;

/// <summary>A scene's pools, one for each template. It never moves, activates or deactivates what it hands out or takes back.</summary>
public class GenericPooler : Component
{
    private readonly Dictionary<Template, GenericPool> _poolerLibrary = [];
    private readonly Dictionary<int, GenericPool> _hashReference = [];
    private readonly Dictionary<Template, SceneObject> _prebuilt = [];
    private Container _container = null!;

    protected Dictionary<Template, GenericPool>.ValueCollection Pools => _poolerLibrary.Values;

    public void Construct(Container container) => _container = container;

    /// <summary>Hands out an available element of the template, or a new one.</summary>
    public T InstantiateFromPool<T>(Template template) where T : class
    {
        var element = TakeFromPool(template);
        element.IsCommissioned = true;
        element.Commission();
        return element as T ?? element.SceneObject.Get<T>();
    }

    public void ReturnToPool(IGenericPoolElement element)
    {
        if (_hashReference.TryGetValue(element.PoolRef, out var pool))
            pool.ReturnToPool(element);
        else
            Log.Error($"[{GetType().Name}] {element} came from none of this pooler's pools.");
    }

    public void RemoveFromPool(IGenericPoolElement element) => _hashReference.GetValueOrDefault(element.PoolRef)?.RemoveFromPool(element);

    /// <summary>Makes or destroys elements until <paramref name="count"/> are available.</summary>
    public void SustainPool(Template template, int count, Vector3 prewarmPos)
    {
        var pool = PoolOf(template);
        if (pool.AvailableElementsCount > count)
            pool.TrimTo(count);
        else
            InitializeObjects(template, count - pool.AvailableElementsCount, prewarmPos);
    }

    /// <summary>
    /// Builds the first element of a template that is slow to build, but leaves it out of the scene: it joins it only when it is first
    /// handed out, at the same moment and in the same way as one built then would.
    /// </summary>
    public void Prebuild(Template template)
    {
        if (!_poolerLibrary.ContainsKey(template) && !_prebuilt.ContainsKey(template))
            _prebuilt[template] = template.Build();
    }

    /// <summary>Adds <paramref name="count"/> inactive elements to the stock.</summary>
    public void InitializeObjects(Template template, int count, Vector3 prewarmPos)
    {
        var pool = PoolOf(template);
        for (var i = 0; i < count; i++)
        {
            var element = InstantiateElement(pool);
            element.SceneObject.SetActive(false);
            element.Transform.Position = prewarmPos;
            pool.ReturnToPool(element);
        }
    }

    public void ForceDecommissionAll()
    {
        // A copy, since an element may take an effect from a new pool as it goes.
        foreach (var pool in Pools.ToArray())
            pool.ForceDecommissionAll();
    }

    public int GetTotalObjectCount(Template template) => _poolerLibrary.GetValueOrDefault(template)?.GetTotalObjectCount() ?? 0;

    protected sealed override void OnCreated() => AfterCreated();

    protected virtual void AfterCreated() => PoolingExt.UseForExtensions(this);

    protected virtual void OnInstantiatePostProcess(IGenericPoolElement element) { }

    private IGenericPoolElement TakeFromPool(Template template)
    {
        var pool = PoolOf(template);
        return pool.PoolFirst() ?? InstantiateElement(pool);
    }

    private GenericPool PoolOf(Template template) => _poolerLibrary.GetValueOrDefault(template) ?? InstantiatePool(template);

    private GenericPool InstantiatePool(Template template)
    {
        var pool = new GenericPool(template, PoolingExt.NextPoolKey());
        _poolerLibrary.Add(template, pool);
        _hashReference.Add(pool.Key, pool);
        return pool;
    }

    private IGenericPoolElement InstantiateElement(GenericPool pool)
    {
        var sceneObject = _prebuilt.Remove(pool.Template, out var built) ? built : pool.Template.Build();
        var element = sceneObject.Get<IGenericPoolElement>();
        _container.Spawn(sceneObject);
        pool.AddToPool(element);
        OnInstantiatePostProcess(element);
        return element;
    }
}
