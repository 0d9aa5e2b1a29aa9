namespace Fivefold.Desktop.World;

/// <summary>Makes things on the graphics card when they are first drawn, and frees those that haven't been for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> load, Action<TValue> free) : IDisposable where TKey : notnull
{
    private const int IdleFramesKept = 3600;

    private readonly Dictionary<TKey, (TValue Value, int LastUse)> _entries = [];
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = _entries.TryGetValue(key, out var entry) ? entry.Value : load(key);
            _entries[key] = (value, _frame);
            return value;
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, (value, lastUse)) in _entries)
        {
            if (_frame - lastUse > IdleFramesKept && _entries.Remove(key))
                free(value);
        }
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in _entries.Values)
            free(entry.Value);
        _entries.Clear();
    }
}
