/*
 * Brings pools to a requested stock through PoolingExt, in the pooler each entry names.
 * AddPrewarmEntry does this at once and records the request by template, replacing an earlier one.
 * Creation only registers the component and indexes CookObjects; it fills no pool.
 */
namespace Fivefold.Game.Foundation.Pooling;

/// <summary>Fills pools ahead of their first use, and remembers what it was asked for.</summary>
public sealed class PoolerPreWarmer : Component
{
    private readonly Dictionary<Template, PoolData> _lookup = [];

    /// <summary>Where the stock waits, far from play.</summary>
    public Vector3 InitializeAtPos { get; init; } = new(2000f);

    public List<PoolData> CookObjects { get; init; } = [];

    public void AddPrewarmEntry(PoolData data)
    {
        Prewarm(data);
        if (_lookup.ContainsKey(data.Template))
            FindAndReplaceInList(data);
        _lookup[data.Template] = data;
    }

    public void Prewarm(PoolData data)
    {
        // The number is a target, not an addition: with 5 available, asking for 8 builds 3, asking
        // for 2 destroys 3, and asking for 0 changes nothing. PoolType.None matches neither
        // branch.
        if (data.PoolType == PoolType.AutoPooler)
            PoolingExt.SustainAutoPool(data.Template, data.NumberOfObjects, InitializeAtPos);
        else if (data.PoolType == PoolType.GenericPooler)
            PoolingExt.SustainPool(data.Template, data.NumberOfObjects, InitializeAtPos);
    }

    protected override void OnCreated()
    {
        PoolingExt.UseForExtensions(this);
        InitLookup();
    }

    private void InitLookup()
    {
        // Of two entries for one template the first is kept, which is also the one
        // FindAndReplaceInList finds.
        foreach (var data in CookObjects)
            _lookup.TryAdd(data.Template, data);
    }

    private void FindAndReplaceInList(PoolData data)
    {
        var index = CookObjects.FindIndex(entry => entry.Template == data.Template);
        if (index >= 0)
            CookObjects[index] = data;
    }
}
